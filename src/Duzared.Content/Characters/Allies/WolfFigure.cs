using static Duzared.Content.Characters.BeastParts;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The druid's grey wolf, with its own rig and clips.</summary>
public static class WolfFigure
{
    private static readonly Paint Pelt = Fur.Dyed(0x8C93A0);
    private static readonly Paint Ruff = Fur.Dyed(0xDDE0E2);

    public static AllyClips Clips => field ??= new(Idle, Gallop, [Bite], Flinch, Death);

    private static Shape Trunk => field ??=
    [
        Pelt.Loft((-0.7f, 0.3f, 0.32f), (-0.45f, 0.44f, 0.44f), (-0.1f, 0.38f, 0.38f), (0.35f, 0.54f, 0.6f), (0.62f, 0.42f, 0.46f))
            .Turn(90, 0, 0)
            .Painted(Pelt.Darker(0.35f), face => face.Normal.Y > 0.8f),
        Ruff.Cone(0.14f, 0.42f, 4).Turn(65, 0, 0).Around(8, 0.2f).Turn(-110, 0, 0).At(0, 0.08f, 0.56f),
        Leaf.Torus(0.24f, 0.04f, 6).Turn(65, 0, 0).At(0, 0.14f, 0.64f),
    ];

    private static Shape Head => field ??=
    [
        Pelt.Box(0.42f, 0.36f, 0.4f, bevel: 0.08f).At(0, 0.04f, 0.14f),
        Ruff.Wedge(0.24f, 0.36f, 0.17f, 0.15f, 0.11f).Turn(90, 0, 0).At(0, 0f, 0.3f),
        Black.Box(0.11f, 0.08f, 0.07f, bevel: 0.02f).At(0, 0.04f, 0.66f),
        Pelt.Darker(0.3f).Wedge(0.16f, 0.28f, 0.1f).Turn(-8, 0, -12).At(0.13f, 0.2f, 0.04f).MirrorX(),
        Flame.Box(0.08f, 0.05f, 0.03f).Turn(0, 0, 18).At(0.11f, 0.12f, 0.335f).MirrorX(),
        White.Cone(0.025f, 0.09f, 3).Turn(180, 0, 0).At(0.06f, -0.05f, 0.56f).MirrorX(),
    ];

    private static Shape Jaw => field ??= Ruff.Darker(0.15f).Wedge(0.2f, 0.36f, 0.08f, 0.12f, 0.05f).Turn(90, 0, 0)
        .Painted(Blood, face => face.Normal.Y > 0.8f);

    private static Shape Tail => field ??=
        Pelt.Lathe(5, (0.06f, 0f), (0.14f, 0.3f), (0.1f, 0.55f), (0f, 0.78f)).Gradient(Ruff).Turn(-110, 0, 0);

    private static Shape Leg => field ??=
    [
        Pelt.Tube(0.14f, 0.06f, 5, (0, 0.06f, 0), (0, -0.32f, -0.06f), (0, -0.64f, 0)),
        Ruff.Box(0.16f, 0.1f, 0.22f, bevel: 0.03f).At(0, -0.65f, 0.04f),
    ];

    private static Pose Crouch =>
        Pose.Rest.Move("Body", 0, -0.14f, -0.2f).Turn("Body", 8, 0, 0).Turn("Head", -20, 0, 0).Turn("Jaw", 38, 0, 0)
        .TurnBoth("Fore", -38, 0, 0).TurnBoth("Hind", -34, 0, 0).Turn("Tail", 40, 0, 0);

    private static Clip Idle => new Clip(1.6f, loop: true).ByProgress(t => Pose.Rest
        .Move("Body", 0, Sway(2 * t) * 0.012f, 0)
        .Turn("Head", 0, Sway(t) * 9f, 0)
        .Turn("Jaw", 12f + (Sway(4 * t) * 5f), 0, 0)
        .Turn("Tail", 10, Sway(2 * t) * 24f, 0), samples: 32);

    private static Clip Gallop => new Clip(0.42f, loop: true).ByProgress(t => Pose.Rest
        .Move("Body", 0, 0.06f + (Sway(t, 0.2f) * 0.09f), 0)
        .Turn("Body", Sway(t) * 9f, 0, 0)
        .Turn("Head", 8f - (Sway(t) * 8f), 0, 0)
        .Turn("Tail", 24f + (Sway(t, 0.2f) * 14f), 0, 0)
        .Turn("ForeR", Sway(t, 0.25f) * 55f, 0, 0).Turn("ForeL", Sway(t, 0.35f) * 55f, 0, 0)
        .Turn("HindR", Sway(t, 0.75f) * 50f, 0, 0).Turn("HindL", Sway(t, 0.85f) * 50f, 0, 0))
        .Covering(2.9f).Mark(Moments.Step, 0f);

    private static Clip Bite => new Clip(0.85f)
        .Pose(0f, Pose.Rest)
        .Pose(0.3f, Crouch, Ease.OutQuad)
        .Pose(0.42f, Pose.Rest.Move("Body", 0, 0.22f, 0.7f).Turn("Body", -16, 0, 0).Turn("Head", 22, 0, 0)
            .TurnBoth("Fore", -60, 0, 0).TurnBoth("Hind", 52, 0, 0), Ease.InCubic)
        .Pose(0.58f, Pose.Rest.Move("Body", 0, 0, 0.45f).Turn("Head", 14, 26, 20))
        .Pose(0.85f, Pose.Rest)
        .Mark(Moments.Swing, 0.3f).Mark(Moments.Strike, 0.42f);

    private static Clip Flinch =>
        new Clip(0.35f).Pose(0f, Pose.Rest).Pose(0.08f, Crouch.Turn("Head", 20, -30, 0), Ease.OutQuad).Pose(0.35f, Pose.Rest);

    private static Clip Death => new Clip(0.7f)
        .Pose(0f, Pose.Rest)
        .Pose(0.2f, Crouch)
        .Pose(0.7f, Pose.Rest.Move("Body", 0, -0.56f, 0).Turn("Body", 0, 0, 86).Turn("Head", 18, 0, 0).TurnBoth("Fore", -20, 0, 0),
            Ease.OutBounce);

    public static void BuildOn(SceneObject model)
    {
        var body = model.Part("Body", Trunk, (0, 0.82f, 0));
        body.Part("Head", Head, (0, 0.22f, 0.68f)).Part("Jaw", Jaw, (0, -0.11f, 0.26f));
        body.Part("Tail", Tail, (0, 0.08f, -0.66f));
        body.Pair("Fore", Leg, (0.18f, -0.12f, 0.38f));
        body.Pair("Hind", Leg, (0.17f, -0.12f, -0.48f));
    }
}
