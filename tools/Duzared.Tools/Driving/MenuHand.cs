namespace Duzared.Tools;

/// <summary>Works the running game's screens with the mouse, keys and pad, as a player would.</summary>
public static class MenuHand
{
    /// <summary>Long enough for pagers to glide and drawers to slide.</summary>
    private const float SettleSeconds = 0.7f;

    /// <summary>The control of that name that the player can reach now, or the first one inside the object of that name.</summary>
    public static Control? Find(string name, string? inside = null) => Ui.ListWidgets()
        .Where(widget => widget.Owner.Name == name && (inside is null || IsInside(widget.Owner, inside)))
        .SelectMany(widget => widget.Owner.FindAllInChildren<Control>().Take(1))
        .LastOrDefault(control => control.IsReachable);

    public static void Click(string name, string? inside = null) =>
        Click(Find(name, inside) ?? throw new InvalidOperationException($"No control '{name}' can be reached."));

    /// <param name="across">Where on the control, as a share of its width.</param>
    public static void Click(Control control, float across = 0.5f)
    {
        var point = control.Widget.WindowBounds.PointAt(new Vector2(across, 0.5f));
        Pointers.Feed(new PointerEvent(PointerPhase.Down, point));
        Host.Current.Frame();
        Pointers.Feed(new PointerEvent(PointerPhase.Up, point));
        Wait();
    }

    public static void Press(params Key[] keys) => Array.ForEach(keys, key => Tap(down => Keyboard.Feed(key, down)));

    public static void Press(params PadButton[] buttons) => Array.ForEach(buttons, button => Tap(down => Pad.Feed(button, down)));

    public static void Wait(float seconds = SettleSeconds) => LiveGame.RunFor(seconds);

    private static void Tap(Action<bool> feed)
    {
        feed(true);
        Host.Current.Frame();
        feed(false);
        Wait();
    }

    private static bool IsInside(SceneObject? part, string name) => part is not null && (part.Name == name || IsInside(part.Parent, name));
}
