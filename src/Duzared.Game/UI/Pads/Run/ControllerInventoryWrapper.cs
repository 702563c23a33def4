namespace Duzared.Game.UI;

/// <summary>The pad in the backpack. Its cursor runs over the grid's tiles and then over the worn ones, from the bottom up.</summary>
public sealed class ControllerInventoryWrapper : PadWrapper
{
    private const int Columns = PadScroll.Columns;

    private readonly PadScroll _scroll = new();

    /// <summary>Holds the backpack's grid, three tiles to a row.</summary>
    public required ScrollView ScrollRect { get; init; }

    /// <summary>The repair view's discard button.</summary>
    public required Button Discard { get; init; }

    /// <summary>Takes the selected item out of the quick slot; it shows where the quick-slot button does not.</summary>
    public required Button RemoveFromQuickSlot { get; init; }

    /// <summary>Opens the settings.</summary>
    public Button? Settings { get; init; }

    /// <summary>The pad's cursor. It stands on the first tile whenever the backpack opens and after each use.</summary>
    public int Index { get; private set; }

    private static InventoryUIManager Screen => InventoryUIManager.Instance;

    private static bool IsRepairing => Screen.RepairView.IsShown();

    /// <summary>Where the cursor goes from a tile, given how many tiles there are and how many of them are in the grid.</summary>
    public static int Move(int index, PadDirection direction, int count, int inGrid)
    {
        var isWorn = index >= inGrid;
        if (direction == PadDirection.Right)
        {
            return index + 1 < inGrid ? index + 1 : 0;
        }

        if (direction == PadDirection.Left)
        {
            return isWorn ? index : index % Columns != 0 ? index - 1 : count > inGrid ? count - 1 : index;
        }

        var rows = direction == PadDirection.Down ? 1 : -1;
        return isWorn ? Math.Clamp(index - rows, inGrid, count - 1) : PadStepper.Wrap(index + (rows * Columns), inGrid);
    }

    protected override void OnEnable() => Index = 0;

    protected override void OnLateFrame() => _scroll.Ease(ScrollRect);

    protected override void ReadPad()
    {
        Navigate();
        if (Reader.Released(PadButton.South))
        {
            Confirm();
        }

        ClickOnRelease(PadButton.Select, Settings);
        ClickOnRelease(PadButton.North, IsRepairing ? Discard : Screen.DropButton);
        if (Screen.EquipConsumableButton.IsLive)
        {
            ClickOnRelease(PadButton.West, Screen.QuickSlotButton.IsLive ? Screen.QuickSlotButton : RemoveFromQuickSlot);
        }
    }

    private void Navigate()
    {
        var count = Screen.ItemUIList.Count;
        var inGrid = count - Screen.EquipedItemsCount;
        foreach (var direction in (ReadOnlySpan<PadDirection>)[PadDirection.Right, PadDirection.Left, PadDirection.Up, PadDirection.Down])
        {
            if (count > 0 && Tapped(direction))
            {
                // A drop may have left the cursor past the end of the list.
                Index = Move(Math.Min(Index, count - 1), direction, count, inGrid);
                Select(Screen.ItemUIList[Index]);
                _scroll.Aim(Index < inGrid - Columns ? PadScroll.PositionOf(Index, inGrid) : 0f);
                return;
            }
        }
    }

    // In the repair view, opening a tile would repair it.
    private static void Select(ItemUI tile)
    {
        if (IsRepairing)
        {
            Screen.Preview(tile);
        }
        else
        {
            tile.OpenMenuButton();
        }
    }

    private void Confirm()
    {
        if (IsRepairing)
        {
            Screen.ItemUIList.ElementAtOrDefault(Index)?.OpenMenuButton();
            return;
        }

        Index = 0;
        var action = Screen.EquipConsumableButton.IsLive ? Screen.EquipConsumableButton : Screen.EquipInventoryButton;
        if (action.IsLive)
        {
            action.Click();
        }
    }
}
