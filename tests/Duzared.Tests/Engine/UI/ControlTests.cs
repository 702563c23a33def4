/*
 * Feeds keys and pointer events to a headless game and checks which controls answer. Input given
 * to Keyboard.Feed or Pointers.Feed takes effect when a frame runs, so tests feed first and then
 * call Frames, Seconds or Click. The helpers build buttons, a modal panel, a scrolled grid and a
 * joystick under one canvas. Buttons from AddButton write their names into _heard when clicked, so
 * that list shows both what was pressed and in which order.
 */
namespace Duzared.Tests;

/// <summary>How keys and pointers reach buttons, lists, panels and the joystick.</summary>
public sealed class ControlTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, and the host has to be running before the scene
    /// object below is created in it.
    /// </summary>
    private readonly TestHost _game = new();
    private readonly SceneObject _hud = Scene.Create("Hud");
    private readonly List<string> _heard = [];

    public ControlTests() => _hud.Add(new Canvas());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APressAndReleaseWithinOneFrameBothCount()
    {
        var button = AddButton(_hud, "attack", Vector2.Zero, Key.J);
        button.Pressed += () => _heard.Add("down");
        button.Released += () => _heard.Add("up");

        // Down and up are both fed before the frame, so a button that only looked at the key's
        // state in the frame would miss the press. The mouse click must give the same three calls
        // in the same order.
        Tap(Key.J);
        _game.Click(button.Widget.WindowBounds.Center);

        Assert.Equal(["down", "up", "attack", "down", "up", "attack"], _heard);
    }

    [Fact]
    public void APanelCancelsWhatIsHeldAndTakesTheKeysAndPointers()
    {
        // The button lies 400 to the left, outside the panel of 300, so a click on it shows that
        // the panel takes pointers everywhere and not just over its own area.
        var below = AddButton(_hud, "below", new Vector2(-400f, 0f), Key.Escape, Key.J);
        below.Cancelled += () => _heard.Add("cancelled");
        Keyboard.Feed(Key.J, down: true);
        _game.Frames();

        var panel = AddPanel();
        AddButton(panel, "close", Vector2.Zero, Key.Escape).Clicked += () => panel.Active = false;
        _game.Frames();
        // J was held when the panel opened and cancelled it, so letting go now must not count as a
        // click.
        Keyboard.Feed(Key.J, down: false);
        _game.Click(below.Widget.WindowBounds.Center);
        // Both buttons listen to Escape. The first tap reaches "close", which turns the panel off;
        // the second then reaches "below".
        Tap(Key.Escape);
        Tap(Key.Escape);

        Assert.Equal(["cancelled", "close", "below"], _heard);
    }

    [Fact]
    public void ArrowsWalkAScrolledGridPastDisabledTilesAndBringTheFocusIntoView()
    {
        var tiles = AddScrolledGrid(AddPanel());
        tiles[4].Interactable = false;

        // The first Down only lights tile 0. Right goes to 1, Down would reach 4 but that is
        // disabled, so it passes on to 7, then 10 and 13, which Enter presses.
        Tap(Key.Down, Key.Right, Key.Down, Key.Down, Key.Down, Key.Enter);
        _game.Seconds(1f);

        Assert.Equal(["13"], _heard);
        // Tile 13 is in the last of five rows and only two rows show, so the list must have
        // scrolled and row one, with tile 1, is out of reach.
        Assert.True(tiles[13].IsReachable);
        Assert.False(tiles[1].IsReachable);
    }

    [Theory]
    [InlineData(0.3f, false, "3")]
    [InlineData(0.72f, false, "12")]
    [InlineData(0.72f, true, "0")]
    public void AHeldArrowRepeatsUnlessItWasDownBeforeThePanelOpened(float seconds, bool wasWalking, string reached)
    {
        Keyboard.Feed(Key.Down, wasWalking);
        _game.Frames();
        AddScrolledGrid(AddPanel());
        // The arrow puts the focus on tile 0. Holding Down steps to 3 at once and to nothing more
        // within 0.3 seconds; by 0.72 seconds three repeats have followed, through 6 and 9 to 12.
        Tap(Key.Left);

        // If the key was already down before the panel opened, this is no new press, and the focus
        // stays on tile 0.
        Keyboard.Feed(Key.Down, down: true);
        _game.Seconds(seconds);
        Keyboard.Feed(Key.Down, down: false);
        Tap(Key.Enter);

        Assert.Equal([reached], _heard);
    }

    [Fact]
    public void TheMouseTakesTheFocusAlongSoThatOneControlIsLitAndEnterPressesIt()
    {
        var panel = AddPanel();
        var (left, right) = (AddButton(panel, "left", new Vector2(-80f, 0f)), AddButton(panel, "right", new Vector2(80f, 0f)));
        Tap(Key.Left);
        Assert.True(left.IsHighlighted);

        Pointers.Feed(new PointerEvent(PointerPhase.Move, right.Widget.WindowBounds.Center));
        _game.Frames();
        Assert.Equal((false, true), (left.IsHighlighted, right.IsHighlighted));

        Tap(Key.Enter);
        Assert.Equal(["right"], _heard);
    }

    [Fact]
    public void KeysPutOutTheLightOfATileThatTheMouseWasLeftOn()
    {
        var tile = AddButton(AddPanel(), "tile", Vector2.Zero, Key.D);
        // The tile cannot take the focus, so its light comes from the mouse alone; pressing its
        // key has to put that out though the mouse has not moved.
        tile.Focusable = false;
        Pointers.Feed(new PointerEvent(PointerPhase.Move, tile.Widget.WindowBounds.Center));
        _game.Frames();
        Assert.True(tile.IsHighlighted);

        Tap(Key.D);
        Assert.False(tile.IsHighlighted);
    }

    [Fact]
    public void DraggingATileScrollsItsListInsteadOfClicking()
    {
        var tiles = AddScrolledGrid(_hud);
        var start = tiles[3].Widget.WindowBounds.Center;
        _game.Click(tiles[9].Widget.WindowBounds.Center); // clipped away

        Pointers.Feed(new PointerEvent(PointerPhase.Down, start));
        Pointers.Feed(new PointerEvent(PointerPhase.Move, start - new Vector2(0f, 50f)));
        Pointers.Feed(new PointerEvent(PointerPhase.Up, start - new Vector2(0f, 50f)));
        _game.Frames();

        Assert.Empty(_heard);
        // The tile has moved by the same 50 as the pointer. The empty list above also covers the
        // earlier click on tile 9, in the fourth row.
        Assert.Equal(start.Y - 50f, tiles[3].Widget.WindowBounds.Center.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(JoystickForm.Fixed, 0f, 1f)] // straight above the authored place
    [InlineData(JoystickForm.Floating, 1f, 0f)]
    [InlineData(JoystickForm.Dynamic, -1f, 0f)] // dragged along, so the way back already points left
    public void TheJoystickMeasuresADragByItsForm(JoystickForm form, float x, float y)
    {
        var stick = AddJoystick(form);

        // The finger goes down at x 540, out to 800 and back to 640. Floating measures from the
        // press: 640 - 540 is 100 to the right. Dynamic has been pulled along towards 800, so 640
        // lies to its left. Fixed keeps its place at the middle, x 640, and sees only the height.
        Pointers.Feed(new PointerEvent(PointerPhase.Down, new Vector2(540f, 260f)));
        Pointers.Feed(new PointerEvent(PointerPhase.Move, new Vector2(800f, 260f)));
        Pointers.Feed(new PointerEvent(PointerPhase.Move, new Vector2(640f, 260f)));
        _game.Frames();

        Assert.True(Vector2.Distance(new Vector2(x, y), stick.Direction) < 0.01f, $"It points along {stick.Direction}.");
    }

    [Fact]
    public void KeysPushTheJoystickUnlessAPanelIsOpen()
    {
        var stick = AddJoystick(JoystickForm.Floating);
        Keyboard.Feed(Key.W, down: true);
        Keyboard.Feed(Key.Right, down: true);
        _game.Frames();
        // Up and right together are brought to length 1, about 0.71 along each axis, so a diagonal
        // is no stronger than one key.
        Assert.Equal(Vector2.Normalize(Vector2.One), stick.Direction);

        AddPanel();
        // No frame runs after the panel opens: the direction must read zero at once, with both
        // keys still down.
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void OfTwoWorldPromptsTheKeyPressesTheOneNearestTheMiddle()
    {
        Scene.Create("Camera", new Vector3(0f, 0f, -10f)).Add(new Camera());
        foreach (var (name, x) in new[] { ("near", 1f), ("far", 5f), ("out of view", 40f) })
        {
            var prompt = Scene.Create(name, new Vector3(x, 0f, 0f));
            prompt.Add(new Canvas { InWorld = true });
            AddButton(prompt, name, Vector2.Zero, Key.E);
        }

        Tap(Key.E);
        // The far prompt stands 5 units from the middle at 360 / 7 pixels a unit, about 257
        // pixels, so the click falls near x 897. It shows that the prompt the key passed over
        // still takes the pointer.
        _game.Click(new Vector2(640f + (5f * 360f / 7f), 360f));

        Assert.Equal(["near", "far"], _heard);
    }

    private Button AddButton(SceneObject parent, string name, Vector2 offset, params Key[] keys)
    {
        var made = parent.Child(name);
        made.Add(new Widget { Offset = offset, Size = new Vector2(60f) });
        var button = made.Add(new Button { Keys = keys });
        button.Clicked += () => _heard.Add(name);
        return button;
    }

    private SceneObject AddPanel()
    {
        var panel = _hud.Child("Panel");
        panel.Add(new Widget { Size = new Vector2(300f) });
        panel.Add(new ModalPanel());
        return panel;
    }

    /// <summary>Five rows of three tiles, of which two rows show.</summary>
    private List<Button> AddScrolledGrid(SceneObject parent)
    {
        var view = parent.Child("View");
        view.Add(new Widget { Size = new Vector2(200f, 120f) });
        var content = view.Child("Content");
        view.Add(new ScrollView { Content = content.Add(new Widget { Anchor = Anchor.TopEdge }) });
        content.Add(new GridLayout { Columns = 3, CellSize = new Vector2(60f), FitsContent = true });
        // Tiles are named by their index, counted along the rows of three, so tile 4 is the middle
        // of the second row. Rows of 60 in a view of 120 leave two showing.
        return [.. Enumerable.Range(0, 15).Select(i => AddButton(content, $"{i}", Vector2.Zero))];
    }

    private Joystick AddJoystick(JoystickForm form)
    {
        var area = _hud.Child("Joystick");
        area.Add(new Widget { Anchor = Anchor.Fill });
        var background = area.Child("Background").Add(new Widget { Size = new Vector2(100f) });
        return area.Add(new Joystick { Form = form, Background = background, Handle = background.Owner.Child("Handle").Add(new Widget()) });
    }

    /// <summary>
    /// Feeds down and up together and runs a frame for each key, so several keys act one after
    /// another and none counts as held.
    /// </summary>
    private void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Keyboard.Feed(key, down: true);
            Keyboard.Feed(key, down: false);
            _game.Frames();
        }
    }
}
