/*
 * Keeps one base Figure for each people, built on first use and then shared. Fighters are made
 * from these by with-expressions, which copy the figure and replace the named properties, leaving
 * the base as it was. A replaced Outfit or Hat is replaced whole, so a variant that wants to keep
 * the belt or baldric must add it again.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The plain member of each people, from whom its fighters are derived: <c>Peoples.Goblin with { Hat = … }</c>.</summary>
public static class Peoples
{
    public static Figure Human => field ??= new()
    {
        Hair = Hair.Short,
        Shirt = Cloth,
        Trousers = Cloth.Dyed(0x5E5348),
        Boots = DarkLeather,
        Outfit = Outfits.Tunic(Cloth.Dyed(0x8A6A48)) + Outfits.Belt(DarkLeather),
    };

    /// <summary>
    /// The hair is a crest of three fur cones in the Hat property, so a variant that sets its own
    /// Hat loses the crest, as the bomber cart does.
    /// </summary>
    public static Figure Goblin => field ??= new()
    {
        Physique = Physique.Goblin,
        Skin = GoblinSkin,
        Head = HeadForm.Narrow,
        Eyes = Eyes.Angry,
        EyePaint = Flame.Dyed(0xFFDD40).Glowing(0.6f),
        Nose = Nose.Long,
        Ears = Ears.Long,
        Mouth = Mouth.Fangs,
        HairPaint = Fur.Dyed(0x36401E),
        Hat = Fur.Dyed(0x7A2E1C).Cone(0.08f, 0.2f, 4).Turn(-25, 0, 0).At(0, 0.22f, 0).Row(3, 0, 0, 0.13f),
        Bracers = Leather,
        Outfit = Outfits.Loincloth(Cloth.Dyed(0xA8442C)) + Outfits.Belt(DarkLeather, Bone) + Outfits.Baldric(Leather),
    };

    public static Figure Orc => field ??= new()
    {
        Physique = Physique.Orc,
        Skin = Skin.Dyed(0x5F8A52),
        Head = HeadForm.Brute,
        Eyes = Eyes.Angry,
        EyePaint = Blood,
        Nose = Nose.Flat,
        Ears = Ears.Pointed,
        Mouth = Mouth.Tusks,
        Hair = Hair.Mohawk,
        HairPaint = Fur.Dyed(0x2C2830),
        Bracers = DarkIron,
        Trousers = DarkLeather,
        Boots = Fur,
        Outfit = Outfits.Loincloth(RedCloth.Darker()) + Outfits.Belt(Leather, Iron) + Outfits.Baldric(DarkLeather)
            + Outfits.Pauldrons(Iron, Bone),
    };

    /// <summary>
    /// A variant keeps what it does not name: the mortar gunner changes beard, hair paint, eyes,
    /// hat and outfit, but still has the mail shirt, gloves and iron boots.
    /// </summary>
    public static Figure Dwarf => field ??= new()
    {
        Physique = Physique.Dwarf,
        Eyes = Eyes.Angry,
        Nose = Nose.Big,
        Beard = Beard.Braided,
        HairPaint = Fur.Dyed(0xC8622A),
        Hat = Hats.Helm(Iron, Brass),
        Shirt = Mail,
        Gloves = Leather,
        Trousers = DarkLeather,
        Boots = DarkIron,
        Outfit = Outfits.Tunic(BlueCloth.Darker(), Brass) + Outfits.Belt(DarkLeather, Gold),
    };

    public static Figure Skeleton => field ??= new()
    {
        Physique = Physique.Skeleton,
        Skin = Bone,
        IsBony = true,
        Head = HeadForm.Skull,
        EyePaint = Frost,
    };

    /// <summary>
    /// The extras set four stones across the back: x runs -0.21, -0.07, 0.07, 0.21, while i % 2
    /// lowers each second one from 0.5 to 0.4. The index also goes to Rock, along with the size.
    /// </summary>
    public static Figure Troll => field ??= new()
    {
        Physique = Physique.Troll,
        Skin = Leather.Dyed(0x7C93A0),
        Head = HeadForm.Brute,
        Eyes = Eyes.Sleepy,
        Nose = Nose.Big,
        Ears = Ears.Floppy,
        Mouth = Mouth.Tusks,
        HairPaint = Moss,
        Bracers = Rope,
        Outfit = Outfits.Loincloth(Fur) + Outfits.Paunch(Leather.Dyed(0x9CAEB0)),
        Extras = new() { Torso = Shape.Many(4, i => Stone.Rock(0.1f, i).At(i * 0.14f - 0.21f, 0.5f - i % 2 * 0.1f, -0.17f)) },
    };
}
