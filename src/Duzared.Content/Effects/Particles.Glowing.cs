namespace Duzared.Content.Effects;

/// <summary>The layers that effects are put together from. Sizes are in world units; adjust the result with <c>with</c>.</summary>
public static partial class Particles
{
    private static readonly float[] InAndOut = [0f, 1f, 1f, 0.7f, 0f];
    private static readonly float[] Dying = [1f, 0.55f, 0.2f, 0f];
    private static readonly float[] Bursting = [0.25f, 0.68f, 0.86f, 0.95f, 1f];

    /// <summary>Tongues of a standing fire, about <paramref name="size"/> wide and twice as tall.</summary>
    public static ParticleLayer Flames(FxPalette palette, float size) => new()
    {
        Sprite = ParticleSprite.Flame,
        Rate = 20f,
        Life = (0.4f, 0.6f),
        Ball = size * 0.2f,
        Offset = Vector3.UnitY * size * 0.35f,
        Speed = (size * 2f, size * 3.4f),
        Spread = 10f,
        Wander = size * 0.15f,
        Size = (size * 0.85f, size * 1.2f),
        Tall = 1.6f,
        Growth = [0.7f, 1f, 0.7f, 0.2f],
        Colors = [palette.Body, palette.Body, palette.Edge],
        Fade = [0.3f, 0.9f, 0.8f, 0f],
        Glow = 0.3f,
    };

    /// <summary>The bright heart of a standing fire.</summary>
    public static ParticleLayer FlameCore(FxPalette palette, float size) => Flames(palette, size * 0.6f) with
    {
        Rate = 12f,
        Life = (0.25f, 0.4f),
        Colors = [palette.Core, palette.Core, palette.Body],
        Attached = true,
    };

    /// <summary>A soft, breathing light that stays with the emitter.</summary>
    public static ParticleLayer Halo(Color color, float size, float strength = 0.25f) => new()
    {
        Rate = 3f,
        Life = 0.667f,
        Size = (size * 0.92f, size * 1.08f),
        Colors = [color.WithAlpha(strength)],
        Fade = [0f, 1f, 0f],
        Glow = 1f,
        Attached = true,
    };

    /// <summary>Specks that drift upward and die.</summary>
    public static ParticleLayer Embers(FxPalette palette, float rate, float radius) => new()
    {
        Sprite = ParticleSprite.Spark,
        Rate = rate,
        Life = (0.9f, 1.8f),
        Ring = (0f, radius),
        Speed = (0.5f, 1.2f),
        Spread = 20f,
        Wander = 0.2f,
        Size = (0.08f, 0.14f),
        Colors = palette.Cooling,
        Fade = InAndOut,
        Glow = 1f,
    };

    /// <summary>Twinkling stars within a ball.</summary>
    public static ParticleLayer Twinkles(FxPalette palette, float radius, float rate = 0f, int burst = 0) => new()
    {
        Sprite = ParticleSprite.Star,
        Rate = rate,
        Burst = burst,
        Life = (0.45f, 0.95f),
        Ball = radius,
        Speed = (0.2f, 0.8f),
        Size = (0.3f, 0.55f),
        Growth = [0.2f, 1f, 0.6f, 0f],
        Colors = [palette.Core, palette.Body],
        Glow = 1f,
    };

    public static ParticleLayer Sparks(FxPalette palette, int count, float speed) => new()
    {
        Sprite = ParticleSprite.Spark,
        Burst = count,
        Life = (0.22f, 0.55f),
        Speed = (speed * 0.4f, speed),
        Spread = 125f,
        Gravity = 9f,
        Drag = 3f,
        Size = (0.08f, 0.14f),
        Stretch = 0.07f,
        Growth = [1f, 0.5f],
        Colors = palette.Cooling,
        Glow = 1f,
    };

    /// <summary>The first instant of a blow or a blast. It lights its surroundings.</summary>
    public static ParticleLayer Flash(FxPalette palette, float size, float seconds = 0.18f) => new()
    {
        Sprite = ParticleSprite.Star,
        Burst = 1,
        Life = seconds,
        Size = size,
        Spin = (-60f, 60f),
        Growth = [0.7f, 1f, 0.85f, 0.6f],
        Colors = [palette.Core, palette.Body],
        Fade = Dying,
        Glow = 1f,
        LightRange = 1.5f + size * 1.2f,
    };

    /// <summary>Rolling balls of flame that fill a ball of the given radius.</summary>
    public static ParticleLayer Fireball(FxPalette palette, float radius) => new()
    {
        Sprite = ParticleSprite.Smoke,
        Burst = 16,
        Life = (0.35f, 0.65f),
        Speed = (radius * 2.5f, radius * 7f),
        Spread = 100f,
        Drag = 7f,
        Gravity = -5f,
        Size = (radius * 0.8f, radius * 1.25f),
        Growth = [0.45f, 1f, 1f, 0.8f],
        Spin = (-120f, 120f),
        Colors = [palette.Core, palette.Body, Color.Lerp(palette.Body, palette.Edge, 0.6f), palette.Edge * 0.3f],
        Fade = [0.9f, 0.9f, 0.7f, 0f],
        Glow = 0.25f,
    };

    /// <summary>A ring that races out over the ground.</summary>
    public static ParticleLayer Shockwave(Color color, float radius, float seconds = 0.45f) => new()
    {
        Sprite = ParticleSprite.Ring,
        Burst = 1,
        Life = seconds,
        Offset = Vector3.UnitY * 0.08f,
        Size = radius * 2.1f,
        Growth = Bursting,
        Colors = [color],
        Fade = [1f, 0.8f, 0.4f, 0f],
        Glow = 0.8f,
        Flat = true,
        FromGround = true,
    };

    /// <summary>A turning magic circle on the ground.</summary>
    public static ParticleLayer Sigil(FxPalette palette, float radius, float seconds) => Shockwave(palette.Body, radius, seconds) with
    {
        Sprite = ParticleSprite.Sigil,
        Growth = [0.6f, 1f, 1f, 1f, 1f, 1f, 1.05f],
        Fade = [0f, 1f, 1f, 1f, 0.8f, 0.5f, 0f],
        Spin = 50f,
        Attached = true,
    };

    /// <summary>Shafts of light that rise from a disc on the ground.</summary>
    public static ParticleLayer Rays(FxPalette palette, float radius, float height) => new()
    {
        Sprite = ParticleSprite.Beam,
        Rate = 14f,
        Life = (0.5f, 0.9f),
        Ring = (radius * 0.3f, radius),
        Offset = Vector3.UnitY * height * 0.72f,
        Speed = (0f, 0.6f),
        Size = (0.26f, 0.34f),
        Tall = height / 0.3f,
        Colors = [palette.Body.WithAlpha(0.4f)],
        Fade = InAndOut,
        Glow = 1f,
        FromGround = true,
        Attached = true,
    };

    /// <summary>Motes that wind upward round a body.</summary>
    public static ParticleLayer Spiral(FxPalette palette, float radius, float rate) => Embers(palette, rate, radius) with
    {
        Life = (0.7f, 1.1f),
        Ring = (radius * 0.8f, radius),
        Speed = (1.6f, 2.8f),
        Spread = 0f,
        Swirl = 320f,
        Wander = 0f,
        Size = (0.1f, 0.17f),
        Stretch = 0.06f,
        FromGround = true,
        Attached = true,
    };

    /// <summary>Spinning bands that widen as they climb from a point on the ground.</summary>
    public static ParticleLayer Funnel(FxPalette palette, float width, float height) => new()
    {
        Sprite = ParticleSprite.Crescent,
        Rate = 26f,
        Life = 0.6f,
        Offset = Vector3.UnitY * 0.1f,
        Speed = height / 0.6f,
        Wander = 0.1f,
        Size = (width * 0.9f, width),
        Growth = [0.14f, 0.27f, 0.44f, 0.68f, 1f],
        Spin = (800f, 1100f),
        Colors = [palette.Core, palette.Body, palette.Body, palette.Edge],
        Fade = [1f, 1f, 1f, 0.9f, 0.75f, 0f],
        Glow = 0.35f,
        Flat = true,
        FromGround = true,
        Attached = true,
    };

    /// <summary>Streaks that are drawn into the emitter.</summary>
    public static ParticleLayer Gathering(FxPalette palette, float radius, int count) => Sparks(palette, count, 0f) with
    {
        Life = 0.3f,
        Ball = radius * 0.4f,
        Ring = radius,
        Outward = -radius / 0.3f,
        Gravity = 0f,
        Drag = 0f,
        Colors = [palette.Body, palette.Core],
        Fade = [0.3f, 1f, 1f],
        Attached = true,
    };

    /// <summary>Forks of lightning that flicker within a ball.</summary>
    public static ParticleLayer Arcs(FxPalette palette, float radius, float rate) => new()
    {
        Sprite = ParticleSprite.Bolt,
        Rate = rate,
        Life = (0.07f, 0.16f),
        Ball = radius,
        Size = (0.45f, 0.75f),
        Tall = 2.2f,
        Spin = (-1f, 1f),
        Colors = [palette.Core, palette.Body],
        Glow = 1f,
        Attached = true,
    };

    /// <summary>A ball of fire or magic in flight, with its tail and its light.</summary>
    public static ParticleLayer[] Missile(FxPalette palette, float size) =>
    [
        Fireball(palette, size) with { Burst = 0, Rate = 55f, Life = (0.2f, 0.4f), Speed = (0f, size * 3f), Growth = [1f, 0.7f, 0.2f] },
        Embers(palette, 18f, size * 0.5f) with { Life = (0.4f, 0.8f), Spread = 180f },
        Halo(palette.Body, size * 3.2f, 0.25f) with { Rate = 10f, Life = 0.2f, LightRange = 4f },
        Halo(palette.Core, size * 1.1f, 0.6f) with { Sprite = ParticleSprite.Spark, Rate = 10f, Life = 0.2f },
    ];
}
