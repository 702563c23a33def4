namespace Duzared.Engine.UI;

/// <summary>Shows the key that works a control, or its pad glyph while a pad is connected. It sizes itself.</summary>
public sealed class KeyCap : Widget
{
    private const float Height = 22f;
    private const float GlyphHeight = 26f;
    private const float SidePadding = 5f;
    private const float FontSize = 14f;

    /// <summary>The cap's top face lies this much above its middle.</summary>
    private const float Lift = 1f;

    private readonly TextBlock _legend = new();
    private Sprite? _glyph;

    /// <summary>The key to show; without one, the first key of the nearest button above.</summary>
    public Key? Key { get; set; }

    /// <summary>The pad button to show; without one, the hint of the nearest button above.</summary>
    public PadButton? PadButton { get; set; }

    internal override Vector2 Fit(Vector2 size)
    {
        var button = Owner.FindInParents<Button>();
        var key = Key ?? (button?.Keys is [var first, ..] ? first : null);
        if (Pad.IsConnected)
        {
            _glyph = (PadButton ?? button?.PadHint) is { } hint ? InputGlyphs.Of(hint, Pad.Kind) : null;
            key = null;
        }
        else
        {
            _glyph = key == Engine.Input.Key.MouseRight ? InputGlyphs.RightMouseButton : null;
        }

        var legend = key is { } shown ? InputGlyphs.LegendOf(shown) : "";
        _legend.Set(new TextRequest(legend, FontFace.Bold, FontSize, FontSize, Wraps: false, Vector2.Zero));
        return _glyph is null
            ? new Vector2(MathF.Max(MathF.Round(_legend.Size.X + (2f * SidePadding)), Height), Height)
            : _glyph.Size * (GlyphHeight / _glyph.Size.Y);
    }

    internal override void Draw(Painter painter)
    {
        var box = new Box(Vector2.Zero, Place.Size);
        if (_glyph is not null)
        {
            painter.DrawSprite(_glyph, box, Color.White);
        }
        else if (_legend.Lines.Count > 0)
        {
            var face = Box.At(new Vector2(0f, -Lift), box.Size);
            painter.DrawSprite(UiTheme.Current.KeyCap, box, Color.White);
            painter.DrawText(_legend, face, Anchor.Center.Middle, UiTheme.Current.KeyCapTextColor, outline: 0f);
        }
    }
}
