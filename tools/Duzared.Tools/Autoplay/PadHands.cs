/*
 * Plays through a game pad that the constructor connects. Hero actions and screen buttons both end
 * as one held pad button, while Reach moves the backpack's cursor a single step per call, so it
 * has to be called again until the selection arrives at the tile.
 */
namespace Duzared.Tools;

/// <summary>Plays with a game pad alone, pressing the button whose glyph the screen shows.</summary>
public sealed class PadHands : Hands
{
    private static readonly PadButton[] ActionButtons =
    [
        PadButton.West, PadButton.RightTrigger, PadButton.South, PadButton.North, PadButton.LeftTrigger,
        PadButton.RightShoulder, PadButton.LeftShoulder,
    ];

    public PadHands() => Pad.Connect(PadKind.Letters);

    public void Press(PadButton button, int frames = 1) => Hold(down => Pad.Feed(button, down), frames);

    public override void Press(HeroAction action, int frames = 1) => Press(ActionButtons[(int)action], frames);

    public override void Press(Button button) => Press(button.PadHint ?? PadButton.South);

    public override void Reach(ItemUI tile)
    {
        var backpack = InventoryUIManager.Instance;
        // When no tile shows the selected item, the wanted tile serves as cursor; the offset is
        // then zero and the press is right.
        var cursor = backpack.ItemUIList.Find(shown => shown.Item == backpack.SelectedItem) ?? tile;
        var offset = tile.Get<Widget>().WindowBounds.Center - cursor.Get<Widget>().WindowBounds.Center;
        // The first match wins: an offset of (-120, 60) goes left before down, but (-120, -60)
        // goes up before left.
        Press(offset switch
        {
            _ when cursor.Item.InventoryPostionIndex is not (Item.InventoryPostion.Inventory or Item.InventoryPostion.QuickSlot) =>
                PadButton.DpadRight,
            { Y: < -1f } => PadButton.DpadUp,
            { X: < -1f } => PadButton.DpadLeft,
            { Y: > 1f } => PadButton.DpadDown,
            _ => PadButton.DpadRight,
        });
    }

    protected override void Steer(Vector2 stick) => Pad.FeedSticks(stick);
}
