namespace Duzared.Tests;

/// <summary>What a room plan hangs on its walls belongs to the wall, and looks it from the far side too.</summary>
public sealed class WallHangingTests
{
    [Fact]
    public void NothingHungOnAWallRisesOverItsTop()
    {
        using var game = TestGame.OnFloor(1, seed: 3818123);
        var over = new List<string>();
        foreach (var plan in RoomPlans.All)
        {
            foreach (var symbol in plan.Grid.Border.Where(mark => !mark.IsDoor).Select(mark => mark.Symbol).Distinct())
            {
                var hung = plan.Legend[symbol].Create(Vector3.Zero);
                var top = PlacedMesh.AllOf(hung).Select(part => part.Bounds.Max.Y).DefaultIfEmpty(0f).Max();
                // What rises past the caps shows over the wall from the corridor behind it, as an arch or a gap in it.
                if (top > Masonry.WallHeight)
                {
                    over.Add($"{hung.Name} of {plan.Name} reaches {top:0.00}");
                }

                hung.Destroy();
            }
        }

        Findings.AssertNone(over);
    }
}
