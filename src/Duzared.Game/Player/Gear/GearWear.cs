namespace Duzared.Game.Player;

/// <summary>Wearing out, breaking and replacing what the hero wears.</summary>
public static class GearWear
{
    private const int RescueOdds = 5;

    /// <returns>The points or uses left.</returns>
    public static int Wear(this PlayerInventory inventory, Item item)
    {
        inventory.MarkChanged();
        return --item.Deterioration;
    }

    public static void Discard(this PlayerInventory inventory, Item item)
    {
        inventory.Remove(item);
        inventory.SaveAndReload();
    }

    /// <summary>Throws a broken piece away and puts on the first of its type from the backpack, if there is one.</summary>
    public static void ReplaceWithSpare(this PlayerInventory inventory, Item broken)
    {
        var spare = inventory.Inventory.Select(entry => entry.Value)
            .FirstOrDefault(item => item.InventoryPostionIndex == Item.InventoryPostion.Inventory
                && item.ItemTypeIndex == broken.ItemTypeIndex);
        spare?.InventoryPostionIndex = broken.InventoryPostionIndex;
        inventory.Discard(broken);
    }

    /// <summary>A durability card now and then turns a break into a full repair.</summary>
    public static bool TryRescue(Item item, bool hasCard, int card, Vector3 markerAt)
    {
        if (!hasCard || !Rng.OneIn(RescueOdds))
        {
            return false;
        }

        item.Deterioration = item.DeteriorationMax;
        PassiveUpgrades.ShowTriggered(card, markerAt);
        return true;
    }

    public static void AnnounceBreak(Item item) =>
        UIManager.Instance.SpawnNotificationChainedColor(item.NameKey, Agreement.KeyOf("hasbroke", item.NameKey), MarkerColors.Broken);
}
