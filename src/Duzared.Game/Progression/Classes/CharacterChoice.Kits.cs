namespace Duzared.Game.Progression;

// Starting kits and base values.
public sealed partial class CharacterChoice
{
    /// <summary>The spare weapon that every run but a hardcore one starts with.</summary>
    private const int SpareWeaponId = ItemId.OldTrusty;

    /// <summary>Packs a class's kit and stores its base values. The tutorial's hero has no class.</summary>
    public static void Equip(CharacterClass? chosen)
    {
        var inventory = PlayerInventory.Instance;
        StoredSettings.SetInt(Keys.PlayerBackPackSize, CharacterProgressUpgrades.Instance.BaseCapacity + RunState.BaseBackpackSize);
        if (chosen is not null)
        {
            chosen.CountPlayed?.Invoke(AchievementManager.Instance);
            foreach (var entry in chosen.Kit)
            {
                Pack(entry);
            }

            SetupBaseStats(chosen.Health, chosen.Stamina);
        }

        if (!PlayerBuffsAndCurses.Instance.IsHardcore)
        {
            Pack(new KitEntry(SpareWeaponId, IsWorn: false));
        }

        inventory.SaveAndReload();
    }

    public static void SetupBaseStats(int maxHP, int staminaMax)
    {
        var upgrades = CharacterProgressUpgrades.Instance;
        StoredSettings.SetReal(Keys.PlayersHealth, maxHP + upgrades.BaseHealth);
        StoredSettings.SetReal(Keys.PlayersHealthMax, maxHP + upgrades.BaseHealth);
        StoredSettings.SetReal(Keys.PlayersStaminaMax, staminaMax + upgrades.BaseStamina);
    }

    /// <summary>A new item from the catalogue, or none for an unknown id. The inventory is not touched.</summary>
    public static Item? AddItemByIndex(int id, ItemDictionary itemDictionary, Item.InventoryPostion inventoryPosition, int stackSize)
    {
        var item = itemDictionary.GetValueOrDefault(id)?.Item.Copy();
        item?.InventoryPostionIndex = inventoryPosition;
        item?.ItemStackCount = stackSize;
        return item;
    }

    /// <summary>Adds the item to a stack that is already held, if there is one.</summary>
    public static bool CheckIfItemExists(Item addedItem) =>
        PlayerInventory.Instance.FindStack(addedItem.ID) is not null && Purchases.TryStow(addedItem);

    private static void Pack(KitEntry entry)
    {
        var item = AllItems.Instance.Find(entry.Id)?.Item.Copy() ?? throw new InvalidOperationException($"There is no item {entry.Id}.");
        item.ItemStackCount = entry.Stack;
        item.InventoryPostionIndex = (entry.IsWorn, item.ItemTypeIndex) switch
        {
            (true, Item.ItemType.Weapon) => Item.InventoryPostion.Weapon,
            (true, Item.ItemType.Armour) => Item.InventoryPostion.Armour,
            (true, Item.ItemType.Helmet) => Item.InventoryPostion.Helmet,
            (true, Item.ItemType.Equipment) => Item.InventoryPostion.Equipment,
            _ => Item.InventoryPostion.Inventory,
        };
        if (!entry.JoinsStack || !CheckIfItemExists(item))
        {
            PlayerInventory.Instance.Add(item);
        }
    }
}
