using static Duzared.Game.State.ItemRarity;

namespace Duzared.Content.Items;

// What is eaten, drunk, read or otherwise used up.
public static partial class Catalogue
{
    private static ItemSpec[] Consumables =>
    [
        Consumable(0, "Health Potion", Uncommon, () => ConsumableModels.HealthPotion),
        Consumable(1, "Cellar Wine", Common, () => ConsumableModels.Wine),
        Consumable(2, "Roast Haunch", Common, () => ConsumableModels.Meat),
        Consumable(3, "Cave Trout", Common, () => ConsumableModels.Fish),
        Consumable(4, "Healing Tonic", Common, () => ConsumableModels.SmallPotion),
        Consumable(5, "Lock Pick", Common, () => ConsumableModels.LockPick) with { Price = 25 },
        Consumable(6, "Cheese Wheel", Uncommon, () => ConsumableModels.CheeseWheel) with { View = FromAbove },
        Consumable(7, "Cheese Wedge", Common, () => ConsumableModels.CheeseWedge) with { Price = 8, View = FromAbove },
        Consumable(8, "Apple", Common, () => ConsumableModels.Apple) with { Price = 5 },
        Consumable(9, "Rotten Meat", Common, () => ConsumableModels.RottenMeat) with { Price = 2 },
        Consumable(10, "Repair Kit", Rare, () => ConsumableModels.RepairKit),
        Consumable(11, "Dubious Draught", Uncommon, () => ConsumableModels.Draught),
        Consumable(12, "Giant's Heart", Legendary, () => ConsumableModels.Heart),
        Consumable(13, "Bottled Gale", Epic, () => ConsumableModels.StaminaElixir),
        Consumable(14, "Second Wind", Uncommon, () => ConsumableModels.RevivePotion),
        Consumable(15, "Stout Ale", Uncommon, () => ConsumableModels.Beer),
        Consumable(16, "Waterskin", Common, () => ConsumableModels.Waterskin) with { Price = 10 },
        Consumable(20, "Rune of Elsewhere", Uncommon, () => RuneModels.Teleport),
        Consumable(21, "Blank Rune", Unspawnable, () => RuneModels.Blank),
        Consumable(22, "Rune of the Way", Uncommon, () => RuneModels.Exit),
        Consumable(23, "Rune of Rank", Epic, () => RuneModels.Rank),
        Consumable(24, "Rune of Knocking", Uncommon, () => RuneModels.Knock),
        Consumable(25, "Rune of Absence", Rare, () => RuneModels.Invisibility),
        Consumable(26, "Rune of Daylight", Uncommon, () => RuneModels.Light),
        Consumable(27, "Rune of Dust", Epic, () => RuneModels.Skeleton),
        Consumable(28, "Rune of Tusks", Epic, () => RuneModels.Orc),
        Consumable(29, "Rune of Rest", Epic, () => RuneModels.Wraith),
        Consumable(30, "Rune of Mortals", Epic, () => RuneModels.Human),
        Consumable(31, "Rune of Beards", Epic, () => RuneModels.Dwarf),
        Consumable(32, "Rune of Bridges", Epic, () => RuneModels.Troll),
        Consumable(200, "Shortcut Shovel", Legendary, () => ConsumableModels.Shovel),
        Consumable(300, "Rune of Refusal", Rare, () => RuneModels.Ward),
        Consumable(301, "Rune of Hire", Rare, () => RuneModels.Mercenary),
        Consumable(302, "Rune of Embers", Rare, () => RuneModels.Familiar),
        Consumable(303, "Horn of Commotion", Uncommon, () => ConsumableModels.Horn),
        Consumable(304, "Hunter's Map", Uncommon, () => ConsumableModels.Map),
        Consumable(305, "Book of Bones", Rare, () => ConsumableModels.BoneTome),
        Consumable(306, "Troll Charm", Rare, () => ConsumableModels.TrollCharm),
        Consumable(307, "Robber's Sack", Legendary, () => ConsumableModels.Ransom),
    ];
}
