/*
 * Builds the practice dummy and hands its health, planks and signs to the lesson that uses it. The
 * root floats at EnemyBody.RootHeight, so whatever stands on the floor is offset back down by that
 * height. The planks hang from the frame, which the animator rocks on each hit, while the foot
 * stays still beside it. Their bodies are kinematic and weightless, so they follow the frame for
 * as long as they are left so.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

/// <summary>A pumpkin-headed knight of planks and straw, who rocks when hit and comes apart when beaten.</summary>
internal sealed class TrainingDummy
{
    private const string Frame = "Frame";
    private const int Sturdiness = 55;
    private const float Radius = 0.45f;
    private const float Height = 2.3f;

    public TrainingDummy(SceneObject parent, Vector3 place)
    {
        var root = parent.Child("Dummy", place + (Vector3.UnitY * EnemyBody.RootHeight), Vector3.UnitY * 225f);
        var floor = -Vector3.UnitY * EnemyBody.RootHeight;
        root.Layer = Layers.Enemy;
        root.Add(new CapsuleCollider { Radius = Radius, Height = 2f });
        root.Part("Foot", Stump, floor);
        var frame = root.Child(Frame, floor);
        Planks = [.. Pieces.Select(piece => AddPlank(frame, piece.Shape, piece.At))];
        root.Add(new Animator { Graph = Rocking });
        Health = root.Add(new DummyHealth { HP = Sturdiness, HPMax = Sturdiness });
        // The signs take a height measured from the root, so the root's own height is taken off.
        EnemySigns.AddHealthSigns(Health, Height - EnemyBody.RootHeight, Radius);

        QuestionMark = root.Child("Question mark", Vector3.UnitY * Height);
        var sign = QuestionMark.Add(new Canvas { InWorld = true });
        sign.AddLabel("?", 38f, FontFace.Heading).Coloured(Inks.Gold).Outlined(3f).At(Anchor.Center, 0f, -18f);
        LockOnHelper = sign.AddText("dummy_name", 17f).Outlined().At(Anchor.Center, 0f, -50f).Owner;
        // The helper text is on the question mark's canvas, so it shows only when both are
        // switched on.
        QuestionMark.Active = LockOnHelper.Active = false;
    }

    public DummyHealth Health { get; }

    public IReadOnlyList<Body> Planks { get; }

    public SceneObject QuestionMark { get; }

    public SceneObject LockOnHelper { get; }

    private static Shape Stump => field ??= DarkWood.Shell(6, (0.55f, 0f), (0.42f, 0.14f), (0.12f, 0.2f), (0.09f, 0.5f), (0f, 0.56f));

    /// <summary>
    /// Spots are measured from the floor, since the frame sits there and not at the root's height.
    /// </summary>
    private static (Shape Shape, Spot At)[] Pieces => field ??=
    [
        (Oak.Box(0.15f, 0.6f, 0.15f), (0, 0.6f, 0)),
        (Straw.Loft((-0.42f, 0.66f, 0.5f), (-0.15f, 0.46f, 0.36f), (0.42f, 0.74f, 0.5f)) + Rope.Torus(0.25f, 0.04f).At(0, -0.15f, 0)
            + Shape.Many(3, i => (i == 1 ? WhiteCloth : RedCloth).Disc(0.24f - (i * 0.08f), 10).At(0, i * 0.005f, 0))
                .Turn(90, 0, 0).At(0, 0.14f, 0.26f),
            (0, 1.2f, 0)),
        (PaleWood.Box(0.65f, 0.13f, 0.1f) + Wares.Shield(BlueCloth).Scale(0.8f).At(-0.15f, -0.05f, 0.12f), (-0.65f, 1.45f, 0)),
        (PaleWood.Box(0.65f, 0.13f, 0.1f) + PaleWood.Blade(0.85f, 0.15f).At(0.26f, 0.1f, 0.08f)
            + Oak.Box(0.34f, 0.07f, 0.08f).At(0.26f, 0.12f, 0.08f), (0.65f, 1.45f, 0)),
        (HelmetModels.CarvedPumpkin.Scale(0.9f), (0.04f, 1.9f, 0.03f)),
    ];

    private static AnimatorGraph Rocking => field ??= MakeRocking();

    private static Body AddPlank(SceneObject frame, Shape shape, Spot at)
    {
        var plank = frame.Part("Plank", shape, at);
        plank.Layer = Layers.Debris;
        // The radius follows the shape's depth but stops at 0.3, so a bulky piece does not get an
        // oversized ball.
        plank.Add(new SphereCollider { Radius = MathF.Min(shape.Mesh.Bounds.Extents.Z, 0.3f) });
        return plank.Add(new Body { IsKinematic = true, UseGravity = false, Drag = 0.8f });
    }

    private static AnimatorGraph MakeRocking()
    {
        var graph = new AnimatorGraph();
        // A quick tilt by 0.08 s, a weaker swing the other way by 0.26 s, then rest. It turns the
        // frame by name, so a renamed frame would no longer rock.
        var rock = new Clip(0.5f)
            .Pose(0f, Pose.Rest)
            .Pose(0.08f, Pose.Rest.Turn(Frame, -16, 12, 0), Ease.OutQuad)
            .Pose(0.26f, Pose.Rest.Turn(Frame, 9, -6, 0))
            .Pose(0.5f, Pose.Rest);
        graph.State("Still", Clip.Holding(Pose.Rest)).To(EnemyAnim.TakeDamage, 0f, When.Trigger(EnemyAnim.TakeDamage));
        // The state also leads to itself, so a hit during the rocking starts it afresh.
        graph.State(EnemyAnim.TakeDamage, rock).To(EnemyAnim.TakeDamage, 0f, When.Trigger(EnemyAnim.TakeDamage));
        return graph;
    }
}
