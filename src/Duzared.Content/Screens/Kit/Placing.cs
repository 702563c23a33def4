namespace Duzared.Content.Screens;

/// <summary>Places the widget on a component's object, in units of a 1280×720 window with y down. The calls chain.</summary>
public static class Placing
{
    /// <summary>The colours of rare and legendary items are darker than this, and would sink into the leather.</summary>
    private const float ReadableLuminance = 0.52f;

    public static T At<T>(this T part, Anchor anchor, float x = 0f, float y = 0f)
        where T : Component
    {
        var widget = part.Get<Widget>();
        (widget.Anchor, widget.Offset) = (anchor, new Vector2(x, y));
        return part;
    }

    /// <summary>Along an axis that stretches, the size is added to the stretch; a text of size 0 takes what it needs.</summary>
    public static T Sized<T>(this T part, float width, float height)
        where T : Component
    {
        part.Get<Widget>().Size = new Vector2(width, height);
        return part;
    }

    /// <summary>Fills the parent, but for a margin on every side.</summary>
    public static T Filling<T>(this T part, float margin = 0f)
        where T : Component => part.At(Anchor.Fill).Sized(-2f * margin, -2f * margin);

    /// <summary>Stays out of the parent's row, column or grid.</summary>
    public static T Loose<T>(this T part)
        where T : Component
    {
        part.Get<Widget>().IgnoresLayout = true;
        return part;
    }

    public static T Hidden<T>(this T part)
        where T : Component
    {
        part.Owner.Active = false;
        return part;
    }

    /// <summary>Lines the children up from left to right. Without a width of its own it takes what they need.</summary>
    public static T AsRow<T>(this T part, float spacing, float padding = 0f, float gravity = 0.5f)
        where T : Component => part.Stack(Axis.Horizontal, spacing, new Vector2(padding, 0f), gravity);

    /// <summary>Lines the children up from top to bottom. Without a height of its own it takes what they need.</summary>
    public static T AsColumn<T>(this T part, float spacing, float padding = 0f, float gravity = 0f)
        where T : Component => part.Stack(Axis.Vertical, spacing, new Vector2(padding), gravity);

    public static T Coloured<T>(this T text, Color color)
        where T : Component
    {
        text.Get<Label>().Color = color;
        return text;
    }

    public static T Aligned<T>(this T text, Anchor alignment)
        where T : Component
    {
        text.Get<Label>().Alignment = alignment;
        return text;
    }

    /// <summary>Bold with a dark rim, to be read over the dungeon or a picture.</summary>
    public static T Outlined<T>(this T text, float width = 2f)
        where T : Component
    {
        var label = text.Get<Label>();
        label.Face = label.Face == FontFace.Body ? FontFace.Bold : label.Face;
        (label.Outline, label.MinLuminance) = (width, ReadableLuminance);
        return text;
    }

    private static T Stack<T>(this T part, Axis axis, float spacing, Vector2 padding, float gravity)
        where T : Component
    {
        var widget = part.Get<Widget>();
        var room = widget.Size + widget.Anchor.Max - widget.Anchor.Min;
        var fits = (axis == Axis.Horizontal ? room.X : room.Y) == 0f;
        part.Owner.Add(new StackLayout { Axis = axis, Spacing = spacing, Padding = padding, Gravity = gravity, FitsContent = fits });
        return part;
    }
}
