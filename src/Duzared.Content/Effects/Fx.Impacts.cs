/*
 * Builds the particle templates for hits, steps, slams and breakage, mostly from a puff, some
 * debris and a flash or ring. Each property builds its template on first read and keeps it. Rubble
 * and Splashing hold the recipes that differ by name, colour or size; they build anew on every
 * call, so a caller should keep what it gets.
 */
using static Duzared.Content.Effects.Particles;

namespace Duzared.Content.Effects;

// Blows, falls and things that break. The lasting ones are played over and over by the pools.
public static partial class Fx
{
    /// <summary>
    /// The two stains wait 0.25 seconds, so the ground is marked after the droplets have flown, and
    /// Ring sets them 0.1 to 0.6 out from the middle.
    /// </summary>
    public static Template Blood => field ??= Lasting(
        nameof(Blood),
        Stain(BloodColor * 0.55f, 0.55f, seconds: 4f) with { Burst = 2, Ring = (0.1f, 0.6f), Delay = 0.25f },
        Puff(BloodColor, 0.45f, count: 4) with { Life = (0.2f, 0.35f) },
        Droplets(BloodColor, 16, speed: 5f));

    public static Template SwordHit =>
        field ??= Lasting(nameof(SwordHit), Flash(FxPalette.Holy, 1.7f, 0.14f), Sparks(FxPalette.Holy, 12, 9f));

    public static Template WallHit => field ??= Lasting(
        nameof(WallHit),
        Puff(DustColor, 0.55f, count: 5),
        Debris(Chip, Paints.Stone, 6, 0.16f, speed: 4f),
        Flash(FxPalette.Fire, 1f, 0.12f),
        Sparks(FxPalette.Fire, 10, 7f));

    public static Template WoodHit => field ??= Lasting(
        nameof(WoodHit),
        Puff(DustColor, 0.5f, count: 4),
        Debris(Splinter, Paints.PaleWood, 5, 0.4f),
        Debris(Splinter, Paints.Oak, 4, 0.5f));

    /// <summary>
    /// Half-transparent and lifted 0.08 from the ground, as it is played at every step and should
    /// stay faint.
    /// </summary>
    public static Template FootStep => field ??= Lasting(
        nameof(FootStep),
        Puff(DustColor.WithAlpha(0.5f), 0.3f, count: 3) with { Life = (0.35f, 0.55f), FromGround = true, Offset = Vector3.UnitY * 0.08f });

    public static Template Stomp => field ??= Lasting(
        nameof(Stomp),
        Shockwave(DustColor, 2f) with { Glow = 0.4f },
        DustRing(1.8f),
        Debris(Chip, Paints.Stone, 8, 0.18f) with { FromGround = true, Offset = Vector3.UnitY * 0.3f });

    /// <summary>
    /// The flash waits 0.15 seconds, so that the gathering is seen before it.
    /// </summary>
    public static Template SwordCharge => field ??= Lasting(
        nameof(SwordCharge),
        Gathering(FxPalette.Holy, 1.1f, 14),
        Flash(FxPalette.Holy, 2.2f, 0.35f) with { Delay = 0.15f, Attached = true });

    public static Template Dust => field ??= Once(nameof(Dust), Puff(DustColor, 0.9f));

    /// <summary>Something heavy comes down.</summary>
    public static Template GroundSlam => field ??= Once(
        nameof(GroundSlam),
        Stain(SootColor.WithAlpha(0.6f), 2.4f, seconds: 3f),
        Shockwave(FxPalette.Holy.Core, 3.6f),
        DustRing(3.2f, count: 20),
        Debris(Chip, Paints.Stone, 14, 0.3f, speed: 7f) with { FromGround = true, Offset = Vector3.UnitY * 0.4f });

    /// <summary>
    /// Two sizes of splinter in two woods. The lift of 0.5 is more than either Ball, which keeps
    /// pieces from starting below the floor.
    /// </summary>
    public static Template WoodDebris => field ??= Once(
        nameof(WoodDebris),
        Puff(DustColor, 0.9f),
        Debris(Splinter, Paints.Oak, 8, 0.9f) with { Ball = 0.35f, Offset = Vector3.UnitY * 0.5f },
        Debris(Splinter, Paints.PaleWood, 8, 0.45f, speed: 6f) with { Ball = 0.3f, Offset = Vector3.UnitY * 0.5f });

    public static Template StoneDebris => field ??= Rubble(nameof(StoneDebris), Paints.Stone, 1.4f);

    /// <summary>
    /// Half the radius of StoneDebris, so chips and puff are half as large, though as many.
    /// </summary>
    public static Template PotteryDebris => field ??= Rubble(nameof(PotteryDebris), Paints.Clay, 0.7f);

    public static Template BoneDebris => field ??= Once(
        nameof(BoneDebris),
        Puff(DustColor, 0.7f),
        Debris(Splinter, Paints.Bone, 12, 0.55f) with { Offset = Vector3.UnitY * 0.4f, Ball = 0.3f });

    public static Template SlimeSplash => field ??= Splashing(nameof(SlimeSplash), FxPalette.Venom.Body);

    /// <summary>A puff that something vanishes in.</summary>
    public static Template Vanish => field ??= Once(nameof(Vanish), Puff(Color.Hex(0xD8D4DC), 1.1f, count: 12), DustRing(1.2f, count: 8));

    /// <summary>
    /// Sizes follow the radius but counts stay fixed. At 1.4 the large chips are about 0.45 and the
    /// small, darker ones about 0.2; the large start within a ball of 0.56 lifted by 0.7, clear of
    /// the floor. The small ones fly at 6.5.
    /// </summary>
    public static Template Rubble(string name, Color color, float radius) => Once(
        name,
        Puff(DustColor, radius, count: 10),
        Debris(Chip, color, 9, radius * 0.32f) with { Ball = radius * 0.4f, Offset = Vector3.UnitY * radius * 0.5f },
        Debris(Chip, color * 0.75f, 12, radius * 0.14f, speed: 6.5f) with { Offset = Vector3.UnitY * radius * 0.5f });

    /// <summary>
    /// One colour serves ring, puff and drops, with the puff thinned to 0.6 alpha so that the drops
    /// show through it.
    /// </summary>
    private static Template Splashing(string name, Color color) => Once(
        name,
        Shockwave(color, 1.2f, 0.7f) with { Glow = 0.3f },
        Puff(color.WithAlpha(0.6f), 0.5f, count: 4),
        Droplets(color, 26, speed: 6.5f) with { Spread = 35f, Offset = Vector3.UnitY * 0.2f });
}
