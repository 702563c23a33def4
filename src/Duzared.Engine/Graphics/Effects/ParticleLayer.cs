namespace Duzared.Engine.Graphics;

/// <summary>
/// One kind of particle in an effect, such as the smoke of an explosion. Vary a layer with <c>with</c>.
/// Places, directions and sizes are in the emitter's space; gravity is the world's.
/// </summary>
public sealed record ParticleLayer
{
    /// <summary>Particles released at once.</summary>
    public int Burst { get; init; }

    /// <summary>Particles released each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from the start of the effect to this layer's.</summary>
    public float Delay { get; init; }

    public FloatRange Life { get; init; } = 1f;

    public Vector3 Offset { get; init; }

    /// <summary>Particles start within a ball of this radius.</summary>
    public float Ball { get; init; }

    /// <summary>Particles start this far from the emitter's up axis: on a ring, or within a disc when it begins at 0.</summary>
    public FloatRange Ring { get; init; }

    /// <summary>Particles start within a box of this size.</summary>
    public Vector3 Box { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The largest angle from <see cref="Direction"/>, in degrees; 180 is every way.</summary>
    public float Spread { get; init; }

    public FloatRange Speed { get; init; }

    /// <summary>Further speed, away from the centre of the starting shape. Negative draws particles in.</summary>
    public FloatRange Outward { get; init; }

    /// <summary>Downward acceleration. Negative makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost; a particle coasts its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second round the vertical through the emitter.</summary>
    public float Swirl { get; init; }

    /// <summary>How far particles wander from their path.</summary>
    public float Wander { get; init; }

    /// <summary>Particles come to rest on the ground.</summary>
    public bool Lands { get; init; }

    /// <summary>Particles start from the ground below the emitter, however high that is.</summary>
    public bool FromGround { get; init; }

    /// <summary>Particles move with the emitter instead of being left behind.</summary>
    public bool Attached { get; init; }

    public ParticleSprite Sprite { get; init; }

    /// <summary>A solid, lit, tumbling piece to show instead of the sprite.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The sprite's width, or the mesh's scale.</summary>
    public FloatRange Size { get; init; } = 0.2f;

    /// <summary>Factors of the size, spread evenly over a particle's life.</summary>
    public float[] Growth { get; init; } = [1f];

    /// <summary>Colours, spread evenly over a particle's life.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors of the opacity, spread evenly over a particle's life.</summary>
    public float[] Fade { get; init; } = [1f, 1f, 0f];

    /// <summary>From 0, covering what lies behind like smoke, to 1, adding light and blooming like fire.</summary>
    public float Glow { get; init; }

    /// <summary>The sprite's height over its width. A sprite that is not square stands upright.</summary>
    public float Tall { get; init; } = 1f;

    /// <summary>Points the sprite along its path and lengthens it by this many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Degrees per second. A spinning particle starts at a random angle.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>The sprite lies level, as a shock wave does, instead of facing the camera.</summary>
    public bool Flat { get; init; }

    /// <summary>
    /// How far behind its place, along the line of sight, a standing sprite is met by what stands before it; by default it
    /// is met at its near side. Only what is hidden changes, not where it shows.
    /// </summary>
    public float? SetBack { get; init; }

    /// <summary>Each particle lights its surroundings this far. Meant for the single flash of a blast.</summary>
    public float LightRange { get; init; }

    /// <summary>The most particles that one playing of this layer has alive at once.</summary>
    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Life.Max, Duration)) + 1;

    /// <summary>Seconds from the start of the effect to the last release.</summary>
    internal float LastRelease => Delay + (Rate > 0f ? Duration : 0f);

    /// <summary>A generous bound on how far from the emitter a particle shows.</summary>
    internal float Reach =>
        Offset.Length() + Ball + Ring.Max + Box.Length() / 2f + Wander + LightRange + Size.Max * Tall * Growth.Max()
        + (MathF.Abs(Speed.Max) + MathF.Abs(Outward.Max)) * Travel(Life.Max) + MathF.Min(MathF.Abs(Fall(Life.Max)), 6f);

    /// <summary>The distance covered in <paramref name="age"/> seconds for each unit of starting speed.</summary>
    internal float Travel(float age) => Drag > 0f ? (1f - MathF.Exp(-Drag * age)) / Drag : age;

    internal float Fall(float age) => Drag > 0f ? Gravity * (age - Travel(age)) / Drag : Gravity * age * age / 2f;
}
