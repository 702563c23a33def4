namespace Duzared.Engine.Graphics;

/// <summary>How a model is posed and framed in its icon. Unturned, it is seen from its front (+z).</summary>
public sealed record IconView
{
    public static IconView Default { get; } = new();

    /// <summary>Head and shoulders of a standing figure.</summary>
    public static IconView Portrait { get; } = new() { Yaw = 20f, Pitch = 8f, TopShare = 0.5f, Margin = 0.04f };

    public int Width { get; init; } = 128;

    public int Height { get; init; } = 128;

    /// <summary>Degrees that the model is turned about its up axis.</summary>
    public float Yaw { get; init; } = 30f;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; } = 20f;

    /// <summary>Degrees that the model leans clockwise in the picture; 45 lays a sword along the diagonal.</summary>
    public float Roll { get; init; }

    /// <summary>The share of the picture left free on each side.</summary>
    public float Margin { get; init; } = 0.06f;

    /// <summary>The share of the model's height, from the top, that is framed.</summary>
    public float TopShare { get; init; } = 1f;
}
