namespace Duzared.Engine.UI;

/// <summary>Everything that decides how a text is broken into lines. A room of 0 along an axis sets no limit there.</summary>
internal readonly record struct TextRequest(string Text, FontFace Face, float Size, float MinSize, bool Wraps, Vector2 Room);
