/*
 * Builds the shapes of a great gateway: the walled front with its arch, one door leaf, the passage
 * behind and the steps and paving before it. Each shape is made when first asked for and then kept
 * in its property. Façade, forecourt and leaf each have a whim with a fixed seed, and their
 * builders draw from it in turn, so adding or moving a draw changes the details that come after
 * it. The pieces fit together through HalfWidth, Threshold and SpringHeight, which set the
 * opening, its floor and the start of its arch.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>The dungeon's front: a façade at z = 0 that faces +z, its doors, and the forecourt.</summary>
public static class GreatGate
{
    /// <summary>
    /// Serves both as half the width of the opening and as the radius of the arch, so a wider gate
    /// is also a taller one. The menu hangs its door leaves at this distance from the middle.
    /// </summary>
    public const float HalfWidth = 2.7f;
    /// <summary>
    /// The height of the top step, the passage floor and the foot of the doors. The steps go down
    /// from it by 0.225 each, a quarter of it, and that number has to follow if this one changes.
    /// </summary>
    public const float Threshold = 0.9f;

    private const float SpringHeight = 4.4f;
    private const float FacadeHeight = 17f;
    private const float WingWidth = 19f;

    private static readonly Paint Rock = Stone.Dyed(0x8C8678);
    private static readonly Paint Dressed = Stone.Dyed(0xA89C84);

    public static Shape Facade => field ??= BuildFacade(new Whim(3));

    public static Shape Forecourt => field ??= BuildForecourt(new Whim(5));

    /// <summary>The leaf on the +x side, hinged at the origin and reaching along -x.</summary>
    public static Shape Leaf => field ??= BuildLeaf(new Whim(7)).At(-HalfWidth, 0, 0);

    /// <summary>The passage behind the doors, brighter the deeper it goes.</summary>
    public static Shape Passage => field ??=
    [
        Shape.Many(5, i => (Rock.Darker(0.3f).As(Surface.Bricks).Block(1.2f, 9f, 1f).At(HalfWidth + 0.4f - (i * 0.18f), 0, 0).MirrorX()
            + Rock.Darker(0.3f).Block(7f, 2f, 1f).At(0, 7.2f - (i * 0.35f), 0)).At(0, 0, -3.5f - (i * 2f))),
        Rock.As(Surface.Flagstones).Tile(9f, 14f).At(0, Threshold, -7f),
        Ember.Panel(12f, 5.5f).At(0, 2.75f, -13f).Gradient(Black, 0f, 5.5f),
    ];

    /// <summary>
    /// Height of the arch's inner edge above the threshold, at x from the middle: a half circle on
    /// top of the spring line. It gives 7.1 at x = 0 and 4.4 at x = 2.7. The inner Max keeps the
    /// root defined when rounding carries x slightly past HalfWidth.
    /// </summary>
    private static float ArchHeight(float x) => SpringHeight + MathF.Sqrt(MathF.Max(0f, (HalfWidth * HalfWidth) - (x * x)));

    private static Shape BuildFacade(Whim whim)
    {
        // About one stone in seven takes on a quarter of moss; the colour of every stone then
        // varies a little.
        Paint Weathered() => whim.Vary(Rock.Mixed(Moss, whim.Chance(0.15f) ? 0.25f : 0f), 0.14f);
        // The courses are laid out in a space 1.6 times smaller and scaled up again, so the wall
        // keeps its size while its 1.25 by 0.55 measure grows to 2 by 0.88. The dark panel behind
        // shows through the joints.
        Shape Walling(float width, float height) => Rock.Darker(0.7f).Panel(width, height).At(0, height / 2, 0)
            + Stonework.Courses(whim, Weathered, width / 1.6f, height / 1.6f, new Vector2(1.25f, 0.55f), 0.05f).Scale(1.6f);

        // Laid out for the +x side and mirrored by the scale at the end. Both wings draw from the
        // same whim, so their details differ. The jamb stones alternate between 1.15 and 0.9 wide
        // and are shifted by half their width, which keeps their inner edges flush with the
        // opening. Five of them at 0.88 apart end at 5.29, just under the spring line at 5.3.
        Shape Wing(int side) => Shape.Of(
            Walling(WingWidth, FacadeHeight).At(HalfWidth + (WingWidth / 2), 0, 0),
            Pier(whim).At(4.7f, 0, 0.5f),
            Pier(whim).At(11.5f, 0, 0.5f),
            Banner().At(8.1f, 9.2f, 0.4f),
            Shape.Many(7, _ => Growths.Vine(whim, Paints.Leaf.Darker(), whim.Between(1f, 3f)).Scale(1.7f)
                .At(whim.Pick(6.1f, 10f, 13.5f) + whim.Off(0.4f), whim.Between(5f, 12f), 0.3f)),
            Shape.Many(5, i => whim.Vary(Dressed).Box(i % 2 == 0 ? 1.15f : 0.9f, 0.85f, 1.5f, 0.08f)
                .At(HalfWidth + (i % 2 == 0 ? 0.575f : 0.45f), Threshold + 0.44f + (i * 0.88f), 0))).Scale(side, 1, 1);

        // The highest point of the arch's inner edge: 0.9 + 4.4 + 2.7 = 8.
        const float Crown = Threshold + SpringHeight + HalfWidth;
        // Eleven wedges share the half circle at about 16.4 degrees each. A wedge is first moved
        // out to the radius, then turned about the arch's centre, and the whole is raised last;
        // another order would scatter them. Number 5 stands upright at the crown and has no rune,
        // since the keystone covers it.
        var arch = Shape.Many(11, i => Shape.Of(
            whim.Vary(Dressed).Wedge(0.74f, 1.25f, 1.5f, 1.08f, 1.5f),
            i == 5 ? Shape.Empty : Growths.Rune(whim, Flame.Dyed(0xFF9430)).Scale(0.6f).At(0, 0.62f, 0.76f))
            .At(0, HalfWidth - 0.03f, 0).Turn(0, 0, (i - 5) * 180f / 11)).At(0, Threshold + SpringHeight, 0);
        // A horned bone face. The glowing marks lie at z = 0.62, a hair in front of the black ones
        // at 0.61, so that the two do not share a plane.
        Shape keystone =
        [
            Bone.Loft((0.2f, 0.7f, 0.8f), (0.55f, 1.3f, 1.2f), (1.15f, 1.4f, 1.2f), (1.5f, 0.9f, 0.8f)),
            Black.Decal((0.06f, 0.68f), (0.36f, 0.66f), (0.42f, 1.06f), (0.08f, 0.86f)).At(0, 0, 0.61f).MirrorX(),
            Ember.Decal((0.13f, 0.73f), (0.31f, 0.72f), (0.34f, 0.92f)).At(0, 0, 0.62f).MirrorX(),
            Black.Decal((-0.1f, 0.5f), (0.1f, 0.5f), (0, 0.68f)).At(0, 0, 0.61f),
            Bone.Shell(4, (0f, -0.2f), (0.12f, 0.35f)).Row(4, 0.19f, 0, 0).At(0, 0, 0.38f),
            Bone.Darker(0.3f).Curve(0.26f, 0f, (0.55f, 1.1f, 0), (1.3f, 1.2f, 0.2f), (1.6f, 2f, 0.3f)).MirrorX(),
        ];
        // The wall over the arch starts 0.3 below the crown and is that much taller, so its top is
        // level with the wings at 17. Dark triangles fill the corners between it and the curve.
        // The gradient goes on last so that all the pieces fade into the night at the same height.
        return Shape.Of(
            Wing(1),
            Wing(-1),
            Walling(2 * HalfWidth, FacadeHeight - Crown + 0.3f).At(0, Crown - 0.3f, 0),
            Rock.Darker(0.2f).Decal((HalfWidth, Crown), (0.8f, Crown), (HalfWidth, Crown - 2f)).MirrorX(),
            arch,
            keystone.Turn(14, 0, 0).At(0, Crown - 0.35f, 0.8f))
            .Gradient(Color.Hex(0x14161E), 7.5f, 14f);
    }

    /// <summary>
    /// Twelve drums of 1.28 on a foot of 1.6 reach 16.96, just short of FacadeHeight; change the
    /// count along with that height.
    /// </summary>
    private static Shape Pier(Whim whim) =>
    [
        Dressed.Darker(0.2f).Slab(2f, 1.6f, 2f, 0.2f),
        Shape.Many(12, i =>
            whim.Vary(Rock).Lathe(8, (0.7f, 0f), (0.76f, 0.08f), (0.76f, 1.2f), (0.7f, 1.28f)).At(0, 1.6f + (i * 1.28f), 0)),
        DarkIron.Shell(8, (0.8f, 5.2f), (0.8f, 5.6f)),
    ];

    private static Shape Banner() =>
    [
        Brass.Limb((-1.3f, 0, 0.1f), (1.3f, 0, 0.1f), 0.08f),
        RedCloth.Darker(0.1f).Drape(2.1f, 5.6f, 8, 0.45f).Shade(0.7f).At(0, 0, 0.1f),
        StageLooks.All[0].Style.Emblem.Scale(1.6f).At(0, -2.4f, 0.2f),
    ];

    /// <summary>
    /// Built with x = 0 where the two leaves meet and the hinge at HalfWidth, which lets ArchHeight
    /// be used as it is. Leaf then moves the hinge to the origin.
    /// </summary>
    private static Shape BuildLeaf(Whim whim)
    {
        const int Boards = 5;
        const float Board = HalfWidth / Boards;
        var boards = Shape.Many(Boards, i =>
        {
            // The 0.025 leaves a dark gap beside each board: board 1 runs from 0.565 to 1.08.
            var (from, to) = ((i * Board) + 0.025f, (i + 1) * Board);
            // A straight top lies below the arc between its two ends, so both ends are raised
            // above ArchHeight, the one nearer the hinge by more. Odd boards are 0.05 thicker,
            // which gives the leaf some relief.
            return whim.Vary(Oak.Darker(0.2f), 0.14f).Tiled(1.6f)
                .Extrude(0.3f + (i % 2 * 0.05f), (from, 0), (to, 0), (to, ArchHeight(to) + 0.4f), (from, ArchHeight(from) + 0.1f));
        });
        var strap = DarkIron.Lighter().Box(HalfWidth - 0.08f, 0.36f, 0.46f, 0.04f)
            + Iron.Dome(0.08f, sides: 5).Turn(90, 0, 0).Row(6, 0.43f, 0, 0).At(0, 0, 0.23f);
        // The plate and the glowing mark are halves that begin at the meeting edge; the mirrored
        // leaf supplies the other halves when the doors are shut.
        return
        [
            boards.Shade(0.7f),
            strap.Row(2, 0, 4.1f, 0).At(HalfWidth / 2, 2.85f, 0),
            DarkIron.Lighter().Block(0.2f, SpringHeight + HalfWidth, 0.42f, 0.03f).At(0.125f, 0, 0),
            Brass.Plate(0.5f, 0.08f, (0.025f, 1.85f), (0.5f, 2.5f), (1.15f, 3f), (0.5f, 3.5f), (0.025f, 4.15f)),
            Ember.Decal((0.025f, 2.62f), (0.34f, 3f), (0.025f, 3.38f)).At(0, 0, 0.26f),
            Brass.Torus(0.32f, 0.06f).Turn(82, 0, 0).At(1.6f, 2.3f, 0.28f) + DarkIron.Dome(0.17f).Turn(90, 0, 0).At(1.6f, 2.62f, 0.17f),
        ];
    }

    private static Shape BuildForecourt(Whim whim)
    {
        var style = StageLooks.All[0].Style;
        // The steps are nested slabs that all stand on the ground around z = 0. Each is 0.225
        // lower and 1.4 deeper than the last, so 0.7 of tread shows in front: the first ends at z
        // = 1.3, the next at 2. ToList finishes the cuts before the first colour is drawn from the
        // same whim.
        Shape Step(int i) => [.. whim.Cut(8f + (i * 0.9f), 1.7f).ToList().Select(cut => whim.Vary(Dressed.Darker(0.15f))
            .Slab(cut.To - cut.From - 0.04f, Threshold - (i * 0.225f), 2.6f + (i * 1.4f), 0.06f).At((cut.From + cut.To) / 2, 0, 0))];

        Shape Guard(int side) => Shape.Of(
            Dressed.Darker(0.25f).Slab(2.3f, 0.5f, 2.3f, 0.1f) + Dressed.Darker(0.15f).As(Surface.Runes).Slab(1.9f, 1.2f, 1.9f, 0.1f),
            Props.Sentinel(Stone.Dyed(0x76808C)).Scale(1.75f).Turn(0, -20, 0).At(0, 1.2f, 0),
            style.Outcrop(whim).At(1.3f, 0, 1.3f)).At(7.6f, 0, 2.2f).Scale(side, 1, 1);

        // Paving tiles run seven across and three deep, with i / 7 as the row and 3 taken off to
        // centre them. The candles' height of 0.675 is the top of the second step, whose tread
        // lies under z = 1.7.
        return
        [
            Shape.Many(21, i => style.Floor(i).At(((i % 7) - 3) * Cells.Size, 0, 2.5f + (i / 7 * Cells.Size))).Tone(0.85f),
            Shape.Many(4, Step),
            Guard(1),
            Guard(-1),
            Shape.Many(26, i =>
                Growths.Tuft(whim, Moss, 0.55f).At((i % 2 == 0 ? 1 : -1) * whim.Between(3f, 11f), 0, whim.Between(3.5f, 8f))),
            Shape.Many(6, i => style.Flower(whim, i % 3).At((i % 2 == 0 ? 1 : -1) * whim.Between(5f, 9f), 0, whim.Between(3.8f, 6f))),
            Growths.Candles(whim, Flame, 5).Scale(1.3f).At(2.9f, 0.675f, 1.7f).MirrorX(),
            whim.Strew(4, 0.6f, i => i == 0 ? Growths.Skull : Growths.LongBone).At(2.2f, 0, 6f),
        ];
    }
}
