namespace Duzared.Engine.Graphics;

/// <summary>A picture of one or more equally sized layers, painted when first drawn.</summary>
/// <param name="paint">Makes the RGBA bytes (straight alpha): rows from the top, one layer after the other.</param>
public class Texture(int width, int height, Func<byte[]> paint, int layers = 1)
{
    private Lazy<byte[]> _pixels = new(paint);
    private (int From, int To)? _editedRows;
    private bool _isEdited;

    /// <summary>An empty picture for a camera to draw into.</summary>
    public Texture(int width, int height)
        : this(width, height, () => new byte[width * height * 4])
    {
    }

    public int Width => width;

    public int Height => height;

    public int Layers => layers;

    public bool Repeats { get; init; }

    public byte[] Pixels => _pixels.Value;

    /// <summary>Whether its owner has let it go: the renderer then drops its copy too.</summary>
    public bool IsDiscarded { get; private set; }

    /// <summary>Has the texture painted on another core, so that the frame that first shows it need not wait.</summary>
    public Texture PaintedAhead()
    {
        var pixels = _pixels;
        Task.Run(() => pixels.Value);
        return this;
    }

    /// <summary>Call it after writing to <see cref="Pixels"/>, so that the renderer reads those rows of the first layer again.</summary>
    public void MarkEdited(int firstRow, int rows)
    {
        var (from, to) = _editedRows ?? (firstRow, firstRow);
        _editedRows = (Math.Min(from, firstRow), Math.Max(to, firstRow + rows));
        _isEdited = true;
    }

    /// <summary>The rows edited since the last call, if any.</summary>
    public (int From, int To)? TakeEditedRows()
    {
        var rows = _editedRows;
        _editedRows = null;
        return rows;
    }

    /// <summary>Frees the pixels, which the renderer has copied, unless painting them again would not bring them back.</summary>
    public void Release()
    {
        if (!_isEdited)
        {
            _pixels = new Lazy<byte[]>(paint);
        }
    }

    /// <summary>Frees the pixels, edited or not, for a texture that nothing will draw again.</summary>
    public void Discard()
    {
        (_pixels, _editedRows, IsDiscarded) = (new Lazy<byte[]>(paint), null, true);
    }
}
