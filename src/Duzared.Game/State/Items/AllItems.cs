namespace Duzared.Game.State;

/// <summary>The item catalogue of the running game.</summary>
public sealed class AllItems
{
    static AllItems() => StaticState.OnReset(() => Instance = new AllItems());

    /// <summary>Empty until the first scene load fills it.</summary>
    public static AllItems Instance { get; private set; } = new();

    public ItemDictionary Consumables { get; } = [];
    public ItemDictionary Helmets { get; } = [];
    public ItemDictionary Armours { get; } = [];
    public ItemDictionary Weapons { get; } = [];
    public ItemDictionary Equipment { get; } = [];

    /// <summary>The five sections, in the order of the unlock file.</summary>
    public IEnumerable<ItemDictionary> Sections => [Armours, Consumables, Equipment, Helmets, Weapons];

    public IEnumerable<ItemData> Entries => Sections.SelectMany(section => section.Values);

    /// <summary>The section of a type; none for a type that a damaged record made up.</summary>
    public ItemDictionary? SectionOf(Item.ItemType type) => type switch
    {
        Item.ItemType.Consumable => Consumables,
        Item.ItemType.Armour => Armours,
        Item.ItemType.Helmet => Helmets,
        Item.ItemType.Weapon => Weapons,
        Item.ItemType.Equipment => Equipment,
        _ => null,
    };

    public void Add(ItemData entry) => SectionOf(entry.Item.ItemTypeIndex)!.Add(entry.Item.ID, entry);

    public ItemData? Find(Item item) => SectionOf(item.ItemTypeIndex)?.GetValueOrDefault(item.ID);

    /// <summary>An id names one item across all sections.</summary>
    public ItemData? Find(int id) => Sections.FirstOrDefault(section => section.ContainsKey(id))?[id];

    public ItemRarity RarityOf(Item item) => Find(item)?.Rarity ?? ItemRarity.Common;
}
