/*
 * Composes the looks of the temple's enemies. The public looks are built on first access and kept
 * by their properties, so their users share one instance. Jaguar, Archer and Priest are copies of
 * the private Native, itself a changed human; Guard and Headhunter start from the skeleton and the
 * orc of Peoples, and Mummy from a blank figure. Collar and Wraps make the pieces that recur, and
 * their results are added to outfits or used as limb ornaments.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The looks of those in the sunken temple.</summary>
public static class TempleFolk
{
    /// <summary>
    /// Serves the face paint of Native as well as the collars of guard and priest.
    /// </summary>
    private static readonly Paint Teal = Cloth.Dyed(0x1FA8A0);
    /// <summary>
    /// Both the mummy's skin and its bandages; Wraps darkens it by 0.3 so that the turns stand out
    /// from the body.
    /// </summary>
    private static readonly Paint Linen = Cloth.Dyed(0xD8C89C);
    /// <summary>
    /// One dyed fur for the jaguar's cap, muzzle, ears, bracers, clothes and tail. The spots on the
    /// cat's head are separate black discs in the hat.
    /// </summary>
    private static readonly Paint Spotted = Fur.Dyed(0xE8A83A);

    /// <summary>Gilded bones under a half-moon crest.</summary>
    public static Figure Guard => field ??= Peoples.Skeleton with
    {
        Physique = Physique.Skeleton with { Size = 1.08f },
        EyePaint = Venom,
        Hat = Hats.Cap(Gold, Jade)
            + Gold.Extrude(0.05f, Outline.Symmetric((0f, 0.3f), (0.3f, 0.3f), (0.52f, 0.48f), (0.42f, 0.76f), (0.3f, 0.54f), (0f, 0.48f))),
        Bracers = Gold,
        Outfit = Collar(Gold, Teal) + Outfits.Loincloth(RedCloth) + Outfits.Belt(Gold, Jade),
    };

    /// <summary>
    /// The headdress is five stacked strips, gold for even i and blue for odd. Strip i spans
    /// heights i × 0.13 to (i + 1) × 0.13, and its half-width falls from 0.5 - 0.05i to 0.45 -
    /// 0.05i, which is where the next begins, so the edges meet: strip 4 runs from 0.52 to 0.65 and
    /// narrows from 0.3 to 0.25. The eyes lie at z 0.251, just before the black slit at 0.247, so
    /// that they are not hidden in it.
    /// </summary>
    public static Figure Mummy => field ??= new()
    {
        Physique = Physique.Burly with { Size = 1.12f, Hunch = 8f },
        Skin = Linen,
        Eyes = Eyes.None,
        Nose = Nose.None,
        Mouth = Mouth.None,
        Ears = Ears.None,
        HeadExtras = [Black.Panel(0.36f, 0.09f).Turn(0, 0, 6).At(0, 0, 0.247f), Venom.Panel(0.07f, 0.05f).At(0.1f, 0, 0.251f).MirrorX()],
        Hat =
        [
            Shape.Many(5, i => (i % 2 == 0 ? Gold : BlueCloth).Extrude(0.3f, Outline.Symmetric(
                (0f, i * 0.13f), (0.5f - i * 0.05f, i * 0.13f), (0.45f - i * 0.05f, (i + 1) * 0.13f), (0f, (i + 1) * 0.13f))))
                    .At(0, -0.3f, -0.12f),
            Hats.Band(Gold),
            Gold.Tube(0.04f, 0.06f, 4, (0, 0.15f, 0.29f), (0, 0.36f, 0.27f), (0, 0.38f, 0.38f)),
        ],
        ForearmExtras = Wraps(0.11f, -0.24f, 0.1f) + Linen.Drape(0.09f, 0.4f, 1, 0.1f).At(0, -0.15f, -0.1f),
        ShinExtras = Wraps(0.112f, -0.26f, 0.1f),
        Outfit = Outfits.Loincloth(Linen) + new Outfit { Torso = Wraps(0.33f, 0.08f, 0.14f).Scale(1f, 1f, 0.72f) },
    };

    /// <summary>He looks out of the jaws of the cat he wears.</summary>
    public static Figure Jaguar => field ??= Native with
    {
        Hat =
        [
            Hats.Cap(Spotted, Spotted),
            Spotted.Box(0.34f, 0.15f, 0.22f, bevel: 0.04f).At(0, 0.23f, 0.34f),
            Black.Box(0.1f, 0.05f, 0.04f).At(0, 0.28f, 0.45f),
            White.Limb((0.12f, 0.17f, 0.4f), (0.12f, 0f, 0.38f), 0.035f, 0f, 3).MirrorX(),
            Spotted.Wedge(0.2f, 0.22f, 0.08f, 0.05f, 0.03f).Turn(0, 0, -22).At(0.2f, 0.28f, -0.05f).MirrorX(),
            Black.Disc(0.04f, 5).Turn(30, 0, 0).At(0, 0.345f, 0).Around(5, 0.19f),
        ],
        Bracers = Spotted,
        ForearmExtras = Trappings.Claws(Bone).Scale(1f, 0.9f, 1f),
        Outfit = Outfits.Loincloth(Spotted) + Outfits.Mantle(Spotted) + Outfits.Belt(RedCloth, Gold),
        Extras = Trappings.Tail(Spotted, Black),
    };

    /// <summary>
    /// Three plumes over an arc of 34 degrees stand at -17, 0 and 17. Bare legs, gold bracers and
    /// face paint come from Native.
    /// </summary>
    public static Figure Archer => field ??= Native with
    {
        Physique = Physique.Slim,
        Eyes = Eyes.Lashed,
        Hair = Hair.Ponytail,
        Hat = Hats.Band(Gold) + Trappings.Plumes(RedCloth, WhiteCloth, 3, 0.8f, 34f),
        Outfit = Outfits.Tunic(WhiteCloth, RedCloth) + Outfits.Belt(RedCloth, Gold) + Outfits.Baldric(Leather),
        Extras = Trappings.Quiver(Gold, RedCloth),
    };

    /// <summary>
    /// The gold star and the ember disc have the same tilt of -12 degrees and must keep it in
    /// common. The star is 0.04 thick, so its front is 0.02 from its middle; the disc is set about
    /// 0.03 forward and so lies just before it.
    /// </summary>
    public static Figure Priest => field ??= Native with
    {
        Physique = Physique.Stout,
        Hair = Hair.None,
        Hat =
        [
            Hats.Cap(WhiteCloth, Gold),
            Gold.Extrude(0.04f, Outline.Star(12, 0.62f, 0.42f)).Turn(-12, 0, 0).At(0, 0.25f, -0.28f),
            Ember.Decal(Outline.Circle(0.36f, 12)).Turn(-12, 0, 0).At(0, 0.255f, -0.25f),
        ],
        Outfit = Outfits.Robe(WhiteCloth, Gold) + Collar(Teal, Gold),
    };

    /// <summary>An orc behind a tall painted mask, with his catch on a rack.</summary>
    public static Figure Headhunter => field ??= Peoples.Orc with
    {
        Skin = Skin.Dyed(0x8A6A9A),
        Mouth = Mouth.None,
        Nose = Nose.None,
        Hair = Hair.None,
        Hat = Shape.Of(
            RedCloth.As(Surface.Wood)
                .Extrude(0.07f, Outline.Symmetric((0f, -0.5f), (0.26f, -0.3f), (0.34f, 0.3f), (0.3f, 0.66f), (0f, 0.5f))),
            White.Decal((0.04f, 0.06f), (0.27f, 0.22f), (0.24f, 0.02f)).At(0, 0, 0.04f).MirrorX(),
            Black.Panel(0.32f, 0.14f).At(0, -0.22f, 0.04f),
            White.Decal((-0.04f, 0), (0.04f, 0), (0, -0.11f)).Row(4, 0.08f, 0, 0).At(0, -0.15f, 0.044f),
            Trappings.Plumes(Straw, Straw, 7, 0.62f, 220f)).Turn(-10, 0, 0).At(0, 0, 0.3f),
        Trousers = null,
        Boots = null,
        Outfit = Outfits.Loincloth(Straw) + Outfits.Baldric(Rope)
            + new Outfit { Skirt = Trappings.Trophy.Scale(0.8f).At(0, -0.06f, 0).Around(3, 0.28f, 130f) },
    };

    /// <summary>
    /// The common base of jaguar, archer and priest. It is not cached, so each read makes a new
    /// figure, but the three looks read it only while they are first built. The nulls take away the
    /// human's shirt, trousers and boots; a look that wants clothes adds them through its outfit.
    /// </summary>
    private static Figure Native => Peoples.Human with
    {
        Skin = TanSkin,
        Eyes = Eyes.Angry,
        HairPaint = Fur.Dyed(0x221E26),
        HeadExtras = Teal.Panel(0.1f, 0.025f).Row(2, 0, 0.04f, 0).At(0.13f, -0.09f, 0.246f).MirrorX(),
        Shirt = null,
        Trousers = null,
        Boots = null,
        Bracers = Gold,
    };

    /// <summary>
    /// Two eight-sided rings slope down from the neck. Plate and rim share the point of radius 0.4
    /// at height 0.48, which closes the seam, so change it in both. The scale flattens them front
    /// to back: the rim's 0.47 becomes about 0.35.
    /// </summary>
    private static Outfit Collar(Paint plate, Paint rim) => new()
    {
        Torso = Shape.Of(plate.Shell(8, (0.4f, 0.48f), (0.14f, 0.62f)), rim.Shell(8, (0.47f, 0.42f), (0.4f, 0.48f))).Scale(1f, 1f, 0.75f),
    };

    /// <summary>Three crooked turns of bandage.</summary>
    private static Shape Wraps(float radius, float from, float step) => Shape.Many(3, i =>
        Linen.Darker(0.3f).Shell(6, (radius, 0f), (radius, step * 0.35f)).Turn(0, 0, i % 2 == 0 ? 12 : -12).At(0, from + i * step, 0));
}
