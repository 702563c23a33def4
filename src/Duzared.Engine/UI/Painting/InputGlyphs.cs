/*
 * Provides the pictures and legends that stand for inputs, drawn by code on a plate 32 units high.
 * Of looks a pad button up in a cache and has Design make it on the first request, as letters, an
 * outlined mark or a cross with one lit arm. The helpers behind Design paint the plate first and
 * their mark over it. Key legends are worked out once, when the class is first used, and the two
 * mouse pictures share one painter that differs only in which half it lights.
 */
using SkiaSharp;

namespace Duzared.Engine.UI;

/// <summary>The legends of keys and the pictures of pad and mouse buttons.</summary>
public static class InputGlyphs
{
    /// <summary>
    /// The height of every glyph here and the width of the square ones. The coordinates in the
    /// outlines and rectangles below are written for it and do not follow if it changes.
    /// </summary>
    private const float Side = 32f;
    private const float Middle = Side / 2f;
    private const float WideSide = 42f;

    /// <summary>
    /// Colours are written as alpha, red, green, blue, so the leading FF makes them opaque.
    /// </summary>
    private static readonly SKColor Ink = 0xFFF1E6CB;
    private static readonly SKColor DimInk = 0xFF6E675E;
    private static readonly SKColor Lit = 0xFFFFC04D;
    private static readonly SKColor Green = 0xFF6FD46F;
    private static readonly SKColor Red = 0xFFFF6B5E;
    private static readonly SKColor Blue = 0xFF6FB1FF;
    private static readonly SKColor Pink = 0xFFF08FD6;

    /// <summary>
    /// Keyed by whether the pad uses shapes rather than by its kind, so all other kinds share one
    /// set. The dictionary has no lock, so calls to Of must not overlap.
    /// </summary>
    private static readonly Dictionary<(PadButton Button, bool Shapes), Sprite> PadSprites = [];
    /// <summary>
    /// Two names for one value in Key would make ToDictionary throw, and the class would then fail
    /// to load.
    /// </summary>
    private static readonly Dictionary<Key, string> Legends = Enum.GetValues<Key>().ToDictionary(key => key, NameKey);

    /// <summary>
    /// The body runs from 2 to 22 with its divider at 12, so a lit strip 10 wide covers the left
    /// button from 2 and the right one from 12.
    /// </summary>
    public static Sprite LeftMouseButton { get; } = Sprite.Paint(24f, Side, canvas => PaintMouse(canvas, litLeft: 2f));

    public static Sprite RightMouseButton { get; } = Sprite.Paint(24f, Side, canvas => PaintMouse(canvas, litLeft: 12f));

    public static string LegendOf(Key key) => Legends[key];

    /// <summary>The glyph of a pad button, with the marks of the given kind of pad.</summary>
    public static Sprite Of(PadButton button, PadKind kind)
    {
        var key = (button, Shapes: kind == PadKind.Shapes);
        if (!PadSprites.TryGetValue(key, out var sprite))
        {
            PadSprites[key] = sprite = Design(button, key.Shapes);
        }

        return sprite;
    }

    /// <summary>
    /// A key without a case shows its enum name, less the word Digit, so Digit7 reads 7.
    /// </summary>
    private static string NameKey(Key key) => key switch
    {
        Key.Escape => "Esc",
        Key.KeypadEnter => "Enter",
        Key.LeftControl => "Ctrl",
        Key.LeftShift => "Shift",
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        _ => key.ToString().Replace("Digit", ""),
    };

    /// <summary>
    /// Only the face, shoulder, trigger and stick buttons depend on shapes; the others look alike
    /// in both sets and are simply cached twice. Outlines are SVG path data in plate units, centred
    /// near 16, 16.
    /// </summary>
    private static Sprite Design(PadButton button, bool shapes) => button switch
    {
        PadButton.South => shapes ? Marked("M11 11 21 21M21 11 11 21", Blue) : Lettered("A", Green),
        PadButton.East => shapes ? Marked("M9.5 16a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0-13 0", Red) : Lettered("B", Red),
        PadButton.West => shapes ? Marked("M10.5 10.5h11v11h-11z", Pink) : Lettered("X", Blue),
        PadButton.North => shapes ? Marked("M16 8.5 22.5 20.5h-13z", Green) : Lettered("Y", Lit),
        PadButton.LeftShoulder => Lettered(shapes ? "L1" : "LB", Ink, WideSide),
        PadButton.RightShoulder => Lettered(shapes ? "R1" : "RB", Ink, WideSide),
        PadButton.LeftTrigger => Lettered(shapes ? "L2" : "LT", Ink, WideSide),
        PadButton.RightTrigger => Lettered(shapes ? "R2" : "RT", Ink, WideSide),
        PadButton.LeftStickPress => Lettered(shapes ? "L3" : "LS", Ink, WideSide),
        PadButton.RightStickPress => Lettered(shapes ? "R3" : "RS", Ink, WideSide),
        PadButton.Select => Marked("M9 10h10v8h-10zM23 14v8h-10", Ink),
        PadButton.Start => Marked("M10 11h12M10 16h12M10 21h12", Ink),
        PadButton.DpadUp => Cross(0f),
        PadButton.DpadRight => Cross(90f),
        PadButton.DpadDown => Cross(180f),
        PadButton.DpadLeft => Cross(270f),
        _ => Marked("M12.5 16a3.5 3.5 0 1 0 7 0a3.5 3.5 0 1 0-7 0M14 8l2-2 2 2M14 24l2 2 2-2M8 14l-2 2 2 2M24 14l2 2-2 2", Ink),
    };

    private static Sprite Lettered(string letters, SKColor color, float width = Side) => Sprite.Paint(width, Side, canvas =>
    {
        PaintPlate(canvas, width);
        using var font = Fonts.Open(FontFace.Bold.Typeface, 19f);
        using var ink = Brushes.Fill(color);
        // The y given is that of the baseline, hence 22.8 and not the middle at 16. It suits the
        // font size of 19 and has to change with it.
        canvas.DrawText(letters, width / 2f, 22.8f, SKTextAlign.Center, font, ink);
    });

    private static Sprite Marked(string outline, SKColor color) => Sprite.Paint(Side, Side, canvas =>
    {
        PaintPlate(canvas, Side);
        // An outline that cannot be parsed comes back as null, on which DrawPath throws.
        using var path = SKPath.ParseSvgPathData(outline);
        using var ink = Brushes.Stroke(color, 2.4f);
        canvas.DrawPath(path, ink);
    });

    private static Sprite Cross(float litDegrees) => Sprite.Paint(Side, Side, canvas =>
    {
        PaintPlate(canvas, Side);
        using var dim = Brushes.Fill(DimInk);
        using var lit = Brushes.Fill(Lit);
        // The lit arm is drawn pointing up and turned clockwise, so 90 degrees points right. The
        // plate is painted before this, or its gradient would turn as well.
        canvas.RotateDegrees(litDegrees, Middle, Middle);
        canvas.DrawRoundRect(new SKRect(5f, 12f, 27f, 20f), 2f, 2f, dim);
        canvas.DrawRoundRect(new SKRect(12f, 5f, 20f, 27f), 2f, 2f, dim);
        // Comes last because it covers the upper end of the dim upright bar.
        canvas.DrawRoundRect(new SKRect(12f, 5f, 20f, 14f), 2f, 2f, lit);
    });

    private static void PaintPlate(SKCanvas canvas, float width)
    {
        // Inset by 1 so that the rim, which reaches 0.7 to either side of its line, is not cut off
        // at the picture's edge.
        var plate = new SKRect(1f, 1f, width - 1f, Side - 1f);
        // On a square plate the radius exceeds half of its 30 units, and Skia reduces it to fit,
        // which gives a circle. Wide plates keep rounded corners.
        var radius = width > Side ? 9f : Middle;
        using var iron = Brushes.Gradient(0f, 0xFF38332F, Side, 0xFF171412);
        using var rim = Brushes.Stroke(0xFFA8946C, 1.4f);
        canvas.DrawRoundRect(plate, radius, radius, iron);
        canvas.DrawRoundRect(plate, radius, radius, rim);
    }

    private static void PaintMouse(SKCanvas canvas, float litLeft)
    {
        using var body = new SKRoundRect(new SKRect(2f, 1.5f, 22f, 30.5f), 10f);
        using var shell = Brushes.Gradient(0f, 0xFFF3E7C8, Side, 0xFFC4B086);
        using var lit = Brushes.Fill(0xFFE0621F);
        using var line = Brushes.Stroke(0xFF17110C, 1.6f);
        canvas.DrawRoundRect(body, shell);
        canvas.Save();
        // Trims the lit rectangle to the rounded body. The clip must be lifted before the outline
        // is drawn, or the outer half of that line would be lost.
        canvas.ClipRoundRect(body, antialias: true);
        canvas.DrawRect(litLeft, 0f, 10f, 15f, lit);
        canvas.Restore();
        canvas.DrawLine(12f, 2f, 12f, 15f, line);
        canvas.DrawLine(2f, 15f, 22f, 15f, line);
        canvas.DrawRoundRect(body, line);
    }
}
