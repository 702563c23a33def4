namespace Duzared.Engine.Graphics;

/// <summary>How something that must not be lost from sight stands out from the scenery.</summary>
/// <param name="Color">Its shape is drawn in this colour on whatever hides it.</param>
/// <param name="Lift">A little glow of its own, which parts it from a floor of the same tone.</param>
public sealed record Silhouette(Color Color, float Lift = 0f);
