namespace Duzared.Engine.UI;

/// <summary>
/// An anchored rectangle, in units of a 1280×720 window with y pointing down. An object holds one widget at most;
/// its transform's scale and rotation act about the pivot. An object without a widget fills its parent.
/// </summary>
public class Widget : Component
{
    private Vector2? _pivot;

    public Anchor Anchor { get; set; } = Anchor.Center;

    /// <summary>The share of the widget that lies on the anchor. Unless set it follows the anchor, so corners meet corners.</summary>
    public Vector2 Pivot
    {
        get => _pivot ?? Anchor.Middle;
        set => _pivot = value;
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size. Along an axis that stretches it is added to the stretch, so −20 leaves 10 free on each side.</summary>
    public Vector2 Size { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Keeps pointers from what lies behind, as the plate of a panel that is not modal should.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Stays out of the row, column or grid of its parent.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Where the widget stands, in window pixels. Asking lays the whole interface out, so it is not for every frame.</summary>
    public Box WindowBounds
    {
        get
        {
            Ui.Refresh();
            return Place.Bounds;
        }
    }

    /// <summary>Where the widget stood at the last layout, in window pixels, for a look at many widgets after one layout.</summary>
    public Box LastBounds => Place.Bounds;

    /// <summary>Whether any of it can be seen in the window. Asking lays the whole interface out.</summary>
    public bool IsOnScreen
    {
        get
        {
            Ui.Refresh();
            return IsPlaced && Place.IsVisible;
        }
    }

    internal WidgetPlace Place { get; set; }

    internal Box? Slot { get; set; }

    internal Control? Control { get; set; }

    internal ModalPanel? Panel { get; set; }

    internal int Order { get; set; }

    internal int PassNumber { get; set; } = -1;

    internal bool IsPlaced => PassNumber == Ui.Layout.Number;

    internal Vector2 Measure(Vector2 parentSize)
    {
        var size = Fit(Vector2.Max(((Anchor.Max - Anchor.Min) * parentSize) + Size, Vector2.Zero));
        return Owner.Find<ChildLayout>() is { FitsContent: true } layout ? layout.Fit(size) : size;
    }

    internal Box BoxIn(Vector2 parentSize)
    {
        var area = Slot ?? new Box(Vector2.Zero, parentSize);
        Slot = null;
        var size = Measure(area.Size);
        var pivot = area.PointAt(Anchor.Min + ((Anchor.Max - Anchor.Min) * Pivot)) + Offset;
        return Box.At(pivot - (size * Pivot), size);
    }

    /// <summary>A window pixel in the widget's own units, measured from its top left corner.</summary>
    internal Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(Place.ToWindow, out var inverse) ? Vector2.Transform(pixel, inverse) : -Vector2.One;

    internal bool Covers(Vector2 pixel) => Place.Clip.Contains(pixel) && new Box(Vector2.Zero, Place.Size).Contains(ToLocal(pixel));

    /// <summary>The size the widget takes when its anchor and size offer it the given one.</summary>
    internal virtual Vector2 Fit(Vector2 size) => size;

    internal virtual void Draw(Painter painter)
    {
    }
}
