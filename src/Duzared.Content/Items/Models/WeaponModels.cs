/*
 * Builds blades and their hilts as shapes, from parts placed in one frame around the fist. A
 * typical weapon lists a blade that starts a little above the fist, a guard near y = 0.14 that
 * covers its root, and a Grip that runs down to the pommel; Quillons and Jewel supply guards and
 * stones. Parts overlap instead of being joined, so their order in the list matters less than
 * their sizes: the thicker part is the one seen. Each read of a property builds the shape again.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Items;

/// <summary>The weapons, each about the fist that holds it: up along +y, with the edge to +z.</summary>
internal static partial class WeaponModels
{
    /// <summary>
    /// The glow is part of the paint, so stones and pommels in it need no call to Glowing.
    /// RedHarvest, among the pole arms, uses it too.
    /// </summary>
    private static readonly Paint Ruby = new(0xF02848, glow: 0.6f);

    /// <summary>
    /// The iron strip is 0.056 thick against the blade's 0.05, so it stands 0.003 or more proud of
    /// each flat. Any thinner than the blade's middle and it would vanish inside.
    /// </summary>
    public static Shape Longsword =>
    [
        Steel.Blade(0.98f, 0.19f).At(0, 0.16f, 0),
        Iron.Box(0.056f, 0.6f, 0.03f).At(0, 0.5f, 0),
        Brass.Box(0.09f, 0.07f, 0.42f, 0.02f).At(0, 0.15f, 0),
        Grip(BlueCloth, Brass),
    ];

    /// <summary>
    /// The dips to 0.04 at y = 0.5 and to -0.04 at 0.76 are nicks in the two edges. They make the
    /// outline concave, which Edged allows because Plate fills it in convex pieces.
    /// </summary>
    public static Shape OldTrusty =>
    [
        Rust.Edged(
            0.05f, 0.025f, (-0.09f, 0.16f), (0.09f, 0.16f), (0.095f, 0.45f), (0.04f, 0.5f), (0.095f, 0.55f), (0.085f, 0.86f), (0f, 1.02f),
            (-0.085f, 0.88f), (-0.04f, 0.76f), (-0.09f, 0.7f)).Gradient(Iron.Lighter(0.4f)),
        Iron.Box(0.08f, 0.06f, 0.34f).Turn(9, 0, 0).At(0, 0.15f, 0),
        RedCloth.Sheet((0, 0.13f, -0.08f), (0.02f, -0.1f, -0.27f), (0, -0.14f, -0.14f)),
        Grip(Rope, Iron),
    ];

    public static Shape BrokenSword =>
    [
        Steel.Darker(0.15f).Edged(
            0.05f, 0.02f, (-0.1f, 0.16f), (0.1f, 0.16f), (0.095f, 0.7f), (0.03f, 0.55f), (-0.02f, 0.6f), (-0.095f, 0.45f)),
        Brass.Darker().Box(0.09f, 0.07f, 0.34f, 0.02f).At(0, 0.15f, 0.04f),
        Grip(DarkLeather, Brass.Darker()),
    ];

    /// <summary>
    /// The wrapping replaces Grip: four boxes at y = -0.11, -0.035, 0.04 and 0.115. They are 0.085
    /// high but 0.075 apart, so neighbours overlap, and every second one is darker. The top box
    /// hides the blade's root at 0.1.
    /// </summary>
    public static Shape Shiv =>
    [
        Iron.Lighter(0.3f).Edged(0.04f, 0.02f, (-0.04f, 0.1f), (0.05f, 0.1f), (0.1f, 0.28f), (0.04f, 0.4f), (-0.03f, 0.62f),
            (-0.06f, 0.3f)),
        Shape.Many(4, i => Cloth.Darker(i % 2 * 0.25f).Box(0.09f, 0.085f, 0.11f).Turn(Shape.Vary(i) * 14f, 0, 0)
            .At(0, i * 0.075f - 0.11f, 0)),
        Cloth.Sheet((0, -0.1f, 0), (0, -0.27f, -0.08f), (0, -0.2f, -0.16f)),
    ];

    public static Shape Dagger =>
    [
        Steel.Blade(0.52f, 0.17f, point: 0.3f).At(0, 0.14f, 0),
        Quillons(Gold, 0.17f, 0.07f, 0.035f),
        Grip(BlackCloth, Venom.Glowing(0.4f)),
    ];

    /// <summary>
    /// The knuckle guard's curve ends at y = -0.18, beside the pommel at -0.19. That fits Grip's
    /// default length only; a longer grip needs a longer curve.
    /// </summary>
    public static Shape Cutlass =>
    [
        Steel.Edged(
            0.045f, 0.03f, (-0.05f, 0.15f), (0.06f, 0.15f), (0.11f, 0.5f), (0.09f, 0.8f), (-0.03f, 0.99f), (-0.19f, 1.08f),
            (-0.11f, 0.82f),
            (-0.04f, 0.5f)),
        Gold.Dome(0.14f, 0.07f, 6).At(0, 0.11f, 0.02f),
        Gold.Curve(0.035f, 0.028f, (0, 0.13f, 0.12f), (0, -0.02f, 0.2f), (0, -0.18f, 0.02f)),
        Grip(RedCloth, Gold),
    ];

    /// <summary>
    /// One curve makes both the rear arm of the guard, from z = -0.25, and the bow that passes in
    /// front of the knuckles down to the pommel.
    /// </summary>
    public static Shape Rapier =>
    [
        Steel.Blade(1.2f, 0.075f, 0.05f, taper: 0.6f).At(0, 0.18f, 0),
        Steel.Dome(0.16f, 0.13f).At(0, 0.12f, 0),
        Gold.Curve(0.025f, 0.02f, (0, 0.24f, -0.25f), (0, 0.12f, -0.12f), (0, 0.08f, 0.18f), (0, -0.17f, 0.06f)),
        Grip(PurpleCloth, Gold),
    ];

    /// <summary>
    /// The negative rise makes the guard droop, from y = 0.14 to 0.08. The blade's tip lies at z =
    /// 0, so Symmetric doesn't repeat it: four points become seven.
    /// </summary>
    public static Shape GoblinsRegret =>
    [
        Frost.Mixed(Steel).Glowing(0.45f).Edged(0.05f, 0.04f, Outline.Symmetric((0.06f, 0.16f), (0.075f, 0.4f), (0.135f, 0.76f),
            (0f, 1.12f))),
        Quillons(Steel, 0.2f, -0.06f, 0.04f),
        GoblinSkin.Ball(0.085f, 6).At(0, 0.17f, 0),
        GoblinSkin.Limb((0, 0.18f, 0.05f), (0, 0.3f, 0.24f), 0.05f, 0f, 4).MirrorZ(),
        Grip(GreenCloth, Steel),
    ];

    public static Shape Leech =>
    [
        Blood.Lighter(0.5f).Edged(
            0.05f, 0.025f, (-0.08f, 0.16f), (0.08f, 0.16f), (0.13f, 0.36f), (0.06f, 0.55f), (0.12f, 0.76f), (0.01f, 1.14f),
            (-0.05f, 0.78f),
            (-0.12f, 0.56f), (-0.05f, 0.36f)),
        Slate.Edged(0.07f, 0.015f, (0f, 0.1f), (0.13f, 0.13f), (0.18f, 0.07f), (0.22f, 0.17f), (0.31f, 0.16f), (0.2f, 0.32f), (0f, 0.2f))
            .MirrorZ(),
        Jewel(Ruby, 0.17f),
        Grip(BlackCloth, Ruby),
    ];

    /// <summary>
    /// Extrude gives the star its depth along z, so a quarter turn lays its faces on the blade's
    /// flats, where the jewels sit.
    /// </summary>
    public static Shape DawnShard =>
    [
        Holy.Dyed(0xC8FFF4).Crystal(0.12f, 1.08f, 4).Scale(0.5f, 1f, 1f).At(0, 0.16f, 0).Shade(0.7f),
        Gold.Extrude(0.07f, Outline.Star(8, 0.25f, 0.12f)).Turn(0, 90, 0).At(0, 0.26f, 0),
        Jewel(Holy, 0.26f),
        Grip(WhiteCloth, Gold),
    ];

    /// <summary>
    /// The black bar only looks like a hole. It runs from x = -0.03 to 0.03 through a blade 0.055
    /// thick, so its ends just show on both flats.
    /// </summary>
    public static Shape ButchersFriend =>
    [
        Steel.Edged(0.055f, 0.035f, (-0.07f, 0.18f), (0.25f, 0.2f), (0.31f, 0.55f), (0.29f, 0.86f), (-0.07f, 0.82f))
            .Gradient(Blood.Lighter(0.4f), 0.5f, 1.05f),
        DarkIron.Box(0.07f, 0.7f, 0.05f).At(0, 0.48f, -0.06f),
        Black.Limb((-0.03f, 0.72f, 0.04f), (0.03f, 0.72f, 0.04f), 0.04f),
        Grip(Oak, Oak),
    ];

    /// <summary>
    /// The leather fills the gap between the guard's top at 0.18 and the blade's root at 0.26.
    /// </summary>
    public static Shape Greatsword =>
    [
        Steel.Blade(1.32f, 0.27f, 0.07f).At(0, 0.26f, 0),
        Leather.Box(0.08f, 0.2f, 0.15f).At(0, 0.25f, 0),
        Iron.Limb((0, 0.36f, 0.08f), (0, 0.43f, 0.24f), 0.04f, 0f, 4).MirrorZ(),
        Iron.Box(0.1f, 0.08f, 0.64f, 0.025f).At(0, 0.14f, 0),
        Grip(Leather, Iron, 0.34f),
    ];

    /// <summary>
    /// The iron core is twice as thick as the ember plate, so it shows on both flats. It ends at y
    /// = 1.01, and the ember alone goes on to 1.56.
    /// </summary>
    public static Shape Cinderbrand =>
    [
        Ember.Edged(
            0.05f, 0.03f, (-0.11f, 0.17f), (0.11f, 0.17f), (0.2f, 0.58f), (0.12f, 0.54f), (0.19f, 0.98f), (0.1f, 0.93f), (0.11f, 1.25f),
            (-0.02f, 1.56f), (-0.08f, 1.12f), (-0.16f, 1.18f), (-0.11f, 0.72f), (-0.2f, 0.77f)).Gradient(Flame),
        DarkIron.Blade(0.85f, 0.13f, 0.1f, 0.5f).At(0, 0.16f, 0),
        Quillons(Copper, 0.3f, 0.17f, 0.065f),
        Jewel(Flame, 0.16f),
        Grip(BlackCloth, Ember, 0.34f),
    ];

    /// <summary>
    /// The gems are stretched before Row repeats them. Stretched afterwards, their spacing would
    /// grow too, from 0.19 to 0.342.
    /// </summary>
    public static Shape Kingsfall =>
    [
        Steel.Lighter().Edged(
            0.08f, 0.05f, Outline.Symmetric((0.12f, 0.2f), (0.2f, 0.36f), (0.13f, 0.48f), (0.15f, 1.25f), (0.21f, 1.36f), (0f, 1.72f))),
        Frost.Dyed(0x4A9CFF).Gem(0.055f, 4).Scale(1f, 1.8f, 0.8f).Row(5, 0, 0.19f, 0).At(0, 0.9f, 0),
        Gold.Edged(0.11f, 0.02f, (0f, 0.09f), (0.2f, 0.1f), (0.36f, 0.2f), (0.42f, 0.44f), (0.26f, 0.27f), (0.1f, 0.24f), (0f, 0.4f))
            .MirrorZ(),
        Jewel(Ruby, 0.2f),
        Grip(BlueCloth, Gold, 0.34f),
    ];

    public static Shape FallingPetal =>
    [
        Steel.Lighter().Edged(
            0.04f, 0.025f, (-0.045f, 0.15f), (0.055f, 0.15f), (0.05f, 0.6f), (0f, 1.05f), (-0.08f, 1.38f), (-0.19f, 1.5f), (-0.1f, 1.03f),
            (-0.05f, 0.6f)),
        Gold.Cylinder(0.12f, 0.035f).At(0, 0.12f, 0),
        Cloth.Dyed(0xF08CB4).Curve(0.015f, 0.045f, (0, -0.36f, 0), (0, -0.42f, -0.12f), (0, -0.32f, -0.27f)),
        Grip(Cloth.Dyed(0xF08CB4), BlackCloth, 0.34f),
    ];

    /// <summary>A wrapped handle that reaches <paramref name="length"/> below the fist's middle, and its pommel.</summary>
    private static Shape Grip(Paint wrap, Paint pommel, float length = 0.15f) =>
    [
        wrap.Limb((0, -length, 0), (0, 0.18f, 0), 0.043f),
        wrap.Darker(0.35f).Shell(6, (0.048f, -0.012f), (0.048f, 0.012f)).Row(3, 0, (length + 0.1f) / 3f, 0).At(0, 0.05f - length / 2f, 0),
        pommel.Ball(0.068f, 6).At(0, -length - 0.04f, 0),
    ];

    /// <summary>
    /// Each arm runs level for 65% of its reach, then climbs by the rise, or drops if that is
    /// negative. For the Dagger it goes from y = 0.14 at z = 0.11 to 0.21 at 0.17. It starts at z =
    /// 0 so that the mirrored arm meets it.
    /// </summary>
    private static Shape Quillons(Paint metal, float reach, float rise, float radius) =>
        metal.Tube(radius * 1.3f, radius * 0.4f, 4, (0, 0.14f, 0), (0, 0.14f, reach * 0.65f), (0, 0.14f + rise, reach)).MirrorZ();

    /// <summary>A stone set in both flats.</summary>
    private static Shape Jewel(Paint stone, float height) => stone.Gem(0.06f, 5).Turn(0, 0, -90).At(0.055f, height, 0).MirrorX();
}
