namespace Duzared.Engine.Graphics;

/// <summary>How a mesh is shaded. Materials are shared; vary one with a <c>with</c> expression.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    public Texture? Texture { get; init; }

    public Color Tint { get; init; } = Color.White;

    public Blending Blending { get; init; }

    public bool IsLit { get; init; } = true;

    public bool IsTwoSided { get; init; }

    /// <summary>Added to every vertex's glow.</summary>
    public float Glow { get; init; }

    /// <summary>Opens up where it stands between the camera and the hero.</summary>
    public bool SeeThrough { get; init; }

    /// <summary>Opens up as one piece, down to the hero's knee, so that no part of it is left hanging in the air.</summary>
    public bool OpensWhole { get; init; }

    /// <summary>Stays whole where it stands before the hero and lets him show through a fine sieve of it instead.</summary>
    public bool Sieves { get; init; }

    /// <summary>A plane as normal and distance; solid surfaces on its front are not drawn. Zero hides nothing.</summary>
    public Vector4 Plane { get; set; }
}
