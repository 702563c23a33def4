namespace Duzared.Engine.UI;

/// <summary>An on-screen stick. Its widget is the area that takes drags; W A S D and the arrows push it as well.</summary>
public sealed class Joystick : Control
{
    private Vector2? _home;
    private Vector2 _dragged;

    public Joystick()
    {
        Focusable = false;
        IsSilent = true;
    }

    /// <summary>A child of the area; half its width is the stick's throw.</summary>
    public Widget Background { get; set; } = null!;

    /// <summary>A child of the background, centred on it.</summary>
    public Widget Handle { get; set; } = null!;

    public JoystickForm Form { get; set; }

    /// <summary>x to the right and y up the screen, no longer than 1. Zero while the stick is hidden or behind a panel.</summary>
    public Vector2 Direction => IsHeld ? _dragged : ReadKeys();

    private float Throw => Background.Size.X / 2f;

    private Vector2 Center => Background.BoxIn(Widget.Place.Size).Center;

    internal override void Shade(ref WidgetPlace place)
    {
    }

    internal override void Drag(Vector2 pixel)
    {
        var pull = (Widget.ToLocal(pixel) - Center) / Throw;
        var limited = pull.Limited(1f);
        Background.Offset += Form == JoystickForm.Dynamic ? (pull - limited) * Throw : Vector2.Zero;
        _dragged = limited with { Y = -limited.Y };
    }

    protected override void OnEnable() => Ui.Invalidate();

    protected override void OnFrame()
    {
        Background.Owner.Active = IsHeld || Form == JoystickForm.Fixed;
        Handle.Offset = Direction * new Vector2(Throw, -Throw);
    }

    private protected override void OnPress(Vector2? pixel)
    {
        if (pixel is { } point)
        {
            _home = Background.Offset;
            Background.Offset += Form == JoystickForm.Fixed ? Vector2.Zero : Widget.ToLocal(point) - Center;
            Drag(point);
        }
    }

    private protected override void OnPressEnd(PressEnd end) => Background.Offset = _home ?? Background.Offset;

    private static float Push(Key letter, Key arrow) => Keyboard.IsHeld(letter) || Keyboard.IsHeld(arrow) ? 1f : 0f;

    private Vector2 ReadKeys()
    {
        var keys = new Vector2(Push(Key.D, Key.Right) - Push(Key.A, Key.Left), Push(Key.W, Key.Up) - Push(Key.S, Key.Down));
        return keys != Vector2.Zero && Ui.Input.Reaches(this) ? keys.Limited(1f) : Vector2.Zero;
    }
}
