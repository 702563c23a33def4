namespace Duzared.Content.Models;

/// <summary>What a shape is made of. Every primitive starts from one: <c>Paints.Oak.Box(1, 2, 1)</c>.</summary>
/// <param name="Color">Multiplied with the surface's painted texture.</param>
/// <param name="Surface">The painted texture.</param>
/// <param name="Glow">0 is lit by the room, 1 shines by itself.</param>
/// <param name="Tiling">Stretches the texture: 2 makes its bricks twice as large.</param>
public readonly partial record struct Paint(Color Color, Surface Surface = Surface.Plain, float Glow = 0f, float Tiling = 1f)
{
    /// <summary>A paint from a colour written as 0xRRGGBB.</summary>
    public Paint(int rgb, Surface surface = Surface.Plain, float glow = 0f)
        : this(Color.Hex(rgb), surface, glow)
    {
    }

    public static implicit operator Color(Paint paint) => paint.Color;

    /// <summary>The same stuff in another colour.</summary>
    public Paint Dyed(int rgb) => this with { Color = Color.Hex(rgb) };

    public Paint Darker(float amount = 0.25f) => this with { Color = Brighten(Color, 1f - amount) };

    public Paint Lighter(float amount = 0.2f) => this with { Color = Brighten(Color, 1f + amount) };

    public Paint Mixed(Color other, float amount = 0.5f) => this with { Color = Color.Lerp(Color, other, amount) };

    public Paint Glowing(float glow = 1f) => this with { Glow = glow };

    /// <summary>The same colour on another surface.</summary>
    public Paint As(Surface surface) => this with { Surface = surface };

    public Paint Tiled(float tiling) => this with { Tiling = tiling };

    /// <summary>Partly see-through, when drawn with <see cref="Materials.Glass"/> or <see cref="Materials.Aura"/>.</summary>
    public Paint Faded(float alpha) => this with { Color = Color.WithAlpha(alpha) };

    internal static Color Brighten(Color color, float factor) =>
        new(MathF.Min(color.R * factor, 1f), MathF.Min(color.G * factor, 1f), MathF.Min(color.B * factor, 1f), color.A);
}
