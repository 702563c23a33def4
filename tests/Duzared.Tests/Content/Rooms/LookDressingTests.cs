/*
 * Holds the dungeon's looks apart in two ways. One test builds floors in turn inside a running
 * game and reads the furnished scene after each; the other starts no game and compares mesh
 * colours straight from StageLooks. Both gather their findings first and assert at the end, so one
 * failure names each clash.
 */
namespace Duzared.Tests;

/// <summary>Each look of the dungeon furnishes its floors with its own pieces.</summary>
public sealed class LookDressingTests
{
    /// <summary>The first floor of each look, and the two after it.</summary>
    private static readonly int[] Floors = [1, 2, 3, 5, 6, 7, 9, 10, 11, 13, 14, 15, 17, 18, 19];

    [Fact]
    public void NoFloorShowsAPieceOfAnotherLookAndEachLookOpensInACampOfItsOwn()
    {
        using var game = TestGame.OnFloor(seed: 7);
        var strays = new List<string>();
        var arrivals = new Dictionary<int, string>();

        foreach (var floor in Floors)
        {
            FloorWorkshop.Build(floor, seed: 7);
            // AddRange runs the query at once, while FloorStage.Current still belongs to this
            // floor; left lazy, it would judge pieces by a later one.
            strays.AddRange(Scene.FindAll<LookPiece>()
                .Where(piece => piece.Stage != FloorStage.Current)
                .Select(piece => $"{piece.Owner.Name} of look {piece.Stage} on floor {floor}"));
            // TryAdd keeps the first start room met for a look, so the ascending order of Floors
            // matters.
            arrivals.TryAdd(FloorStage.Current, Furniture(EntityHolder.Instance.StartRoom!));
        }

        Findings.AssertNone(strays);
        Assert.Equal(FloorStage.Count, arrivals.Values.Distinct().Count());
    }

    [Theory]
    [InlineData(Closing.Palisade)] // a doorway that leads nowhere
    [InlineData(Closing.Wood)] // a doorway boarded up
    public void EachLookClosesADoorwayInMaterialsOfItsOwn(Closing kind)
    {
        var fences = StageLooks.All
            .Select(look => look.Closings[(int)kind].Mesh.Vertices.Select(corner => corner.Color).ToHashSet())
            .ToList();

        // Starting at one + 1 takes each pair once: three looks give 0-1, 0-2 and 1-2. A single
        // shared vertex colour is enough to fail a pair.
        var alike = Enumerable.Range(0, fences.Count)
            .SelectMany(one => Enumerable.Range(one + 1, fences.Count - one - 1)
                .Where(other => fences[one].Overlaps(fences[other]))
                .Select(other => $"{StageLooks.All[one].Name} and {StageLooks.All[other].Name}"));
        Findings.AssertNone(alike);
    }

    /// <summary>
    /// Sorted distinct names make two rooms equal when they hold the same kinds of piece, whatever
    /// their number or order.
    /// </summary>
    private static string Furniture(SceneObject room) => string.Join(", ",
        room.FindAllInChildren<MeshRenderer>().Select(shown => shown.Owner.Name).Distinct().Order());
}
