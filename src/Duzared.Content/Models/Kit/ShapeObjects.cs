namespace Duzared.Content.Models;

/// <summary>Puts shapes on scene objects.</summary>
public static class ShapeObjects
{
    /// <summary>Draws a shape at the object's place, by default with <see cref="Materials.Solid"/>.</summary>
    public static MeshRenderer Show(this SceneObject owner, Shape shape, Material? material = null) => owner.Show(shape.Mesh, material);

    /// <summary>Draws a shape's mesh, kept without the shape, at the object's place, by default with <see cref="Materials.Solid"/>.</summary>
    public static MeshRenderer Show(this SceneObject owner, Mesh mesh, Material? material = null)
    {
        material ??= Materials.Solid;
        return owner.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = material.Blending == Blending.Opaque });
    }

    /// <summary>
    /// Adds a named child that shows a shape: a lid, a wheel, a bone for an animator. It pivots about the shape's origin.
    /// </summary>
    public static SceneObject Part(this SceneObject parent, string name, Shape shape, Spot at = default, Material? material = null)
    {
        var part = parent.Child(name, at);
        if (!shape.IsEmpty)
        {
            part.Show(shape, material);
        }

        return part;
    }
}
