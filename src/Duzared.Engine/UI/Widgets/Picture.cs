namespace Duzared.Engine.UI;

/// <summary>A widget that shows a sprite, whole or filled in part like a bar or a cool-down.</summary>
public sealed class Picture : Widget
{
    /// <summary>Without one nothing is drawn; <see cref="Sprite.Solid"/> gives a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>The share that shows, kept between 0 and 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    public FillShape FillShape { get; set; }

    /// <summary>Drained of colour: the look of something locked.</summary>
    public bool Greyed { get; set; }

    /// <summary>Fits the sprite inside the widget instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Slides the sprite sideways by a share of its width; what leaves at one edge returns at the other.</summary>
    public float Scroll { get; set; }

    internal override void Draw(Painter painter)
    {
        if ((Control?.StateSprite ?? Sprite) is not { } sprite || Fill <= 0f || Tint.A <= 0f)
        {
            return;
        }

        var box = new Box(Vector2.Zero, Place.Size);
        if (KeepsAspect)
        {
            var ratio = box.Size / sprite.Size;
            var size = sprite.Size * MathF.Min(ratio.X, ratio.Y);
            box = Box.At(box.Center - (size / 2f), size);
        }

        painter.Greyed |= Greyed;
        if (FillShape == FillShape.Radial && Fill < 1f)
        {
            painter.DrawSector(sprite, box, Fill, Tint);
        }
        else if (Scroll != 0f)
        {
            var shift = new Vector2((Scroll - MathF.Floor(Scroll)) * box.Size.X, 0f);
            painter.DrawSprite(sprite, Box.At(box.Min - shift, box.Size), FilledPart(box), Tint);
            painter.DrawSprite(sprite, Box.At(box.Min - shift + (box.Size * Vector2.UnitX), box.Size), FilledPart(box), Tint);
        }
        else
        {
            painter.DrawSprite(sprite, box, FilledPart(box), Tint);
        }
    }

    private Box FilledPart(Box box) => FillShape switch
    {
        FillShape.FromLeft => box with { Max = box.PointAt(new Vector2(Fill, 1f)) },
        FillShape.FromRight => box with { Min = box.PointAt(new Vector2(1f - Fill, 0f)) },
        FillShape.FromTop => box with { Max = box.PointAt(new Vector2(1f, Fill)) },
        FillShape.FromBottom => box with { Min = box.PointAt(new Vector2(0f, 1f - Fill)) },
        _ => box,
    };
}
