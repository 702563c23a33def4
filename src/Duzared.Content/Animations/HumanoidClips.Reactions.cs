/*
 * Builds the clips for being hit, falling, getting up and showing feelings. Nearly all list their
 * own beats for Through and then mark swing, strike and recovery by hand, so moving a beat means
 * checking the marks as well. Wave is a Cycle and loops without marks. The properties keep their
 * clip after the first read, but Hurting builds a new one on each call, so a caller that needs it
 * often should keep the result. Death ends in OnBack, where Rise begins, so the two join up.
 */
using static Duzared.Content.Animations.Stances;

namespace Duzared.Content.Animations;

// Being hit, dying, and showing a state of mind.
public static partial class HumanoidClips
{
    /// <summary>
    /// Keeps one clip for the plain Ready carry; other ways of carrying go through Hurting.
    /// </summary>
    public static Clip Hurt => field ??= Hurting(Ready);

    /// <summary>Recoiling from a blow with the weapon carried as it is: one held in both hands stays in both.</summary>
    public static Clip Hurting(Stance carry) => Through(
            (0f, carry),
            (0.06f, FlinchingWith(carry), Ease.OutCubic),
            (0.14f, FlinchingWith(carry).Head(10, -10)),
            (0.36f, carry))
        .Marked(0f, 0.06f, 0.28f);

    /// <summary>Thrown off balance, as by a blocked blow.</summary>
    public static Clip Stagger => field ??= Through(
            (0f, Ready),
            (0.1f, Reeling, Ease.OutCubic),
            (0.36f, Reeling.Hips(0.06f, -0.12f, -0.3f).Feet(-0.44f, -0.2f).Chest(-12, -16, -10)),
            (0.7f, Crouched.Hips(0, -0.2f, -0.22f).Feet(-0.44f, -0.1f).Head(22, 14, 10)),
            (1.1f, Ready))
        .Marked(0f, 0.1f, 0.95f);

    /// <summary>Knocked over backwards, to stay there.</summary>
    public static Clip Death => field ??= Through(
            (0f, Ready),
            (0.12f, Reeling, Ease.OutCubic),
            (0.3f, Reeling.Turned(-32, 4).Shifted(0, -0.02f, -0.2f).LeftLeg(0.2f, 0.3f), Ease.Linear),
            (0.52f, OnBack.LeftLeg(0.1f, 0.3f).RightLeg(0.05f, 0.2f), Ease.InQuad),
            (0.64f, OnBack.Shifted(0, -0.58f, -0.55f).Head(24, 15).LeftLeg(0.1f, 0.36f), Ease.OutQuad),
            (0.8f, OnBack, Ease.InQuad),
            (1f, OnBack))
        .Marked(0.12f, 0.52f, 0.95f);

    /// <summary>Sinks to the knees and topples forward.</summary>
    public static Clip Collapse => field ??= Through(
            (0f, Ready),
            (0.12f, Flinching, Ease.OutCubic),
            (0.42f, OnKnees, Ease.InQuad),
            (0.62f, OnKnees.Chest(20, 0, 6).Head(30, 0)),
            (0.92f, OnFace, Ease.InCubic),
            (1.02f, OnFace.Shifted(0, -0.61f, 0.5f), Ease.OutQuad),
            (1.2f, OnFace, Ease.InQuad))
        .Marked(0.42f, 0.92f, 1.15f);

    /// <summary>Gets up from lying on the back.</summary>
    public static Clip Rise => field ??= Through((0f, OnBack), (0.45f, Sitting.Shifted(0, 0, -0.3f)), (0.9f, Kneeling), (1.3f, Ready))
        .Marked(0.1f, 0.9f, 1.2f);

    /// <summary>A start at the sight of an enemy.</summary>
    public static Clip Alert => field ??= Through(
            (0f, Ready),
            (0.13f, Relaxed.Shifted(0, 0.24f, 0).Chest(-12, 0).Head(-14, 0).Hands(0.74f, 1.4f, 0.14f, 10, 40).RightLeg(0.12f, 0, 30),
                Ease.OutQuad),
            (0.28f, Crouched, Ease.InQuad),
            (0.48f, Crouched.Head(-12, 0).Right(0.6f, 1.4f, 0.36f, 15, 20)),
            (0.7f, Ready))
        .Marked(0.02f, 0.28f, 0.62f);

    /// <summary>Looks about and scratches the head.</summary>
    public static Clip Confused => field ??= Through(
            (0f, Ready),
            (0.3f, Relaxed.Chest(4, 20).Head(-4, 55)),
            (0.7f, Relaxed.Chest(4, -18).Head(-4, -55)),
            (0.95f, Scratching(1.86f)),
            (1.08f, Scratching(1.74f)),
            (1.21f, Scratching(1.86f)),
            (1.34f, Scratching(1.74f)),
            (1.65f, Ready))
        .Marked(0.3f, 0.95f, 1.55f);

    /// <summary>
    /// Crouches until 0.3 s to gather itself, then bursts open. The strike at 0.4 s comes shortly
    /// before the full stance at 0.44 s, and the head then sweeps from 16 to -16 while the body
    /// holds still.
    /// </summary>
    public static Clip Roar => field ??= Through(
            (0f, Ready),
            (0.3f, Crouched.Head(24, 0).Hands(0.26f, 1.05f, 0.4f, 30, -20)),
            (0.44f, Bellowing, Ease.OutBack),
            (0.65f, Bellowing.Head(-24, 16)),
            (0.9f, Bellowing.Head(-24, -16)),
            (1.3f, Ready))
        .Marked(0.3f, 0.4f, 1.15f);

    /// <summary>
    /// Only the sideways place of the hand moves, between 0.53 and 0.83, once in 0.7 s. The sine
    /// has the same value at phase 0 and 2π, so the loop closes without a jump; a multiple of the
    /// phase must be whole to keep that.
    /// </summary>
    public static Clip Wave => field ??= Cycle(0.7f, phase =>
        Relaxed.Chest(-3, 0, 4).Head(-8, 0, -6).Right(0.68f + MathF.Sin(phase) * 0.15f, 1.78f, 0.2f, 0, 0));

    /// <summary>
    /// Collapse uses this directly. The hips, chest and head repeat the numbers in FlinchingWith,
    /// so change both together or the recoil will differ with the weapon carried.
    /// </summary>
    private static Stance Flinching => Ready.Hips(0, -0.1f, -0.13f).Chest(-18, -14, 6).Head(-24, -14)
        .Right(0.66f, 1.1f, 0.16f, 30, 45).Left(-0.56f, 1.2f, 0.22f, -10, -50);

    /// <summary>The body recoils as in <see cref="Flinching"/>; the hands fly up only from a weapon held in one.</summary>
    private static Stance FlinchingWith(Stance carry) =>
        carry.Grasp > 0f ? carry.Hips(0, -0.1f, -0.13f).Chest(-18, -14, 6).Head(-24, -14) : Flinching;

    /// <summary>
    /// Opens both Stagger and Death. The backward bow of 28 also lifts the cape by 28 degrees,
    /// because ToPose subtracts a negative bow from the cape's lift.
    /// </summary>
    private static Stance Reeling => Ready.Hips(0, -0.06f, -0.2f).Feet(0.1f, -0.3f).Chest(-28, 16, -6).Head(-32, 10)
        .Right(0.8f, 1.62f, -0.12f, -25, -40).Left(-0.8f, 1.4f, 0.1f, -20, -70);

    /// <summary>
    /// Both feet lie behind the hips, pitched by 70, and the hips drop by 0.38, so SolveLeg has to
    /// fold the knees forward. Collapse holds the legs like this from 0.42 to 0.62 s and bows only
    /// the chest and head.
    /// </summary>
    private static Stance OnKnees => Relaxed.Hips(0, -0.38f, 0.08f).Chest(-6, 0).Head(-16, 0).LeftLeg(0.02f, -0.26f, 70)
        .RightLeg(0.02f, -0.28f, 70)
        .Right(0.5f, 0.74f, 0.1f, 92, 40);

    /// <summary>
    /// The cape ends up at 41 degrees: 25 set here and 16 from the backward bow.
    /// </summary>
    private static Stance Bellowing => Ready.Hips(0, -0.12f, 0.04f).Feet(0.14f, -0.14f, 0.27f).Chest(-16, 0).Head(-28, 0)
        .Hands(0.86f, 1.42f, -0.06f, 15, 70).Cape(25);

    /// <summary>
    /// Only the height of the left hand varies, so alternating 1.86 and 1.74 every 0.13 s rubs the
    /// hand up and down by 0.12 while the rest stays still. Confused is capped at 64 samples over
    /// 1.65 s, which leaves about five for each stroke; much quicker strokes would blur.
    /// </summary>
    private static Stance Scratching(float height) => Relaxed.Chest(2, 0, -5).Head(6, 10, -14).Left(-0.34f, height, 0.04f, -30, -80);
}
