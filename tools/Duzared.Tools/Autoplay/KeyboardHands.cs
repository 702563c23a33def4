/*
 * Turns the orders of an automatic player into fed key and pointer events. Presses go through
 * Hold, which gets a callback for down and up. Walking comes in through Steer, which sets its four
 * keys afresh on every call and carries the rounding error over in _drift.
 */
namespace Duzared.Tools;

/// <summary>Plays with the keyboard and the mouse.</summary>
public sealed class KeyboardHands : Hands
{
    // The sine of 22.5 degrees: the border between two of the eight directions that keys can give.
    private const float KeyThreshold = 0.38f;

    /// <summary>
    /// Indexed by the number of a HeroAction, so the order here must follow the enum's.
    /// </summary>
    private static readonly Key[] ActionKeys = [Key.J, Key.K, Key.Space, Key.Q, Key.F, Key.Tab, Key.M];

    private Vector2 _drift;

    public override void Press(HeroAction action, int frames = 1) => Hold(down => Keyboard.Feed(ActionKeys[(int)action], down), frames);

    public override void Press(Button button)
    {
        var centre = button.Widget.WindowBounds.Center;
        Pointers.Feed(new PointerEvent(PointerPhase.Move, centre));
        Hold(down => Pointers.Feed(new PointerEvent(down ? PointerPhase.Down : PointerPhase.Up, centre)));
    }

    public override void Reach(ItemUI tile)
    {
        var button = tile.FindInChildren<Button>()!;
        // A tile scrolled out of view gets one wheel notch towards it and no press, so the caller
        // has to ask again until it shows.
        if (tile.FindInParents<ScrollView>()?.Widget.WindowBounds is { } view && !view.Contains(button.Widget.WindowBounds.Center))
        {
            var notches = MathF.Sign(view.Center.Y - button.Widget.WindowBounds.Center.Y);
            Pointers.Feed(new PointerEvent(PointerPhase.Wheel, view.Center, Wheel: notches));
        }
        else
        {
            Press(button);
        }
    }

    // Any direction is walked by alternating between the two nearest of the eight.
    protected override void Steer(Vector2 stick)
    {
        // A stick of (0.94, 0.34) presses D alone and leaves a drift of (-0.06, 0.34); the next
        // wish is about (0.90, 0.43), so W goes down too.
        var wish = stick == Vector2.Zero ? stick : (stick + (_drift * 0.3f)).Normalized();
        var keys = new Vector2(Axis(wish.X, Key.A, Key.D), Axis(wish.Y, Key.S, Key.W));
        _drift = stick == Vector2.Zero ? stick : (_drift + stick - keys.Normalized()).Limited(2f);
    }

    private static int Axis(float wish, Key less, Key more)
    {
        Keyboard.Feed(less, wish < -KeyThreshold);
        Keyboard.Feed(more, wish > KeyThreshold);
        return MathF.Abs(wish) > KeyThreshold ? MathF.Sign(wish) : 0;
    }
}
