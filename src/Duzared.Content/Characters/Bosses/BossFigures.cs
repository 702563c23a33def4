/*
 * Models the five bosses as figures made of body proportions, paints and small solids that are
 * turned, moved and mirrored into hats, clothes and machinery. Each figure is built the first time
 * its property is read and then kept, so its readers share one value. Where an outfit is a sum,
 * the common garments come first and the last term holds the pieces shaped for that boss.
 * ChimneyTop and Cogwheel also serve the forge warden's setup, which hangs flames and spinning
 * wheels on the finished body, so moving either one changes both the look and the moving parts.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The looks of the five bosses.</summary>
public static class BossFigures
{
    /// <summary>The mouth of the warden's right chimney, from its waist.</summary>
    public static readonly Vector3 ChimneyTop = new(0.2f, 0.98f, -0.26f);

    /// <summary>
    /// Two bosses share this paint: it is the goblin king's mantle, and the frost king's hair,
    /// bracers, loincloth and shin cuffs. A new dye here recolours both of them.
    /// </summary>
    private static readonly Paint Ermine = Fur.Dyed(0xF2EEE4);
    /// <summary>
    /// Used as it is for the frost king's shirt and breastplate, and lightened by 0.1 for his
    /// cloak, which then fades to Snow between the heights -0.6 and -1.1. A new dye therefore
    /// changes the top of the cloak but not its hem.
    /// </summary>
    private static readonly Paint Midnight = Cloth.Dyed(0x2A48A0);
    /// <summary>
    /// Colours the mystic's hood, shirt and rags, and is also what his cloak fades into between
    /// -0.2 and -1.2. Because the two share one paint, the hem of the cloak matches the robes; dye
    /// them apart and the hem will stand out.
    /// </summary>
    private static readonly Paint Velvet = Cloth.Dyed(0x2C58A8);
    /// <summary>
    /// Used for the temple guardian's larger fan of plumes and for his collar. The smaller fan
    /// stands 0.08 in front of the larger and leads with RedCloth instead, which keeps the two rows
    /// distinct.
    /// </summary>
    private static readonly Paint Turquoise = Cloth.Dyed(0x1FB8B0);
    /// <summary>
    /// Dyed from Jade rather than from Skin, so that the guardian's body takes its surface from the
    /// stone paint. The tail uses it unchanged and the upper shoulder slab uses a lighter shade, so
    /// both follow a change made here.
    /// </summary>
    private static readonly Paint Greenstone = Jade.Dyed(0x3E4F4A);

    /// <summary>All belly and crown, with a bull's horns riveted to it.</summary>
    public static Figure GoblinKing => field ??= Peoples.Goblin with
    {
        Physique = new(Size: 1.85f, Girth: 1.75f, Trunk: 1.25f, Arms: 1.25f, Limbs: 1.35f, Head: 1.4f, Hunch: 8f),
        Head = HeadForm.Brute,
        Mouth = Mouth.Tusks,
        Hat =
        [
            RedCloth.Dome(0.27f, 0.26f).At(0, 0.22f, 0),
            Hats.Crown(Gold, Ember).Scale(1.08f, 1.25f, 1.08f).At(0, -0.1f, 0),
            Bone.Curve(0.085f, 0f, (0.24f, 0.26f, 0.05f), (0.56f, 0.36f, 0.12f), (0.46f, 0.72f, 0.42f)).Shade(0.7f).MirrorX(),
        ],
        HeadExtras = Gold.Torus(0.06f, 0.016f, 6).Turn(90, 0, 0).At(0.42f, -0.06f, -0.04f).MirrorX(),
        Bracers = Gold,
        Outfit = Outfits.Paunch(GoblinSkin.Lighter()) + Outfits.Loincloth(PurpleCloth) + Outfits.Belt(DarkLeather, Gold)
            + Outfits.Mantle(Ermine)
            + new Outfit
            {
                // The star is tipped before it is moved, so it turns about its own centre and not
                // about the waist. The -25 degrees face it slightly upwards, to lie on the upper
                // swell of the paunch, and the depth of 0.31 keeps it in front of the belly. A
                // fatter or thinner paunch needs both numbers adjusted.
                Torso = Gold.Extrude(0.03f, Outline.Star(8, 0.09f, 0.06f)).Turn(-25, 0, 0).At(0, 0.34f, 0.31f),
                Skirt = Trappings.Trophy.Scale(0.55f, 0.9f, 0.55f).At(0, -0.12f, 0).Around(2, 0.3f, 130f),
            },
        Cape = Outfits.Cloak(RedCloth, 0.95f, 0.3f),
    };

    /// <summary>A dead giant with a beard of icicles and a glacier growing out of his shoulders.</summary>
    public static Figure FrostKing => field ??= new()
    {
        Physique = new(Size: 2.15f, Girth: 1.35f, Trunk: 1.2f, Arms: 1.15f, Limbs: 1.3f, Head: 1.05f, Hunch: 4f),
        Skin = Skin.Dyed(0x6F9CC8),
        Eyes = Eyes.Glowing,
        EyePaint = Frost,
        Nose = Nose.Big,
        Hair = Hair.Long,
        Beard = Beard.Full,
        HairPaint = Ermine,
        Hat =
        [
            Hats.Band(Steel),
            Shape.Many(7, i => Ice.Glowing(0.6f).Crystal(0.07f, 0.62f - (MathF.Abs(i - 3) * 0.1f), 4).Turn(8, 0, 0).At(0, 0.15f, 0.26f)
                .Turn(0, (i - 3) * 42, 0)),
        ],
        HeadExtras = Shape.Many(5, i =>
            Ice.Lighter(0.4f).Cone(0.06f, 0.42f - (MathF.Abs(i - 2) * 0.1f), 4).Turn(168, 0, 0).At((i - 2) * 0.085f, -0.26f, 0.26f)),
        Shirt = Midnight,
        Gloves = DarkIron,
        Bracers = Ermine,
        Trousers = BlackCloth,
        Boots = DarkIron,
        ShinExtras = Ermine.Cylinder(0.14f, 0.1f, 6).At(0, -0.12f, 0),
        Outfit = Outfits.Breastplate(Midnight, Steel) + Outfits.Loincloth(Ermine) + Outfits.Belt(DarkLeather, Frost)
            + Outfits.Pauldrons(Iron)
            + new Outfit
            {
                // Three ice spikes fan out from one point, each shorter and leaning further over
                // than the last. For i = 0, 1, 2 the lengths are 0.44, 0.35 and 0.26, the turns
                // about x are -24, 0 and 24 degrees, and the leans about z are -16, -30 and -44. A
                // fourth spike would be 0.17 long, and from i = 5 the length would fall below
                // zero.
                Shoulder = Shape.Many(3, i =>
                    Ice.Glowing(0.4f).Crystal(0.075f, 0.44f - (i * 0.09f), 4).Turn((i - 1) * 24, 0, -16 - (i * 14)).At(0.04f, 0.05f, 0)),
            },
        Cape = Outfits.Cloak(Midnight.Lighter(0.1f), 1.1f, 0.3f).Gradient(Snow, -0.6f, -1.1f),
    };

    /// <summary>Robes with nobody much in them: a golden mask with one eye, under a wheel of stars.</summary>
    public static Figure Mystic => field ??= new()
    {
        Physique = new(Size: 2.1f, Girth: 1.05f, Trunk: 1.15f, Arms: 1.2f, Limbs: 1f, Head: 1.05f),
        HasLegs = false,
        Skin = Skin.Dyed(0xC8BCE0),
        Head = HeadForm.None,
        Hat =
        [
            Hats.Hood(Velvet),
            Shape.Of(
                Gold.Plate(0.08f, 0.02f, Outline.Symmetric((0f, -0.34f), (0.2f, -0.12f), (0.24f, 0.16f), (0.34f, 0.52f), (0.12f, 0.28f),
                    (0f, 0.42f))),
                Black.Decal((-0.18f, 0.04f), (0, -0.08f), (0.18f, 0.04f), (0, 0.16f)).At(0, 0, 0.045f),
                Arcane.Gem(0.075f).Turn(90, 0, 0).At(0, 0.04f, 0.05f)).Turn(-8, 0, 0).At(0, 0, 0.36f),
            Shape.Of(Gold.Torus(0.6f, 0.025f, 12), Arcane.Crystal(0.045f, 0.22f, 4).Turn(90, 0, 0).Around(8, 0.6f))
                .Turn(72, 0, 0).At(0, 0.25f, -0.34f),
        ],
        Shirt = Velvet,
        Sleeves = Sleeves.Wide,
        Bracers = Gold,
        Outfit = Outfits.Rags(Velvet, 0.85f) + Outfits.HighCollar(Cloth.Dyed(0xC83C9A)) + Outfits.Belt(Gold, Arcane)
            + Outfits.Pauldrons(Gold)
            + new Outfit
            {
                // This strip and the longer one on the skirt both hang at x = 0.13 and are
                // mirrored, so they read as one band down each side of the robe; move them
                // sideways together. On the skirt the four arcane squares step by 0.15, which
                // spans 0.45 of the 0.7 panel, and they float 0.005 in front of it, because at the
                // same depth the two surfaces would flicker through each other.
                Torso = Parchment.Panel(0.1f, 0.44f).At(0.13f, 0.28f, 0.235f).MirrorX(),
                Skirt = Shape.Of(Parchment.Panel(0.11f, 0.7f), Arcane.Panel(0.05f, 0.05f).Turn(0, 0, 45).Row(4, 0, 0.15f, 0)
                    .At(0, 0, 0.005f))
                    .Turn(-14, 0, 0).At(0.13f, -0.38f, 0.33f).MirrorX(),
            },
        Cape = Outfits.Cloak(Cloth.Dyed(0xC83C9A), 1.25f, 0.45f).Gradient(Velvet, -0.2f, -1.2f),
    };

    /// <summary>A temple idol come down from its plinth: black stone, a golden cat's face and a fan of plumes.</summary>
    public static Figure TempleGuardian => field ??= new()
    {
        Physique = new(Size: 2.1f, Girth: 1.5f, Trunk: 1.25f, Arms: 1.3f, Limbs: 1.55f, Head: 1.1f, Hunch: 12f),
        Skin = Greenstone,
        Head = HeadForm.None,
        Hat =
        [
            Gold.Box(0.56f, 0.44f, 0.5f, bevel: 0.08f).At(0, 0.04f, 0),
            Gold.Lighter().Box(0.32f, 0.15f, 0.24f, bevel: 0.04f).At(0, -0.07f, 0.33f),
            Black.Box(0.12f, 0.06f, 0.05f).At(0, -0.01f, 0.44f),
            Blood.Box(0.26f, 0.12f, 0.3f).At(0, -0.19f, 0.22f) + Gold.Darker().Box(0.3f, 0.07f, 0.36f).At(0, -0.28f, 0.22f),
            White.Limb((0.11f, -0.13f, 0.41f), (0.11f, -0.33f, 0.42f), 0.04f, 0f, 3).MirrorX(),
            Black.Decal((0.03f, 0.03f), (0.21f, 0.06f), (0.23f, 0.2f)).At(0, 0, 0.253f).MirrorX(),
            Venom.Decal((0.08f, 0.06f), (0.19f, 0.08f), (0.2f, 0.16f)).At(0, 0, 0.258f).MirrorX(),
            Gold.Wedge(0.2f, 0.22f, 0.1f, 0.05f, 0.03f).Turn(0, 0, -20).At(0.2f, 0.24f, 0).MirrorX(),
            Trappings.Plumes(Turquoise, RedCloth, 11, 0.95f, 190f).At(0, -0.05f, -0.12f),
            Trappings.Plumes(RedCloth, Gold, 7, 0.62f, 150f).At(0, 0, -0.04f),
        ],
        Bracers = Gold,
        ShinExtras = Gold.Cylinder(0.125f, 0.12f, 6).At(0, -0.22f, 0),
        Outfit = Outfits.Loincloth(RedCloth) + Outfits.Belt(Gold, Venom) + new Outfit
        {
            // The collar is two shells that meet on one ring, radius 0.38 at height 0.48: gold
            // runs from there out to 0.44, and turquoise runs in to 0.14. Change that pair of
            // numbers in both shells or a gap opens between them. They are flattened as one shape,
            // so the ring is 0.38 wide to each side but only 0.285 deep.
            Torso =
            [
                Shape.Of(Turquoise.Shell(8, (0.38f, 0.48f), (0.14f, 0.62f)), Gold.Shell(8, (0.44f, 0.42f), (0.38f, 0.48f)))
                    .Scale(1f, 1f, 0.75f),
                Venom.Extrude(0.03f, Outline.Star(6, 0.11f, 0.06f)).At(0, 0.26f, 0.21f),
            ],
            Shoulder = Gold.Slab(0.3f, 0.09f, 0.3f, 0.03f).At(0.04f, 0, 0)
                + Greenstone.Lighter().Slab(0.2f, 0.17f, 0.2f, 0.03f).At(0.04f, 0, 0),
        },
        Extras = Trappings.Tail(Greenstone, Gold),
    };

    /// <summary>One of the warden's turning wheels, lying flat.</summary>
    public static Shape Cogwheel => field ??=
        [Brass.Extrude(0.06f, Outline.Gear(10, 0.3f, 0.22f)).Turn(90, 0, 0), DarkIron.Box(0.36f, 0.08f, 0.06f), Ember.Gem(0.08f)];

    /// <summary>
    /// A cylinder rises from its base, so it is first lowered by half its length of 0.24 to centre
    /// it, and then laid along x. Turned first, it would lie to one side of the joint and 0.12 too
    /// low. It is added to both the forearms and the shins, so one change here alters all four
    /// joints.
    /// </summary>
    private static Shape Axle => Brass.Cylinder(0.1f, 0.24f, 6).At(0, -0.12f, 0).Turn(0, 0, 90);

    /// <summary>A boiler on pistons, with a gun in its belly.</summary>
    public static Figure ForgeWarden => field ??= new()
    {
        Physique = new(Size: 2.2f, Girth: 1.6f, Trunk: 1.45f, Arms: 1.25f, Limbs: 1.5f, Head: 0.95f),
        Skin = Steel,
        Head = HeadForm.None,
        Hat =
        [
            Steel.Lathe(8, (0.34f, -0.25f), (0.34f, 0.08f), (0.24f, 0.26f), (0.08f, 0.32f)),
            Black.Box(0.44f, 0.16f, 0.2f).At(0, 0, 0.25f),
            Flame.Box(0.12f, 0.08f, 0.04f).At(0.11f, 0, 0.35f).MirrorX(),
            Brass.Cone(0.035f, 0.04f, 4).Turn(90, 0, 0).At(0, -0.17f, 0).Around(8, 0.32f),
        ],
        IsBony = true,
        Gloves = DarkIron,
        ForearmExtras = Copper.Box(0.22f, 0.2f, 0.22f, bevel: 0.03f).At(0, -0.17f, 0) + Axle,
        Boots = DarkIron,
        ShinExtras = Axle + Iron.Slab(0.26f, 0.1f, 0.3f).At(0, -0.36f, 0.03f),
        Outfit = new Outfit
        {
            Torso =
            [
                Copper.Dyed(0xE8A848).Lathe(10, (0.26f, -0.04f), (0.37f, 0.1f), (0.39f, 0.44f), (0.26f, 0.6f), (0.12f, 0.62f))
                    .Scale(1f, 1f, 0.88f).Shade(0.65f),
                Shape.Of(DarkIron.Shell(10, (0.385f, 0.1f), (0.39f, 0.15f)), DarkIron.Shell(10, (0.405f, 0.42f), (0.385f, 0.47f)))
                    .Scale(1f, 1f, 0.88f),
                Brass.Cone(0.025f, 0.03f, 4).Turn(50, 0, 0).At(0, 0.52f, 0).Around(10, 0.325f).Scale(1f, 1f, 0.88f),
                DarkIron.Box(0.4f, 0.13f, 0.1f, bevel: 0.02f).At(0, 0.4f, 0.32f),
                Flame.Box(0.045f, 0.08f, 0.02f).Row(5, 0.07f, 0, 0).At(0, 0.4f, 0.37f),
                Shape.Of(
                        DarkIron.Shell(10, (0.2f, 0f), (0.17f, 0.16f)),
                        Brass.Shell(10, (0.17f, 0.15f), (0.21f, 0.17f), (0.21f, 0.23f), (0.15f, 0.23f), (0.14f, 0.16f)),
                        Ember.Disc(0.145f, 10).At(0, 0.17f, 0) + Flame.Disc(0.07f, 6).At(0, 0.175f, 0))
                    .Turn(90, 0, 0).At(0, 0.12f, 0.25f),
                Shape.Of(DarkIron.Lathe(6, (0.08f, -0.6f), (0.065f, -0.12f), (0.1f, -0.08f), (0.1f, 0f)), Flame.Disc(0.07f, 6)
                    .At(0, 0.004f, 0))
                    .At(ChimneyTop).MirrorX(),
                Steel.Curve(0.025f, 0.025f, (0.24f, 0.55f, 0.14f), (0.34f, 0.5f, 0.24f), (0.28f, 0.14f, 0.24f)).MirrorX(),
                Shape.Of(Brass.Cylinder(0.085f, 0.04f, 8), White.Disc(0.065f, 8).At(0, 0.045f, 0), Blood.Box(0.015f, 0.01f, 0.06f)
                    .At(0, 0.05f, 0.025f).Turn(0, 50, 0)).Turn(45, 0, 0).At(0, 0.53f, 0.26f),
            ],
            Shoulder = Steel.Box(0.3f, 0.24f, 0.3f, bevel: 0.04f).At(0.04f, 0.02f, 0)
                + Copper.Cylinder(0.035f, 0.3f, 5).At(0.03f, -0.36f, 0.12f).MirrorZ(),
            Skirt = DarkIron.Slab(0.2f, 0.24f, 0.04f, 0.015f).Turn(-16, 0, 0).At(0, -0.26f, 0).Around(6, 0.28f),
        },
    };
}
