namespace Duzared.Tests;

/// <summary>Fills and works the backpack of a running game.</summary>
public static class Packing
{
    public static InventoryUIManager Backpack => InventoryUIManager.Instance;

    public static List<Item> Held(int id) =>
        [.. PlayerInventory.Instance.Inventory.Select(entry => entry.Value).Where(item => item.ID == id)];

    public static List<string> Toasts() =>
        [.. UIManager.Instance.NotificationParent.FindAllInChildren<TextLocaliserUI>().Select(text => text.Key)];

    /// <summary>Leaves only what is worn.</summary>
    public static void Empty()
    {
        PlayerInventory.Instance.Inventory.RemoveAll(entry =>
            entry.Value.InventoryPostionIndex is Item.InventoryPostion.Inventory or Item.InventoryPostion.QuickSlot);
        QuickSlotManager.Instance.SpawnQuickSlotInventory();
    }

    public static void Give(int id, int stack = 1, int? durability = null)
    {
        var item = AllItems.Instance.Find(id)!.Item.Copy();
        (item.ItemStackCount, item.Deterioration) = (stack, durability ?? item.Deterioration);
        PlayerInventory.Instance.Add(item);
    }

    /// <summary>Opens the backpack if need be, and clicks one of the tiles of an item.</summary>
    public static void Select(this TestGame game, int id, int which = 0)
    {
        if (!Backpack.PlayerMenu.Active)
        {
            game.Press(Key.Tab);
        }

        game.Click(Backpack.ItemUIList.FindAll(tile => tile.Item.ID == id)[which]);
    }

    public static void Use(this TestGame game, int id)
    {
        game.Select(id);
        game.Press(Key.E);
    }

    /// <summary>A trader beside the hero who sells exactly these goods.</summary>
    public static Trader AddTrader(this TestGame game, Trader.TraderType type, params int[] goods)
    {
        var kind = Traders.All.First(kind => kind.Type == type);
        var trader = kind.Template.Create(game.Hero.Transform.Position + (Vector3.UnitX * 2f)).Get<Trader>();
        trader.ItemOfItems.Clear();
        trader.ItemOfItems.AddRange(goods.Select(id => AllItems.Instance.Find(id)!.Item.Copy()));
        return trader;
    }
}
