using System.Text.Json.Serialization;

namespace Duzared.Game.State;

/// <summary>One thing the player can carry. The properties and their order are part of the save formats.</summary>
public sealed class Item
{
    /// <summary>Stands for "nothing" in a slot.</summary>
    public const int EmptyId = 999;

    public Item()
    {
    }

    public Item(int id, string name, ItemType type, InventoryPostion position)
    {
        ID = id;
        Name = name;
        ItemTypeIndex = type;
        InventoryPostionIndex = position;
    }

    /// <summary>The section of the catalogue that an item belongs to.</summary>
    public enum ItemType
    {
        Consumable,
        Armour,
        Helmet,
        Weapon,
        Equipment,
    }

    /// <summary>Where an item is: in the backpack, worn, or in the quick slot.</summary>
    public enum InventoryPostion
    {
        Inventory,
        Helmet,
        Armour,
        Weapon,
        Equipment,
        QuickSlot,
    }

    public int ID { get; set; }

    /// <summary>For reference only: the player sees the text of <see cref="NameKey"/>.</summary>
    public string Name { get; set; } = "";
    public string Description { get; set; } = "";

    /// <summary>The units that one pick-up, purchase, use or drop stands for.</summary>
    public int ItemCount { get; set; }

    /// <summary>The units that this inventory entry holds.</summary>
    public int ItemStackCount { get; set; }

    /// <summary>Durability left; for guns, spells and throwables, the uses left.</summary>
    public int Deterioration { get; set; }
    public int DeteriorationMax { get; set; }
    public int BuyPrice { get; set; }
    public int SellPrice { get; set; }
    public float ArmorStat { get; set; }
    public ItemType ItemTypeIndex { get; set; }
    public InventoryPostion InventoryPostionIndex { get; set; }
    public int GemPrice { get; set; }

    /// <summary>The player has been warned that this is about to break.</summary>
    public bool HasPopped { get; set; }

    [JsonIgnore]
    public bool IsConsumable => ItemTypeIndex == ItemType.Consumable;

    [JsonIgnore]
    public string NameKey => $"{ID}_name";

    [JsonIgnore]
    public string DescriptionKey => $"{ID}_des";

    public Item Copy() => (Item)MemberwiseClone();
}
