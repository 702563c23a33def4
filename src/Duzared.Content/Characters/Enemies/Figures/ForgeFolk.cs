/*
 * Composes the looks of the forge's enemies as Figure values out of paints, shapes and ready-made
 * outfits. Each public look is built on first access, kept in its property's backing field and
 * handed out again, so its users share one instance and should derive variants by with. PigButcher
 * is composed from a blank figure; the others copy a figure of Peoples or VaultFolk and replace
 * only what differs, so a change to that base shows here too. Outfits are combined with +, and
 * positive z is the front of the body, negative z the back.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The looks of those in the deep forge.</summary>
public static class ForgeFolk
{
    /// <summary>
    /// Used for both the skin and the curly tail, so that the two match.
    /// </summary>
    private static readonly Paint Pork = Skin.Dyed(0xEE9E98);
    /// <summary>
    /// Shared by the wraith's hood, shirt and tunic, which therefore read as one garment.
    /// </summary>
    private static readonly Paint Ash = Cloth.Dyed(0xD0C4B4).Glowing(0.15f);

    /// <summary>
    /// Starts from new(), so whatever is not set here keeps the default of Figure rather than that
    /// of a people. The tail goes in Extras, apart from the clothes in Outfit.
    /// </summary>
    public static Figure PigButcher => field ??= new()
    {
        Physique = new(Size: 1.2f, Girth: 1.7f, Trunk: 1.3f, Arms: 1.2f, Limbs: 1.5f, Head: 1.2f, Hunch: 10f),
        Skin = Pork,
        Head = HeadForm.Brute,
        Eyes = Eyes.Angry,
        EyePaint = Blood,
        Nose = Nose.Snout,
        Ears = Ears.Floppy,
        Mouth = Mouth.Tusks,
        Hat = WhiteCloth.Wedge(0.26f, 0.18f, 0.46f, 0.05f, 0.42f).Turn(0, 0, 12).At(0, 0.24f, 0),
        Bracers = DarkLeather,
        Trousers = DarkLeather,
        Boots = BlackCloth,
        Outfit = Outfits.Paunch(WhiteCloth) + Outfits.Apron(WhiteCloth) + new Outfit
        {
            // The stains are rocks squashed along z, the first to about 0.09 × 0.35 = 0.03 deep,
            // and set forward to lie on the front of the apron. They have fixed positions, so a
            // change to the belly's shape means moving them as well.
            Torso = [Blood.Rock(0.09f, 2).Scale(1.2f, 1f, 0.35f).At(0.08f, 0.2f, 0.325f), Blood.Rock(0.05f, 5).Scale(1f, 1f, 0.4f)
                .At(-0.11f, 0.3f, 0.28f)],
            Skirt = Blood.Decal((-0.16f, 0), (0.02f, 0.04f), (0.12f, -0.1f), (-0.04f, -0.2f)).Turn(-12, 0, 0).At(0, -0.2f, 0.29f),
        },
        Extras = new()
        {
            Skirt = Pork.Curve(
            0.04f, 0.01f, (0, 0, -0.17f), (0.06f, 0.08f, -0.32f), (-0.05f, 0.14f, -0.28f), (-0.02f, 0.04f, -0.38f))
        },
    };

    /// <summary>Goggles, a glowing beard, and a furnace on his back.</summary>
    public static Figure Smith => field ??= Peoples.Dwarf with
    {
        Physique = Physique.Dwarf with { Size = 0.76f },
        Skin = TanSkin,
        HairPaint = Fur.Dyed(0xFF7A28).Glowing(0.45f),
        Hair = Hair.Mohawk,
        Hat = [],
        HeadExtras = Shape.Of(Brass.Cylinder(0.095f, 0.06f, 6), Flame.Disc(0.068f, 6).At(0, 0.063f, 0)).Turn(90, 0, 0)
            .At(0.11f, 0.02f, 0.23f).MirrorX(),
        Shirt = null,
        Outfit = Outfits.Apron(DarkLeather) + Outfits.Belt(Leather, Iron) + Outfits.Pauldrons(Copper),
        Extras = new()
        {
            Torso = Shape.Of(
                Iron.Box(0.4f, 0.42f, 0.24f, bevel: 0.05f),
                Ember.Box(0.22f, 0.04f, 0.26f).Row(2, 0, 0.1f, 0),
                Copper.Cylinder(0.045f, 0.62f, 5, top: 0.07f).At(0.17f, 0.15f, 0).MirrorX(),
                Flame.Crystal(0.05f, 0.16f, 4).At(0.17f, 0.76f, 0).MirrorX()).At(0, 0.32f, -0.32f),
        },
    };

    /// <summary>
    /// Head and hair are set to None because the closed helm stands in for the head and draws its
    /// own glowing slit. The nested with changes only size and hunch and keeps the orc's other
    /// proportions.
    /// </summary>
    public static Figure Ironclad => field ??= Peoples.Orc with
    {
        Physique = Physique.Orc with { Size = 1.18f, Hunch = 6f },
        Head = HeadForm.None,
        Hair = Hair.None,
        Hat = Trappings.GreatHelm(Brass, Ember) + Hats.Horns(Bone, 1.3f),
        Shirt = Mail,
        Gloves = Iron,
        Boots = Iron,
        Outfit = Outfits.Breastplate(Iron, Brass) + Outfits.Pauldrons(Brass, Steel),
        Cape = Outfits.Cloak(RedCloth),
    };

    /// <summary>
    /// The forearm spike is a cone tipped over by 90 degrees to point outwards, then repeated four
    /// times, a quarter turn apart, at 0.1 from the arm's axis.
    /// </summary>
    public static Figure Berserker => field ??= Peoples.Orc with
    {
        Skin = Skin.Dyed(0xC8483A),
        Eyes = Eyes.Glowing,
        EyePaint = Flame,
        Hair = Hair.Wild,
        HairPaint = Fur.Dyed(0xEDE6DA),
        ForearmExtras = Steel.Cone(0.04f, 0.16f, 4).Turn(90, 0, 0).At(0, -0.16f, 0).Around(4, 0.1f),
        Outfit = Outfits.Loincloth(BlackCloth) + Outfits.Belt(DarkLeather, Bone) + Outfits.Baldric(Iron),
        Extras = Trappings.Spines(Bone, 0.62f),
    };

    /// <summary>Charred bones round a fire that never went out.</summary>
    public static Figure Archer => field ??= Peoples.Skeleton with
    {
        Skin = Bone.Dyed(0x9A8E88),
        EyePaint = Flame,
        Hat = Flames(5, 0.16f),
        Outfit = Outfits.Pauldrons(DarkIron, Ember) + Outfits.Loincloth(RedCloth)
            + new Outfit { Torso = Ember.Ball(0.2f, 6).At(0, 0.32f, 0.01f) },
        Extras = Trappings.Quiver(DarkIron, Flame),
    };

    /// <summary>
    /// The physique is copied from the vault's wraith as well, so only the size is fixed here and
    /// the other proportions follow that figure.
    /// </summary>
    public static Figure Wraith => field ??= VaultFolk.Wraith with
    {
        Physique = VaultFolk.Wraith.Physique with { Size = 1.22f },
        EyePaint = Flame,
        Hat = Hats.Hood(Ash) + Hats.Horns(Ember, 1.2f).At(0, 0.06f, 0),
        Shirt = Ash,
        Gloves = Flame,
        ForearmExtras = Trappings.Claws(Ember),
        Outfit = Outfits.Rags(Ember.Glowing(0.7f), 0.9f) + Outfits.Tunic(Ash) + Outfits.Mantle(BlackCloth) + Outfits.Belt(Iron, Ember),
    };

    /// <summary>
    /// Sets count ember tongues in a ring of radius spread about one taller flame. They start at
    /// height 0.2, so the ring ends at 0.56 and the middle at 0.75; the archer's five stand 72
    /// degrees apart.
    /// </summary>
    private static Shape Flames(int count, float spread) =>
        Ember.Crystal(0.09f, 0.36f, 4).Gradient(Flame).At(0, 0.2f, 0).Around(count, spread)
            + Flame.Crystal(0.11f, 0.55f, 4).At(0, 0.2f, 0);
}
