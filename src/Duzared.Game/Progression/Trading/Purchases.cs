namespace Duzared.Game.Progression;

/// <summary>What every shop does with a good that can be paid for.</summary>
internal static class Purchases
{
    /// <summary>Stacks or adds a copy of the good; with no room it tells the player so and answers false.</summary>
    public static bool TryStow(Item good)
    {
        var inventory = PlayerInventory.Instance;
        var pooler = ObjectPooler.Instance;
        if (inventory.FindStack(good.ID) is { } stack)
        {
            stack.ItemStackCount += good.ItemCount;
        }
        else if (inventory.IsFull)
        {
            Cue.Play(pooler.FullInventorySound);
            UIManager.Instance.SpawnNotification(PlayerInventory.FullNoticeKey);
            return false;
        }
        else
        {
            inventory.Add(good.Copy());
        }

        inventory.SaveAndReload();
        Cue.Play(pooler.BuySound);
        return true;
    }
}
