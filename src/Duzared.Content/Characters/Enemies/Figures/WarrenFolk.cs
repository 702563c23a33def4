/*
 * Builds the looks of the goblins by copying Peoples.Goblin and overriding what sets each apart,
 * so a change to that base reaches every figure here wherever it isn't overridden. Each is made on
 * first read and then kept. A hat made of several shapes is joined with Shape.Of or a collection
 * expression; with Shape.Of the whole can be turned and placed as one, as the pot and the bucket
 * are. Weapons are no part of a figure.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The looks of the warrens' goblins.</summary>
public static class WarrenFolk
{
    /// <summary>A cooking pot for a helmet.</summary>
    public static Figure Guard => field ??= Peoples.Goblin with
    {
        Physique = Physique.Goblin with { Size = 0.8f, Girth = 1.2f, Limbs = 1.1f, Head = 1.28f },
        Hat = Shape.Of(
            Copper.Lathe(8, (0.37f, 0f), (0.31f, 0.05f), (0.33f, 0.22f), (0.24f, 0.32f)).Shade(0.7f),
            DarkIron.Cone(0.05f, 0.13f, 4).At(0, 0.3f, 0).Around(3, 0.16f),
            DarkIron.Beam((0.2f, 0.12f, -0.2f), (0.5f, 0.2f, -0.55f), 0.08f, 0.04f)).Turn(-12, 0, 6).At(0, 0.13f, -0.02f),
        Outfit = Outfits.Paunch(GoblinSkin.Lighter()) + Outfits.Loincloth(DarkLeather) + Outfits.Pauldrons(Rust)
            + Outfits.Belt(Leather, Iron),
    };

    /// <summary>A pennant on his back shows him coming over the walls.</summary>
    public static Figure Scout => field ??= Peoples.Goblin with
    {
        Hat = Hats.Bandana(Cloth.Dyed(0xE0A030)),
        Extras = new()
        {
            Torso =
            [
                DarkWood.Limb((0, 0.05f, -0.24f), (0, 1.75f, -0.7f), 0.03f, sides: 4),
                Cloth.Dyed(0xE0A030)
                    .Sheet((0, 1.7f, -0.69f), (0.62f, 1.56f, -0.72f), (0.34f, 1.44f, -0.64f), (0.58f, 1.24f, -0.64f), (0, 1.2f, -0.56f)),
                Trappings.Trophy.At(0, 1.8f, -0.7f),
            ],
        },
    };

    /// <summary>Under the horned skull of a ram.</summary>
    public static Figure Leaper => field ??= Peoples.Goblin with
    {
        Skin = GoblinSkin.Dyed(0xB0B23C),
        Hat =
        [
            Bone.Loft((0.12f, 0.56f, 0.6f, 0.03f), (0.26f, 0.52f, 0.54f), (0.34f, 0.3f, 0.3f)),
            Bone.Wedge(0.3f, 0.26f, 0.12f, 0.16f, 0.08f).Turn(96, 0, 0).At(0, 0.2f, 0.28f),
            Black.Tile(0.09f, 0.1f).Turn(40, 0, 0).At(0.13f, 0.31f, 0.23f).MirrorX(),
            Hats.Horns(DarkWood.Lighter(0.4f), 1.25f).At(0, 0.06f, 0),
        ],
        Outfit = Outfits.Loincloth(BlackCloth) + Outfits.Mantle(Fur.Darker(0.4f)),
    };

    /// <summary>
    /// Hood and scarf repeat the same darkened red, so change both together or they stop matching.
    /// Extras is given whole by the quiver here, where the scout fills in only its Torso list;
    /// adding more to the archer's back means combining it with what Quiver returns.
    /// </summary>
    public static Figure Archer => field ??= Peoples.Goblin with
    {
        Hat = Hats.Hood(RedCloth.Darker(0.15f)),
        Outfit = Outfits.Tunic(Leather) + Outfits.Scarf(RedCloth.Darker(0.15f)) + Outfits.Belt(DarkLeather, Bone),
        Extras = Trappings.Quiver(DarkLeather, WhiteCloth),
    };

    /// <summary>
    /// The skin is dyed from GoblinSkin and so replaces the green of the base figure for this one
    /// alone. HairPaint is given for the goatee. The band and the plumes are separate shapes in one
    /// hat, and both sit in the hat's own space, so moving one leaves the other where it was.
    /// </summary>
    public static Figure Shaman => field ??= Peoples.Goblin with
    {
        Skin = GoblinSkin.Dyed(0x62A878),
        Beard = Beard.Goatee,
        HairPaint = Fur.Dyed(0xE4E0D4),
        Hat = [Hats.Band(Bone), Trappings.Plumes(RedCloth, Flame, 7, 0.72f, 130f)],
        Outfit = Outfits.Rags(Straw, 0.5f) + Outfits.Mantle(RedCloth),
    };

    /// <summary>Half the size of a goblin, under a bucket that is too big for it.</summary>
    public static Figure Runt => field ??= Peoples.Goblin with
    {
        Physique = Physique.Goblin with { Size = 0.52f, Head = 1.7f, Limbs = 0.8f },
        Skin = GoblinSkin.Dyed(0xC2C878),
        Eyes = Eyes.Open,
        EyePaint = Black,
        Ears = Ears.Floppy,
        Mouth = Mouth.Grin,
        Hat = Shape.Of(Planks.Cylinder(0.29f, 0.34f, 7, top: 0.22f), Iron.Shell(7, (0.29f, 0.04f), (0.28f, 0.09f))).Turn(-14, 0, 16)
            .At(0, 0.17f, 0),
        Bracers = null,
        Outfit = Outfits.Loincloth(WhiteCloth),
    };
}
