/*
 * Builds a stage's floor cells, the masonry and rock below them, and the exit, all set out from a
 * floor level of y = 0. The randomised builders each make one Whim from a fixed number, plus the
 * variant where there is one, and share it with their helpers, so the order of draws decides how
 * later stones come out. Floor passes Flag to Stonework.Paving, which calls it back for each
 * outline it cuts. Stages alter the result through their paints, Roughness and overrides.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

// Floors, the way down, and all that is below them.
public abstract partial class StageStyle
{
    private const float FoundationDepth = 9f;

    /// <summary>One cell of flagstones.</summary>
    public Shape Floor(int variant)
    {
        var whim = new Whim(100 + variant);
        // Four steps of wear: 0, 0.045, 0.09 and 0.135, so variant 6 gets 0.09. At 0 only the
        // cracked surface in Flag keeps a chance, of 0.05.
        var wear = variant % 4 * 0.045f;
        // Paving runs the callback before it returns, so every flag is drawn before Seepage
        // starts. An override of Seepage can draw more or less without changing a flag.
        var flags = Stonework.Paving(whim, Cells.Size, Roughness, outline => Flag(whim, outline, wear));

        // The bed comes after the flags that hide most of it, so that little of it is ever filled in.
        return [flags, Seepage(whim, variant), Bed.Tile(Cells.Size, Cells.Size).At(0, -Stonework.JointDepth, 0)];
    }

    /// <summary>The masonry under one cell's edge, seen from -z.</summary>
    public Shape Foundation(int variant)
    {
        const float Ledge = 0.45f;
        const float Coursed = 4.2f;
        var whim = new Whim(200 + variant);
        var rock = Stone.Darker(0.3f);
        // The parts stack downwards and share their edges: ledge to -0.45, courses to -4.65, plain
        // bricks to -9.45. The corner pier grows by 0.004 a variant, so piers of different
        // variants in one place don't share surfaces.
        Shape seenFromFront =
        [
            Mortar.Panel(Cells.Size, Coursed + Ledge).At(0, -(Coursed + Ledge) / 2, 0),
            Stonework.Courses(whim, () => Quarried(whim).Darker(0.25f), Cells.Size, Coursed, new Vector2(1.9f, 1f), 0.09f)
                .At(0, -Coursed - Ledge, 0),
            rock.As(Surface.Bricks).Tiled(2f).Panel(Cells.Size, FoundationDepth - Coursed)
                .At(0, -(FoundationDepth + Coursed) / 2 - Ledge, 0),
            Stone.Darker(0.15f).Slab(Cells.Size, Ledge - 0.03f, 0.7f, 0.1f).Without(face => face.Normal.Z < -0.1f).At(0, -Ledge, 0),
            rock.As(Surface.Bricks).SquareLoft((-FoundationDepth, 1.3f, 2f), (-2.6f, 1.3f, 2f), (-1.9f, 1.2f, 1.2f), (-0.02f, 1.2f, 1.2f))
                .Bottomless().Scale(1f + (variant * 0.004f)).At(Cells.Size / 2f, 0, 0),
            Overhang(whim).At(0, -0.15f, 0.38f),
        ];
        return seenFromFront.Turn(0, 180, 0).At(0, 0, -Masonry.WallThickness / 2);
    }

    /// <summary>A lone stack of rock or a ruined pier whose top is at y = 0.</summary>
    public Shape Stack(int variant)
    {
        var whim = new Whim(300 + variant);
        var rock = Stone.Darker(0.35f);
        // Variants divisible by 3 give a pier whose cap overlaps the shaft by 0.1. The rest give
        // three rocks, each 0.9 lower than the one before.
        return variant % 3 == 0
            ? rock.As(Surface.Bricks).Slab(1.7f, 6f, 1.7f).At(0, -6.3f, 0) + rock.Slab(2.1f, 0.4f, 2.1f, 0.12f).At(0, -0.4f, 0)
            : whim.Strew(3, 1.3f, i => rock.Lathe(5, (1.5f, -6f), (1.1f, -0.5f), (0.7f, 0f)).Jitter(0.22f, variant + i).Bottomless()
                .Mottle().Painted(Growth.Darker(0.4f), face => face.Normal.Y > 0.85f).At(0, -i * 0.9f, 0));
    }

    /// <summary>A cell of ground round the exit's shaft, kerbed with runes.</summary>
    public Shape ExitFrame()
    {
        const float Half = ExitHole.Width / 2;
        const float Kerb = 0.5f;
        const float Outer = (Cells.Size / 2f) - Half - Kerb;
        var whim = new Whim(400);
        // The shift by half the depth makes a row cover the corner at its +x end and stop short of
        // the one at -x. The kerb runs from -Half to Half + Kerb, and the next side, a quarter
        // turn on, fills the corner left open.
        Shape Row(float length, float from, float depth, Paint paint) => [.. whim.Cut(length, 1.1f).ToList().Select(cut =>
            whim.Vary(paint).Slab(cut.To - cut.From - 0.04f, 0.12f, depth - 0.04f)
                .At((cut.From + cut.To + depth) / 2, -0.12f, from + (depth / 2)))];

        // The glowing strip and runes lie just above the kerb's top at 0.04, clear of its plane.
        // The shaft's walls reach -4.05, past the glowing floor at -4, so no slit shows.
        return Shape.Many(4, side => Shape.Of(
            Bed.Tile(Cells.Size, Kerb + Outer).At(0, -0.09f, Half + ((Kerb + Outer) / 2)),
            Row(Cells.Size - Outer, Half + Kerb, Outer, Flags[0]),
            Row(ExitHole.Width + Kerb, Half, Kerb, Stone.Darker(0.6f)).At(0, 0.04f, 0),
            Shape.Many(4, i =>
                Growths.Rune(whim, Magic).Scale(0.25f).Turn(-90, 0, 0).At((i - 1.5f) * 0.62f, 0.05f, Half + (Kerb * 0.62f))),
            Magic.Tile(ExitHole.Width, 0.07f).At(0, 0.046f, Half + 0.05f),
            Trim.Wedge(0.5f, 0.16f, 0.5f, 0.26f, 0.26f).Bottomless().At(Half + (Kerb / 2), 0, Half + (Kerb / 2)),
            Stone.As(Surface.Bricks).Panel(ExitHole.Width, 4f).Turn(0, 180, 0).At(0, -2.05f, Half).Gradient(Magic, -0.3f, -4f)
                .Glowing(0.35f))
            .Turn(0, side * 90, 0)) + Magic.Tile(ExitHole.Width, ExitHole.Width).At(0, -4f, 0);
    }

    /// <summary>The +x half of the exit's lid.</summary>
    public Shape ExitHatch()
    {
        const float Half = ExitHole.Width / 2;
        return
        [
            Planks.Darker(0.45f).Slab(Half - 0.02f, 0.14f, ExitHole.Width, 0.03f).WithGrain((0, 0, 1)).At(Half / 2, -0.17f, 0),
            DarkIron.Slab(Half - 0.04f, 0.04f, 0.22f, 0.02f).At(Half / 2, -0.04f, 0.9f).MirrorZ(),
            Trim.Extrude(0.04f, (0.02f, -0.62f), (0.62f, 0), (0.02f, 0.62f)).Turn(-90, 0, 0).At(0, -0.02f, 0),
            Magic.Decal((0.02f, -0.34f), (0.34f, 0), (0.02f, 0.34f)).Turn(-90, 0, 0).At(0, 0.01f, 0),
        ];
    }

    /// <summary>What wells up in the joints of some cells.</summary>
    protected virtual Shape Seepage(Whim whim, int variant) => variant % 2 == 0 ? Shape.Empty : Welling(whim, Growth);

    /// <summary>A patch just above the bed, strongest in its middle.</summary>
    protected Shape Welling(Whim whim, Paint paint) => Stonework.Patch(whim, paint, 1.9f, 7)
        .Recolour((point, color) => point == Vector3.Zero ? color : Color.Lerp(color, Bed.Darker(paint.Glow * 0.6f), 0.85f))
        .At(whim.Off(0.6f), 0.012f - Stonework.JointDepth, whim.Off(0.6f));

    /// <summary>
    /// Works in Paving's frame, where +z becomes up once the pavement is turned. Pebbles and
    /// dressing are modelled with y up, hence their quarter turn here.
    /// </summary>
    private Shape Flag(Whim whim, Vector2[] outline, float wear)
    {
        var (least, most) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        var (middle, radius) = ((least + most) / 2, MathF.Min(most.X - least.X, most.Y - least.Y) / 2);
        var paint = whim.Vary(whim.Chance(0.6f) ? Flags[0] : Flags[0].Mixed(whim.Pick(Flags), 0.8f), 0.07f);
        // Wider stones skip this draw because && stops early, so moving the 0.45 limit can also
        // change the stones that come after.
        if (radius < 0.45f && whim.Chance(wear * 0.6f))
        {
            return whim.Strew(3, radius * 0.8f, i =>
                Growths.Pebble(whim, paint, 0.17f - (i * 0.03f))).Turn(90, 0, 0).At(middle.X, middle.Y, 0);
        }

        paint = whim.Chance(wear + 0.05f) ? paint.As(Surface.Cracked).Tiled(0.8f) : paint;
        // Tops end up between -0.012 and 0, so no flag stands above floor level.
        var stone = Stonework.Boss(paint, outline, Stonework.JointDepth - whim.Between(0f, 0.012f), 0.05f);
        if (whim.Chance(wear * 2f))
        {
            var source = whim.Pick(outline);
            // The stain is 0.6 strong at the chosen corner, 0.35 at a distance of 0.5, and gone
            // from 1.2 on.
            stone = stone.Recolour((point, color) =>
                Color.Lerp(color, Growth.Darker(0.2f),
                    Math.Clamp(0.6f - (Vector2.Distance(new Vector2(point.X, point.Y), source) * 0.5f), 0f, 1f)));
        }

        return radius > 0.5f && whim.Chance(wear * 1.2f)
            ? stone + FlagDressing(whim, radius * 0.8f).Turn(0, whim.Off(180f), 0).Turn(90, 0, 0)
                .At(middle.X, middle.Y, Stonework.JointDepth + 0.004f)
            : stone;
    }
}
