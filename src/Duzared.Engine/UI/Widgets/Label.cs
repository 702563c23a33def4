namespace Duzared.Engine.UI;

/// <summary>A widget that shows text, wrapped and then shrunk until it fits. Along an axis of size 0 it takes what it needs.</summary>
public sealed class Label : Widget
{
    private readonly TextBlock _block = new();

    public string Text { get; set; } = "";

    public Color Color { get; set; } = UiTheme.Current.TextColor;

    public FontFace Face { get; set; } = FontFace.Body;

    public float FontSize { get; set; } = 18f;

    /// <summary>The text shrinks no further than this.</summary>
    public float MinFontSize { get; set; } = 14f;

    /// <summary>Where the text sits inside the widget: one of the nine point anchors.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>The width of a rim round the letters, which keeps them readable over the scene.</summary>
    public float Outline { get; set; }

    /// <summary>A darker colour is drawn brightened to this luminance, so that it can be read on a dark ground.</summary>
    public float MinLuminance { get; set; }

    public Color OutlineColor { get; set; } = new(0f, 0f, 0f, 0.85f);

    /// <summary>Whether the text sticks out, or a word is cut in two, even at the smallest size. False while the label is hidden.</summary>
    public bool Overflows
    {
        get
        {
            Ui.Refresh();
            return IsPlaced && _block.Overflows;
        }
    }

    /// <summary>The text as it is broken into lines on the screen.</summary>
    public List<string> ListLines()
    {
        Ui.Refresh();
        return _block.Lines.ConvertAll(_block.TextOf);
    }

    internal override Vector2 Fit(Vector2 size)
    {
        _block.Set(new TextRequest(Text, Face, FontSize, MinFontSize, Wraps, size));
        return new Vector2(size.X > 0f ? size.X : _block.Size.X, size.Y > 0f ? size.Y : _block.Size.Y);
    }

    internal override void Draw(Painter painter)
    {
        var box = new Box(Vector2.Zero, Place.Size);
        if (Outline > 0f)
        {
            painter.DrawText(_block, box, Alignment.Middle, OutlineColor with { A = OutlineColor.A * Color.A }, Outline);
        }

        var luminance = Vector4.Dot(Color.ToVector(), Painter.Luminance);
        var gain = luminance > 0f ? MathF.Max(MinLuminance / luminance, 1f) : 1f;
        painter.DrawText(_block, box, Alignment.Middle, (Color * gain).WithAlpha(Color.A), outline: 0f);
    }
}
