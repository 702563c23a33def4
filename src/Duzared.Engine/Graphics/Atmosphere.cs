namespace Duzared.Engine.Graphics;

/// <summary>The mood of a place: its key light, its ambient light and the abyss below it. Vary one with <c>with</c>.</summary>
public sealed record Atmosphere
{
    /// <summary>The one light that casts shadows.</summary>
    public Color Key { get; init; } = new(0.6f, 0.67f, 0.83f);

    /// <summary>The way the key light travels.</summary>
    public Vector3 KeyDirection { get; init; } = new(0.6f, -0.9f, 0.12f);

    /// <summary>Ambient light on what faces up.</summary>
    public Color Sky { get; init; } = new(0.35f, 0.43f, 0.61f);

    /// <summary>Ambient light on what faces down.</summary>
    public Color Ground { get; init; } = new(0.26f, 0.26f, 0.36f);

    /// <summary>Light on the edges of things, which lifts figures from the floor.</summary>
    public Color Rim { get; init; } = new(0.3f, 0.36f, 0.48f);

    /// <summary>The darkness where nothing stands.</summary>
    public Color Abyss { get; init; } = new(0.025f, 0.03f, 0.055f);

    /// <summary>The clouds that drift through the abyss.</summary>
    public Color Mist { get; init; } = new(0.09f, 0.125f, 0.19f);

    /// <summary>The height below which things begin to sink into the mist.</summary>
    public float FogTop { get; init; } = -0.4f;

    /// <summary>How far below <see cref="FogTop"/> nothing shows any more.</summary>
    public float FogDepth { get; init; } = 5f;

    /// <summary>Things are meant to be lost in it: none but the hero has a <see cref="Silhouette"/>.</summary>
    public bool IsDark { get; init; }

    /// <summary>Multiplies all light.</summary>
    public float Exposure { get; init; } = 1f;

    public float Bloom { get; init; } = 1f;

    public float Vignette { get; init; } = 0.5f;
}
