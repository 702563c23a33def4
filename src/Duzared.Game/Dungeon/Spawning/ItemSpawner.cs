namespace Duzared.Game.Dungeon;

/// <summary>Lays items on a generated floor and keeps track of those still lying there.</summary>
public sealed partial class ItemSpawner : Manager<ItemSpawner>
{
    private const float Height = 1f;

    public int CommonRate { get; set; } = 30;

    public int UnCommonRate { get; set; } = 55;

    public int RareRate { get; set; } = 75;

    public int EpicRate { get; set; } = 90;

    public int ConsumbableCount { get; set; } = 2;

    public int HelmetCount { get; set; }

    public int ArmorCount { get; set; }

    public int WeaponCount { get; set; }

    public int EquipmentCount { get; set; }

    public OrderedTable<SceneObject, SpawnedItem> ItemGODict { get; } = new();

    public void SpawnItems()
    {
        FloorChance.Items.Keep();
        var catalogue = AllItems.Instance;
        SpawnItemFresh_ByType(ConsumbableCount, catalogue.Consumables);
        SpawnItemFresh_ByType(HelmetCount, catalogue.Helmets);
        SpawnItemFresh_ByType(ArmorCount, catalogue.Armours);
        SpawnItemFresh_ByType(WeaponCount, catalogue.Weapons);
        SpawnItemFresh_ByType(EquipmentCount, catalogue.Equipment);
    }

    public void SpawnItemsFromLoad()
    {
        foreach (var saved in SaveManager.Instance.SavedData.ItemList)
        {
            if (saved.item != null && saved.position.IsFinite())
            {
                Lay(saved, clears: false);
            }
        }
    }

    /// <summary>Rolls a rarity with the odds of the floor in play.</summary>
    public ItemRarity SpawnItemsByWeight()
    {
        var roll = Rng.Range(0, 100);
        return roll < CommonRate ? ItemRarity.Common
            : roll < UnCommonRate ? ItemRarity.Uncommon
            : roll < RareRate ? ItemRarity.Rare
            : roll < EpicRate ? ItemRarity.Epic
            : ItemRarity.Legendary;
    }

    /// <summary>Draws an item of one rarity from a catalogue section; the starting sword when it has none.</summary>
    public Item ReturnItemByWeight(ItemDictionary itemDict, ItemRarity itemRarity)
    {
        NodeCreator.randomSeed ??= new SeededRandom(NodeCreator.FreshSeed());
        return DrawItem(itemDict, SpawnDraws.Index(itemDict.Count), itemRarity) ?? new Item
        {
            ID = ItemId.Longsword,
            Name = "Starting Sword",
            ItemTypeIndex = Item.ItemType.Weapon,
            InventoryPostionIndex = Item.InventoryPostion.Inventory,
        };
    }

    private static Item? DrawItem(ItemDictionary section, int index, ItemRarity rarity)
    {
        var entries = section.Values.ToList();
        if (!entries.Exists(entry => entry.Rarity == rarity))
        {
            return null;
        }

        while (entries[index].Rarity != rarity)
        {
            index = SpawnDraws.Index(entries.Count);
        }

        return entries[index].Item.Copy();
    }

    private void SpawnItemFresh_ByType(int count, ItemDictionary itemDict)
    {
        const int CorridorOdds = 4;
        if (!SpawnDraws.HasFreeCell)
        {
            return;
        }

        for (var placed = 0; placed < count;)
        {
            var corridor = SpawnDraws.CorridorCell();
            var room = SpawnDraws.RoomCell();
            if ((SpawnDraws.Index(CorridorOdds) == 0 ? corridor : room) is { } cell)
            {
                SpawnItemAddToSaveList(itemDict, cell with { Y = Height });
                placed++;
            }
        }
    }

    private void SpawnItemAddToSaveList(ItemDictionary itemDict, Vector3 spawnPoint)
    {
        if (DrawItem(itemDict, SpawnDraws.Index(itemDict.Count), SpawnItemsByWeight()) is { } item)
        {
            Lay(new SpawnedItem { item = item, position = spawnPoint }, clears: true);
        }
    }

    /// <summary>
    /// An item that a crate, a chest or a foe left lying is kept with those the floor was built with. A bag is worn the
    /// moment it is touched and is no item of the catalogue, which alone lays the kept items again, so it is not kept.
    /// </summary>
    public SceneObject KeepLoot(SceneObject loot)
    {
        if (loot.Find<ItemPickup>() is { } pickup && AllItems.Instance.Find(pickup.Item) is not null && !ItemGODict.ContainsKey(loot))
        {
            ItemGODict[loot] = new SpawnedItem { item = pickup.Item, position = loot.Transform.Position, rotation = loot.Transform.Rotation };
        }

        return loot;
    }

    /// <summary>
    /// Only an item the floor is built with clears room round itself. The save keeps loot and what the hero dropped
    /// among them, where they came to lie beside the furniture, and a continued floor hides what its fresh build did.
    /// </summary>
    private void Lay(SpawnedItem record, bool clears)
    {
        if (clears)
        {
            Furniture.ClearAround(record.position);
        }

        ItemGODict[DroppedItemDB.Instance.DropItem(record.item, record.position)] = record;
    }
}
