/*
 * Checks which of several open panels a pad press goes to, and how the backpack cursor steps
 * between tiles. AddPanel hangs a panel with one button under the shared canvas; a click writes
 * the panel's name into _clicked and closes the panel, so that list shows who got which press. The
 * cursor test calls Move directly and needs no panel.
 */
namespace Duzared.Tests;

/// <summary>Which panel a press of the pad belongs to.</summary>
public sealed class PadWrapperTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the screen is created.
    /// </summary>
    private readonly TestHost _game = new();
    private readonly SceneObject _screen = Scene.Create("Screen");
    private readonly List<string> _clicked = [];

    public PadWrapperTests()
    {
        _screen.Add(new Canvas());
        Pad.Connect(PadKind.Letters);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APressThatBeganBeforeAPanelOpenedDoesNotAnswerIt()
    {
        _game.Feed(PadButton.South, down: true);
        AddPanel("reward");
        _game.Frames(2);
        // Only the release falls on the open panel, and that must not count as a click.
        _game.Feed(PadButton.South, down: false);
        Assert.Empty(_clicked);

        _game.Tap(PadButton.South);
        Assert.Equal(["reward"], _clicked);
    }

    [Fact]
    public void OnePressServesOnlyTheTopmostPanel()
    {
        AddPanel("store");
        AddPanel("warning");
        _game.Frames();

        _game.Tap(PadButton.South);
        Assert.Equal(["warning"], _clicked);

        _game.Tap(PadButton.South);
        Assert.Equal(["warning", "store"], _clicked);
    }

    [Fact]
    public void AHiddenButtonLeavesThePressToTheNextWrapper()
    {
        // Owner is the button's object, so the panel stays and only its button is hidden.
        AddPanel("hidden", isModal: false).Owner.Active = false;
        AddPanel("first", isModal: false);
        AddPanel("second", isModal: false);
        _game.Frames();

        _game.Tap(PadButton.South);

        Assert.Equal(["first"], _clicked);
    }

    /// <summary>
    /// With count 9 and inGrid 7, tiles 0 to 6 form a grid three wide, and 7 and 8 are worn slots
    /// numbered from the bottom up. Down from 5 would reach 8, past the grid, and goes to 0; up
    /// from 1 goes to the last grid tile, 6.
    /// </summary>
    [Theory]
    [InlineData(3, "left", 9, 7, 8)] // from the first column to the top worn slot
    [InlineData(3, "left", 7, 7, 3)] // nothing is worn
    [InlineData(8, "right", 9, 7, 0)]
    [InlineData(5, "down", 9, 7, 0)]
    [InlineData(1, "up", 9, 7, 6)]
    [InlineData(8, "up", 9, 7, 8)]
    [InlineData(7, "down", 9, 7, 7)]
    [InlineData(0, "down", 2, 0, 0)] // an empty grid
    public void TheBackpackCursorStaysOnItsTiles(int from, string way, int count, int inGrid, int to)
    {
        var direction = way switch
        {
            "left" => PadDirection.Left,
            "right" => PadDirection.Right,
            "up" => PadDirection.Up,
            _ => PadDirection.Down,
        };

        Assert.Equal(to, ControllerInventoryWrapper.Move(from, direction, count, inGrid));
    }

    /// <summary>A panel whose one button, bound to South, closes it.</summary>
    private Button AddPanel(string name, bool isModal = true)
    {
        var panel = _screen.Child(name);
        panel.Add(new Widget { Anchor = Anchor.Fill });
        panel.Add(new ModalPanel { Enabled = isModal });
        var button = panel.Child("Button").Add(new Widget()).Owner.Add(new Button());
        // No pad button is set here, so the wrapper keeps its default, South.
        panel.Add(new ControllerButtonWrapper { Button = button });
        button.Clicked += () =>
        {
            _clicked.Add(name);
            panel.Active = false;
        };
        return button;
    }
}
