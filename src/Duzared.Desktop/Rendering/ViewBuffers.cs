namespace Duzared.Desktop.Rendering;

/// <summary>The intermediate pictures of a 3D view of one size.</summary>
internal sealed class ViewBuffers : IDisposable
{
    /// <summary>Soft effects are worked out at fixed heights, so they look and cost the same at every resolution.</summary>
    private const int AtmosphereLines = 288;
    private const int BloomLines = 180;

    /// <param name="standsIn">Whether each picture is only as large as <see cref="RenderTarget.StandIn"/> makes it.</param>
    public ViewBuffers(Gpu gpu, int width, int height, bool standsIn = false)
    {
        RenderTarget New(int targetWidth, int targetHeight) =>
            standsIn ? RenderTarget.StandIn(gpu, targetWidth, targetHeight) : new RenderTarget(gpu, targetWidth, targetHeight);

        RenderTarget Small(int lines)
        {
            lines = Math.Min(lines, height);
            return New(width * lines / height, lines).AddColor(smooth: true);
        }

        Surfaces = New(width, height).AddColor(smooth: false).AddColor(smooth: false).AddDepth();
        Lit = New(width, height).AddColor(smooth: true);
        LitWithDepth = New(width, height).ShareColor(Lit.Color).ShareDepth(Surfaces.Depth);
        Atmosphere = Small(AtmosphereLines);
        Bloom = [Small(BloomLines), Small(BloomLines / 2), Small(BloomLines / 4)];
    }

    /// <summary>Colour and glow, normal and gloss, and depth of everything solid.</summary>
    public RenderTarget Surfaces { get; }

    public RenderTarget Atmosphere { get; }

    public RenderTarget Lit { get; }

    /// <summary>The lit picture again, for see-through things that solid ones must hide.</summary>
    public RenderTarget LitWithDepth { get; }

    /// <summary>Each half the size of the one before.</summary>
    public RenderTarget[] Bloom { get; }

    public void Dispose()
    {
        foreach (var target in (RenderTarget[])[LitWithDepth, Lit, Surfaces, Atmosphere, .. Bloom])
        {
            target.Dispose();
        }
    }
}
