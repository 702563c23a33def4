namespace Duzared.Engine.UI;

/// <summary>A run of quads that are drawn alike.</summary>
/// <param name="Texture">Null draws plain colour.</param>
/// <param name="Clip">Left, top, right and bottom in window pixels; nothing shows outside.</param>
/// <param name="Greyed">Drains the texture's colour before it is tinted.</param>
public record struct UiBatch(Texture? Texture, Vector4 Clip, bool Greyed, int FirstQuad, int QuadCount);
