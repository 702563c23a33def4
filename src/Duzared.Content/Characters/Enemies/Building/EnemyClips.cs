namespace Duzared.Content.Characters;

/// <summary>The clips that only enemies have.</summary>
public static class EnemyClips
{
    public const float RushStart = 0.75f;
    public const float RushEnd = 1.6f;
    public const float TwirlStart = 0.6f;
    public const float TwirlEnd = 2.1f;

    /// <summary>The weapon held up and out, flat to the front, so that it is part of the outline seen from above.</summary>
    public static Stance Brandishing => field ??= Stances.Ready.Right(0.62f, 1.02f, 0.2f, 26, 70, -10).Left(-0.52f, 0.98f, 0.28f, 4, -22);

    /// <summary>Low, with a blade out to either side.</summary>
    public static Stance Prowling => field ??= Stances.Crouched.Hands(0.6f, 1f, 0.32f, 52, 72, -30);

    /// <summary>A spirit's end: it rears up and is drawn out to nothing.</summary>
    public static Clip Dissolve => field ??= new Clip(0.8f)
        .Pose(0f, Stances.Shambling)
        .Pose(0.25f, Wailing)
        .Pose(0.8f, Wailing.Scale(Bones.Root, 0.001f, 1.6f, 0.001f).Move(Bones.Root, 0f, 1.2f, 0f), Ease.InCubic);

    /// <summary>Paws the ground, runs head down, and skids to a halt.</summary>
    public static Clip Rush => field ??= HumanoidClips.Through(
    [
        (0f, Stances.Ready),
        (0.2f, HeadDown.RightLeg(0.2f, 0.2f)),
        (0.35f, HeadDown.RightLeg(0f, -0.45f, 40)),
        (0.5f, HeadDown.RightLeg(0.2f, 0.2f)),
        (RushStart, HeadDown.RightLeg(0f, -0.45f, 40)),
        .. Enumerable.Range(1, 6).Select(step => (Beat)(float.Lerp(RushStart, RushEnd, step / 6f), Bounding(step % 2 == 0 ? 1f : -1f))),
        (RushEnd + 0.15f, Stances.Ready.Hips(0, -0.22f, -0.15f).Chest(-20, 0).Feet(0.45f, -0.1f), Ease.OutQuad),
        (RushEnd + 0.6f, Stances.Ready),
    ]).Mark(Moments.Swing, RushStart).Mark(Moments.Strike, RushStart);

    /// <summary>Winds up, whirls round four times, and reels.</summary>
    public static Clip Twirl => field ??= HumanoidClips.Through(
            (0f, Stances.Ready),
            (TwirlStart, ArmsOut.Hips(0, -0.26f, 0).Turned(0, 80), Ease.OutCubic),
            (TwirlEnd, ArmsOut.Turned(0, -1440), Ease.Linear),
            (TwirlEnd + 0.3f, Stances.Crouched.Head(20, 20, 14).Turned(0, -1470), Ease.OutQuad),
            (TwirlEnd + 0.7f, Stances.Ready.Turned(0, -1440)))
        .Mark(Moments.Swing, TwirlStart).Mark(Moments.Strike, TwirlStart + 0.2f).Mark(Moments.Strike, TwirlEnd - 0.4f);

    private static Pose Wailing => Stances.Relaxed.Shifted(0, 0.4f, 0).Chest(-20, 0).Head(-35, 0).Hands(0.75f, 1.85f, 0.1f, 8, 60);

    private static Stance HeadDown => Stances.Crouched.Chest(40, 0).Head(10, 0).Hands(0.7f, 1.1f, 0.3f, 60, 30);

    private static Stance ArmsOut => Stances.Ready.Hips(0, -0.12f, 0).Chest(6, 0).Hands(0.98f, 1.22f, 0.1f, 90, 80, -90).Cape(65);

    private static Stance Bounding(float side) =>
        HeadDown.Hips(0, -0.14f, 0.1f).LeftLeg(0.14f - side * 0.12f, side * 0.45f).RightLeg(0.14f + side * 0.12f, side * -0.45f).Cape(50);
}
