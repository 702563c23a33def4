/*
 * Builds the floor of one cell as boards, bare earth or chequered tiles, in the colours of the
 * stage style. The public Floor picks the kind and falls back to the style's own Floor(variant)
 * for any other flooring. Its whim is seeded from kind and variant, so the same pair gives the
 * same floor again. The builders centre their cell on the origin and keep the walking surface
 * close to y = 0.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

// The floors of rooms that are not flagged.
public abstract partial class StageStyle
{
    /// <summary>The bare ground of its caves.</summary>
    protected abstract Paint Soil { get; }

    public Shape Floor(Flooring flooring, int variant) => flooring switch
    {
        Flooring.Boards => Floorboards(new Whim(1000 + variant)),
        Flooring.Earth => BareEarth(new Whim(1100 + variant)),
        Flooring.Chequer => Chequer(new Whim(1200 + variant)),
        _ => Floor(variant),
    };

    /// <summary>
    /// Corners run anticlockwise from the lower left, the same direction BareEarth secures for its
    /// own outlines before it calls Boss.
    /// </summary>
    private static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    private Shape Floorboards(Whim whim)
    {
        // Has to be odd: Rows / 2 is a whole number, 4 here, and centres the boards only if there
        // is a middle one.
        const int Rows = 9;
        const float Width = Cells.Size / (float)Rows;
        var wood = Oak.Dyed(0x6A5038).Mixed(Flags[0].Darker(), 0.3f);
        var nails = DarkIron.Tile(0.06f, 0.06f).Row(2, 0, 0, 0.24f);

        // Boards run on into the next cell: their joints show along their sides only.
        var boards = Shape.Many(Rows, row =>
        [
            .. whim.Cut(Cells.Size, row % 2 == 0 ? 2.5f : 1.7f).ToList().Select(cut =>
                (whim.Vary(wood, 0.1f).Tiled(1.4f).Tile(cut.To - cut.From - 0.02f, Width - 0.045f).WithGrain((1, 0, 0))
                    + (whim.Chance(0.4f) ? nails.At(((cut.To - cut.From) / 2) - 0.14f, 0.004f, 0) : Shape.Empty))
                .At((cut.From + cut.To) / 2, 0, (row - (Rows / 2)) * Width)),
        ]);
        // The dark sheet 0.02 below shows through the gaps between boards.
        return wood.Darker(0.55f).Tile(Cells.Size, Cells.Size).At(0, -0.02f, 0) + boards;
    }

    private Shape BareEarth(Whim whim)
    {
        const int Squares = 5;
        const float Step = Cells.Size / (float)Squares;
        var seed = whim.Below(999);

        // The rim keeps the plain colour, so that any two cells meet without a seam.
        Color Weathered(Vector3 point, Color color)
        {
            // The number comes from the position alone, so squares that share a corner agree on
            // its colour: (0.4, 0.4) gives 86. Above 0.4 the point is tinted with growth,
            // otherwise it is brightened, by a factor of up to 1.112.
            var chance = Shape.Vary((int)MathF.Round((point.X * 14) + (point.Z * 202)), seed);
            return MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) > (Cells.Size / 2f) - 0.1f ? color
                : chance > 0.4f ? Color.Lerp(color, Growth.Darker(0.2f), 0.55f)
                : Paint.Brighten(color, 1.04f + (chance * 0.18f));
        }

        // Later stones are smaller, from 0.55 down by 0.08 each; the size stays above zero up to i
        // = 6.
        Shape Sunken(int i) => Stonework.Boss(
            whim.Vary(Flags[0]),
            [.. Outline.Anticlockwise(Outline.Circle(1f, 5)).Select(corner => corner * whim.Between(0.7f, 1f) * (0.55f - (i * 0.08f)))],
            0.04f,
            0.05f).Turn(-90, 0, 0).At(0, -0.02f, 0);

        // The tiling factor times the soil's span is exactly Cells.Size, so the pattern is fitted
        // to the cell.
        return
        [
            Soil.Tiled(Cells.Size / SurfaceTexture.SpanOf(Soil.Surface)).Tile(Step, Step).Row(Squares, Step, 0, 0).Row(Squares, 0, 0, Step)
                .Recolour(Weathered).At(0, -0.02f, 0),
            whim.Strew(2 + whim.Below(4), 1.1f, Sunken).At(whim.Off(0.8f), 0, whim.Off(0.8f)),
            whim.Strew(4, 2.2f, _ => Growths.Pebble(whim, Flags[0], 0.12f)).At(0, -0.02f, 0),
            FlagDressing(whim, 0.5f).At(whim.Off(1.6f), 0.024f, whim.Off(1.6f)),
        ];
    }

    private Shape Chequer(Whim whim)
    {
        const int Squares = 4;
        const float Step = Cells.Size / (float)Squares;
        // Taking 0.012 off each side leaves a joint of 0.024, through which the bed shows.
        const float Half = (Step / 2) - 0.012f;
        var tiles = Shape.Many(Squares * Squares, i =>
        {
            // Tile 6 is column 2 of row 1; the odd sum makes it a dark one.
            var (x, y) = (i % Squares, i / Squares);
            var paint = whim.Vary((x + y) % 2 == 0 ? Flags[0].Lighter(0.1f) : Flags[1].Darker(0.22f), 0.05f);
            paint = whim.Chance(0.14f) ? paint.As(Surface.Cracked) : paint;
            return Stonework.Boss(paint, Rectangle(-Half, -Half, Half, Half), 0.03f, 0.03f)
                .At((x - 1.5f) * Step, (y - 1.5f) * Step, 0);
        });
        // Rows two steps apart put the four inlays at one step either side of the middle, where
        // tile corners meet. They lie 0.004 above the tiles, whose 0.03 of height starts at -0.03.
        var inlays = Trim.Darker(0.35f).Glowing(0f).Tile(0.26f, 0.26f).Turn(0, 45, 0).Row(2, 2 * Step, 0, 0).Row(2, 0, 0, 2 * Step);
        return [Bed.Tile(Cells.Size, Cells.Size).At(0, -0.03f, 0), tiles.Turn(-90, 0, 0).At(0, -0.03f, 0), inlays.At(0, 0.004f, 0)];
    }
}
