/*
 * Feeds weighted random acts to the keyboard, the pointers, the pad and the window. Each call of
 * Act first carries out the releases that have fallen due, then draws new acts from the urn.
 * Presses go through Hold, which either lets go at once or queues the release in _releases for a
 * later frame. LetGo ends the mischief by emptying that queue early, so that nothing stays
 * pressed.
 */
namespace Duzared.Tools;

/// <summary>A cat on the keyboard, the mouse and the pad, which also tugs at the window.</summary>
public sealed class RandomInput(Random random)
{
    private const int Fingers = 2;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>();
    private static readonly (int, int)[] Windows = [(1280, 720), (640, 360), (1024, 768), (2560, 1080), (700, 1200), (320, 240)];

    /// <summary>
    /// E and Enter are listed twice, which doubles their chance of being drawn.
    /// </summary>
    private static readonly Key[] BoundKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.J, Key.K, Key.Space, Key.Q, Key.F, Key.R, Key.E, Key.E, Key.Tab, Key.M, Key.Escape,
        Key.Enter, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down, Key.Digit1, Key.Digit2, Key.Digit3, Key.MouseRight,
    ];

    /// <summary>
    /// The weights add up to 99, so a bound key comes up in 30 of 99 draws and a click on a control
    /// in 25. The table is static, so each act is handed the instance to work on.
    /// </summary>
    private static readonly (int Weight, Action<RandomInput> Act)[] Acts =
    [
        (30, cat => cat.Hold(cat.Pick(BoundKeys), Keyboard.Feed)),
        (5, cat => cat.Hold(cat.Pick(AllKeys), Keyboard.Feed)),
        (25, cat => cat.ClickControl()),
        (6, cat => cat.Drag(cat.Anywhere(), cat.Anywhere())),
        (3, cat => Pointers.Feed(new PointerEvent(PointerPhase.Move, cat.Anywhere()))),
        (3, cat => cat.TurnWheel()),
        (20, cat => cat.PressPad()),
        (4, cat => cat.TiltSticks()),
        (1, cat => Pad.Connect(cat.Pick(Enum.GetValues<PadKind>()))),
        (1, cat => (Display.Width, Display.Height) = cat.Pick(Windows)),
        (1, _ => LookAway()),
    ];

    /// <summary>
    /// Holds each act as many times as its weight, so that an even draw from it is a weighted draw
    /// from the table.
    /// </summary>
    private static readonly Action<RandomInput>[] Urn = [.. Acts.SelectMany(entry => Enumerable.Repeat(entry.Act, entry.Weight))];

    private readonly List<(int Frame, Action Release)> _releases = [];

    /// <summary>Feeds one frame's input. Each further act in the same frame has the given chance.</summary>
    public void Act(double chance)
    {
        // Compares with <= so that a release is still carried out if its exact frame passed
        // between two calls.
        _releases.FindAll(pending => pending.Frame <= Time.Frame).ForEach(pending => pending.Release());
        _releases.RemoveAll(pending => pending.Frame <= Time.Frame);
        // The chance must stay below 1, or the loop never ends. A chance of 0.5 gives one act per
        // frame on average, and 0 gives none.
        while (random.NextDouble() < chance)
        {
            Pick(Urn)(this);
        }
    }

    /// <summary>Lets go of everything and gives the window a usable size again.</summary>
    public void LetGo()
    {
        // The queued releases go first because they carry their own pointer ids; the single Up
        // below names no finger.
        _releases.ForEach(pending => pending.Release());
        _releases.Clear();
        Keyboard.ReleaseAll();
        Pointers.Feed(new PointerEvent(PointerPhase.Up, Vector2.Zero));
        Pad.Connect(Pad.Kind);
        (Display.Width, Display.Height) = Windows[0];
    }

    private static void LookAway()
    {
        Keyboard.ReleaseAll();
        Host.Current.SetPaused(true);
        Host.Current.Frame();
        Host.Current.SetPaused(false);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => random.Pick(choices);

    /// <summary>
    /// Reaches 5% past each edge: at a width of 1280, x runs from -64 to 1344.
    /// </summary>
    private Vector2 Anywhere() => ((new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f) - new Vector2(0.05f)) * Display.Size;

    private void TurnWheel() => Pointers.Feed(new PointerEvent(PointerPhase.Wheel, Anywhere(), Wheel: random.Next(-5, 6)));

    private void PressPad()
    {
        if (Pad.IsConnected)
        {
            Hold(Pick(PadButtons), Pad.Feed);
        }
    }

    private void TiltSticks()
    {
        if (Pad.IsConnected)
        {
            Pad.FeedSticks(Tilt(), Tilt());
        }

        // Each axis takes one of -1, -0.5, 0, 0.5 and 1, so the centre and the full corners both
        // occur.
        Vector2 Tilt() => new(random.Next(-2, 3) / 2f, random.Next(-2, 3) / 2f);
    }

    private void ClickControl()
    {
        var controls = Ui.ListWidgets().Select(widget => widget.Owner.Find<Control>()).Where(control => control?.IsReachable == true);
        if (controls.ToList() is { Count: > 0 } reachable)
        {
            var centre = Pick(reachable)!.Widget.WindowBounds.Center;
            Drag(centre, centre);
        }
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        // One drag in three uses finger 1 or 2, the others the mouse.
        var pointer = random.Next(3) == 0 ? random.Next(1, Fingers + 1) : Pointers.Mouse;
        // The pointer goes down at the start and jumps to the end in the same frame. The release
        // then happens at the end point, so equal points make a click.
        Hold(pointer, (id, down) =>
        {
            Pointers.Feed(new PointerEvent(down ? PointerPhase.Down : PointerPhase.Up, down ? from : to, id));
            Pointers.Feed(new PointerEvent(PointerPhase.Move, to, id));
        });
    }

    private void Hold<T>(T button, Action<T, bool> feed)
    {
        feed(button, true);
        // One press in five lasts up to 89 frames, the rest up to 3. Zero means that down and up
        // arrive within the same frame.
        var frames = random.Next(5) == 0 ? random.Next(90) : random.Next(4);
        if (frames == 0)
        {
            feed(button, false);
        }
        else
        {
            _releases.Add((Time.Frame + frames, () => feed(button, false)));
        }
    }
}
