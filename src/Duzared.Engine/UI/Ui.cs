namespace Duzared.Engine.UI;

/// <summary>The interface as a whole. It is laid out only when input, drawing or a question about a widget calls for it.</summary>
public static class Ui
{
    /// <summary>The window that layouts are made for. A window of another shape has more units in one direction.</summary>
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    private static readonly List<Canvas> Canvases = [];
    private static readonly Painter Painter = new();

    static Ui() => StaticState.OnReset(Reset);

    /// <summary>Window pixels to a unit.</summary>
    public static float Scale { get; private set; } = 1f;

    /// <summary>The panel that hears the keys, if one is open.</summary>
    public static ModalPanel? TopPanel
    {
        get
        {
            RefreshIfStale();
            return Input.TopPanel;
        }
    }

    internal static LayoutPass Layout { get; private set; } = new();

    internal static InputRouter Input { get; private set; } = new();

    /// <summary>Outlives scene loads, so that a click which loads the scene is heard to its end.</summary>
    internal static SoundSource Speaker
    {
        get
        {
            if (!field.Exists())
            {
                field = Scene.Create("Interface sounds").Add(new SoundSource());
                field.Owner.KeepAcrossLoads();
            }

            return field;
        }
    }

    private static bool IsStale { get; set; }

    /// <summary>Fills the list with the whole interface, back to front.</summary>
    public static void Draw(UiDrawList list)
    {
        Refresh();
        list.Clear();
        Painter.Begin(list);
        Widget? lit = null;
        foreach (var widget in Layout.Widgets)
        {
            if (widget.Enabled && widget.Place.IsVisible)
            {
                Painter.MoveTo(widget.Place);
                widget.Draw(Painter);
                widget.Control?.Draw(Painter);
                lit = widget.Control is { IsRinged: true } ? widget : lit;
            }
        }

        // Last, so that the frame and the pictures of a card do not hide the ring round it.
        if (lit is not null)
        {
            Painter.MoveTo(lit.Place);
            DrawFocusRing(lit);
        }

        Painter.End();
    }

    /// <summary>Returns once the letters of the last drawn list are painted: call it before the list is shown.</summary>
    public static void AwaitPainting() => Painter.AwaitPainting();

    /// <summary>Whether the object belongs to the topmost panel, or is drawn above it, or no panel is open at all.</summary>
    public static bool Hears(SceneObject part) =>
        TopPanel is not { } top
        || (part.FindInParents<ModalPanel>() ?? part.FindInChildren<ModalPanel>()) == top
        || (part.FindInParents<Widget>() is { IsPlaced: true } widget && widget.Order >= top.Get<Widget>().Order);

    /// <summary>The shown widgets from back to front, for tools and checks.</summary>
    public static IReadOnlyList<Widget> ListWidgets()
    {
        Refresh();
        return [.. Layout.Widgets];
    }

    /// <summary>Fills the list with where the controls that a pointer or a key could work now stand, in window pixels.</summary>
    public static void ListReachable(List<Box> places)
    {
        Refresh();
        places.Clear();
        foreach (var widget in Layout.Widgets)
        {
            if (widget.Control is { } control && widget.Place.IsVisible && Input.Reaches(control))
            {
                places.Add(widget.Place.Bounds);
            }
        }
    }

    /// <summary>Hands this frame's keys and pointers to the controls.</summary>
    internal static void HandleInput() => Faults.Guard(static () => Input.Step());

    /// <summary>Lets go of every control that a key, pointer or pad button holds, without clicking it.</summary>
    internal static void CancelHolds() => Faults.Guard(static () => Input.CancelAllHolds());

    internal static void Add(Canvas canvas)
    {
        Canvases.Add(canvas);
        IsStale |= !canvas.InWorld;
    }

    internal static void Remove(Canvas canvas)
    {
        Canvases.Remove(canvas);
        IsStale |= !canvas.InWorld;
    }

    /// <summary>Notes that which controls hear the keys may have changed.</summary>
    internal static void Invalidate() => IsStale = true;

    internal static void RefreshIfStale()
    {
        if (IsStale)
        {
            Refresh();
        }
    }

    internal static void Refresh()
    {
        IsStale = false;
        Scale = MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y);
        Layout.Run(Canvases);
        Input.FindTopPanel();
    }

    private static void DrawFocusRing(Widget widget)
    {
        var theme = UiTheme.Current;
        Painter.Greyed = false;
        Painter.DrawSprite(theme.FocusRing, new Box(Vector2.Zero, widget.Place.Size).Grown(theme.FocusMargin), Color.White);
    }

    private static void Reset()
    {
        Canvases.Clear();
        Layout = new LayoutPass();
        Input = new InputRouter();
    }
}
