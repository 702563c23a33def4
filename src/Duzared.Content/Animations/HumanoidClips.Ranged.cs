using static Duzared.Content.Animations.Stances;

namespace Duzared.Content.Animations;

// Missiles, spells and things used. They are right-handed unless they say otherwise; Mirrored() gives the other hand.
public static partial class HumanoidClips
{
    public static Clip Throw => field ??= Action(
        Ready,
        Coiled.Chest(-12, 58).Right(0.56f, 1.66f, -0.42f, -40, 20).Left(-0.26f, 1.45f, 0.56f, 0, -10),
        Lunging.Chest(10, -14).Right(0.3f, 1.62f, 0.6f, 30),
        Lunging.Chest(28, -42).Right(-0.02f, 1f, 0.66f, 100, -20),
        swing: 0.22f,
        seconds: 0.62f);

    /// <summary>An underarm lob, or setting something down in front.</summary>
    public static Clip Toss => field ??= Action(
        Ready,
        Crouched.Chest(26, 30).Right(0.5f, 0.8f, -0.3f, 110),
        Lunging.Chest(22, -10).Right(0.3f, 0.85f, 0.6f, 60),
        Lunging.Chest(6, -24).Right(0.24f, 1.3f, 0.75f, 10),
        swing: 0.22f,
        seconds: 0.62f);

    /// <summary>The bow is in the left hand and the right draws the string, from the start until the swing.</summary>
    public static Clip Bow => field ??= Through(
            (0f, Ready),
            (0.14f, Aiming.Right(0.02f, 1.38f, 0.5f, 0), Ease.OutQuad),
            (0.42f, Aiming.Chest(-4, 68).Right(0.16f, 1.42f, -0.06f, 0), Ease.OutQuad),
            (0.48f, Aiming.Chest(-4, 68).Right(0.16f, 1.42f, -0.08f, 0)),
            (0.54f, Aiming.Chest(-7, 74).Right(0.34f, 1.48f, -0.42f, -20, 30), Ease.OutCubic),
            (0.85f, Ready))
        .Marked(0.42f, 0.48f, 0.7f);

    /// <summary>A shot at arm's length, with its kick.</summary>
    public static Clip Pistol => field ??= Shot(
        Ready.Feet(-0.16f, 0.2f).Chest(2, -48).Right(0.14f, 1.34f, 0.9f, 0).Left(-0.4f, 0.95f, -0.25f, 10, -100),
        Ready.Feet(-0.16f, 0.2f).Hips(0, -0.07f, -0.08f).Chest(-10, -36).Right(0.2f, 1.6f, 0.58f, -42).Left(-0.46f, 1f, -0.25f, 10, -100));

    /// <summary>A spell gathered at the shoulder and pushed out in front.</summary>
    public static Clip Cast => field ??= Action(
        Ready,
        Coiled.Chest(-8, 48).Right(0.6f, 1.5f, -0.18f, -20, 20).Left(-0.2f, 1.2f, 0.46f, 0, -10),
        Lunging.Chest(8, -22).Right(0.22f, 1.34f, 0.72f, 22),
        Lunging.Chest(12, -40).Right(0.12f, 1.32f, 0.95f, 40),
        swing: 0.24f,
        seconds: 0.68f);

    public static Clip CastTwoHanded => field ??= Action(
        Ready,
        Coiled.Chest(-14, 0).Head(-14, 0).Hands(0.72f, 1.6f, -0.1f, -15, 40),
        Lunging.Chest(10, 0).Hands(0.24f, 1.3f, 0.62f, 15),
        Lunging.Chest(20, 0).Hands(0.16f, 1.25f, 0.85f, 30).Cape(45),
        swing: 0.36f,
        seconds: 0.9f);

    /// <summary>Both arms flung to the sky.</summary>
    public static Clip Summon => field ??= Action(
        Ready,
        Crouched.Head(22, 0).Hands(0.2f, 1f, 0.46f, 30, -20),
        Exulting,
        Exulting.Shifted(0, 0.08f, 0).Chest(-20, 0).Cape(40),
        swing: 0.36f,
        seconds: 1.05f);

    /// <summary>A staff or a fist raised and driven into the floor.</summary>
    public static Clip StrikeGround => field ??= Action(
        Ready,
        Relaxed.Chest(-12, 14).Head(-18, 0).Right(0.42f, 1.9f, 0.26f, -6).Left(-0.75f, 1.3f, 0.1f, 0, -70),
        Crouched.Right(0.3f, 1.15f, 0.6f, 4),
        Crouched.Hips(0, -0.34f, 0).Head(14, 0).Right(0.28f, 0.98f, 0.62f, 6).Left(-0.8f, 1.1f, -0.1f, 0, -90).Cape(40),
        swing: 0.32f,
        seconds: 0.9f);

    private static Stance Aiming => Ready.Feet(0.22f, -0.2f).Chest(0, 52).Head(0, 6, -5).Left(-0.06f, 1.36f, 0.9f, 0);

    private static Stance Exulting => Relaxed.Feet(0.05f, -0.05f, 0.25f).Chest(-14, 0).Head(-28, 0).Hands(0.72f, 1.88f, 0.1f, 8, 60);

    private static Clip Shot(Stance aim, Stance kick) =>
        Through((0f, Ready), (0.17f, aim, Ease.OutCubic), (0.27f, aim), (0.33f, kick, Ease.OutCubic), (0.48f, aim), (0.7f, Ready))
            .Marked(0.17f, 0.26f, 0.55f);
}
