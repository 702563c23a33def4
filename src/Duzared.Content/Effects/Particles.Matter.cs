namespace Duzared.Content.Effects;

// Smoke, dust, drops and debris: what covers the view instead of lighting it.
public static partial class Particles
{
    public static readonly Color DustColor = Color.Hex(0xB8A890);
    public static readonly Color SootColor = Color.Hex(0x3C3836);
    public static readonly Color BloodColor = Color.Hex(0xB81418);
    public static readonly Color WaterColor = Color.Hex(0xA8D8F4);

    // Pieces are white and one unit across; a layer gives them colour and size.
    public static Mesh Chip => field ??= Paints.White.Box(1f, 0.65f, 0.8f).Jitter(0.2f).Mesh;

    public static Mesh Splinter => field ??= Paints.White.Wedge(0.26f, 1f, 0.12f, 0.1f, 0.08f).Centred().Mesh;

    public static Mesh Icicle => field ??= Paints.White.Crystal(0.22f, 1f, sides: 4).Centred().Mesh;

    /// <summary>One burst of smoke or dust that fills a ball of the given radius.</summary>
    public static ParticleLayer Puff(Color color, float radius, int count = 8) => new()
    {
        Sprite = ParticleSprite.Smoke,
        Burst = count,
        Life = (0.55f, 1f),
        Speed = (radius * 1.2f, radius * 3.2f),
        Spread = 105f,
        Drag = 4.5f,
        Gravity = -1.5f,
        Size = (radius * 0.9f, radius * 1.4f),
        Growth = Bursting,
        Spin = (-50f, 50f),
        Colors = [color],
        Fade = [0.8f, 0.65f, 0.35f, 0f],
    };

    /// <summary>Dust thrown outward along the ground.</summary>
    public static ParticleLayer DustRing(float radius, int count = 14) => Puff(DustColor.WithAlpha(0.75f), radius, count) with
    {
        Offset = Vector3.UnitY * 0.15f,
        Ring = radius * 0.2f,
        Speed = 0f,
        Outward = (radius * 2.6f, radius * 3.6f),
        Size = (0.4f + radius * 0.3f, 0.5f + radius * 0.45f),
        FromGround = true,
    };

    /// <summary>A rising column of smoke.</summary>
    public static ParticleLayer Plume(Color color, float size, float rate = 5f) => new()
    {
        Sprite = ParticleSprite.Smoke,
        Rate = rate,
        Life = (1.3f, 2f),
        Speed = (0.6f, 1f),
        Spread = 12f,
        Wander = size * 0.2f,
        Size = (size * 0.8f, size * 1.2f),
        Growth = [0.35f, 0.75f, 1f],
        Spin = (-40f, 40f),
        Colors = [color],
        Fade = [0f, 0.6f, 0.45f, 0.2f, 0f],
    };

    /// <summary>A cloud that hangs over a disc of ground and wells up from its middle.</summary>
    public static ParticleLayer Cloud(Color color, float radius) => Plume(color, radius * 1.1f + 0.4f, rate: 9f) with
    {
        Burst = 6,
        Life = (1.1f, 1.6f),
        Offset = Vector3.UnitY * 0.35f,
        Ring = (0f, radius * 0.35f),
        Speed = (0.4f, 2.4f),
        Outward = (0f, radius * 1.7f),
        Drag = 3f,
        Growth = [0.5f, 0.85f, 0.95f, 1f],
        Fade = [0.2f, 0.7f, 0.65f, 0.4f, 0f],
        FromGround = true,
    };

    public static ParticleLayer Droplets(Color color, int count, float speed) => new()
    {
        Sprite = ParticleSprite.Drop,
        Burst = count,
        Life = (0.4f, 0.75f),
        Ball = 0.12f,
        Speed = (speed * 0.4f, speed),
        Spread = 75f,
        Gravity = 16f,
        Drag = 1f,
        Size = (0.06f, 0.15f),
        Stretch = 0.025f,
        Growth = [1f, 0.9f, 0.5f],
        Colors = [color, color * 0.7f],
        Fade = [1f],
        Lands = true,
    };

    /// <summary>A mark on the ground that fades in time.</summary>
    public static ParticleLayer Stain(Color color, float size, float seconds) => new()
    {
        Sprite = ParticleSprite.Splat,
        Burst = 1,
        Life = seconds,
        Offset = Vector3.UnitY * 0.05f,
        Size = (size * 0.7f, size * 1.1f),
        Spin = (-0.01f, 0.01f),
        Colors = [color],
        Fade = [1f, 1f, 0.8f, 0f],
        Flat = true,
        FromGround = true,
    };

    /// <summary>Solid pieces that fly, tumble, lie a moment and shrink away.</summary>
    public static ParticleLayer Debris(Mesh piece, Color color, int count, float size, float speed = 5f) => new()
    {
        Mesh = piece,
        Burst = count,
        Life = (1.1f, 1.8f),
        Ball = size,
        Speed = (speed * 0.45f, speed),
        Spread = 65f,
        Gravity = 16f,
        Size = (size * 0.5f, size),
        Growth = [1f, 1f, 1f, 1f, 1f, 0f],
        Spin = (300f, 700f),
        Colors = [color],
        Lands = true,
    };

    /// <summary>Rain, snow, ash or petals falling through a square of air above the emitter.</summary>
    public static ParticleLayer Falling(Color color, float side, float rate, float speed) => new()
    {
        Sprite = ParticleSprite.Spark,
        Rate = rate,
        Life = 5f / speed,
        Offset = Vector3.UnitY * 5f,
        Box = new Vector3(side, 0f, side),
        Direction = new Vector3(0.15f, -1f, 0f),
        Speed = (speed * 0.85f, speed),
        Size = (0.07f, 0.12f),
        Colors = [color],
        Fade = [0f, 1f, 1f, 1f, 1f, 0.5f],
        Glow = 0.25f,
        FromGround = true,
    };
}
