using static Duzared.Game.Services.AchievementManager;
using static Duzared.Game.State.ItemId;
using static Duzared.Game.State.ItemRarity;
using static Duzared.Game.State.Refreshment.Gulp;

namespace Duzared.Content.Items;

// What is eaten, drunk, read or otherwise used up.
public static partial class Catalogue
{
    private static ItemKind[] Consumables =>
    [
        Consumable(HealthPotion, "Health Potion", Uncommon, () => ConsumableModels.HealthPotion)
            with { Refreshment = new() { Sound = Potion, Health = 80 } },
        Consumable(CellarWine, "Cellar Wine", Common, () => ConsumableModels.CellarWine)
            with
            {
                Refreshment = new() { Sound = Drink, Stamina = 500, Tipsy = true, Counts = a => a.ConsumableAchievements.DrinkWine() },
            },
        Consumable(RoastHaunch, "Roast Haunch", Common, () => ConsumableModels.RoastHaunch)
            with
            {
                Refreshment = new()
                {
                    Sound = Eat,
                    Health = 35,
                    Food = 50,
                    Counts = a =>
                    {
                        a.DecideDiet(FoodType.MEAT);
                        a.WeaponAchievements.Eat100PiecesOfMeat();
                    },
                },
            },
        Consumable(CaveTrout, "Cave Trout", Common, () => ConsumableModels.CaveTrout)
            with { Refreshment = new() { Sound = Eat, Health = 25, Food = 40, Counts = a => a.DecideDiet(FoodType.FISH) } },
        Consumable(HealingTonic, "Healing Tonic", Common, () => ConsumableModels.HealingTonic)
            with { Refreshment = new() { Sound = Potion, Health = 30 } },
        Consumable(LockPick, "Lock Pick", Common, () => ConsumableModels.LockPick, ItemUse.Nothing) with { Price = 25 },
        Consumable(CheeseWheel, "Cheese Wheel", Uncommon, () => ConsumableModels.CheeseWheel)
            with
            {
                View = FromAbove,
                Refreshment = new()
                {
                    Sound = Eat,
                    Health = 55,
                    Food = 70,
                    Counts = a =>
                    {
                        a.ArmourAchievements.Eat5CheeseWheels();
                        a.DecideDiet(FoodType.DAIRY);
                    },
                },
            },
        Consumable(CheeseWedge, "Cheese Wedge", Common, () => ConsumableModels.CheeseWedge)
            with
            {
                Price = 8,
                View = FromAbove,
                Refreshment = new()
                {
                    Sound = Eat,
                    Health = 15,
                    Food = 25,
                    Counts = a =>
                    {
                        a.ConsumableAchievements.NumberOfCheeseWedgesEaten();
                        a.DecideDiet(FoodType.DAIRY);
                    },
                },
            },
        Consumable(Apple, "Apple", Common, () => ConsumableModels.Apple)
            with { Price = 5, Refreshment = new() { Sound = Eat, Health = 10, Food = 15 } },
        Consumable(RottenMeat, "Rotten Meat", Common, () => ConsumableModels.RottenMeat)
            with
            {
                Price = 2,
                Refreshment = new() { Sound = Eat, Health = -15, Food = 35, Counts = a => a.DecideDiet(FoodType.ROTTENMEAT) },
            },
        Consumable(RepairKit, "Repair Kit", Rare, () => ConsumableModels.RepairKit, ItemUse.Repair),
        Consumable(DubiousDraught, "Dubious Draught", Uncommon, () => ConsumableModels.DubiousDraught, ItemUse.Draught),
        Consumable(GiantsHeart, "Giant's Heart", Legendary, () => ConsumableModels.GiantsHeart, ItemUse.GrowHealth),
        Consumable(BottledGale, "Bottled Gale", Epic, () => ConsumableModels.BottledGale, ItemUse.GrowStamina),
        Consumable(SecondWind, "Second Wind", Uncommon, () => ConsumableModels.SecondWind, ItemUse.CatchBreath)
            with
            {
                Refreshment = new() { Sound = Drink, Stamina = 300, Counts = a => a.ConsumableAchievements.UsePotionOfReiveWhenOutOfBreath() },
            },
        Consumable(StoutAle, "Stout Ale", Uncommon, () => ConsumableModels.StoutAle)
            with { Refreshment = new() { Sound = Drink, Health = 30, Stamina = 500, Tipsy = true } },
        Consumable(Waterskin, "Waterskin", Common, () => ConsumableModels.Waterskin)
            with { Price = 10, Refreshment = new() { Sound = Drink, Stamina = 250 } },
        Rune(RuneOfElsewhere, "Rune of Elsewhere", Uncommon, () => RuneModels.RuneOfElsewhere),
        Consumable(BlankRune, "Blank Rune", Unspawnable, () => RuneModels.BlankRune, ItemUse.Magic) with { ForGems = false },
        Rune(RuneOfTheWay, "Rune of the Way", Uncommon, () => RuneModels.RuneOfTheWay),
        Rune(RuneOfRank, "Rune of Rank", Epic, () => RuneModels.RuneOfRank),
        Rune(RuneOfKnocking, "Rune of Knocking", Uncommon, () => RuneModels.RuneOfKnocking),
        Rune(RuneOfAbsence, "Rune of Absence", Rare, () => RuneModels.RuneOfAbsence),
        Rune(RuneOfDaylight, "Rune of Daylight", Uncommon, () => RuneModels.RuneOfDaylight),
        Rune(RuneOfDust, "Rune of Dust", Epic, () => RuneModels.RuneOfDust),
        Rune(RuneOfTusks, "Rune of Tusks", Epic, () => RuneModels.RuneOfTusks),
        Rune(RuneOfRest, "Rune of Rest", Epic, () => RuneModels.RuneOfRest),
        Rune(RuneOfMortals, "Rune of Mortals", Epic, () => RuneModels.RuneOfMortals),
        Rune(RuneOfBeards, "Rune of Beards", Epic, () => RuneModels.RuneOfBeards),
        Rune(RuneOfBridges, "Rune of Bridges", Epic, () => RuneModels.RuneOfBridges),
        Consumable(ShortcutShovel, "Shortcut Shovel", Legendary, () => ConsumableModels.ShortcutShovel, ItemUse.Descend),
        Rune(RuneOfRefusal, "Rune of Refusal", Rare, () => RuneModels.RuneOfRefusal),
        Rune(RuneOfHire, "Rune of Hire", Rare, () => RuneModels.RuneOfHire),
        Rune(RuneOfEmbers, "Rune of Embers", Rare, () => RuneModels.RuneOfEmbers),
        Consumable(HornOfCommotion, "Horn of Commotion", Uncommon, () => ConsumableModels.HornOfCommotion, ItemUse.Magic),
        Consumable(HuntersMap, "Hunter's Map", Uncommon, () => ConsumableModels.HuntersMap, ItemUse.Magic),
        Consumable(BookOfBones, "Book of Bones", Rare, () => ConsumableModels.BookOfBones, ItemUse.Magic),
        Consumable(TrollCharm, "Troll Charm", Rare, () => ConsumableModels.TrollCharm, ItemUse.Magic),
        Consumable(RobbersSack, "Robber's Sack", Legendary, () => ConsumableModels.RobbersSack, ItemUse.Magic),
    ];
}
