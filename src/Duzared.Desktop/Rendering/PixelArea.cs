namespace Duzared.Desktop.Rendering;

/// <summary>A rectangle of a picture's pixels, from the bottom left, its right and top edges left out.</summary>
internal readonly record struct PixelArea(int Left, int Bottom, int Right, int Top)
{
    /// <summary>
    /// How far a pixel of the lit picture reaches into others, in pixels of the largest glow buffer: through the glow's four
    /// blurs some 19 of them.
    /// </summary>
    private const float GlowReach = 24f;

    /// <summary>How far the smoothing of edges reaches, in pixels of the picture.</summary>
    private const int SmoothingReach = 4;

    public static readonly PixelArea None = default;

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    /// <summary>
    /// The middle of <paramref name="covered"/> (left, bottom, right, top, shares of the picture) in a picture of that many
    /// pixels, far enough in from its edges that nothing lit there reaches a pixel that shows: what a pass over the whole
    /// picture may leave as it is, where an opaque panel covers it.
    /// </summary>
    public static PixelArea Unseen(Vector4 covered, (int Width, int Height) pixels, (int Width, int Height) glowPixels)
    {
        var inset = new Vector2(GlowReach / glowPixels.Width, GlowReach / glowPixels.Height);
        var (width, height) = pixels;
        var area = new PixelArea(
            (int)MathF.Ceiling((covered.X + inset.X) * width) + SmoothingReach,
            (int)MathF.Ceiling((covered.Y + inset.Y) * height) + SmoothingReach,
            (int)MathF.Floor((covered.Z - inset.X) * width) - SmoothingReach,
            (int)MathF.Floor((covered.W - inset.Y) * height) - SmoothingReach);
        return area.IsEmpty ? None : area;
    }

    /// <summary>The same share of a picture of another size, rounded inwards.</summary>
    public PixelArea Scaled((int Width, int Height) from, (int Width, int Height) to)
    {
        var area = new PixelArea(
            (int)Math.Ceiling(Left * (double)to.Width / from.Width),
            (int)Math.Ceiling(Bottom * (double)to.Height / from.Height),
            (int)Math.Floor(Right * (double)to.Width / from.Width),
            (int)Math.Floor(Top * (double)to.Height / from.Height));
        return IsEmpty || area.IsEmpty ? None : area;
    }

    /// <summary>What of <paramref name="whole"/> lies outside this area, in at most four pieces; returns how many.</summary>
    public int Around(PixelArea whole, Span<PixelArea> pieces)
    {
        var (left, bottom) = (Math.Max(whole.Left, Left), Math.Max(whole.Bottom, Bottom));
        var (right, top) = (Math.Min(whole.Right, Right), Math.Min(whole.Top, Top));
        if (right <= left || top <= bottom)
        {
            pieces[0] = whole;
            return 1;
        }

        var count = 0;
        ReadOnlySpan<PixelArea> all =
        [
            new(whole.Left, whole.Bottom, whole.Right, bottom),
            new(whole.Left, top, whole.Right, whole.Top),
            new(whole.Left, bottom, left, top),
            new(right, bottom, whole.Right, top),
        ];
        foreach (var piece in all)
        {
            if (!piece.IsEmpty)
            {
                pieces[count++] = piece;
            }
        }

        return count;
    }
}
