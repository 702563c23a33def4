namespace Duzared.Desktop.Rendering;

/// <summary>The intermediate pictures of a 3D view of one size.</summary>
internal sealed class ViewBuffers : IDisposable
{
    /// <summary>Soft effects are worked out at fixed heights, so they look and cost the same at every resolution.</summary>
    private const int AtmosphereLines = 288;
    private const int BloomLines = 180;

    public ViewBuffers(Gpu gpu, int width, int height)
    {
        RenderTarget Small(int lines)
        {
            lines = Math.Min(lines, height);
            return new RenderTarget(gpu, width * lines / height, lines).AddColor(smooth: true);
        }

        Surfaces = new RenderTarget(gpu, width, height).AddColor(smooth: false).AddColor(smooth: false).AddDepth();
        Lit = new RenderTarget(gpu, width, height).AddColor(smooth: true);
        LitWithDepth = new RenderTarget(gpu, width, height).ShareColor(Lit.Color).ShareDepth(Surfaces.Depth);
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
