/*
 * Works through one backpack chore over many calls of Act: open the backpack, reach the item's
 * tile, press the button, and shut it when nothing is left. NextChore picks item and button anew
 * from the current state, so no plan is stored. _tries and _restsUntil keep a chore that never
 * succeeds from going on for ever.
 */
namespace Duzared.Tools;

/// <summary>Looks after the backpack: eats when hungry, heals when hurt, and wears the best that it has found.</summary>
public sealed class Packer(Hands hands, SceneObject hero)
{
    private const int MostTries = 60;
    private const float SecondsAfterFailure = 20f;

    /// <summary>
    /// In order of preference: FirstOf takes the earliest ID for which a stack is found.
    /// </summary>
    private static readonly int[] Food = [8, 7, 3, 2, 6];
    private static readonly int[] Remedies = [4, 0, 2, 3, 6, 7, 8];
    private static readonly int[] Tonics = [12, 13, 23, 301, 302];

    private int _tries;
    private float _restsUntil;

    private static InventoryUIManager Backpack => InventoryUIManager.Instance;

    private static IEnumerable<Item> Carried => PlayerInventory.Instance.Inventory.Select(entry => entry.Value);

    /// <summary>False when there is nothing to do in the backpack and it is shut.</summary>
    public bool Act()
    {
        var isOpen = Backpack.PlayerMenu.Active;
        if (!isOpen && Time.Frame % 15 != 0)
        {
            return false;
        }

        // After 61 tries without a pause, chores are ignored for 20 seconds; the item is then
        // null, so an open backpack gets shut.
        if (_tries > MostTries)
        {
            (_tries, _restsUntil) = (0, Time.Now + SecondsAfterFailure);
        }

        var (item, button) = Time.Now < _restsUntil ? default : NextChore();
        if (item is null && !isOpen)
        {
            _tries = 0;
            return false;
        }

        if (hands.IsBusy)
        {
            return true;
        }

        _tries++;
        // The same press opens and shuts: without an item it shuts the open backpack, with one it
        // opens the shut one.
        if (item is null || !isOpen)
        {
            hands.Press(HeroAction.Backpack);
        }
        else if (Backpack.SelectedItem == item)
        {
            hands.Press(button);
        }
        else if (Backpack.ItemUIList.Find(tile => tile.Item == item) is { } tile)
        {
            hands.Reach(tile);
        }

        return true;
    }

    private static Item? FirstOf(int[] ids) => ids.Select(PlayerInventory.Instance.FindStack).FirstOrDefault(item => item is not null);

    private static bool IsPacked(Item item) => item.InventoryPostionIndex == Item.InventoryPostion.Inventory;

    private (Item? Item, Button Button) NextChore()
    {
        var health = hero.Get<PlayerHealth>();
        var useful = (health.HP < health.HPMax * 0.45f ? FirstOf(Remedies) : null)
            ?? (HungerManager.Instance.Hunger < 20 ? FirstOf(Food) : null)
            ?? FirstOf(Tonics)
            ?? Carried.Where(item => !item.IsConsumable).GroupBy(item => item.ItemTypeIndex)
                .Select(BetterThanWorn).FirstOrDefault(item => item is not null);
        // A null item with room to spare means no chore; only a full backpack goes on to drop
        // something.
        if (useful is not null || !PlayerInventory.Instance.IsFull)
        {
            return (useful, Backpack.EquipInventoryButton);
        }

        // Consumables count as 0, so they go before any gear of positive worth, while the IDs in
        // Remedies are left out.
        var spare = Carried.Where(item => IsPacked(item) && !Remedies.Contains(item.ID))
            .MinBy(item => item.IsConsumable ? 0f : Worth(item));
        return (spare, Backpack.DropButton);
    }

    private Item? BetterThanWorn(IEnumerable<Item> ofOneKind)
    {
        var worn = ofOneKind.FirstOrDefault(item => !IsPacked(item));
        var best = ofOneKind.MaxBy(Worth)!;
        // Worn 12 against a best of 15 returns the 15; a tie returns null, so equal pieces are not
        // swapped back and forth.
        return Worth(best) > (worn is null ? 0f : Worth(worn)) ? best : null;
    }

    private float Worth(Item item) => item.ItemTypeIndex == Item.ItemType.Weapon
        ? hero.Get<PlayerWeaponSwap>().ReturnWeaponStats(item.ID).Sum()
        : item.ArmorStat;
}
