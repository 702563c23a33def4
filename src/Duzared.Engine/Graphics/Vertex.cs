namespace Duzared.Engine.Graphics;

/// <summary>A corner of a triangle.</summary>
/// <param name="Surface">The layer of the material's texture that is multiplied with the colour.</param>
/// <param name="Glow">0 is lit as usual; 1 and more shines by itself.</param>
/// <param name="Gloss">From 0, matt, to 1, polished metal.</param>
public record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Surface = 0f, float Glow = 0f, float Gloss = 0f);
