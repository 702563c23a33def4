using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>Doors, and the walls that take their place when a doorway leads nowhere.</summary>
public static class Doors
{
    public const int VariantCount = 4;

    private const string LeafName = "Leaf";
    private const float SwingDegrees = 115f;
    private const float SwingSeconds = 0.45f;
    private const float LeafThickness = 0.2f;
    private const float SensorDepth = 1.6f;

    /// <summary>
    /// The opening and both posts of its frame: a hero who walks into the frame beside the leaf, as along a corridor that
    /// ends at the door, means to go through it as much as one who walks into the leaf.
    /// </summary>
    private const float SensorWidth = Masonry.DoorWidth + (4 * Masonry.FramePostRadius);

    /// <summary>From a door node, which faces its room from the cell outside, to the doorway.</summary>
    private static readonly Vector3 FromNode = new(0, 0, Cells.Size - Masonry.WallInset);

    /// <summary>The variants, each with its origin in the middle of the doorway's threshold.</summary>
    public static IReadOnlyList<Template> Hung { get; } =
        [.. Enumerable.Range(0, VariantCount).Select(variant => new Template("Door", door => Build(door, variant)))];

    /// <summary>The variants as a door node creates them.</summary>
    public static IReadOnlyList<Template> ForNodes { get; } =
        [.. Hung.Select(hung => new Template("Arch", arch => AddWallClearer(arch.Child(hung, FromNode))))];

    private static AnimatorGraph Swing => field ??= MakeSwing();

    /// <summary>Half the leaf's height: the lock is placed from the middle of the leaf.</summary>
    private const float ToTop = Masonry.DoorHeight / 2;

    private const float FaceOffset = LeafThickness * 0.7f;

    // The bar and padlock on both faces, and a clasp astride the leaf's top edge. A door in a wall near the camera turns
    // its locked face away, and the lintel over it hides the clasp, so with the bar on that face alone a hero on the
    // locked side saw a plain shut door that would not open. All of it shows only to a hero on the locked side
    // (LockFace), so the far face's bar never tells the other side it is locked.
    private static Shape Lock => field ??=
    [
        Shape.Of(
            DarkIron.Box(Masonry.DoorWidth - 0.2f, 0.2f, 0.1f, 0.03f).At(0, 0, FaceOffset),
            Gold.Box(0.42f, 0.36f, 0.2f, 0.06f).At(0, -0.22f, FaceOffset + 0.06f),
            Steel.Torus(0.14f, 0.04f, 6).Turn(90, 0, 0).At(0, 0, FaceOffset + 0.09f)).MirrorZ(),
        DarkIron.Box(0.5f, 0.06f, LeafThickness + 0.08f, 0.02f).At(0, ToTop + 0.03f, 0),
        Gold.Box(0.4f, 0.3f, LeafThickness + 0.16f, 0.05f).At(0, ToTop - 0.05f, 0),
        Steel.Torus(0.1f, 0.035f, 6).Turn(90, 0, 0).At(0, ToTop + 0.13f, 0),
    ];

    public static Template ClosingWall(Closing kind) => new($"{kind} closing", closing =>
    {
        var plug = closing.Child("Wall", FromNode);
        plug.Show(StageLooks.Current.Closings[(int)kind], Materials.Wall);
        plug.MakeWall(Masonry.DoorWidth);
    });

    private static void Build(SceneObject door, int variant)
    {
        var animator = door.Add(new Animator { Graph = Swing });
        var leaf = door.Part(LeafName, StageLooks.Current.Leaves[variant], (-Masonry.DoorWidth / 2, 0, 0), Materials.Sieve);
        var size = new Vector3(Masonry.DoorWidth, Masonry.DoorHeight, LeafThickness);
        var middle = size with { Z = 0 } / 2;
        leaf.Tag = Tags.Door;

        // A little smaller than the opening, so that it can topple out of it.
        leaf.Add(new BoxCollider { Size = size - new Vector3(0.2f, 0.1f, 0), Center = middle });
        leaf.Add(new Body { IsKinematic = true, UseGravity = false });
        var obstacle = leaf.Add(new NavObstacle { Size = size, Center = middle, BlocksPaths = false });

        OpenDoor AddSide(bool isIn)
        {
            var outwards = isIn ? -1f : 1f;
            var padlock = leaf.Child("Lock", middle, new Vector3(0, isIn ? 180 : 0, 0));
            padlock.Show(Lock);
            padlock.Add(new LockFace());
            var sensor = door.Child(isIn ? "Outside" : "Inside", new Vector3(0, 1, outwards * (SensorDepth + LeafThickness) / 2));
            sensor.Add(new BoxCollider { Size = new Vector3(SensorWidth, 2, SensorDepth), IsTrigger = true });
            return sensor.Add(new OpenDoor { Animator = animator, IsIn = isIn, Obstacle = obstacle, LockedLook = padlock });
        }

        var (outside, inside) = (AddSide(isIn: true), AddSide(isIn: false));
        outside.PartnerCollider = inside.Get<Collider>();
        inside.PartnerCollider = outside.Get<Collider>();
        leaf.Add(new DoorLeaf { Sides = [outside, inside] });
    }

    /// <summary>Reaches just across the cell's edge, to where a neighbouring room's wall would stand.</summary>
    private static void AddWallClearer(SceneObject door) =>
        door.Child("Wall clearer", new Vector3(0, 1, -Masonry.WallThickness)).Add(new WallCollider { Radius = Masonry.WallThickness / 4 });

    private static AnimatorGraph MakeSwing()
    {
        var graph = new AnimatorGraph();
        graph.State("Shut", Clip.Holding(Pose.Rest))
            .To(OpenDoor.In, 0f, When.Trigger(OpenDoor.In))
            .To(OpenDoor.Out, 0f, When.Trigger(OpenDoor.Out));
        graph.State(OpenDoor.In, Swinging(-SwingDegrees));
        graph.State(OpenDoor.Out, Swinging(SwingDegrees));
        return graph;
    }

    // An open leaf is no longer solid: it would shove whoever stands behind it and snag whoever walks past.
    private static Clip Swinging(float degrees) => new Clip(SwingSeconds)
        .Pose(0f, Pose.Rest)
        .Pose(SwingSeconds, Pose.Rest.Turn(LeafName, 0, degrees, 0), Ease.OutBack)
        .AtStart<NavObstacle>(leaf => leaf.Get<Collider>().Enabled = false);
}
