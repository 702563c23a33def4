/*
 * Composes each body armour from ready-made garments and its own ornaments. An Outfit has separate
 * Torso, Skirt and Shoulder shapes, and + joins outfits, so a piece lands on the body part whose
 * slot it fills. Torso ornaments sit at a positive z of about 0.2 to 0.3, in front of the chest,
 * while shoulder pieces are placed about an origin of their own. The properties build a new outfit
 * on every read; ItemRow.Outfit keeps the one that is worn.
 */
using static Duzared.Content.Characters.Outfits;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Items;

/// <summary>The body armours.</summary>
internal static class ArmourModels
{
    /// <summary>
    /// Two Rows multiply: three studs across, then three such lines, make nine. The 0.012 step in z
    /// lets the lines follow the slope of the chest.
    /// </summary>
    public static Outfit LeatherJerkin => Tunic(Leather.Lighter(0.1f), DarkLeather) + Belt(DarkLeather) + Pauldrons(Leather.Darker(0.15f))
        + OnChest(Brass.Gem(0.03f, 4).Row(3, 0.15f, 0, 0).Row(3, 0, 0.11f, 0.012f).At(0, 0.25f, 0.215f));

    public static Outfit LastStandFurs => Vest(Fur.Dyed(0x6E4A30)) + Loincloth(Fur) + Belt(DarkLeather, Gold) + Baldric(DarkLeather)
        + Pauldrons(Fur.Dyed(0xD8CCB4), Bone)
        + OnChest(Bone.Limb((0, 0, 0), (0, -0.14f, 0.02f), 0.035f, 0f, 4).Row(3, 0.1f, 0, 0).At(0, 0.46f, 0.25f));

    public static Outfit HandsomeShirt => Tunic(WhiteCloth) + Belt(RedCloth, Gold) + Sleeve(WhiteCloth) + new Outfit
    {
        // Only the vest's Torso is taken, and it is widened by 4% and deepened by 6% so that it
        // lies over the shirt instead of sharing its surface. Its height is unchanged.
        Torso =
        [
            Vest(Cloth.Dyed(0x1E8A8C)).Torso.Scale(1.04f, 1f, 1.06f),
            WhiteCloth.Rock(0.085f).Row(3, 0, 0.1f, 0).At(0, 0.36f, 0.22f),
            Ember.Dyed(0xF03050).Rock(0.055f).At(0.21f, 0.42f, 0.22f),
        ],
        Skirt = RedCloth.Drape(0.14f, 0.42f, 2, 0.08f).At(-0.2f, 0, 0.29f),
    };

    public static Outfit GildedCuirass => Breastplate(Steel, Gold) + Belt(BlueCloth, Gold) + Pauldrons(Gold)
        + OnChest(Gold.Curve(0.03f, 0.015f, (0, 0.12f, 0.24f), (0.14f, 0.24f, 0.28f), (0.22f, 0.38f, 0.27f), (0.12f, 0.44f, 0.26f))
            .MirrorX());

    /// <summary>
    /// Lames gives its first paint to plates 0 and 2 and its second to plate 1, so the shoulder
    /// reads brass, copper, brass. Each plate is 0.03 smaller, 0.09 lower and 6 degrees steeper
    /// than the one above.
    /// </summary>
    public static Outfit ChampionsHarness => Breastplate(Copper, Brass) + Belt(DarkLeather, Gold) + Lames(Brass, Copper) + new Outfit
    {
        // The tab is tilted before Around sets ten of them in a ring, so each flares outward in
        // its own direction. Scaling afterwards squeezes the ring into an oval, from 0.35 to about
        // 0.37 sideways and 0.32 front to back.
        Torso = Copper.Lighter().Box(0.24f, 0.17f, 0.08f, 0.03f).At(0.14f, 0.37f, 0.26f).MirrorX(),
        Skirt = Shape.Of(RedCloth.Box(0.14f, 0.4f, 0.03f), Gold.Gem(0.04f, 4).At(0, -0.15f, 0.02f)).Turn(-16, 0, 0).Around(10, 0.35f)
            .Scale(1.05f, 1f, 0.92f).At(0, -0.2f, 0.02f),
    };

    public static Outfit ApprenticeRobes =>
        Robe(Cloth.Dyed(0x94785A), Cloth.Dyed(0x6A5440)) + Belt(Rope, Rope) + Sleeve(Cloth.Dyed(0x94785A))
        + new Outfit { Skirt = GreenCloth.Box(0.13f, 0.13f, 0.03f).Turn(-20, 0, 14).At(0.17f, -0.36f, 0.34f) };

    public static Outfit AdeptRobes => Robe(Cloth.Dyed(0x8C2838), BlackCloth) + Belt(BlackCloth, Steel) + Sleeve(Cloth.Dyed(0x8C2838))
        + OnChest(Steel.Torus(0.075f, 0.022f, 6).Turn(90, 0, 0).At(0, 0.33f, 0.25f));

    public static Outfit MasterRobes => Robe(Cloth.Dyed(0x3E46B4), Gold) + Belt(Gold, Frost) + new Outfit
    {
        // Taking .Shoulder from Pauldrons gives a bare shape, which can share the slot's list with
        // the gold curve.
        Torso = Frost.Gem(0.075f, 5).Turn(90, 0, 0).At(0, 0.38f, 0.25f),
        Shoulder = [Pauldrons(Cloth.Dyed(0x3E46B4)).Shoulder, Gold.Curve(0.07f, 0f, (0, 0.1f, 0), (0.2f, 0.08f, 0), (0.3f, 0.24f, 0))],
        Skirt = Holy.Extrude(0.03f, Outline.Star(4, 0.075f, 0.03f)).Turn(-20, 0, 0).At(0.18f, -0.38f, 0.345f).MirrorX(),
    };

    public static Outfit LionPlate => Breastplate(Steel.Darker(0.2f), Gold) + Belt(RedCloth, Gold) + Lames(Gold, Steel) + new Outfit
    {
        // The lion's head is built about its own origin in layers that step forward, mane, face,
        // muzzle, and only then moved to the chest as a whole.
        Torso = Shape.Of(
            Copper.Plate(0.07f, 0.02f, Outline.Star(10, 0.24f, 0.17f)),
            Gold.Box(0.21f, 0.21f, 0.12f, 0.04f).At(0, 0, 0.03f),
            Gold.Lighter().Box(0.11f, 0.09f, 0.08f, 0.02f).At(0, -0.05f, 0.1f),
            Emblems.Eyes(Black, 0.05f, 0.035f, 0.022f).At(0, 0, 0.07f)).At(0, 0.31f, 0.29f),
        Skirt = RedCloth.Drape(0.3f, 0.5f, 3).Turn(-18, 0, 0).At(0, -0.02f, 0.26f),
    };

    public static Outfit CooksWhites => Tunic(WhiteCloth) + Sleeve(WhiteCloth) + Belt(RedCloth, RedCloth) + new Outfit
    {
        // Only the apron's Skirt is used, which leaves the chest to the six buttons and the scarf.
        Torso = [Black.Gem(0.032f, 4).Row(2, 0.2f, 0, 0).Row(3, 0, 0.11f, 0.012f).At(0, 0.24f, 0.22f), Scarf(RedCloth).Torso.Scale(0.97f)],
        Skirt = Apron(Cloth.Dyed(0x7C9CD0).As(Surface.Stripes)).Skirt,
    };

    public static Outfit StormCuirass =>
        Breastplate(DarkIron.Dyed(0x36446E), Copper) + Belt(Copper, Frost) + Pauldrons(DarkIron) + new Outfit
        {
            // The six points trace a lightning bolt. It is not mirrored, because a mirrored copy
            // would cross it.
            Torso = Frost.Extrude(0.08f, (0.1f, 0.52f), (-0.13f, 0.28f), (-0.01f, 0.28f), (-0.08f, 0.08f), (0.14f, 0.36f), (0.03f, 0.36f))
                .At(0, 0, 0.29f),
            Shoulder = Shape.Of(Copper.Torus(0.06f, 0.028f, 6).Row(2, 0, 0.07f, 0), Frost.Ball(0.075f, 6).At(0, 0.14f, 0)).Turn(0, 0, -24)
                .At(0.1f, 0.17f, 0),
        };

    public static Outfit TrappersPlate => Breastplate(Iron, Rust) + Belt(DarkLeather, Iron) + Pauldrons(Rust, Steel) + new Outfit
    {
        // A cone points up until it is turned: 90 degrees aims the chest spikes straight ahead,
        // and 100 degrees lets the eight around the hips dip slightly.
        Torso = Steel.Cone(0.05f, 0.14f, 4).Turn(90, 0, 0).Row(2, 0.32f, 0, 0).Row(2, 0, 0.18f, 0.03f).At(0, 0.28f, 0.24f),
        Skirt = Steel.Cone(0.045f, 0.14f, 4).Turn(100, 0, 0).Around(8, 0.31f).At(0, -0.2f, 0.02f),
    };

    public static Outfit OssuaryMail => Rags(BlackCloth.Lighter(0.2f), 0.45f) + Belt(DarkLeather, Bone) + new Outfit
    {
        // Three ribs are modelled on one front quarter, and the two mirrors make twelve. The
        // breastbone already lies on the middle line, so it is mirrored to the back only.
        Torso =
        [
            Bone.Tube(0.03f, 0.022f, 4, (0, 0.03f, 0.23f), (0.2f, 0f, 0.22f), (0.32f, 0.02f, 0.06f)).Row(3, 0.02f, 0.12f, 0.012f)
                .At(0, 0.28f, 0)
                .MirrorX().MirrorZ(),
            Bone.Box(0.07f, 0.36f, 0.05f).At(0, 0.31f, 0.24f).MirrorZ(),
        ],
        Shoulder = [Bone.Ball(0.17f, 6).At(0.04f, 0.05f, 0), Emblems.Skull(Bone, Venom).Scale(0.7f).At(0.04f, 0.03f, 0.15f)],
    };

    public static Outfit BlastTartan => Tunic(Mail, Leather) + Belt(DarkLeather, Gold) + Baldric(Tartan) + new Outfit
    {
        Torso = Gold.Torus(0.06f, 0.028f, 6).Turn(90, 0, 0).At(0.13f, 0.41f, 0.26f),
        Shoulder = Sleeve(Tartan).Shoulder,
        Skirt = Tartan.Loft((-0.4f, 0.76f, 0.66f, 0.04f), (-0.04f, 0.58f, 0.45f)).Shade(0.8f),
    };

    /// <summary>
    /// Baldric, sleeves and kilt all take this paint, so a new colour here keeps them matching.
    /// </summary>
    private static Paint Tartan => Cloth.Dyed(0x3EA860).As(Surface.Plaid);

    /// <summary>
    /// Fills the Torso slot alone, so adding it to an outfit leaves skirt and shoulders as they
    /// were.
    /// </summary>
    private static Outfit OnChest(Shape ornament) => new() { Torso = ornament };

    private static Outfit Sleeve(Paint cloth) =>
        new() { Shoulder = cloth.Lathe(6, (0.14f, -0.2f), (0.16f, 0f), (0.08f, 0.11f)).Shade(0.8f) };

    /// <summary>Shoulder plates that overlap down the arm.</summary>
    private static Outfit Lames(Paint odd, Paint even) => new()
    {
        Shoulder = Shape.Many(3, i => (i % 2 == 0 ? odd : even).Dome(0.24f - i * 0.03f, 0.17f, 6).Shade(0.75f).Turn(0, 0, -22 - i * 6)
            .At(0.03f + i * 0.025f, 0.02f - i * 0.09f, 0)),
    };
}
