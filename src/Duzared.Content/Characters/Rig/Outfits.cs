/*
 * Makes garments that fill only the Outfit slots they need, leaving the others empty so that
 * several can be added together. Bodice and Skirt are the cuts that tunics, robes, vests and coats
 * share. Sizes are nested: a layer meant to lie over another is slightly larger, so changing a
 * shared cut means checking the trims, belts and aprons laid on it. Cloak alone gives a bare
 * shape, for the figure's cape.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>Common garments, to be added up: <c>Outfits.Tunic(BlueCloth) + Outfits.Belt(Leather) + Outfits.Pauldrons(Iron)</c>.</summary>
public static class Outfits
{
    public static Outfit Tunic(Paint cloth, Paint? hem = null) => new() { Torso = Bodice(cloth), Skirt = Skirt(cloth, 0.27f, hem) };

    /// <summary>
    /// The trim follows the skirt's front, which is at z = 0.2 at the waist and about 0.428 at a
    /// drop of 0.6.
    /// </summary>
    public static Outfit Robe(Paint cloth, Paint trim) => new()
    {
        Torso = [Bodice(cloth), Placket(trim, 0.1f)],
        Skirt = [Skirt(cloth, 0.62f, trim), trim.Beam((0, 0, 0.2f), (0, -0.6f, 0.43f), 0.11f, 0.02f)],
    };

    /// <summary>Open down the front, so that the shirt or the skin shows.</summary>
    public static Outfit Vest(Paint cloth) => new() { Torso = Bodice(cloth).Without(IsFront) };

    /// <summary>
    /// With the front cut away the inside of the skirt shows, hence TwoSided. The trim runs up
    /// beside the opening left by Vest.
    /// </summary>
    public static Outfit Coat(Paint cloth, Paint trim) => Vest(cloth) + new Outfit
    {
        Torso = trim.Tube(0.035f, 0.05f, 4, (0.17f, 0, 0.2f), (0.2f, 0.38f, 0.235f), (0.17f, 0.57f, 0.16f)).MirrorX(),
        Skirt = Skirt(cloth, 0.5f, trim).Without(IsFront).TwoSided(),
    };

    /// <summary>
    /// At 0.7 wide it clears the Bodice's 0.67, so it can go over a tunic. The chest section's
    /// front is at 0.02 + 0.52 / 2 = 0.28, where the gem sits.
    /// </summary>
    public static Outfit Breastplate(Paint metal, Paint trim) => new()
    {
        Torso =
        [
            metal.Loft((0.02f, 0.54f, 0.4f), (0.34f, 0.7f, 0.52f, 0.02f), (0.57f, 0.54f, 0.36f)).Shade(0.7f),
            trim.Shell(8, (0.24f, 0.55f), (0.19f, 0.63f)),
            trim.Gem(0.08f, 4).Turn(90, 0, 0).At(0, 0.33f, 0.28f),
        ],
        Skirt = Skirt(metal, 0.24f, trim),
    };

    /// <summary>
    /// Belongs to the skirt so that it moves with the hips. At a drop of 0.05 a Skirt is 0.562 by
    /// 0.428, just inside the strap's 0.58 by 0.44.
    /// </summary>
    public static Outfit Belt(Paint strap, Paint? buckle = null) => new()
    {
        Skirt =
        [
            strap.Loft((-0.05f, 0.58f, 0.44f), (0.06f, 0.57f, 0.43f)).Bottomless(),
            (buckle ?? Brass).Box(0.14f, 0.13f, 0.04f).At(0, 0.005f, 0.225f),
        ],
    };

    /// <summary>A strap from the right shoulder to the left hip.</summary>
    public static Outfit Baldric(Paint strap) => new()
    {
        Torso =
        [
            strap.Beam((-0.18f, 0.03f, 0.2f), (0.1f, 0.38f, 0.235f), 0.1f, 0.03f).MirrorZ(),
            strap.Beam((0.1f, 0.37f, 0.235f), (0.21f, 0.57f, 0.16f), 0.1f, 0.03f).MirrorZ(),
        ],
    };

    /// <summary>
    /// Sits on the right hip only, as the skirt slot is not mirrored. The lid is larger than the
    /// bag so that it overhangs.
    /// </summary>
    public static Outfit Pouch(Paint leather) => new()
    {
        Skirt = Shape.Of(leather.Box(0.12f, 0.17f, 0.18f), leather.Lighter().Box(0.14f, 0.07f, 0.2f).At(0, 0.06f, 0))
            .At(0.33f, -0.11f, 0.03f),
    };

    /// <summary>
    /// One cloth is hung in front and mirrored to the back.
    /// </summary>
    public static Outfit Loincloth(Paint cloth) => new()
    {
        Skirt =
        [
            cloth.Darker().Loft((-0.14f, 0.56f, 0.41f), (0.04f, 0.53f, 0.39f)),
            cloth.Drape(0.3f, 0.38f, 4, 0.09f).At(0, 0, 0.22f).MirrorZ(),
        ],
    };

    /// <summary>A long, torn skirt; on a figure without legs, the wisp it floats on.</summary>
    public static Outfit Rags(Paint cloth, float length = 0.6f) => new()
    {
        Torso = Bodice(cloth),
        Skirt = cloth.Drape(0.25f, length, 2, length * 0.35f).Turn(-9, 0, 0).Around(7, 0.24f).Scale(1f, 1f, 0.85f).At(0, 0.04f, 0)
            .Shade(0.55f),
    };

    /// <summary>
    /// The lower half slants out to z = 0.38 at a drop of 0.42, where a Skirt's front is at about
    /// 0.36.
    /// </summary>
    public static Outfit Apron(Paint cloth) => new()
    {
        Torso = cloth.Beam((0, 0, 0.21f), (0, 0.42f, 0.24f), 0.34f, 0.03f),
        Skirt = cloth.Beam((0, 0.02f, 0.22f), (0, -0.42f, 0.38f), 0.44f, 0.03f).Shade(0.85f),
    };

    public static Outfit Paunch(Paint paint) => new() { Torso = paint.Ball(0.3f).Scale(1f, 0.9f, 0.95f).At(0, 0.15f, 0.07f).Shade(0.75f) };

    /// <summary>
    /// Modelled for the right shoulder; the wearer mirrors it. The spike joins the plate before the
    /// turn, so both lean together, and without a spike paint an empty shape takes its place.
    /// </summary>
    public static Outfit Pauldrons(Paint metal, Paint? spike = null) => new()
    {
        Shoulder = Shape.Of(metal.Dome(0.2f, 0.17f, 6).Shade(0.75f), spike?.Cone(0.06f, 0.22f, 4).At(0, 0.14f, 0) ?? [])
            .Turn(0, 0, -24).At(0.02f, -0.02f, 0),
    };

    /// <summary>A ragged cape over the shoulders: fur, feathers, leaves.</summary>
    public static Outfit Mantle(Paint paint) => new()
    {
        Torso = paint.Lathe(10, (0.4f, 0.36f), (0.44f, 0.5f), (0.2f, 0.66f)).Scale(1.08f, 1f, 0.76f).Jitter(0.035f).Triangulated()
            .Mottle(),
    };

    public static Outfit Scarf(Paint cloth) => new()
    {
        Torso =
        [
            cloth.Lathe(6, (0.24f, 0.48f), (0.29f, 0.56f), (0.2f, 0.64f)),
            cloth.Wedge(0.3f, 0.2f, 0.06f).Turn(168, 0, 0).At(0, 0.52f, 0.22f),
        ],
    };

    /// <summary>A collar that stands up behind the head.</summary>
    public static Outfit HighCollar(Paint cloth) => new()
    {
        Torso = cloth.Shell(8, (0.24f, 0.52f), (0.44f, 0.86f)).Without(face => face.Centre.Z > 0.1f).TwoSided().Shade(0.7f),
    };

    /// <summary>For <see cref="Figure.Cape"/>.</summary>
    public static Shape Cloak(Paint cloth, float length = 1f, float tatter = 0f) =>
        cloth.Drape(0.8f, length, 6, tatter).Taper(0.6f).Turn(9, 0, 0).At(0, 0, -0.04f).Shade(0.7f);

    /// <summary>
    /// At 0.67 wide against the bare trunk's 0.64, it covers the shirt or skin beneath.
    /// </summary>
    private static Shape Bodice(Paint cloth) =>
        cloth.Loft((0f, 0.53f, 0.39f), (0.38f, 0.67f, 0.45f), (0.555f, 0.52f, 0.34f)).Bottomless().Shade(0.75f);

    /// <summary>
    /// Two beams, because the Bodice's front changes slope at y = 0.38. Their depths follow half
    /// the Bodice's: 0.195, 0.225 and about 0.17.
    /// </summary>
    private static Shape Placket(Paint trim, float width) =>
        [trim.Beam((0, 0, 0.195f), (0, 0.38f, 0.225f), width, 0.02f), trim.Beam((0, 0.38f, 0.225f), (0, 0.55f, 0.172f), width, 0.02f)];

    /// <summary>
    /// The hem takes the last 0.06 of the length, so the length must be greater than that. For 0.27
    /// the cloth runs from 0 to -0.21 and the hem on to -0.27. A null hem gives a darker shade of
    /// the cloth.
    /// </summary>
    private static Shape Skirt(Paint cloth, float length, Paint? hem)
    {
        const float HemHeight = 0.06f;
        // Both lofts share the section at the seam, so they meet exactly. The hem's upward cap is
        // dropped, as it would close off the inside of the skirt.
        return
        [
            cloth.Loft(At(length - HemHeight), At(0f)).Bottomless().Shade(0.8f),
            (hem ?? cloth.Darker()).Loft(At(length), At(length - HemHeight)).Without(face => face.Normal.Y > 0.99f),
        ];

        // It flares most in front, where the knees are.
        static Section At(float drop) => (-drop, 0.54f + drop * 0.44f, 0.4f + drop * 0.56f, drop * 0.1f);
    }

    /// <summary>
    /// Judges a face by its centre, so the whole middle panel goes even where it is wider than 0.05
    /// to a side. Level faces near the middle go too, or a cap would show through the opening.
    /// </summary>
    private static bool IsFront(Face face) =>
        MathF.Abs(face.Centre.X) < 0.05f && (face.Centre.Z > 0.1f || MathF.Abs(face.Normal.Y) > 0.99f);
}
