using static Duzared.Content.Effects.Particles;

namespace Duzared.Content.Effects;

// Flames, smoke, gas and blasts. Standing fires bring no lamp: add a flickering Light where one should shine.
public static partial class Fx
{
    public static Template TorchFlame => field ??= Fire(FxPalette.Fire, 0.38f);

    public static Template SconceFlame => field ??= WallFire(FxPalette.Fire, 0.38f);

    public static Template BrazierFlame => field ??= Fire(FxPalette.Fire, 0.75f);

    public static Template Fuse => field ??= Lasting(
        nameof(Fuse),
        Halo(FxPalette.Fire.Core, 0.45f, 0.8f),
        Sparks(FxPalette.Fire, 0, 2.5f) with { Rate = 35f, Life = (0.15f, 0.35f), Size = 0.06f });

    public static Template Smoke => field ??= Lasting(nameof(Smoke), Plume(Color.Hex(0x8C8884), 1.1f));

    public static Template SmokeScreen => field ??= Lasting(nameof(SmokeScreen), Cloud(Color.Hex(0xB4B4BC), 3f) with { Rate = 12f });

    public static Template BigExplosion => field ??= Once(nameof(BigExplosion), Blast(FxPalette.Fire, 4f));

    public static Template HolyExplosion => field ??= Once(
        nameof(HolyExplosion),
        [.. Blast(FxPalette.Holy, 3.5f), Rays(FxPalette.Holy, 2.4f, 4f) with { Burst = 14, Rate = 0f }]);

    /// <summary>One blast of the demolition man's pooled barrage.</summary>
    public static Template GrenadeDemo => field ??= Lasting(nameof(GrenadeDemo), Blast(FxPalette.Fire, 1.5f));

    public static Template FireBallHit => field ??= Lasting(
        nameof(FireBallHit),
        Puff(SootColor, 0.7f, count: 4) with { Delay = 0.1f },
        Fireball(FxPalette.Fire, 0.8f) with { Burst = 9, Spread = 180f },
        Sparks(FxPalette.Fire, 14, 8f),
        Flash(FxPalette.Fire, 2.2f));

    public static Template MuzzleFlash => field ??= Aimed(
        nameof(MuzzleFlash),
        Puff(Color.Hex(0xC8C4C0), 0.5f, count: 6) with { Direction = Vector3.UnitZ, Spread = 25f, Speed = (1f, 6f) },
        Sparks(FxPalette.Fire, 10, 14f) with { Direction = Vector3.UnitZ, Spread = 14f, Life = (0.1f, 0.25f) },
        Flash(FxPalette.Fire, 1.6f, 0.12f));

    public static Template FlameThrower => field ??= Breath(FxPalette.Fire, 5f);

    /// <summary>A standing fire about <paramref name="size"/> wide, burning from the origin up.</summary>
    public static Template Fire(FxPalette palette, float size) => Lasting("Fire", FireLayers(palette, size));

    /// <summary>
    /// The fire of a torch that hangs before a wall. A hero who stands against the wall under it has his head where the
    /// flame is, and the flame drawn at its near side showed over the back of his head: it is met as far back towards the
    /// wall as it can be without the wall's face, which nears the camera up the picture, cutting off its tips. The glow,
    /// much taller, is met at its middle.
    /// </summary>
    public static Template WallFire(FxPalette palette, float size) =>
        Lasting("Fire", FireLayers(palette, size, glowSetBack: 0f, flameSetBack: WallFireSetBack));

    /// <summary>Along the line of sight: the flame's middle then stands a fifth of a metre off the wall, which its tips need.</summary>
    private const float WallFireSetBack = 0.5f;

    private static ParticleLayer[] FireLayers(FxPalette palette, float size, float? glowSetBack = null, float? flameSetBack = null) =>
    [
        Halo(palette.Body, size * 3.6f, 0.3f) with { Offset = Vector3.UnitY * size * 0.6f, SetBack = glowSetBack },
        Flames(palette, size) with { SetBack = flameSetBack },
        FlameCore(palette, size) with { SetBack = flameSetBack },
        Embers(palette, size * 7f, size * 0.4f) with { Offset = Vector3.UnitY * size, SetBack = flameSetBack },
    ];

    /// <summary>A barrier of fire along x.</summary>
    public static Template FireWall(FxPalette palette, float length) => Aimed(
        "Wall of fire",
        Flames(palette, 0.9f) with { Box = Vector3.UnitX * length, Rate = 16f * length },
        FlameCore(palette, 0.9f) with { Box = Vector3.UnitX * length, Rate = 9f * length },
        Embers(palette, 4f * length, 0.2f) with { Box = Vector3.UnitX * length },
        Halo(palette.Body, 2f, 0.3f) with { LightRange = 3f + length });

    /// <summary>A jet of fire, frost or gas along +z.</summary>
    public static Template Breath(FxPalette palette, float length) => Aimed(
        "Breath",
        Fireball(palette, length * 0.3f) with
        {
            Burst = 0,
            Rate = 60f,
            Life = (0.45f, 0.6f),
            Direction = Vector3.UnitZ,
            Spread = 9f,
            Speed = (length * 2.3f, length * 2.8f),
            Drag = 1.8f,
            Gravity = -2f,
            Growth = [0.18f, 0.55f, 0.85f, 1f],
        },
        Sparks(palette, 0, length * 3f) with { Rate = 30f, Direction = Vector3.UnitZ, Spread = 16f, Gravity = 0f, Drag = 1.5f },
        Halo(palette.Body, 2f, 0.4f) with { Offset = Vector3.UnitZ * length * 0.4f, Rate = 10f, Life = 0.2f, LightRange = length + 1f });

    /// <summary>A harmful cloud over a disc of ground.</summary>
    public static Template Gas(FxPalette palette, float radius) => Lasting(
        "Gas",
        Cloud(palette.Body, radius) with
        {
            Colors = [Color.Lerp(palette.Core, palette.Body, 0.5f), palette.Body * 0.75f, palette.Edge],
            Fade = [0.15f, 0.5f, 0.45f, 0.3f, 0f],
            Glow = 0.12f,
        },
        Embers(palette, 6f * radius, radius) with
        {
            Sprite = ParticleSprite.Bubble,
            Size = (0.12f, 0.24f),
            Glow = 0.6f,
            FromGround = true,
        });

    /// <summary>The layers of an explosion that hurts within <paramref name="radius"/>.</summary>
    public static ParticleLayer[] Blast(FxPalette palette, float radius) =>
    [
        Stain(Color.Black.WithAlpha(0.7f), radius * 1.5f, seconds: 3f) with { Sprite = ParticleSprite.Smoke },
        Shockwave(palette.Body, radius * 1.15f, 0.35f),
        Puff(SootColor, radius * 0.65f, count: 9) with { Delay = 0.12f, Life = (0.8f, 1.4f), Gravity = -6f },
        Fireball(palette, radius * 0.7f),
        Debris(Chip, SootColor, 8, 0.2f, speed: 8f) with { Offset = Vector3.UnitY * 0.3f },
        Sparks(palette, 26, radius * 7f) with { Life = (0.4f, 0.9f), Spread = 85f },
        Flash(palette, radius * 2f, 0.35f),
    ];
}
