/*
 * Models what stands round a trader: an awning booth for merchants, a smithy, and the hammer for
 * the smith's hand. Shapes lie in the stall's own space, with y = 0 on the floor and +z to the
 * front; TraderKind.AddStall then turns the whole. Booth shares the constants below among its
 * parts and places goods through Sample. It reads samples[0] to samples[3], for right counter,
 * left counter, cask and crate, so fewer than four ids throw and further ones go unseen.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>What traders set up round them. It all keeps within a pace or so, since a trader may stand close to a wall.</summary>
internal static class Stalls
{
    /// <summary>
    /// Odd, so that i - Stripes / 2 runs evenly from -3 to 3: strips centre on x = -0.9 to 0.9, and
    /// both outer ones take the main cloth. An even count would hang off centre.
    /// </summary>
    private const int Stripes = 7;
    private const float Width = 1.9f;
    private const float CounterHeight = 0.8f;
    /// <summary>
    /// Depth of the counter's middle. It lies behind the origin, while AddStall stands a merchant
    /// at z = 0.25.
    /// </summary>
    private const float Back = -0.55f;

    public static Shape SmithsHammer => field ??=
        [Oak.Limb((0, -0.15f, 0), (0, 0.55f, 0), 0.04f), Iron.Box(0.17f, 0.17f, 0.34f, 0.03f).At(0, 0.5f, 0)];

    /// <summary>A counter under a striped awning, with four samples of the goods.</summary>
    public static Shape Booth(Paint cloth, Paint stripe, params int[] samples) =>
    [
        stripe.Darker(0.25f).Slab(2.1f, 0.04f, 1.8f, 0.02f),
        cloth.Darker(0.25f).Tile(1.85f, 1.55f).At(0, 0.045f, 0),
        Wares.Trestle(Width, CounterHeight, 0.55f).At(0, 0, Back),
        cloth.Drape(Width, 0.4f, 6, 0.06f).At(0, CounterHeight - 0.04f, Back + 0.29f),
        DarkWood.Block(0.09f, 2.58f, 0.09f).At(Width / 2f, 0, Back - 0.25f).MirrorX(),
        Shape.Many(Stripes, i => AwningStrip(i % 2 == 0 ? cloth : stripe).At((i - Stripes / 2) * 0.3f, 2.65f, Back - 0.3f)),
        Sample(samples[0], 0.5f).At(0.66f, CounterHeight, Back),
        Sample(samples[1], 0.5f).At(-0.66f, CounterHeight, Back),
        Wares.Cask(Oak).Grounded().Scale(0.45f).At(0.85f, 0, 0.3f),
        Sample(samples[2], 0.42f).At(0.85f, Wares.Cask(Oak).Grounded().Extent.Max.Y * 0.45f, 0.3f),
        Planks.Tiled(0.5f).Block(0.46f, 0.36f, 0.46f, 0.03f).Turn(0, 18, 0).At(-0.82f, 0, 0.3f),
        Sample(samples[3], 0.45f).At(-0.82f, 0.36f, 0.3f),
        Lantern.At(Width / 2f + 0.12f, 1.75f, Back - 0.1f),
    ];

    /// <summary>
    /// The anvil is the repair kit's model with the faces centred above 0.365 cut away, so a change
    /// to that model shows here. Its place at z = 0.62 goes with the spark position in
    /// TraderGraphs. Each ember is moved out by 0.13 before it is turned by 72 degrees, which makes
    /// a ring.
    /// </summary>
    public static Shape Smithy() =>
    [
        Basalt.Slab(2.1f, 0.05f, 2f, 0.03f).Mottle(),
        DarkWood.Cylinder(0.3f, 0.28f, 7).At(0, 0, 0.62f),
        Catalogue.Of(ItemId.RepairKit).Model.Without(face => face.Centre.Y > 0.365f).Scale(1.1f, 1f, 1.3f).At(0, 0.28f, 0.62f),
        Ember.Blade(0.5f, 0.11f).Gradient(Flame).Turn(0, 0, 90).At(0.22f, 0.67f, 0.62f),
        DarkIron.Lathe(6, (0.24f, 0f), (0.12f, 0.4f), (0.33f, 0.72f)).At(0.85f, 0, 0.1f),
        Shape.Many(5, i => Ember.Mixed(Flame, i / 4f).Ball(0.11f, 5).At(0, 0.74f, 0.13f).Turn(0, i * 72f, 0)).At(0.85f, 0, 0.1f),
        DarkWood.Block(0.1f, 1.9f, 0.1f).At(Width / 2f, 0, -0.85f).MirrorX(),
        Oak.Box(Width + 0.2f, 0.1f, 0.07f).Row(2, 0, 0.8f, 0).At(0, 1.3f, -0.85f),
        Catalogue.Of(ItemId.Halberd).Model.Grounded().Turn(0, 90, 0).At(0.72f, 0, -0.75f),
        Catalogue.Of(ItemId.Greatsword).Model.Grounded().Turn(0, 90, 180).At(-0.7f, 2.05f, -0.75f),
        Catalogue.Of(ItemId.KnightsShield).Model.Grounded().Turn(-18, 15, 0).At(-0.8f, 0.03f, 0.1f),
    ];

    private static Shape Lantern =>
        [Flame.Block(0.14f, 0.2f, 0.14f), DarkIron.Wedge(0.22f, 0.12f, 0.22f).At(0, 0.2f, 0), DarkIron.Box(0.18f, 0.03f, 0.18f)];

    /// <summary>
    /// Hung from its upper back edge, it drops 0.2 over 0.6 forward. The 0.3 width equals the
    /// spacing in Booth, so strips meet without gaps, and the pointed flap starts 0.01 above the
    /// beam's end to overlap it.
    /// </summary>
    private static Shape AwningStrip(Paint cloth) =>
    [
        cloth.Beam((0, 0, 0), (0, -0.2f, 0.6f), 0.3f, 0.03f),
        cloth.Darker(0.12f).Extrude(0.03f, Outline.Symmetric((0f, -0.2f), (0.15f, -0.11f), (0.15f, 0f))).At(0, -0.19f, 0.6f),
    ];

    private static Shape Sample(int id, float span)
    {
        // Centring first makes Extent.Max half the model's size.
        var model = Catalogue.Of(id).MakeModel().Centred();
        var half = model.Extent.Max;
        // The larger of width and height becomes span; depth is not looked at. With half sizes 0.4
        // and 0.2 and a span of 0.5 the scale is 0.25 / 0.4 = 0.625. Grounding comes last, so
        // callers can give the height of the surface it rests on.
        return model.Scale(span / 2f / MathF.Max(half.X, half.Y)).Grounded();
    }
}
