namespace Duzared.Tests;

/// <summary>A hero who walks at a stall by keys stops outside it, whichever side he comes from, and trades from its front.</summary>
public sealed class StallWalkTests
{
    private const float StartDistance = 3.5f;
    private const float SecondsPerWalk = 4f;

    /// <summary>Floors whose stalls a player walked into: a booth and a smithy each.</summary>
    [Theory]
    [InlineData(1, 9727736)] // the hero stood where the smith is drawn, behind the anvil, and traded from there
    public void NoWalkByKeysGetsIntoAStall(int floor, int seed)
    {
        using var game = TestGame.OnFloor();
        FloorWorkshop.Repeat(floor, seed);
        PassiveUpgrades.Instance.DisablePanel();
        RandomEventManager.Current?.RandomEventPanel.Active = false;
        game.Alone();

        var faults = new List<string>();
        foreach (var trader in TraderSpawner.Instance.TraderGODict.Keys)
        {
            var stall = trader.FindDescendant("Stall")!.Transform;
            var footprint = stall.Owner.Get<MeshRenderer>().Mesh!.Bounds;
            var drawn = trader.FindDescendant("Model")!.Transform.Position.Flat();
            foreach (var (side, name) in (ReadOnlySpan<(Vector3, string)>)
                [(stall.Forward, "front"), (-stall.Forward, "back"), (stall.Right, "right"), (-stall.Right, "left")])
            {
                var deepest = Walk(game, drawn + (side.Flat().Normalized() * StartDistance), drawn, stall, footprint);
                if (deepest > 0f)
                {
                    faults.Add($"{trader.Name} from the {name}: {deepest:F2} inside the stall");
                }

                if (name == "front" && !trader.Get<Trader>().HasCustomer)
                {
                    faults.Add($"{trader.Name} from the front: no Trade prompt");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>Walks straight at the place by keys, and says how far inside the stall's drawn footprint the hero got.</summary>
    private static float Walk(TestGame game, Vector3 from, Vector3 to, Transform stall, Bounds footprint)
    {
        game.StandAt(from, 0.3f);
        var hands = new KeyboardHands();
        var deepest = float.NegativeInfinity;
        for (var frames = (int)(SecondsPerWalk / Host.DefaultFrameSeconds); frames > 0; frames--)
        {
            hands.Walk((to - game.Hero.Transform.Position.Flat()).Normalized());
            hands.EndFrame();
            game.Frames();
            var local = stall.PointToLocal(game.Hero.Transform.Position);
            var depth = MathF.Min(
                MathF.Min(local.X - footprint.Min.X, footprint.Max.X - local.X), MathF.Min(local.Z - footprint.Min.Z, footprint.Max.Z - local.Z));
            deepest = MathF.Max(deepest, depth);
        }

        hands.Walk(Vector3.Zero);
        hands.EndFrame();
        game.Frames();
        return deepest;
    }
}
