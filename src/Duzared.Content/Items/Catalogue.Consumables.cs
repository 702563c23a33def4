using static Duzared.Game.State.ItemId;
using static Duzared.Game.State.ItemRarity;

namespace Duzared.Content.Items;

// What is eaten, drunk, read or otherwise used up.
public static partial class Catalogue
{
    private static ItemKind[] Consumables =>
    [
        Consumable(HealthPotion, "Health Potion", Uncommon, () => ConsumableModels.HealthPotion),
        Consumable(CellarWine, "Cellar Wine", Common, () => ConsumableModels.Wine),
        Consumable(RoastHaunch, "Roast Haunch", Common, () => ConsumableModels.Meat),
        Consumable(CaveTrout, "Cave Trout", Common, () => ConsumableModels.Fish),
        Consumable(HealingTonic, "Healing Tonic", Common, () => ConsumableModels.SmallPotion),
        Consumable(LockPick, "Lock Pick", Common, () => ConsumableModels.LockPick) with { Price = 25 },
        Consumable(CheeseWheel, "Cheese Wheel", Uncommon, () => ConsumableModels.CheeseWheel) with { View = FromAbove },
        Consumable(CheeseWedge, "Cheese Wedge", Common, () => ConsumableModels.CheeseWedge) with { Price = 8, View = FromAbove },
        Consumable(Apple, "Apple", Common, () => ConsumableModels.Apple) with { Price = 5 },
        Consumable(RottenMeat, "Rotten Meat", Common, () => ConsumableModels.RottenMeat) with { Price = 2 },
        Consumable(RepairKit, "Repair Kit", Rare, () => ConsumableModels.RepairKit),
        Consumable(DubiousDraught, "Dubious Draught", Uncommon, () => ConsumableModels.Draught),
        Consumable(GiantsHeart, "Giant's Heart", Legendary, () => ConsumableModels.Heart),
        Consumable(BottledGale, "Bottled Gale", Epic, () => ConsumableModels.StaminaElixir),
        Consumable(SecondWind, "Second Wind", Uncommon, () => ConsumableModels.RevivePotion),
        Consumable(StoutAle, "Stout Ale", Uncommon, () => ConsumableModels.Beer),
        Consumable(Waterskin, "Waterskin", Common, () => ConsumableModels.Waterskin) with { Price = 10 },
        Consumable(RuneOfElsewhere, "Rune of Elsewhere", Uncommon, () => RuneModels.Teleport),
        Consumable(BlankRune, "Blank Rune", Unspawnable, () => RuneModels.Blank),
        Consumable(RuneOfTheWay, "Rune of the Way", Uncommon, () => RuneModels.Exit),
        Consumable(RuneOfRank, "Rune of Rank", Epic, () => RuneModels.Rank),
        Consumable(RuneOfKnocking, "Rune of Knocking", Uncommon, () => RuneModels.Knock),
        Consumable(RuneOfAbsence, "Rune of Absence", Rare, () => RuneModels.Invisibility),
        Consumable(RuneOfDaylight, "Rune of Daylight", Uncommon, () => RuneModels.Light),
        Consumable(RuneOfDust, "Rune of Dust", Epic, () => RuneModels.Skeleton),
        Consumable(RuneOfTusks, "Rune of Tusks", Epic, () => RuneModels.Orc),
        Consumable(RuneOfRest, "Rune of Rest", Epic, () => RuneModels.Wraith),
        Consumable(RuneOfMortals, "Rune of Mortals", Epic, () => RuneModels.Human),
        Consumable(RuneOfBeards, "Rune of Beards", Epic, () => RuneModels.Dwarf),
        Consumable(RuneOfBridges, "Rune of Bridges", Epic, () => RuneModels.Troll),
        Consumable(ShortcutShovel, "Shortcut Shovel", Legendary, () => ConsumableModels.Shovel),
        Consumable(RuneOfRefusal, "Rune of Refusal", Rare, () => RuneModels.Ward),
        Consumable(RuneOfHire, "Rune of Hire", Rare, () => RuneModels.Mercenary),
        Consumable(RuneOfEmbers, "Rune of Embers", Rare, () => RuneModels.Familiar),
        Consumable(HornOfCommotion, "Horn of Commotion", Uncommon, () => ConsumableModels.Horn),
        Consumable(HuntersMap, "Hunter's Map", Uncommon, () => ConsumableModels.Map),
        Consumable(BookOfBones, "Book of Bones", Rare, () => ConsumableModels.BoneTome),
        Consumable(TrollCharm, "Troll Charm", Rare, () => ConsumableModels.TrollCharm),
        Consumable(RobbersSack, "Robber's Sack", Legendary, () => ConsumableModels.Ransom),
    ];
}
