/*
 * Supplies the paints, measures and ornaments from which the StageStyle builders make a stage of
 * dark basalt, iron and glowing embers. The base class decides where things go and calls these
 * members with its own Whim, so each draw made here also shifts what the caller draws next. Ember
 * ties the look together: it is the Magic paint and shows in floor joints, wall joints, cracks and
 * pillars.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>Basalt bound in iron, with the heat showing through.</summary>
public sealed class ForgeStyle : StageStyle
{
    public override string Name => "The deep forge";

    public override Atmosphere Atmosphere { get; } = new()
    {
        Key = new Color(0.72f, 0.7f, 0.76f),
        Sky = new Color(0.47f, 0.47f, 0.58f),
        Ground = new Color(0.55f, 0.26f, 0.18f),
        Rim = new Color(0.5f, 0.32f, 0.26f),
        Abyss = Color.Hex(0x120504),
        Mist = Color.Hex(0x481408),
        FogDepth = 8f,
    };

    public override Paint Stone => Basalt.Dyed(0x787074);

    public override Paint Fire => Flame.Dyed(0xFF8A3A);

    public override Paint Magic => Ember;

    public override Paint Cloth => RedCloth.Dyed(0x962420);

    public override Paint Trim => Copper;

    public override Paint Growth => Dirt.Dyed(0x3A3436);

    public override Paint Water => Ember.As(Surface.Cracked).Dyed(0xE04814).Glowing(0.7f);

    /// <summary>
    /// The whole sum is built on first use and then kept in the backing field. The ember disc sits
    /// 0.015 in front of the gear so that they don't share a plane.
    /// </summary>
    public override Shape Emblem => field ??= Copper.Glowing(0.2f).Decal(Outline.Gear(6, 0.48f, 0.35f))
        + Ember.Decal(Outline.Circle(0.18f, 6)).At(0, 0, 0.015f);

    public override ParticleLayer Motes => new() { Colors = [Flame, Ember], Wander = 0.6f, Speed = 0.8f, Glow = 1f, Rate = 10f };

    /// <summary>
    /// The first colour dominates: Flag uses it unmixed for about six stones in ten. Quarried also
    /// mixes these into a quarter of the wall blocks.
    /// </summary>
    protected override Paint[] Flags { get; } = [Basalt.Dyed(0x585458), Basalt.Dyed(0x4E4E56), Basalt.Dyed(0x645450)];

    protected override Paint Bed => Basalt.Dyed(0x2C2426);

    protected override Paint Soil => Basalt.Dyed(0x564C4C).As(Surface.Cracked);

    /// <summary>
    /// Feeds several sums in Stonework: at 0.055 a flag's corner is chipped with a chance of about
    /// 0.19, and wall blocks stand out by 0.05 to 0.105.
    /// </summary>
    protected override float Roughness => 0.055f;

    protected override Vector2 Block => new(1.4f, 0.64f);

    /// <summary>
    /// The columns step down from 1.1 to 0.3 in height, so the clump has a peak, and the glow is
    /// kept to their feet, where the molten patch lies.
    /// </summary>
    public override Shape Outcrop(Whim whim) =>
    [
        whim.Strew(5, 0.55f, i =>
            whim.Vary(Basalt).Cylinder(0.26f, 1.1f - (i * 0.2f), 6).Bottomless().Gradient(Ember.Darker(0.4f), 0.35f, -0.1f)),
        Stonework.Patch(whim, Water, 0.85f).At(0, 0.02f, 0),
    ];

    /// <summary>
    /// Any kind other than 0 and 1 falls through to the pebbles, so no number is refused.
    /// </summary>
    public override Shape Flower(Whim whim, int kind) => kind switch
    {
        0 => Growths.Crystals(whim, Ember.Glowing(0.7f), 0.6f),
        1 => Blooms.Clump(whim, Basalt, Ember),
        _ => whim.Strew(5, 0.35f, i => Growths.Pebble(whim, i % 2 == 0 ? Basalt : Ember, 0.17f)),
    };

    // Iron bars, spiked, riveted to two cross straps and hung with chain, over a sill with a glowing crack.
    protected override Shape Fence(Whim whim, float width) =>
    [
        Quarried(whim).Darker(0.2f).Slab(width + 0.1f, 0.2f, 0.5f, 0.05f),
        Ember.Glowing(0.9f).Tile(width * 0.8f, 0.05f).At(whim.Off(0.1f), 0.21f, 0.1f),
        DarkIron.Block(0.12f, 2.15f, 0.12f).Row(7, width / 7, 0, 0) + DarkIron.Cone(0.11f, 0.22f, 4).At(0, 2.15f, 0).Row(7, width / 7, 0, 0),
        Iron.Box(width + 0.05f, 0.16f, 0.2f, 0.03f).Row(2, 0, 1.1f, 0).At(0, 0.6f, 0),
        Iron.Chain((-0.9f, 1.95f, 0.14f), (-0.1f, 1.45f, 0.14f), 0.16f) + Iron.Chain((-0.1f, 1.45f, 0.14f), (0.85f, 1.9f, 0.14f), 0.16f),
    ];

    // Riveted iron plates over the timber, a bar across them, and the heat showing at the foot.
    protected override Shape Boards(Whim whim, float width) =>
    [
        Backing(width),
        Shape.Many(6, i => whim.Vary(DarkIron.Lighter(0.3f), 0.1f).Box((width / 2) - 0.04f, 0.76f, 0.2f, 0.03f)
            .At(((i % 2) - 0.5f) * width / 2, 0.4f + (i / 2 * 0.8f), whim.Off(0.02f))),
        Copper.Darker(0.3f).Box(0.09f, 0.09f, 0.26f).Row(4, width / 4, 0, 0).Row(3, 0, 0.8f, 0).At(0, 1.2f, 0),
        Rust.Decal(Outline.Circle(0.3f, 7)).At(-0.5f, 0.7f, 0.11f) + Rust.Decal(Outline.Circle(0.25f, 6)).At(0.6f, 1.7f, 0.11f).Turn(0, 180, 0),
        Iron.Beam((-1.1f, 0.5f, 0), (1.1f, 1.9f, 0), 0.2f, 0.34f),
        Ember.Glowing(0.7f).Tile(width * 0.7f, 0.05f).At(0, 0.02f, 0.16f),
    ];

    /// <summary>
    /// Every part has fourfold symmetry, because walls that meet each bring a pillar to the same
    /// spot. The shaft runs from 0.55 to 2.7, overlapping the foot's top at 0.58 and the head's
    /// underside at 2.65, so no gap opens. The spike starts on the head at 2.95.
    /// </summary>
    protected override Shape Pillar() =>
    [
        Column(DarkIron.Lighter().Shell(4, (0.64f, 0.55f), (0.58f, 2.7f)).Shade(0.75f), Stone, 2.95f),
        Ember.Panel(0.12f, 0.9f).At(0, 1.6f, 0).Gradient(Flame, 2f, 1f).Around(4, 0.45f),
        Copper.Darker().Shell(4, (0.7f, 2.2f), (0.7f, 2.4f), (0.58f, 2.44f)),
        DarkIron.Lighter().Shell(4, (0.5f, 2.95f), (0.2f, 3.15f), (0f, 3.7f)),
    ];

    /// <summary>
    /// Remainders 2, 4 and 7 stay bare. Wall asks with variant and variant + 3, so variant 0 gets a
    /// chain on one side and a pipe on the other, while variant 4 is bare on both.
    /// </summary>
    protected override Shape WallDressing(Whim whim, int variant) => (variant % 8) switch
    {
        0 or 5 => Iron.Chain((1.3f, 2.35f, 0.1f), (1.3f, 1.1f, 0.06f), 0.48f),
        1 or 3 => Copper.Darker().Tube(0.11f, 0.11f, 5, (-2.3f, 0.7f, 0.08f), (2.3f, 0.7f, 0.08f))
            + DarkIron.Box(0.16f, 0.34f, 0.34f).Row(2, 2.4f, 0, 0).At(0, 0.7f, 0.06f),
        6 => Rust.Decal(Outline.Gear(8, 0.55f, 0.42f)).Turn(-14, 0, 0).At(-1.2f, 0.5f, 0.2f),
        _ => Shape.Empty,
    };

    /// <summary>
    /// One spike for each full 1.2 of length: 3 units give two. Their spacing of 0.95 is smaller
    /// than that, which keeps the row within the wall.
    /// </summary>
    protected override Shape CapDressing(Whim whim, float length) =>
        DarkIron.Lighter().Shell(4, (0.13f, -0.02f), (0f, 0.4f)).Row((int)(length / 1.2f), 0.95f, 0, 0);

    /// <summary>
    /// Only the crack follows the radius; the grate has a fixed size. The crack is modelled upright
    /// and has to be laid flat, while the tiles already lie flat.
    /// </summary>
    protected override Shape FlagDressing(Whim whim, float radius) => whim.Chance(0.7f)
        ? Growths.Crack(whim, Ember, radius * 2.2f).Turn(-90, 0, 0)
        : Ember.Darker(0.3f).Tile(0.7f, 0.7f) + DarkIron.Tile(0.11f, 0.8f).Row(5, 0.18f, 0, 0).At(0, 0.01f, 0);

    /// <summary>
    /// Foundation moves this to z = 0.38, so the crack ends up at 0.18, just clear of its courses,
    /// which stand out by 0.14 at most. The chain hangs free from the ledge instead.
    /// </summary>
    protected override Shape Overhang(Whim whim) => whim.Chance(0.5f)
        ? DarkIron.Lighter().Chain((0, 0, 0), (0, -2.6f, 0), 0.8f).Turn(0, 45, 0).Scale(1.3f, 1, 1.3f).At(whim.Off(1.5f), 0, 0)
        : Growths.Crack(whim, Ember, 1.6f).Scale(2f).At(whim.Off(1.3f), -2.2f, -0.2f);

    /// <summary>
    /// Leaves out only variants divisible by 3, so more floors glow than the base rule's odd ones.
    /// </summary>
    protected override Shape Seepage(Whim whim, int variant) => variant % 3 == 0 ? Shape.Empty : Welling(whim, Ember);

    /// <summary>
    /// Drawn for each face, so the two sides of a wall can differ. Face calls this before it lays
    /// its stones, so the draw also affects how they come out. The glow shows only through the gaps
    /// between blocks.
    /// </summary>
    protected override Shape Joints(Whim whim, float length, float height) => whim.Chance(0.5f)
        ? base.Joints(whim, length, height)
        : Ember.Panel(length, height).At(0, height / 2, 0).Gradient(Black, 0f, height);
}
