namespace Duzared.Engine.Graphics;

/// <summary>A picture of one or more equally sized layers, painted when first drawn.</summary>
/// <param name="paint">Makes the RGBA bytes (straight alpha): rows from the top, one layer after the other.</param>
public class Texture(int width, int height, Func<byte[]> paint, int layers = 1)
{
    private readonly Lazy<byte[]> _pixels = new(paint);

    /// <summary>An empty picture for a camera to draw into.</summary>
    public Texture(int width, int height)
        : this(width, height, () => new byte[width * height * 4])
    {
    }

    public int Width => width;

    public int Height => height;

    public int Layers => layers;

    public bool Repeats { get; init; }

    /// <summary>Safe to ask for from any thread, so that a large texture can be painted ahead of its use.</summary>
    public byte[] Pixels => _pixels.Value;

    /// <summary>Raise it after changing <see cref="Pixels"/>, so that the renderer reads them again.</summary>
    public int Version { get; set; }
}
