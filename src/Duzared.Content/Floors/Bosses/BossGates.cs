using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>The arena's two gates of spears, and what bars the way out besides. Enabling a gate's animator moves it.</summary>
public static class BossGates
{
    internal const string Bars = "Bars";
    /// <summary>The bar and padlock across the way out, which drop when it opens.</summary>
    public const string LockName = "Gate lock";
    private const string Drawbridge = "Drawbridge";
    private const string Barrier = "Barrier";
    private const string Span = "Span";
    private const float BridgeStart = Masonry.WallThickness / 2;
    internal const float Sunk = 2.9f;
    private const float BridgeWidth = 3.2f;
    private const float BridgeRaised = 78f;

    /// <summary>Where the bar crosses the spears, about the height of a door's lock.</summary>
    private const float LockHeight = 1.15f;

    /// <summary>How far the bar drops once the boss is dead: to the foot of the spears.</summary>
    private const float LockDrop = LockHeight - 0.12f;

    private const float LockFace = 0.16f;
    private const float SensorDepth = 1.6f;

    internal static readonly Vector3 Opening = new(Masonry.DoorWidth, Masonry.BarrierHeight, Masonry.WallThickness);

    internal static Shape Spears => field ??=
        (Iron.Shell(4, (0.07f, 0f), (0.07f, 2.2f)) + Steel.Crystal(0.11f, 0.45f, 4).At(0, 2.15f, 0)).Row(6, 0.38f, 0, 0)
        + Brass.Box(Masonry.DoorWidth, 0.14f, 0.2f).Row(2, 0, 1.1f, 0).At(0, 1.2f, 0);

    /// <summary>Reaches from its hinge towards -z.</summary>
    private static Shape Deck => field ??= Shape.Of(
        Shape.Many(10, i => Oak.Darker(Shape.Vary(i) * 0.15f + 0.15f).Box(BridgeWidth + (Shape.Vary(i, 1) * 0.2f), 0.16f, 0.47f, 0.03f)
            .At(0, -0.06f, -0.25f - (i * 0.5f))),
        DarkWood.Box(0.26f, 0.3f, Cells.Size).At(1.45f, 0f, Cells.Size / -2f).MirrorX(),
        DarkWood.Block(0.16f, 1f, 0.16f).Row(3, 0, 0, 2f).At(1.45f, 0, Cells.Size / -2f).MirrorX(),
        Rope.Box(0.07f, 0.07f, 4f).At(1.45f, 0.85f, Cells.Size / -2f).MirrorX());

    // The same iron bar and gold padlock as a locked door, on both faces, so the way out reads as locked at a glance.
    private static Shape Lock => field ??= Shape.Of(
        DarkIron.Box(Masonry.DoorWidth + 0.3f, 0.2f, 0.1f, 0.03f).At(0, 0, LockFace),
        Gold.Box(0.42f, 0.36f, 0.2f, 0.06f).At(0, -0.22f, LockFace + 0.06f),
        Steel.Torus(0.14f, 0.04f, 6).Turn(90, 0, 0).At(0, 0, LockFace + 0.09f)).MirrorZ();

    private static Shape IceWall => field ??= Shape.Many(5, i =>
        Growths.Crystals(new Whim(i), Ice.Glowing(0.35f), 3f - (MathF.Abs(i - 2) * 0.5f), 3).At((i - 2) * 0.7f, 0, 0));

    private static Shape Railings => field ??=
        (Gold.Shell(4, (0.06f, 0f), (0.06f, 1.7f)) + Venom.Gem(0.13f, 4).At(0, 1.85f, 0)).Row(9, 0.45f, 0, 0)
        + Jade.Darker().Slab(4.1f, 0.25f, 0.4f) + Gold.Box(3.9f, 0.1f, 0.1f).At(0, 1.3f, 0)
        + Gold.Extrude(0.16f, Outline.Star(10, 0.55f, 0.36f)).At(0, 1f, 0);

    private static AnimatorGraph Shutting => field ??= AnimatorGraph.Playing(new Clip(0.4f)
        .Pose(0f, Pose.Rest)
        .Pose(0.4f, Pose.Rest.Move(Bars, 0, Sunk, 0), Ease.OutBack)
        .AtStart<NavObstacle>(gate => Bar(gate, true)));

    // The lock gives first, so that the boss's death is seen and heard at the gate; then the barrier and the bridge, so
    // that the hero never gets ahead of what he sees.
    private static AnimatorGraph Sinking => field ??= AnimatorGraph.Playing(new Clip(2f)
        .Pose(0f, Pose.Rest)
        .Pose(0.3f, Unbarred, Ease.InQuad)
        .Pose(1.1f, Cleared, Ease.InQuad)
        .Pose(2f, Cleared.Move(Bars, 0, -Sunk, 0))
        .AtStart<NavObstacle>(_ => Cue.Play(Sfx.LockGives))
        .At<NavObstacle>(1.1f, gate => Sound(gate, false))
        .At<NavObstacle>(1.7f, gate => Bar(gate, false)));

    private static Pose Unbarred => Pose.Rest.Move(LockName, 0, -LockDrop, 0);

    private static Pose Cleared => Unbarred.Turn(Drawbridge, -BridgeRaised, 0, 0).Move(Barrier, 0, -3.4f, 0);

    public static Animator AddWayIn(SceneObject floor, Vector3 place) => AddGate(floor.Child("Way in", place), Shutting, isShut: false);

    /// <summary>Every way out has a hinge for a bridge and a foot for a barrier, whether or not its floor puts anything on them.</summary>
    public static Animator AddWayOut(SceneObject floor, Vector3 place)
    {
        var gate = floor.Child("Way out", place);
        gate.Child(Drawbridge, new Vector3(0, 0, BridgeStart + Cells.Size), Vector3.UnitX * BridgeRaised);
        gate.Child(Barrier);
        var wayOut = AddGate(gate, Sinking, isShut: true);
        gate.FindDescendant(Bars)!.Part(LockName, Lock, (0, LockHeight, 0));
        var sensor = gate.Child("Barred side", new Vector3(0, 1, -(Masonry.WallThickness + SensorDepth) / 2));
        sensor.Add(new BoxCollider { Size = new Vector3(Masonry.DoorWidth, 2, SensorDepth), IsTrigger = true });
        sensor.Add(new BarredGate { Gate = wayOut });
        return wayOut;
    }

    /// <summary>Adds a raised bridge over the cell beyond the gate, and returns the ground that it will give, switched off.</summary>
    public static Collider AddDrawbridge(this Animator gate)
    {
        gate.Owner.FindDescendant(Drawbridge)!.Show(Deck, Materials.Wall);
        var span = gate.Owner.Child(Span, new Vector3(0, 0, BridgeStart + (Cells.Size / 2f))).MakeWalkable(BridgeWidth, Cells.Size);
        span.Child(MapMarkers.Corridor);
        foreach (var side in (float[])[-1f, 1f])
        {
            span.Child("Railing", Vector3.UnitX * side * BridgeWidth / 2)
                .Add(new BoxCollider { Size = new Vector3(0.2f, 4f, Cells.Size) });
        }

        var bank = span.Child("Far bank", new Vector3(0, 1, Cells.Size / 2f));
        bank.Add(new BoxCollider { Size = new Vector3(BridgeWidth, 2, 1), IsTrigger = true });
        bank.Add(new CrossBridgeAchievement());
        var ground = span.Get<Collider>();
        ground.Enabled = false;
        return ground;
    }

    public static Collider AddIceWall(this Animator gate) => AddBefore(gate.Owner.FindDescendant(Barrier)!, "Ice wall", IceWall);

    public static SceneObject AddFence(this Animator gate) => AddBefore(gate.Owner, "Fence", Railings).Owner;

    private static BoxCollider AddBefore(SceneObject gate, string name, Shape shape) =>
        gate.Part(name, shape, (0, 0, -1f)).Add(new BoxCollider { Size = new Vector3(4f, Masonry.BarrierHeight, 1.2f) });

    private static Animator AddGate(SceneObject gate, AnimatorGraph graph, bool isShut)
    {
        var middle = Vector3.UnitY * Opening.Y / 2;
        gate.Part(Bars, Spears, (0, isShut ? 0f : -Sunk, 0));
        gate.Add(new BoxCollider { Size = Opening, Center = middle, Enabled = isShut });
        gate.Add(new NavObstacle { Size = Opening, Center = middle, Enabled = isShut });
        return gate.Add(new Animator { Graph = graph, Enabled = false });
    }

    private static void Sound(NavObstacle gate, bool isShut)
    {
        Cue.Play(isShut ? Sfx.GateClose : Sfx.GateOpen);
        Fx.Dust.Create(gate.Transform.Position);
    }

    private static void Bar(NavObstacle gate, bool isShut)
    {
        gate.Enabled = gate.Get<Collider>().Enabled = isShut;
        if (isShut)
        {
            Sound(gate, isShut);
        }

        if (gate.Owner.FindDescendant(Span) is not null)
        {
            // The bridge was no ground yet when the floor was baked.
            NavGrid.Bake();
        }
    }
}
