namespace Duzared.Engine.Graphics;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Listed<MeshRenderer>
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Plain;

    /// <summary>Multiplied with the material's colours, for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;
}
