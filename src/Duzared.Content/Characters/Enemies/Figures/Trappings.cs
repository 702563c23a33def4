/*
 * Makes ornaments from the paints and sizes that the figure classes pass in: outfits to put on a
 * figure, and bare shapes for hats, forearms or belts. Nothing is cached, so each call or read
 * builds a new piece, and the figure that uses it keeps the result. Plumes and Spines fan their
 * copies symmetrically about the middle; Plumes divides by count - 1 and so needs a count of at
 * least 2, while Spines has a fixed five with the longest at index 2.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>Garments and ornaments that several enemies wear.</summary>
public static class Trappings
{
    /// <summary>For <see cref="Figure.Extras"/>.</summary>
    public static Outfit Quiver(Paint leather, Paint fletching) => new()
    {
        Torso = Shape.Of(
            leather.Cylinder(0.09f, 0.62f, 6, top: 0.12f),
            PaleWood.Cylinder(0.014f, 0.2f, 3).At(0, 0.6f, 0).Around(3, 0.06f),
            fletching.Crystal(0.045f, 0.2f, 3).At(0, 0.74f, 0).Around(3, 0.07f)).Turn(0, 0, -32).At(-0.14f, 0.08f, -0.33f),
    };

    /// <summary>
    /// Belongs in the Skirt slot, so it starts at the hips and runs backwards. The tip is placed by
    /// hand at the curve's last point, 0.03 higher; move both together, or the ball comes off the
    /// tail.
    /// </summary>
    public static Outfit Tail(Paint fur, Paint tip) => new()
    {
        Skirt = fur.Curve(0.06f, 0.04f, (0, -0.05f, -0.18f), (0, -0.25f, -0.55f), (0.1f, 0.1f, -0.8f))
            + tip.Ball(0.07f, 4).At(0.1f, 0.13f, -0.8f),
    };

    /// <summary>Feathers fanned out behind the head.</summary>
    public static Shape Plumes(Paint quill, Paint tip, int count, float length, float arc) => Shape.Many(count, i =>
        quill.Sheet((0, 0.1f, 0), (0.085f, length * 0.7f, 0), (0, length, 0), (-0.085f, length * 0.7f, 0))
            .Gradient(tip, length * 0.6f, length)
            .Turn(-12, 0, arc * (i / (count - 1f) - 0.5f)).At(0, 0.1f, -0.1f - i % 2 * 0.02f));

    /// <summary>A closed helm with a glowing slit.</summary>
    public static Shape GreatHelm(Paint metal, Paint glow) =>
    [
        metal.Loft((-0.3f, 0.62f, 0.62f, 0.01f), (0.2f, 0.6f, 0.6f), (0.34f, 0.36f, 0.4f)).Shade(0.7f),
        Black.Panel(0.38f, 0.09f).At(0, 0.02f, 0.318f),
        glow.Panel(0.09f, 0.04f).At(0.1f, 0.02f, 0.322f).MirrorX(),
        metal.Lighter().Box(0.06f, 0.26f, 0.04f).At(0, -0.16f, 0.32f),
    ];

    /// <summary>A small skull about the origin, for a belt or a banner pole.</summary>
    public static Shape Trophy =>
    [
        Bone.Box(0.18f, 0.17f, 0.18f),
        Bone.Darker().Box(0.12f, 0.06f, 0.12f).At(0, -0.11f, 0.03f),
        Black.Panel(0.05f, 0.05f).At(0.045f, 0, 0.093f).MirrorX(),
    ];

    /// <summary>Three talons, for <see cref="Figure.ForearmExtras"/>.</summary>
    public static Shape Claws(Paint paint) => paint.Limb((0, -0.4f, 0), (0, -0.68f, 0.1f), 0.035f, 0f, 3).Row(3, 0.065f, 0, 0);

    /// <summary>Spikes out of the back.</summary>
    public static Outfit Spines(Paint paint, float length) => new()
    {
        Torso = Shape.Many(5, i => paint.Crystal(0.07f, length * (1f - MathF.Abs(i - 2) * 0.2f), 4)
            .Turn(-38, 0, (2 - i) * 24).At((i - 2) * 0.1f, 0.4f, -0.14f)),
    };
}
