namespace Duzared.Engine.UI;

/// <summary>A corner of a UI quad, in window pixels from the top left.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
