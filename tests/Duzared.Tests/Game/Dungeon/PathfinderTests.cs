/*
 * Pins down which way Pathfinder.WayBack picks, including ties and detours, on open ground and on
 * small maps drawn as text.
 */
namespace Duzared.Tests;

/// <summary>The search over the cells of a floor.</summary>
public sealed class PathfinderTests
{
    [Fact]
    public void OnOpenGroundTheFirstStepTriedWinsEveryTie()
    {
        var way = new Pathfinder(_ => true, Cells.Size).WayBack(Cells.At(0, 0), Cells.At(2, 2));

        // The list runs from the goal back and omits the start. All shortest ways take 4 steps;
        // this one goes along x first.
        Assert.Equal([Cells.At(2, 2), Cells.At(2, 1), Cells.At(2, 0), Cells.At(1, 0)], way);
    }

    [Fact]
    public void ItIsLuredDownALongerWayThatLooksNearer()
    {
        // The shortest way has 8 steps.
        var way = Search(
            ".......",
            ".......",
            "S.-..-G",
            "-....-.",
            ".....-.");

        // One such way dips through the fourth row, then climbs over the second wall.
        Assert.Equal(10, way.Count);
    }

    [Fact]
    public void AWalledOffGoalHasNoWay() => Assert.Empty(Search("S.-.G"));

    private static List<Vector3> Search(params string[] rows)
    {
        var cells = rows.SelectMany((row, z) => row.Select((mark, x) => (Cell: Cells.At(x, z), Mark: mark))).ToDictionary();
        Vector3 CellOf(char mark) => cells.Single(cell => cell.Value == mark).Key;
        // Cells off the map count as walls, which keeps the search finite.
        return new Pathfinder(cell => cells.GetValueOrDefault(cell, '-') != '-', Cells.Size).WayBack(CellOf('S'), CellOf('G'));
    }
}
