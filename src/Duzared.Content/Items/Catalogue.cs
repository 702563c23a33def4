/*
 * Gathers the rows of all item groups into one list, indexes them by id, and hands them to each
 * new game. Static initialisers run from top to bottom, so the order is part of the logic: icon
 * views first, then All, which reads them through the row lists, then ById. The private factories
 * below give each item type its required figures.
 */
namespace Duzared.Content.Items;

/// <summary>Every item of the game: <c>Catalogue.Of(ItemId.Longsword).Model</c>, <c>.Outfit</c>, <c>.Pickup</c>, <c>.Icon</c>.</summary>
public static partial class Catalogue
{
    /// <summary>
    /// Keep the views above All. Further down they would still be null when the rows are built, and
    /// the icons would quietly fall back to their usual pose.
    /// </summary>
    private static readonly IconView Angled = new() { Yaw = 52f, Pitch = 14f };
    private static readonly IconView Sideways = new() { Yaw = -75f, Pitch = 10f, Roll = -35f, Margin = 0.03f };
    private static readonly IconView Overhead = new() { Yaw = 0f, Pitch = 72f };
    private static readonly IconView FromAbove = new() { Yaw = 25f, Pitch = 35f };

    public static IReadOnlyList<ItemRow> All { get; } = [.. Consumables, .. Helmets, .. Armours, .. Weapons, .. LeftHandItems];

    /// <summary>
    /// A repeated id throws here, which makes the whole class fail on first use.
    /// </summary>
    private static Dictionary<int, ItemRow> ById { get; } = All.ToDictionary(kind => kind.Id);

    public static ItemRow Of(int id) => ById[id];

    public static IReadOnlyList<Template> Pickups(params int[] ids) => [.. ids.Select(id => Of(id).Pickup)];

    /// <summary>The entries hold what the player has unlocked, so each game gets its own.</summary>
    public static void Fill(AllItems items)
    {
        foreach (var kind in All)
        {
            // The row and its pick-up template are shared between games, while ItemData and Item
            // are new. The icon waits until MakeSprite is called.
            items.Add(new ItemData
            {
                Kind = kind,
                Item = kind.NewItem(),
                DroppedObject = kind.Pickup,
                MakeSprite = () => Sprite.From(kind.Icon),
            });
        }
    }

    private static ItemRow Consumable(int id, string name, ItemRarity rarity, Func<Shape> model, ItemUse use = ItemUse.Refresh) =>
        new(id, name, Item.ItemType.Consumable, rarity, model) { Use = use };

    private static ItemRow Rune(int id, string name, ItemRarity rarity, Func<Shape> model, Spell spell) =>
        Consumable(id, name, rarity, model, ItemUse.Rune) with { Spell = spell };

    private static ItemRow Magic(int id, string name, ItemRarity rarity, Func<Shape> model, Spell spell) =>
        Consumable(id, name, rarity, model, ItemUse.Magic) with { Spell = spell };

    private static ItemRow Helmet(int id, string name, ItemRarity rarity, Func<Shape> model, int durability, int armour) =>
        new(id, name, Item.ItemType.Helmet, rarity, model) { Durability = durability, Armour = armour };

    /// <summary>
    /// The display model is the outfit's Whole, so icon and pick-up follow any change to the worn
    /// pieces.
    /// </summary>
    private static ItemRow Armour(
        int id, string name, ItemRarity rarity, Func<Outfit> outfit, int durability, int armour, float topSpeed) =>
        new(id, name, Item.ItemType.Armour, rarity, () => outfit().Whole)
        {
            MakeOutfit = outfit,
            Durability = durability,
            Armour = armour,
            TopSpeed = topSpeed,
        };

    private static ItemRow Weapon(int id, string name, ItemRarity rarity, Func<Shape> model, int durability, WeaponStats fights) =>
        new(id, name, Item.ItemType.Weapon, rarity, model) { Durability = durability, Weapon = fights };

    private static ItemRow Equipment(
        int id, string name, ItemRarity rarity, Func<Shape> model, int durability, PlayerEquipmentSwap.Preparation ready, int armour = 0) =>
        new(id, name, Item.ItemType.Equipment, rarity, model) { Durability = durability, Armour = armour, Preparation = ready };
}
