namespace Duzared.Tests;

/// <summary>Where the traders set up on built floors.</summary>
public sealed class StallTests
{
    /// <summary>A stall may brush a wall's face, but not reach into it.</summary>
    private const float Slack = 0.1f;

    private const float Lowest = 0.15f;
    private const float Highest = 2.5f;
    private const float CustomerDepth = 1f;

    private static readonly LayerMask Passable = LayerMask.Of(
        Layers.Ground, Layers.Player, Layers.Enemy, Layers.Ally, Layers.Debris, Layers.Loot, Layers.IgnoreRays, Layers.Smoke);

    [Fact]
    public void EveryStallStandsClearOfAnythingSolidSquareWithItsRoomAndOpenInFront()
    {
        using var game = TestGame.OnFloor();
        var faults = new List<string>();
        var stalls = 0;
        foreach (var floor in (int[])[1, 5, 9, 13, 17])
        {
            for (var build = 0; build < 24; build++)
            {
                FloorWorkshop.Build(floor);
                foreach (var trader in TraderSpawner.Instance.TraderGODict.Keys)
                {
                    stalls++;
                    var stall = trader.FindDescendant("Stall")!;
                    var drawn = stall.Get<MeshRenderer>().Mesh!.Bounds;
                    var name = $"floor {floor} seed {NodeCreator.Instance.RandomSeed} {trader.Name}";
                    var yaw = Rotations.YawOf(stall.Transform.Forward);
                    if (MathF.Abs(yaw - (MathF.Round(yaw / 90f) * 90f)) > 1f)
                    {
                        faults.Add($"{name}: turned {yaw:F0}");
                    }

                    var front = new Bounds(drawn.Min with { Z = drawn.Max.Z }, drawn.Max with { Z = drawn.Max.Z + CustomerDepth });
                    faults.AddRange(SolidsIn(stall.Transform, drawn).Select(solid => $"{name}: reaches into {solid}"));
                    faults.AddRange(SolidsIn(stall.Transform, front).Select(solid => $"{name}: {solid} stands before the counter"));
                }
            }
        }

        Assert.True(stalls > 200, $"only {stalls} stalls");
        Assert.Empty(faults);
    }

    private static IEnumerable<string> SolidsIn(Transform stall, Bounds local)
    {
        var half = (local.Size / 2f) with { Y = (Highest - Lowest) / 2f };
        var centre = stall.PointToWorld(local.Center) with { Y = stall.Position.Y + ((Lowest + Highest) / 2f) };
        var near = new List<Collider>();
        PhysicsWorld.OverlapBox(centre, half - new Vector3(Slack, 0f, Slack), stall.Rotation, near, ~Passable);
        return near.Where(solid => solid.Body is not { IsKinematic: false } && solid.Owner.FindInParents<Trader>() is null)
            .Select(solid => solid.Owner.Name);
    }
}
