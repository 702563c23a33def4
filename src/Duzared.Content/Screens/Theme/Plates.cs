using SkiaSharp;

namespace Duzared.Content.Screens;

/// <summary>The painted surfaces of the interface: dark iron and leather with thin brass borders.</summary>
public static partial class Plates
{
    /// <summary>How far <see cref="Frame"/> reaches beyond its panel, shadow included.</summary>
    public const float FrameReach = 16f;

    private static readonly SKColor Soot = 0xFF0D0907;

    public static Sprite Leather { get; } = Grained(0xFF392A20, 0xFF1A1310);

    public static Sprite Paper { get; } = Grained(0xFFF2E3BC, 0xFFC4A46C);

    /// <summary>Covers the whole window behind a screen that hides the dungeon.</summary>
    public static Sprite Backdrop { get; } = Sketch(640f, 360f, PaintVault);

    public static Sprite Frame { get; } = Sprite.Paint(112f, 112f, PaintFrame, border: 50f);

    /// <summary>A hollow in a panel, for lists and slots.</summary>
    public static Sprite Well { get; } = Sliced(32f, 10f, (canvas, box) =>
    {
        canvas.Draw(box.Inset(0.5f), 6f, new Pigment(0x30000000, 0x50C8A060).Over(box, 1f));
        canvas.Draw(box.Inset(1f), 5f, Brushes.Fill(0xB80B0806));
        canvas.Draw(box.Inset(2.5f), 4f, Brushes.Stroke(0x60000000, 2f).Blurred(1f));
    });

    /// <summary>A small dark plate that keeps text readable over the dungeon.</summary>
    public static Sprite Tag { get; } = Sliced(32f, 10f, (canvas, box) =>
    {
        canvas.Draw(box, 7f, Brushes.Gradient(0f, 0xE6241B16, box.Height, 0xE6120D0B));
        canvas.Draw(box.Inset(1.5f), 6f, new Pigment(0xD0B8924A, 0xB05F4524).Over(box, 1f));
    });

    public static Sprite Button { get; } = Raised(new Pigment(0xFF504A47, 0xFF211D1C));

    /// <summary>For the one action that a screen leads to.</summary>
    public static Sprite MainButton { get; } = Raised(new Pigment(0xFFA5402A, 0xFF4E170F));

    public static Sprite RoundButton { get; } = Sprite.Paint(96f, 96f, canvas =>
    {
        var box = SKRect.Create(96f, 96f);
        canvas.DrawDisc(48f, 49f, 44f, Brushes.Fill(0xA0000000).Blurred(1.5f));
        canvas.DrawDisc(48f, 48f, 45f, Brushes.Fill(Soot));
        canvas.DrawDisc(48f, 48f, 43.5f, Pigment.Brass.Over(box));
        canvas.DrawDisc(48f, 48f, 40.5f, Brushes.Fill(Soot));
        canvas.DrawDisc(48f, 48f, 39.5f, Pigment.Iron.Over(box));
        canvas.DrawDisc(48f, 48f, 36f, Strokes.Radial(48f, 38f, 50f, 0xFF4A382C, 0xFF17110E));
        canvas.DrawDisc(48f, 48f, 36f, Brushes.Stroke(0x90000000, 1.5f));
    });

    public static Sprite BarTrack { get; } = Sliced(20f, 7f, (canvas, box) =>
    {
        canvas.Draw(box, 5f, Brushes.Fill(0xF00D0907));
        canvas.Draw(box.Inset(1.5f), 4f, Pigment.Brass.Over(box, 1f));
    });

    /// <summary>White and glossy, to be tinted.</summary>
    public static Sprite BarFill { get; } = Sliced(16f, 3f, (canvas, box) =>
    {
        canvas.Draw(box, 2f, Brushes.Gradient(2f, 0xFFF0F0F0, box.Height, 0xFF808080));
        canvas.Draw(new SKRect(1f, 1f, 15f, 5f), 1f, Brushes.Fill(0xB0FFFFFF));
    });

    /// <summary>A brass rule with a lozenge in its middle, to go under a heading.</summary>
    public static Sprite Rule { get; } = Sprite.Paint(400f, 14f, canvas =>
    {
        canvas.Draw("M0 6.3h400v1.4H0z", Strokes.Sideways(400f, 0x00B8924A, 0xC0B8924A, 0xFFE9C67C, 0xC0B8924A, 0x00B8924A));
        canvas.Draw("M200 1l7 6-7 6-7-6zM184 4l3 3-3 3-3-3zM216 4l3 3-3 3-3-3z", Pigment.Brass.Over(SKRect.Create(400f, 14f)));
    });

    /// <summary>A dark band with brass edges that fades out at both ends, for banners.</summary>
    public static Sprite Band { get; } = Sprite.Paint(256f, 64f, canvas =>
    {
        canvas.Draw(SKRect.Create(256f, 64f), 0f, Strokes.Sideways(256f, 0x000D0907, 0xDC0D0907, 0xEC1C130D, 0xDC0D0907, 0x000D0907));
        canvas.Draw("M0 0h256v1H0zM0 63h256v1H0z", Strokes.Sideways(256f, 0x00B8924A, 0xFFE9C67C, 0x00B8924A));
    });

    /// <summary>A soft white spot, to be tinted.</summary>
    public static Sprite Glow { get; } = Sketch(128f, 128f, canvas =>
        canvas.DrawDisc(64f, 64f, 64f, Strokes.Radial(64f, 64f, 64f, 0xFFFFFFFF, 0x90FFFFFF, 0x28FFFFFF, 0x00FFFFFF)));

    /// <summary>White rays from the middle, to be tinted.</summary>
    public static Sprite Rays { get; } = Sketch(384f, 384f, canvas =>
    {
        for (var ray = 0; ray < 18; ray++)
        {
            var wedge = ray % 2 == 0 ? "M192 192L172 0h40z" : "M192 192L184 0h16z";
            canvas.Draw(wedge, Strokes.Radial(192f, 192f, 190f, 0xFFFFFFFF, 0x70FFFFFF, 0x00FFFFFF).Blurred(1.5f));
            canvas.RotateDegrees(20f, 192f, 192f);
        }
    });

    /// <summary>Clear in the middle and white towards the edges, to be tinted.</summary>
    public static Sprite Vignette { get; } = Sketch(128f, 128f, canvas =>
        canvas.Draw("M0 0h128v128H0z", Strokes.Radial(64f, 64f, 90f, 0x00FFFFFF, 0x00FFFFFF, 0x08FFFFFF, 0x78FFFFFF, 0xFFFFFFFF)));

    /// <summary>Like <see cref="Vignette"/>, but it keeps to the very edge and leaves the fight in view.</summary>
    public static Sprite Fringe { get; } = Sketch(128f, 128f, canvas =>
        canvas.Draw(new SKRect(-11f, -11f, 139f, 139f), 50f, Brushes.Stroke(SKColors.White, 26f).Blurred(5f)));

    /// <summary>A nine-sliced button face of the given colour.</summary>
    public static Sprite Raised(Pigment face) => Sliced(44f, 12f, (canvas, box) =>
    {
        canvas.Draw(box, 7f, Brushes.Fill(Soot));
        canvas.Draw(box.Inset(1f), 6f, Brushes.Gradient(0f, 0xFFD9B56C, box.Height, 0xFF70502A));
        canvas.Draw(box.Inset(2.5f), 4.5f, Brushes.Fill(Soot));
        canvas.Draw(box.Inset(3.2f), 4f, Brushes.Gradient(0f, face.Light, box.Height, face.Dark));
        canvas.Draw(box.Inset(4f), 3.5f, new Pigment(0x48FFFFFF, 0x00FFFFFF).Over(box, 1f));
    });

    /// <summary>A surface with a fine grain, lighter in the middle than at the edges.</summary>
    public static Sprite Grained(SKColor middle, SKColor edge) => Sketch(384f, 384f, canvas =>
    {
        canvas.Draw(SKRect.Create(384f, 384f), 0f, Strokes.Radial(192f, 150f, 300f, middle, edge));
        canvas.AddGrain(0.02f, 90);
        canvas.AddGrain(0.45f, 110);
    });

    /// <summary>A soft picture that is painted once at its own size, however large it is shown.</summary>
    private static Sprite Sketch(float width, float height, Action<SKCanvas> paint) =>
        Sprite.From(Sprite.Paint(width, height, paint).TextureAt(1f).PaintedAhead());

    private static Sprite Sliced(float side, float border, Action<SKCanvas, SKRect> paint) =>
        Sprite.Paint(side, side, canvas => paint(canvas, SKRect.Create(side, side)), border);

    private static void PaintFrame(SKCanvas canvas)
    {
        var edge = SKRect.Create(112f, 112f).Inset(FrameReach);
        canvas.Draw(edge, 4f, Brushes.Stroke(0xC0000000, 12f).Blurred(4.5f));
        canvas.Draw(edge, 4f, Brushes.Stroke(Soot, 9f));
        canvas.Draw(edge.Inset(-0.5f), 4f, Brushes.Stroke(0xFF3B3838, 5f));
        canvas.Draw(edge.Inset(-2.5f), 6f, Brushes.Stroke(0xFF5C5754, 1f));
        canvas.Draw(edge.Inset(3f), 2f, Brushes.Stroke(0xFFB8924A, 1.4f));
        for (var corner = 0; corner < 4; corner++)
        {
            const string Bracket = "M12 12h26l-5 6H22l-4 4v11l-6 5z";
            canvas.Draw(Bracket, Brushes.Stroke(Soot, 2.5f));
            canvas.Draw(Bracket, Pigment.Brass.Over(new SKRect(12f, 8f, 38f, 44f)));
            canvas.DrawDisc(16.5f, 16.5f, 1.7f, Brushes.Fill(0xFF4A3216));
            canvas.RotateDegrees(90f, 56f, 56f);
        }
    }

    /// <summary>Courses of dark masonry with a little torchlight on them.</summary>
    private static void PaintVault(SKCanvas canvas)
    {
        const float Course = 30f;
        var whim = new Random(11);
        canvas.Clear(0xFF100D0D);
        for (var top = -8f; top < 360f; top += Course)
        {
            for (float left = -whim.Next(50), width; left < 640f; left += width)
            {
                width = whim.Next(42, 84);
                var tone = 0.8f + (0.3f * whim.NextSingle());
                var block = SKRect.Create(left, top, width, Course).Inset(1f);
                canvas.Draw(block, 3f, Brushes.Fill(Pigment.ToSkia((Color.Hex(0x2E2826) * tone).WithAlpha(1f))));
                canvas.Draw(block.Inset(0.7f), 3f, new Pigment(0x16FFFFFF, 0x40000000).Over(block, 1.2f));
            }
        }

        canvas.AddGrain(0.09f, 150);
        canvas.Draw(SKRect.Create(640f, 360f), 0f, Strokes.Radial(320f, 150f, 400f, 0x28C87830, 0x70100A08, 0xF0050404));
    }
}
