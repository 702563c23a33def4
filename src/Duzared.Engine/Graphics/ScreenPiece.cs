namespace Duzared.Engine.Graphics;

/// <summary>
/// Hides what stands behind it from the camera as a wall does, though no ray of the physics meets it: an open door's
/// leaf stands aside from bodies, yet still covers a foe fought in the doorway, who must then show through it.
/// </summary>
public sealed class ScreenPiece : Listed<ScreenPiece>
{
    /// <summary>Where it is drawn, in the world.</summary>
    public Bounds Bounds => Owner.Find<MeshRenderer>()?.Bounds ?? Bounds.Empty;
}
