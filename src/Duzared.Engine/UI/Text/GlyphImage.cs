namespace Duzared.Engine.UI;

/// <summary>A painted glyph: its place in the atlas, and its box in pixels from the pen's point on the baseline.</summary>
internal readonly record struct GlyphImage(Texture Page, Box Uv, Box Pixels);
