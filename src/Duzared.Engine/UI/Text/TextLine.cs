namespace Duzared.Engine.UI;

/// <summary>A run of a text block's glyphs, with its width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
