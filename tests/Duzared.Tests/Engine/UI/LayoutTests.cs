/*
 * Checks where widgets land in the window, when labels overflow, how a column stacks its children
 * and that redrawing costs no memory. xUnit builds a new instance for each test case, so each
 * starts with its own host and a screen object holding a canvas, and disposes of the host
 * afterwards. The tests hang widgets under that screen through one helper, then read the resulting
 * bounds or draw the interface.
 */
namespace Duzared.Tests;

/// <summary>Anchors, stacks and fitted text.</summary>
public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the screen object is
    /// created.
    /// </summary>
    private readonly TestHost _game = new();
    private readonly SceneObject _screen = Scene.Create("Screen");

    public LayoutTests() => _screen.Add(new Canvas());

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(960, 720, 0.75f)]
    [InlineData(5120, 2160, 3f)]
    public void ACornerWidgetKeepsToItsCornerInAnyWindow(int width, int height, float scale)
    {
        (Display.Width, Display.Height) = (width, height);
        // The expected scales match the smaller of width / 1280 and height / 720: 5120 x 2160
        // gives 4 and 3, so 3. At 0.75 the box runs from 90 to 15 units short of the bottom right
        // corner.
        var widget = Add(new Widget { Anchor = Anchor.BottomRight, Offset = new Vector2(-20f), Size = new Vector2(100f) });

        Assert.Equal(new Box(Display.Size - new Vector2(120f * scale), Display.Size - new Vector2(20f * scale)), widget.WindowBounds);
    }

    [Theory]
    [InlineData("Wraps at its blanks onto a second line", 200f, 50f, false)]
    [InlineData("Shrinks to fit one line", 170f, 26f, false)]
    [InlineData("空白がなくても日本語の文章は折り返される", 160f, 80f, false)]
    [InlineData("Far too many words for so small a box as this", 100f, 26f, true)]
    [InlineData("Geschwindigkeitsbegrenzung", 100f, 200f, true)]
    public void ALabelOverflowsOnlyWhenWrappingAndShrinkingFail(string text, float width, float height, bool overflows) =>
        Assert.Equal(overflows, Add(new Label { Text = text, FontSize = 20f, Size = new Vector2(width, height) }).Overflows);

    [Fact]
    public void AColumnGrowsWithItsWrappedTextAndSkipsHiddenChildren()
    {
        var column = Add(new Widget { Size = new Vector2(200f, 0f) });
        column.Owner.Add(new StackLayout { Axis = Axis.Vertical, Spacing = 10f, FitsContent = true });
        var text = Add(new Label { Anchor = Anchor.TopEdge, Text = "Long enough to need a second line of text" }, column);
        // Hidden between the two visible children: if it still took up room, the last widget would
        // sit more than one spacing below the text.
        Add(new Widget { Size = new Vector2(500f) }, column).Owner.Active = false;
        var last = Add(new Widget { Size = new Vector2(30f) }, column);

        Assert.InRange(text.WindowBounds.Size.Y, 2f * text.FontSize, 3f * text.FontSize);
        Assert.Equal(text.WindowBounds.Max.Y + 10f, last.WindowBounds.Min.Y, tolerance: 0.01f);
        Assert.Equal(column.WindowBounds.Max.Y, last.WindowBounds.Max.Y, tolerance: 0.01f);
    }

    [Fact]
    public void DrawingAnUnchangedScreenAllocatesNothing()
    {
        var button = Add(new Picture { Sprite = Sprite.Solid, Size = new Vector2(200f, 50f), Fill = 0.5f });
        button.Owner.Add(new Button { Keys = [Key.E] });
        Add(new Label { Text = "Open", Outline = 2f }, button);
        Add(new KeyCap(), button);
        var list = new UiDrawList();
        // Draws once before measuring, so what the first draw allocates is not counted.
        Ui.Draw(list);

        // Averaged, because the runtime itself allocates a little now and then while it warms up.
        const int Frames = 2000;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            Ui.Draw(list);
        }

        // Integer division drops the remainder, so a total below 2000 bytes over the 2000 frames
        // still counts as zero.
        Assert.Equal(0, (GC.GetAllocatedBytesForCurrentThread() - before) / Frames);
        Assert.False(list.Vertices.IsEmpty);
    }

    private T Add<T>(T widget, Widget? parent = null) where T : Widget => (parent?.Owner ?? _screen).Child(typeof(T).Name).Add(widget);
}
