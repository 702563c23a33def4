namespace Duzared.Engine.Graphics;

/// <summary>A point light.</summary>
public sealed class Light : Listed<Light>
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 10f;

    /// <summary>How much the light wavers like a flame, 0 to 1.</summary>
    public float Flicker { get; set; }
}
