/*
 * Begin must come first to set the list, then MoveTo before the drawing of each widget, since the
 * draw calls read the place it stored. Sprites are cut into patches or sectors, and these, like
 * the glyphs, all end in Emit, which adds the clip, greying, alpha and brightness of the current
 * place to a quad. Corners are turned into window pixels before they get there. End and
 * AwaitPainting close the frame for the glyph atlas, which Begin trims.
 */
namespace Duzared.Engine.UI;

/// <summary>Turns sprites and text, given in a widget's own units, into the quads of the draw list.</summary>
internal sealed partial class Painter
{
    private const int Octants = 8;

    /// <summary>
    /// The weights add up to 1, so white keeps its full shade, and the 0 leaves alpha out of the
    /// sum.
    /// </summary>
    public static readonly Vector4 Luminance = new(0.3f, 0.59f, 0.11f, 0f);

    private UiDrawList _list = null!;
    private WidgetPlace _place;

    public bool Greyed { get; set; }

    /// <summary>Upright and unscaled drawing is set on whole pixels, which keeps thin borders and small text sharp.</summary>
    private bool IsPixelAligned => _place.ToWindow is { M12: 0f, M21: 0f } matrix && matrix.M11 == Ui.Scale && matrix.M22 == Ui.Scale;

    public void Begin(UiDrawList list)
    {
        _list = list;
        _atlas.Trim();
    }

    /// <summary>Has the letters that the list shows for the first time painted, while the frame goes on.</summary>
    public void End() => _atlas.PaintNew();

    /// <summary>Returns once the letters of the last list are painted.</summary>
    public void AwaitPainting() => _atlas.AwaitPainting();

    public void MoveTo(WidgetPlace place)
    {
        _place = place;
        // Overwrites whatever a caller set on Greyed, so a change made for one widget lasts only
        // until the next move.
        Greyed = place.Greyed;
    }

    public void DrawSprite(Sprite sprite, Box box, Color tint) => DrawSprite(sprite, box, box, tint);

    /// <summary>Stretches the sprite over the box and draws what falls inside the shown part.</summary>
    public void DrawSprite(Sprite sprite, Box box, Box shown, Color tint)
    {
        // DrawPatch divides by the size of its box, so an empty one must not get that far.
        if (box.IsEmpty)
        {
            return;
        }

        var texture = TextureFor(sprite, box);
        if (sprite.Border <= 0f)
        {
            DrawPatch(texture, box, Box.Unit, shown, tint);
            return;
        }

        // Held to half the shorter side so that opposite corners cannot overlap: a border of 12 in
        // a box 16 high becomes 8. The slices between them are then empty and DrawPatch drops
        // them.
        var border = new Vector2(MathF.Min(sprite.Border, MathF.Min(box.Size.X, box.Size.Y) / 2f));
        var uvBorder = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> edges = [box.Min, box.Min + border, box.Max - border, box.Max];
        ReadOnlySpan<Vector2> uvEdges = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
        {
            DrawPatch(texture, Slice(edges, slice), Slice(uvEdges, slice), shown, tint);
        }
    }

    /// <summary>Draws the share of the sprite that a hand sweeps clockwise from twelve o'clock.</summary>
    public void DrawSector(Sprite sprite, Box box, float share, Color tint)
    {
        var texture = TextureFor(sprite, box);
        var middle = Box.Unit.Center;
        // The corners of the box lie on eighths of a turn, so straight pieces between these points
        // follow its outline. A share of 0.3 gives 2.4 octants: two whole ones and a third that
        // stops at 0.3.
        for (var octant = 0; octant < share * Octants; octant++)
        {
            var from = RimPoint((float)octant / Octants);
            var to = RimPoint(MathF.Min((octant + 1f) / Octants, share));
            var end = ToWindow(box.PointAt(to));
            // The list takes quads, so each triangle repeats its last corner. Rim points are
            // shares of the unit box and serve as texture coordinates unchanged.
            Emit(texture, [ToWindow(box.Center), ToWindow(box.PointAt(from)), end, end], [middle, from, to, to], tint);
        }
    }

    private static Box Slice(ReadOnlySpan<Vector2> edges, int slice)
    {
        // Slice 5 is row 1, column 2: the right edge between the corners.
        var (row, column) = Math.DivRem(slice, 3);
        return new Box(new Vector2(edges[column].X, edges[row].Y), new Vector2(edges[column + 1].X, edges[row + 1].Y));
    }

    private static Vector2 RimPoint(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        // Dividing by the longer component pushes the circle out to the square: an eighth of a
        // turn lands on the top right corner at (1, 0), and no turn on (0.5, 0).
        return Box.Unit.Center + (new Vector2(sin, -cos) / (2f * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
    }

    private static Texture TextureFor(Sprite sprite, Box box)
    {
        // Borders are drawn at their own size, so a bordered sprite counts as unstretched.
        // Otherwise the larger stretch decides: a 32 by 32 sprite in a box of 64 by 32 asks for
        // twice the scale.
        var stretch = sprite.Border > 0f ? Vector2.One : box.Size / sprite.Size;
        return sprite.TextureAt(MathF.Max(stretch.X, stretch.Y) * Ui.Scale);
    }

    private Vector2 ToWindow(Vector2 point) => Vector2.Transform(point, _place.ToWindow);

    private void DrawPatch(Texture texture, Box box, Box uv, Box shown, Color tint)
    {
        var part = box.Intersect(shown);
        if (part.IsEmpty)
        {
            return;
        }

        // Cuts the texture along with the box: if the first quarter of the width is hidden, u
        // starts a quarter of the way in.
        var partUv = new Box(uv.PointAt((part.Min - box.Min) / box.Size), uv.PointAt((part.Max - box.Min) / box.Size));
        if (IsPixelAligned)
        {
            // Patches that share an edge snap it to the same pixel, so no seam opens between them.
            // The corners are already in the window, hence the identity matrix.
            EmitBox(texture, new Box(Snap(ToWindow(part.Min)), Snap(ToWindow(part.Max))), Matrix3x2.Identity, partUv, tint);
        }
        else
        {
            EmitBox(texture, part, _place.ToWindow, partUv, tint);
        }
    }

    /// <summary>
    /// Rounds halves up, and with them values that float error left just short: 10.4995 gives 11.
    /// Rounding to even would send 10.5 down and 11.5 up.
    /// </summary>
    private static Vector2 Snap(Vector2 pixel) => new(MathF.Floor(pixel.X + 0.501f), MathF.Floor(pixel.Y + 0.501f));

    private void EmitBox(Texture texture, Box box, Matrix3x2 matrix, Box uv, Color tint)
    {
        // Clockwise from the top left, and the texture corners passed to Emit must keep the same
        // order.
        Span<Vector2> corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        foreach (ref var corner in corners)
        {
            corner = Vector2.Transform(corner, matrix);
        }

        Emit(texture, corners, [uv.Min, new(uv.Max.X, uv.Min.Y), uv.Max, new(uv.Min.X, uv.Max.Y)], tint);
    }

    private void Emit(Texture texture, ReadOnlySpan<Vector2> corners, ReadOnlySpan<Vector2> uvs, Color tint)
    {
        var shade = Vector4.Dot(tint.ToVector(), Luminance);
        var color = (Greyed ? new Color(shade, shade, shade) : tint).WithAlpha(tint.A * _place.Alpha) * _place.Brightness;
        // Packed as left, top, right, bottom, and snapped by the same rule as pixel-aligned
        // patches so that their edges agree.
        var clip = new Vector4(Snap(_place.Clip.Min), Snap(_place.Clip.Max).X, Snap(_place.Clip.Max).Y);
        _list.AddQuad(
            texture,
            clip,
            Greyed,
            new UiVertex(corners[0], uvs[0], color),
            new UiVertex(corners[1], uvs[1], color),
            new UiVertex(corners[2], uvs[2], color),
            new UiVertex(corners[3], uvs[3], color));
    }
}
