/*
 * Models the weapons, bows, staffs and shields of enemies, each made on first read and then shared
 * by whoever asks for it. The hand is at the origin: Y runs along the weapon, Z across its blade,
 * and shields face positive Z. Outlines given to Edged and Profile are pairs of Z and Y. The
 * private helpers at the end make the parts that recur, such as grips, hafts, axe bits and whole
 * swords, hammers, bows and round shields, so a change there alters every weapon built with them.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The weapons enemies carry, gripped at the origin with the business end up.</summary>
public static class EnemyArms
{
    public static Shape Shiv => field ??=
    [
        Grip(0.2f),
        Iron.Edged(0.05f, 0.03f, (-0.05f, 0.1f), (0.08f, 0.1f), (0.15f, 0.42f), (0.08f, 0.46f), (0.13f, 0.6f), (-0.08f, 0.92f))
            .Gradient(Steel).Scale(1.25f),
    ];

    /// <summary>
    /// The nails are laid flat by the turn, lifted to 0.7 and only then repeated around the club,
    /// 72 degrees apart; turning after Around would tip the whole ring.
    /// </summary>
    public static Shape Cudgel => field ??=
    [
        Oak.Lathe(6, (0.05f, -0.16f), (0.045f, 0.25f), (0.15f, 0.75f), (0.1f, 0.92f)).Jitter(0.012f),
        Iron.Cone(0.035f, 0.16f, 4).Turn(90, 0, 0).At(0, 0.7f, 0).Around(5, 0.11f),
    ];

    /// <summary>
    /// The shaft runs from -0.55 to 1.15 and the blade starts at 1.1; the red binding, from 1 to
    /// 1.14, covers the joint.
    /// </summary>
    public static Shape BoneSpear => field ??=
    [
        PaleWood.Cylinder(0.035f, 1.7f, 5).At(0, -0.55f, 0),
        Bone.Blade(0.48f, 0.2f, 0.07f, point: 0.34f).At(0, 1.1f, 0),
        RedCloth.Cylinder(0.06f, 0.14f, 5).At(0, 1f, 0),
        RedCloth.Sheet((0, 1.04f, -0.04f), (0, 0.92f, -0.26f), (0, 0.72f, -0.14f)),
    ];

    /// <summary>
    /// Also used by VaultFolk for the blade stuck through the zombie.
    /// </summary>
    public static Shape RustySword => field ??= Sword(Rust, DarkIron, 0.95f, 0.17f).Jitter(0.008f);

    public static Shape IceSword => field ??= Sword(Ice, Steel, 1.05f, 0.19f);

    public static Shape KnightSword => field ??= Sword(Steel, Brass, 1.1f, 0.17f);

    public static Shape GhostSabre => field ??=
    [
        Grip(0.22f),
        Frost.Edged(0.04f, 0.03f, (-0.04f, 0.12f), (0.07f, 0.12f), (0.13f, 0.6f), (0.05f, 0.95f), (-0.18f, 1.2f), (-0.04f, 0.7f)),
    ];

    public static Shape Khopesh => field ??=
    [
        Grip(0.24f),
        Gold.Box(0.05f, 0.36f, 0.08f).At(0, 0.3f, 0),
        Gold.Edged(0.05f, 0.025f, (-0.04f, 0.44f), (0.2f, 0.52f), (0.3f, 0.78f), (0.2f, 1.06f), (-0.08f, 1.18f), (0.12f, 0.82f),
            (0.08f, 0.62f)),
    ];

    public static Shape Dagger => field ??= Sword(Steel, Gold, 0.58f, 0.12f);

    /// <summary>
    /// Haft and Spike get the same 1.1, the top of the haft, so change both together or the spike
    /// floats or sinks in.
    /// </summary>
    public static Shape OrcAxe => field ??= [Haft(DarkWood, -0.25f, 1.1f), AxeBit(Iron).At(0, 0.85f, 0), Spike(1.1f)];

    /// <summary>
    /// MirrorZ adds a second bit behind the haft. Scaling comes before At, so the height of 1.08
    /// isn't scaled with it. The ember block covers the place where the two bits meet.
    /// </summary>
    public static Shape GreatAxe => field ??=
    [
        Haft(DarkWood, -0.4f, 1.4f),
        AxeBit(DarkIron).Scale(1.15f).MirrorZ().At(0, 1.08f, 0),
        Ember.Box(0.13f, 0.1f, 0.1f).At(0, 1.08f, 0),
        Spike(1.4f),
    ];

    /// <summary>
    /// Only the front arm is drawn. Its first point lies on Z 0, so the mirrored arm joins it
    /// without a gap, under the iron block.
    /// </summary>
    public static Shape Pickaxe => field ??=
    [
        Haft(Oak, -0.2f, 1f),
        Steel.Tube(0.075f, 0f, 4, (0, 0.92f, 0), (0, 0.9f, 0.25f), (0, 0.74f, 0.52f)).MirrorZ(),
        DarkIron.Box(0.14f, 0.18f, 0.16f).At(0, 0.92f, 0),
    ];

    public static Shape ForgeHammer => field ??= Hammer(DarkIron, Ember);

    public static Shape FrostHammer => field ??= Hammer(Ice, Frost);

    /// <summary>
    /// The black box is the hole in the blade. It is 0.07 thick against the blade's 0.06, so it
    /// shows on both faces.
    /// </summary>
    public static Shape Cleaver => field ??=
    [
        Grip(0.3f),
        Steel.Edged(0.06f, 0.04f, (-0.06f, 0.16f), (0.36f, 0.2f), (0.44f, 0.98f), (-0.06f, 0.94f)).Gradient(Blood, 0.5f, 1.2f),
        Black.Box(0.07f, 0.07f, 0.07f).At(0, 0.82f, 0.06f),
    ];

    public static Shape MeatHook => field ??=
    [
        Grip(0.24f),
        Iron.Curve(0.05f, 0f, (0, 0.12f, 0), (0, 0.5f, -0.04f), (0, 0.76f, 0.14f), (0, 0.58f, 0.36f)),
    ];

    /// <summary>
    /// Haft and blade meet at 1.1, inside the gold collar that spans 1 to 1.12.
    /// </summary>
    public static Shape Glaive => field ??=
    [
        Haft(DarkWood, -0.6f, 1.1f),
        Gold.Cylinder(0.07f, 0.12f, 6).At(0, 1f, 0),
        Jade.Lighter(0.4f)
            .Edged(0.06f, 0.03f, (-0.06f, 1.1f), (0.14f, 1.14f), (0.18f, 1.45f), (-0.02f, 1.78f), (-0.04f, 1.4f), (-0.16f, 1.3f)),
    ];

    /// <summary>
    /// Row centres its copies, so the four teeth lie at about 0.51, 0.68, 0.85 and 1.02, and
    /// MirrorZ puts four more on the back edge. Their bases start at 0.1, just inside the wood's
    /// edge at 0.11.
    /// </summary>
    public static Shape ToothedClub => field ??=
    [
        Grip(0.26f),
        Oak.Profile(0.07f, (-0.04f, 0.14f), (0.04f, 0.14f), (0.11f, 0.4f), (0.11f, 1.1f), (-0.11f, 1.1f), (-0.11f, 0.4f)),
        Black.Profile(0.03f, (0.1f, -0.07f), (0.22f, 0f), (0.1f, 0.07f)).Row(4, 0, 0.17f, 0).At(0, 0.76f, 0).MirrorZ(),
    ];

    public static Shape Ladle =>
        field ??= [PaleWood.Cylinder(0.03f, 0.7f, 5).At(0, -0.12f, 0), PaleWood.Ball(0.14f, 6).Scale(1, 1.3f, 0.5f).At(0, 0.7f, 0)];

    public static Shape ShortBow => field ??= Bow(Oak, 0.55f);

    public static Shape BoneBow => field ??= Bow(Bone, 0.68f);

    public static Shape GildedBow => field ??= Bow(Gold, 0.74f);

    public static Shape SteelBow => field ??= Bow(DarkIron, 0.7f);

    /// <summary>
    /// The skull's front is at 0.02 + 0.12 = 0.14, so the eyes at 0.145 lie just clear of it. Move
    /// the skull and they must move too.
    /// </summary>
    public static Shape TotemStaff => field ??=
    [
        Oak.Tube(0.035f, 0.05f, 5, (0, -0.65f, 0), (0.03f, 0.3f, 0), (-0.03f, 0.95f, 0)),
        Bone.Box(0.22f, 0.2f, 0.24f, bevel: 0.04f).At(0, 1f, 0.02f),
        Black.Panel(0.05f, 0.06f).At(0.05f, 1.01f, 0.145f).MirrorX(),
        Flame.Crystal(0.08f, 0.28f).At(0, 1.1f, 0),
        RedCloth.Sheet((0.08f, 0.94f, 0), (0.28f, 0.8f, 0), (0.2f, 0.58f, 0)).MirrorX(),
    ];

    public static Shape GraveStaff => field ??=
    [
        Haft(DarkWood, -0.7f, 1f),
        Bone.Tube(0.045f, 0f, 4, (0, 0.95f, 0), (0.2f, 1.15f, 0), (0.08f, 1.48f, 0)).MirrorX(),
        Venom.Gem(0.12f).At(0, 1.2f, 0),
    ];

    public static Shape SunStaff => field ??=
    [
        Haft(Jade, -0.7f, 1f),
        Gold.Extrude(0.05f, Outline.Star(8, 0.28f, 0.16f)).At(0, 1.2f, 0),
        Flame.Ball(0.11f, 6).At(0, 1.2f, 0),
    ];

    public static Shape PotLid => field ??= RoundShield(Planks, Rust, 0.4f);

    public static Shape RimedShield => field ??= RoundShield(Planks.Dyed(0x4F7FA8), Steel, 0.44f);

    public static Shape KiteShield => field ??=
        Heater(Cloth.Dyed(0x8C2E78), Steel) + Arcane.Decal(Outline.Star(4, 0.2f, 0.07f)).At(0, 0.05f, 0.19f);

    public static Shape SunShield => field ??= RoundShield(Jade, Gold, 0.46f) + Gold.Decal(Outline.Star(8, 0.33f, 0.16f)).At(0, 0, 0.185f);

    /// <summary>
    /// The iron's front is at 0.14 + 0.05 = 0.19, and the ember gear sits at 0.195 so as not to be
    /// buried. The copper bands lie at heights 0.4 and -0.4.
    /// </summary>
    public static Shape TowerShield => field ??=
    [
        DarkIron.Box(0.78f, 1.2f, 0.1f, bevel: 0.04f).At(0, 0, 0.14f),
        Copper.Box(0.8f, 0.1f, 0.12f).Row(2, 0, 0.8f, 0).At(0, 0, 0.15f),
        Ember.Decal(Outline.Gear(6, 0.22f, 0.15f)).At(0, 0, 0.195f),
    ];

    /// <summary>
    /// Centred on the hand, with 0.04 more at the top to run into the guard: a length of 0.24 spans
    /// -0.12 to 0.16.
    /// </summary>
    private static Shape Grip(float length) => DarkLeather.Cylinder(0.04f, length + 0.04f, 5).At(0, -length / 2f, 0);

    /// <summary>
    /// Cylinders stand on their base, so this one starts at "from" and ends at "to", which must be
    /// the greater.
    /// </summary>
    private static Shape Haft(Paint wood, float from, float to) => wood.Cylinder(0.042f, to - from, 5).At(0, from, 0);

    private static Shape Spike(float height) => Iron.Cone(0.05f, 0.2f, 4).At(0, height, 0);

    /// <summary>
    /// The guard is centred at 0.15 and ends at 0.18, where the blade starts, so the tip is at 0.18
    /// + length: 1.28 for the knight's sword. The guard's breadth follows the blade's width.
    /// </summary>
    private static Shape Sword(Paint blade, Paint fittings, float length, float width) =>
    [
        Grip(0.24f),
        fittings.Box(0.08f, 0.06f, width * 2.3f).At(0, 0.15f, 0),
        fittings.Gem(0.06f, 4).At(0, -0.15f, 0),
        blade.Blade(length, width).At(0, 0.18f, 0),
    ];

    /// <summary>
    /// Drawn around height 0 for the caller to lift into place. It starts at Z -0.06, behind the
    /// haft's radius of 0.042, so the metal wraps the wood.
    /// </summary>
    private static Shape AxeBit(Paint metal) =>
        metal.Edged(
            0.09f, 0.045f, (-0.06f, -0.08f), (0.14f, -0.08f), (0.3f, -0.3f), (0.44f, 0f), (0.34f, 0.26f), (0.14f, 0.1f), (-0.06f, 0.1f));

    /// <summary>
    /// The two glowing bands, at Z 0.15 and -0.15, are 0.36 across against the head's 0.34 and so
    /// stand out by 0.01 all round.
    /// </summary>
    private static Shape Hammer(Paint head, Paint glow) =>
    [
        Haft(DarkWood, -0.3f, 1.15f),
        head.Box(0.34f, 0.34f, 0.62f, bevel: 0.06f).At(0, 1f, 0),
        glow.Box(0.36f, 0.36f, 0.05f).Row(2, 0, 0, 0.3f).At(0, 1f, 0),
    ];

    /// <summary>
    /// The upper limb is drawn and mirrored for the lower. The string is tied where the limb passes
    /// through 0.9 of the half-length at Z -0.2; for a half of 0.55 that is 0.495 up and down, with
    /// the tips curling on to 0.594. The 0.9 and the -0.2 must stay the same in both.
    /// </summary>
    private static Shape Bow(Paint limbs, float half) =>
    [
        limbs.Tube(0.05f, 0.025f, 4, (0, 0, 0.02f), (0, half * 0.55f, -0.02f), (0, half * 0.9f, -0.2f), (0, half * 1.08f, -0.14f))
            .MirrorY(),
        WhiteCloth.Limb((0, -half * 0.9f, -0.2f), (0, half * 0.9f, -0.2f), 0.012f, sides: 3),
    ];

    /// <summary>
    /// Built lying flat with its front up, then turned to face forward and held 0.11 ahead of the
    /// hand. The face ends at 0.11 + 0.07 = 0.18, which is why the sun shield's star lies at 0.185.
    /// </summary>
    private static Shape RoundShield(Paint face, Paint metal, float radius) => Shape.Of(
        face.Cylinder(radius - 0.03f, 0.07f, 8),
        metal.Shell(8, (radius, -0.01f), (radius, 0.09f), (radius - 0.07f, 0.075f)),
        metal.Dome(0.11f, sides: 6).At(0, 0.07f, 0)).Turn(90, 0, 0).At(0, 0, 0.11f);

    private static Shape Heater(Paint field, Paint rim)
    {
        // Only one half is listed, from the bottom point to the top; Symmetric adds the other.
        var outline = Outline.Symmetric((0f, -0.6f), (0.3f, -0.2f), (0.38f, 0.36f), (0f, 0.48f));
        // The field is the same outline at 0.84 of its size, so the metal behind it shows as a
        // rim. It lies ahead of the metal, and the kite shield's star 0.01 ahead of the field.
        return [rim.Extrude(0.06f, outline).At(0, 0, 0.14f), field.Decal(outline).Scale(0.84f).At(0, 0, 0.18f)];
    }
}
