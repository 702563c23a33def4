using SkiaSharp;

namespace Duzared.Engine.UI;

/// <summary>The looks and sounds that the toolkit supplies by itself. Set <see cref="Current"/> before building any widget.</summary>
public sealed record UiTheme
{
    public static UiTheme Current { get; set; } = new();

    public Color TextColor { get; init; } = new(0.93f, 0.87f, 0.74f, 1f);

    /// <summary>Drawn round the focused control, <see cref="FocusMargin"/> beyond its edges.</summary>
    public Sprite FocusRing { get; init; } = Sprite.Paint(32f, 32f, PaintFocusRing, border: 14f);

    public float FocusMargin { get; init; } = 7f;

    public Sprite KeyCap { get; init; } = Sprite.Paint(22f, 22f, PaintKeyCap, border: 8f);

    public Color KeyCapTextColor { get; init; } = new(0.14f, 0.10f, 0.07f, 1f);

    public Sprite ScrollThumb { get; init; } = Sprite.Paint(6f, 16f, PaintScrollThumb, border: 2.5f);

    /// <summary>Played when a control is clicked.</summary>
    public Sound? ClickSound { get; init; }

    /// <summary>Played when the mouse or the focus reaches a control.</summary>
    public Sound? HoverSound { get; init; }

    private static void PaintFocusRing(SKCanvas canvas)
    {
        var ring = new SKRect(5f, 5f, 27f, 27f);
        using var glow = Brushes.Stroke(0xC0FFB040, 3f);
        using var line = Brushes.Stroke(0xFFFFE6A8, 2f);
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.8f);
        canvas.DrawRoundRect(ring, 6f, 6f, glow);
        canvas.DrawRoundRect(ring, 6f, 6f, line);
    }

    private static void PaintKeyCap(SKCanvas canvas)
    {
        using var rim = Brushes.Fill(0xFF17110C);
        using var side = Brushes.Fill(0xFF85714F);
        using var top = Brushes.Gradient(1f, 0xFFF3E7C8, 19f, 0xFFD2BF95);
        canvas.DrawRoundRect(new SKRect(0f, 0f, 22f, 22f), 5f, 5f, rim);
        canvas.DrawRoundRect(new SKRect(1f, 1f, 21f, 21f), 4f, 4f, side);
        canvas.DrawRoundRect(new SKRect(1f, 1f, 21f, 19f), 4f, 4f, top);
    }

    private static void PaintScrollThumb(SKCanvas canvas)
    {
        using var brass = Brushes.Fill(0xFFB8924A);
        canvas.DrawRoundRect(new SKRect(0f, 0f, 6f, 16f), 2.5f, 2.5f, brass);
    }
}
