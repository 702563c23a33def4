namespace Duzared.Engine.Graphics;

/// <summary>A picture of one or more equally sized layers, painted when first drawn.</summary>
/// <param name="paint">Makes the RGBA bytes (straight alpha): rows from the top, one layer after the other.</param>
public class Texture(int width, int height, Func<byte[]> paint, int layers = 1)
{
    /// <summary>An empty picture for a camera to draw into.</summary>
    public Texture(int width, int height)
        : this(width, height, () => new byte[width * height * 4])
    {
    }

    public int Width => width;

    public int Height => height;

    public int Layers => layers;

    public bool Repeats { get; init; }

    public byte[] Pixels => field ??= paint();

    /// <summary>Raise it after changing <see cref="Pixels"/>, so that the renderer reads them again.</summary>
    public int Version { get; set; }
}
