/*
 * Composes the looks of the frozen halls' enemies from paints, shapes and shared trappings. Each
 * look is created on first access and kept by its property, so later reads return the same
 * instance. The ghost is put together from a blank figure, while the others are copies of the
 * dwarf, skeleton, orc or troll of Peoples with some parts replaced; what they leave out comes
 * from that base. Pelt and Mist are the paints that tie several garments together.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The looks of those in the frozen halls.</summary>
public static class FrostFolk
{
    /// <summary>
    /// Used for the ghost's shirt and its rags, so the two blend into one another. The ghost is
    /// drawn with Materials.Glass, unlike the other looks here, which set no material of their own.
    /// </summary>
    private static readonly Paint Mist = WhiteCloth.Dyed(0x58C8E0).Glowing(0.55f).Faded(0.78f);
    /// <summary>
    /// Worn by both the raider and the snow troll; a new colour here changes the two of them.
    /// </summary>
    private static readonly Paint Pelt = Fur.Dyed(0xE6ECF2);

    /// <summary>A candle on his hat and a basket of crystals on his back.</summary>
    public static Figure Miner => field ??= Peoples.Dwarf with
    {
        Beard = Beard.Full,
        HairPaint = Fur.Dyed(0x3A3038),
        Hat =
        [
            Hats.Cap(Leather, DarkLeather),
            Brass.Cylinder(0.1f, 0.04f, 6).At(0, 0.34f, 0.06f),
            WhiteCloth.Cylinder(0.05f, 0.16f, 5).At(0, 0.37f, 0.06f),
            Flame.Crystal(0.045f, 0.15f, 4).At(0, 0.53f, 0.06f),
        ],
        Shirt = Cloth.Dyed(0xC8862E),
        Sleeves = Sleeves.Short,
        Outfit = Outfits.Vest(DarkLeather) + Outfits.Belt(Leather, Iron),
        Extras = new()
        {
            Torso = Shape.Of(Straw.Cylinder(0.15f, 0.45f, 6, top: 0.21f), Frost.Crystal(0.06f, 0.34f, 4).Turn(18, 0, 0).At(0, 0.4f, 0)
                .Around(3, 0.08f))
                .At(0, 0.12f, -0.38f),
        },
    };

    /// <summary>
    /// Sets only helm, armour and cape. Beard, hair and build come from the dwarf, so an edit to
    /// Peoples.Dwarf changes him too.
    /// </summary>
    public static Figure Huscarl => field ??= Peoples.Dwarf with
    {
        Hat = Hats.Helm(Steel, Brass) + Hats.Horns(Bone, 1.1f),
        Outfit = Outfits.Breastplate(Iron, Brass) + Outfits.Pauldrons(Steel),
        Cape = Outfits.Cloak(RedCloth, 0.75f),
    };

    /// <summary>
    /// The base must be written with its class: a bare Skeleton would mean this very property, and
    /// the getter would call itself without end before the field is filled.
    /// </summary>
    public static Figure Skeleton => field ??= Peoples.Skeleton with
    {
        Hat = Hats.Cap(Rust, DarkIron).Turn(-10, 0, 10),
        Outfit = Outfits.Loincloth(RedCloth.Darker(0.35f)) + Outfits.Belt(DarkLeather, Rust),
    };

    /// <summary>
    /// Hood, cloak and scarf repeat the same darkened blue and have to be changed together to stay
    /// matched. The quiver sits in Extras, so it does not take part in the sum of outfits.
    /// </summary>
    public static Figure Archer => field ??= Peoples.Skeleton with
    {
        Hat = Hats.Hood(BlueCloth.Darker(0.2f)),
        Cape = Outfits.Cloak(BlueCloth.Darker(0.2f), 0.8f, 0.25f),
        Outfit = Outfits.Baldric(Leather) + Outfits.Scarf(BlueCloth.Darker(0.2f)),
        Extras = Trappings.Quiver(Leather, RedCloth),
    };

    /// <summary>An orc gone blue, under antlers and a white pelt.</summary>
    public static Figure Raider => field ??= Peoples.Orc with
    {
        Skin = Skin.Dyed(0x4F7C9C),
        Hair = Hair.None,
        Hat =
        [
            Hats.Cap(DarkLeather, Pelt),
            Shape.Of(
                PaleWood.Tube(0.05f, 0f, 4, (0.2f, 0.25f, 0), (0.48f, 0.45f, -0.05f), (0.52f, 0.9f, -0.12f)),
                PaleWood.Limb((0.36f, 0.36f, 0), (0.26f, 0.7f, 0.1f), 0.035f, 0f, 3),
                PaleWood.Limb((0.48f, 0.48f, -0.05f), (0.8f, 0.66f, 0), 0.035f, 0f, 3)).MirrorX(),
        ],
        Outfit = Outfits.Loincloth(Fur) + Outfits.Belt(DarkLeather, Bone) + Outfits.Mantle(Pelt),
        Bracers = Pelt,
    };

    /// <summary>A lord who froze in his hall, crown and all.</summary>
    public static Figure Ghost => field ??= new()
    {
        Physique = Physique.Slim,
        HasLegs = false,
        Material = Materials.Glass,
        Skin = White.Glowing(0.5f),
        Head = HeadForm.None,
        HeadExtras =
        [
            White.Glowing(0.5f).Loft((-0.34f, 0.3f, 0.36f, 0.06f), (0.14f, 0.52f, 0.48f), (0.27f, 0.36f, 0.34f)),
            Black.Decal((0.04f, 0.1f), (0.17f, 0.04f), (0.15f, -0.06f), (0.05f, -0.04f)).At(0, 0, 0.246f).MirrorX(),
            Black.Decal(Outline.Circle(0.06f, 6)).Scale(1f, 1.6f, 1f).At(0, -0.2f, 0.246f),
        ],
        Hat = Hats.Crown(Gold, Frost),
        Shirt = Mist,
        Sleeves = Sleeves.Wide,
        Outfit = Outfits.Rags(Mist, 0.85f),
    };

    /// <summary>
    /// Pelt covers hair, shirt, trousers, bracers and mantle, which leaves the blue hide to show
    /// elsewhere, with a paler belly. The ice spines are 0.5 long in the middle and shrink to 0.5 ×
    /// 0.6 = 0.3 at the outer ends.
    /// </summary>
    public static Figure SnowTroll => field ??= Peoples.Troll with
    {
        Physique = Physique.Troll with { Size = 0.92f, Head = 1.2f, Limbs = 1.75f },
        Skin = Leather.Dyed(0x6F8FC0),
        Eyes = Eyes.Angry,
        Hair = Hair.Wild,
        HairPaint = Pelt,
        Shirt = Pelt,
        Sleeves = Sleeves.Short,
        Trousers = Pelt,
        Bracers = Pelt,
        Outfit = Outfits.Mantle(Pelt) + Outfits.Paunch(Leather.Dyed(0x9DB6DA)),
        Extras = Trappings.Spines(Ice, 0.5f),
    };
}
