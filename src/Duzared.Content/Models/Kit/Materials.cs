namespace Duzared.Content.Models;

/// <summary>The few materials that all shapes share.</summary>
public static class Materials
{
    public static Material Solid { get; } = new() { Texture = SurfaceTexture.Layers };

    /// <summary>For whatever may stand between the camera and the hero.</summary>
    public static Material Wall { get; } = Solid with { SeeThrough = true };

    /// <summary>For furniture tall enough to hide the hero, which is cut whole or not at all: a bunk cut by halves floats.</summary>
    public static Material Screen { get; } = Wall with { OpensWhole = true };

    /// <summary>For a door's leaf, which cut down to a stump looks open: the hero shows through it where it stands before him.</summary>
    public static Material Sieve { get; } = Wall with { Sieves = true };

    /// <summary>For faded paints: ghosts, bottles, water.</summary>
    public static Material Glass { get; } = Solid with { Blending = Blending.Transparent };

    /// <summary>Adds its light to what is behind it: flames, beams, force fields.</summary>
    public static Material Aura { get; } = Solid with { Blending = Blending.Additive, IsLit = false, IsTwoSided = true };
}
