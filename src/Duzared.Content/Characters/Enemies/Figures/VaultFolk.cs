/*
 * Builds the looks of the vault enemies as figures put together from shapes, paints and outfits.
 * Each property makes its figure on first read and keeps it in its backing field, so later reads
 * return the same instance. Apart from the wraith, they start from one of the Peoples and use
 * "with", so whatever a block leaves out keeps the base's value. In shapes and outfits "+" joins
 * parts. Offsets are relative to the part of the body a shape hangs on, with positive Z to the
 * front.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The looks of those in the mystic's vaults.</summary>
public static class VaultFolk
{
    private static readonly Paint Crimson = Cloth.Dyed(0xA82848);
    /// <summary>
    /// Shared by the wraith's hood, shirt and rags, so that they glow alike and read as one
    /// garment.
    /// </summary>
    private static readonly Paint Shroud = Cloth.Dyed(0x9A86D0).Glowing(0.22f);
    private static readonly Paint Rot = Skin.Dyed(0x8FA878);

    /// <summary>A gilt mask under a hood.</summary>
    public static Figure Cultist => field ??= Peoples.Human with
    {
        Physique = Physique.Slim,
        Skin = Gold,
        Eyes = Eyes.Glowing,
        EyePaint = Arcane,
        Mouth = Mouth.None,
        Ears = Ears.None,
        Hair = Hair.None,
        Hat = Hats.Hood(Crimson) + Gold.Torus(0.3f, 0.025f, 8).Turn(75, 0, 0).At(0, 0.36f, -0.22f),
        Shirt = Crimson,
        Sleeves = Sleeves.Wide,
        Gloves = BlackCloth,
        Outfit = Outfits.Robe(Crimson, BlackCloth) + Outfits.Belt(Rope, Gold),
    };

    /// <summary>
    /// HeadForm.None takes the head away, and the great helm stands in its place, so without the
    /// helm the figure would have no head. The crimson crest is a flat outline, 0.1 thick, whose
    /// points are pairs of Z and Y: it rises to 0.66 and sweeps back to -0.55.
    /// </summary>
    public static Figure Knight => field ??= Peoples.Human with
    {
        Physique = Physique.Burly,
        Head = HeadForm.None,
        Hair = Hair.None,
        Hat = Trappings.GreatHelm(Steel, Arcane)
            + Crimson.Profile(0.1f, (0.12f, 0.3f), (0.16f, 0.56f), (-0.2f, 0.66f), (-0.55f, 0.36f), (-0.5f, -0.1f), (-0.28f, 0.25f)),
        Shirt = Mail,
        Gloves = Iron,
        Bracers = Steel,
        Trousers = Mail,
        Boots = Iron,
        Outfit = Outfits.Breastplate(Steel, Brass) + Outfits.Pauldrons(Steel),
        Cape = Outfits.Cloak(PurpleCloth),
    };

    /// <summary>
    /// Inside the braces the name left of "=" is the figure's property, while "Skin" on the right
    /// is the paint from Paints, so the dye goes on the plain skin paint and not on the base
    /// figure's. HairPaint is set although Hair is None, since the beard is still there to be
    /// coloured.
    /// </summary>
    public static Figure Necromancer => field ??= Peoples.Human with
    {
        Physique = Physique.Lanky with { Hunch = 10f },
        Skin = Skin.Dyed(0xC8CCC0),
        Head = HeadForm.Narrow,
        Eyes = Eyes.Glowing,
        EyePaint = Venom,
        Nose = Nose.Long,
        Hair = Hair.None,
        Beard = Beard.Long,
        HairPaint = Fur.Dyed(0x8A8A90),
        Hat = Hats.Pointed(BlackCloth, Venom) + Trappings.Trophy.Turn(-20, 0, 0).At(0, 0.38f, 0.22f),
        Shirt = BlackCloth,
        Sleeves = Sleeves.Wide,
        Outfit = Outfits.Robe(BlackCloth, GreenCloth.Lighter(0.4f)) + Outfits.HighCollar(GreenCloth),
    };

    /// <summary>
    /// Shirt and Boots are set to null because leaving them out would keep those of the human base.
    /// The bare chest shows the wound: a blood panel with three bones, centred on it and 0.07
    /// apart. The sword's hilt sits behind the back at Z -0.5, and the turn of 115 degrees points
    /// its blade forward and down through the body.
    /// </summary>
    public static Figure Zombie => field ??= Peoples.Human with
    {
        Physique = new(Hunch: 14f, Arms: 1.1f),
        Skin = Rot,
        Eyes = Eyes.Sleepy,
        EyePaint = Blood,
        Nose = Nose.None,
        Mouth = Mouth.Grin,
        Hair = Hair.Fringe,
        HairPaint = Fur.Dyed(0x3C3830),
        HeadExtras = Skin.Dyed(0xE08898).Rock(0.17f, 3).Scale(1f, 0.6f, 1f).At(0.07f, 0.25f, 0.02f),
        Shirt = null,
        Boots = null,
        Trousers = Cloth.Dyed(0x4A5470),
        Outfit = Outfits.Vest(Cloth.Dyed(0x8A7458)) + Outfits.Loincloth(Cloth.Dyed(0x8A7458)),
        Extras = new()
        {
            Torso =
            [
                Blood.Panel(0.2f, 0.24f).Turn(6, 0, 0).At(0, 0.22f, 0.205f),
                Bone.Box(0.2f, 0.03f, 0.03f).Row(3, 0, 0.07f, 0.006f).At(0, 0.22f, 0.21f),
                EnemyArms.RustySword.Scale(0.7f).Turn(115, 20, 0).At(-0.1f, 0.62f, -0.5f),
            ],
        },
    };

    /// <summary>
    /// Starts from a new Figure and not from a people, so what isn't listed has Figure's own
    /// defaults. The crown is one spike leaned out by 24 degrees, then repeated by Around: six
    /// copies, 60 degrees apart, at radius 0.22.
    /// </summary>
    public static Figure Wraith => field ??= new()
    {
        Physique = Physique.Lanky with { Size = 1.12f, Arms = 1.25f },
        HasLegs = false,
        Skin = Black,
        Eyes = Eyes.Glowing,
        EyePaint = Arcane,
        Nose = Nose.None,
        Mouth = Mouth.None,
        Ears = Ears.None,
        Hat = Hats.Hood(Shroud) + DarkIron.Cone(0.05f, 0.36f, 4).Turn(24, 0, 0).At(0, 0.24f, 0).Around(6, 0.22f),
        Shirt = Shroud,
        Sleeves = Sleeves.Wide,
        Gloves = Arcane,
        ForearmExtras = Trappings.Claws(Arcane),
        Outfit = Outfits.Rags(Shroud, 0.9f) + Outfits.Mantle(BlackCloth) + Outfits.Belt(DarkIron, Arcane),
    };

    /// <summary>
    /// Assigning Physique replaces the whole build, so it starts again from Physique.Dwarf to keep
    /// a dwarf's proportions and change only the size.
    /// </summary>
    public static Figure RimeDancer => field ??= Peoples.Dwarf with
    {
        Physique = Physique.Dwarf with { Size = 0.8f },
        Skin = Skin.Dyed(0x9CC8E8),
        Eyes = Eyes.Glowing,
        EyePaint = Frost,
        Beard = Beard.Long,
        HairPaint = Snow,
        Hat = Hats.Band(Steel) + Ice.Crystal(0.08f, 0.42f, 4).Turn(16, 0, 0).At(0, 0.15f, 0).Around(6, 0.22f),
        Shirt = BlueCloth,
        Outfit = Outfits.Robe(BlueCloth, Snow) + Outfits.Pauldrons(Ice, Ice),
    };
}
