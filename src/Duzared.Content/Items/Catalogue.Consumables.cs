/*
 * Lists the items that are used up, one row each, as data for the rest of the catalogue. A row
 * starts from `Consumable`, `Rune` or `Magic`, which take the id, the shown name, the rarity and a
 * function that yields the model, and a `with` expression then changes what differs. What an item
 * does is told by a `Refreshment`, an `ItemUse` or a `Spell`, while `Counts` reports to the
 * achievements.
 */
using static Duzared.Game.Services.AchievementManager;
using static Duzared.Game.State.ItemId;
using static Duzared.Game.State.ItemRarity;
using static Duzared.Game.State.Refreshment.Gulp;

namespace Duzared.Content.Items;

// What is eaten, drunk, read or otherwise used up.
public static partial class Catalogue
{
    /// <summary>
    /// The body runs on each read and makes new rows, so keep the result if it is needed repeatedly
    /// or compared by reference. Food and drink name no `ItemUse` and describe themselves through
    /// `Refreshment`; kits, draughts and the shovel name a use, and runes a spell. A row that sets
    /// no `Price` keeps what its helper gave it. The blank rune goes through `Magic` and not
    /// `Rune`, is `Unspawnable`, and is also barred by `ForGems`.
    /// </summary>
    private static ItemRow[] Consumables =>
    [
        Consumable(HealthPotion, "Health Potion", Uncommon, () => ConsumableModels.HealthPotion)
            with { Refreshment = new() { Sound = Potion, Health = 80 } },
        Consumable(CellarWine, "Cellar Wine", Common, () => ConsumableModels.CellarWine)
            with
            {
                // Only this row reports wine. Stout Ale gives the same 500 stamina and also sets
                // `Tipsy`, but has no `Counts`, so drinking it does not advance this tally.
                Refreshment = new() { Sound = Drink, Stamina = 500, Tipsy = true, Counts = a => a.ConsumableAchievements.DrinkWine() },
            },
        Consumable(RoastHaunch, "Roast Haunch", Common, () => ConsumableModels.RoastHaunch)
            with
            {
                // `Health` and `Food` are separate amounts: 35 and 50 here, against 25 and 40 for
                // the trout.
                Refreshment = new()
                {
                    Sound = Eat,
                    Health = 35,
                    Food = 50,
                    Counts = a =>
                    {
                        // Each food names its own type here, so a new one must pick the right
                        // `FoodType`. The apple reports none and leaves the diet undecided.
                        a.DecideDiet(FoodType.MEAT);
                        // No amount is passed, so the tally is kept behind the call. Rotten Meat
                        // does not make it, and so adds nothing to this count.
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
                // The two cheeses are the only rows in this list that replace the view their
                // helper gives.
                View = FromAbove,
                Refreshment = new()
                {
                    Sound = Eat,
                    Health = 55,
                    Food = 70,
                    Counts = a =>
                    {
                        // Wheels are counted under `ArmourAchievements` and wedges under
                        // `ConsumableAchievements`, so neither cheese advances the other's tally.
                        a.ArmourAchievements.Eat5CheeseWheels();
                        a.DecideDiet(FoodType.DAIRY);
                    },
                },
            },
        Consumable(CheeseWedge, "Cheese Wedge", Common, () => ConsumableModels.CheeseWedge)
            with
            {
                // Four wedges give 60 health and 100 food, against 55 and 70 from one wheel; weigh
                // the two rows together when changing either.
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
                        // The same type as the wheel, so both cheeses bear on the diet alike
                        // although their tallies are separate.
                        a.DecideDiet(FoodType.DAIRY);
                    },
                },
            },
        Consumable(Apple, "Apple", Common, () => ConsumableModels.Apple)
            with { Price = 5, Refreshment = new() { Sound = Eat, Health = 10, Food = 15 } },
        Consumable(RottenMeat, "Rotten Meat", Common, () => ConsumableModels.RottenMeat)
            with
            {
                // Health is negative, so the meal costs 15 while still giving 35 food, nearly the
                // trout's 40. `ROTTENMEAT` is a type of its own and does not pass for `MEAT`.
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
                // This row has both a named use and a `Refreshment`: `CatchBreath` comes on top of
                // the 300 stamina. The other rows with a named use, such as `Repair` or `Descend`,
                // carry no `Refreshment`.
                Refreshment = new()
                {
                    Sound = Drink,
                    Stamina = 300,
                    Counts = a => a.ConsumableAchievements.UsePotionOfReiveWhenOutOfBreath(),
                },
            },
        Consumable(StoutAle, "Stout Ale", Uncommon, () => ConsumableModels.StoutAle)
            with { Refreshment = new() { Sound = Drink, Health = 30, Stamina = 500, Tipsy = true } },
        Consumable(Waterskin, "Waterskin", Common, () => ConsumableModels.Waterskin)
            with { Price = 10, Refreshment = new() { Sound = Drink, Stamina = 250 } },
        Rune(RuneOfElsewhere, "Rune of Elsewhere", Uncommon, () => RuneModels.RuneOfElsewhere, Spell.Teleport),
        Magic(BlankRune, "Blank Rune", Unspawnable, () => RuneModels.BlankRune, Spell.Blank) with { ForGems = false },
        Rune(RuneOfTheWay, "Rune of the Way", Uncommon, () => RuneModels.RuneOfTheWay, Spell.ShowTheWayOut),
        Rune(RuneOfRank, "Rune of Rank", Epic, () => RuneModels.RuneOfRank, Spell.RankUp),
        Rune(RuneOfKnocking, "Rune of Knocking", Uncommon, () => RuneModels.RuneOfKnocking, Spell.Knock),
        Rune(RuneOfAbsence, "Rune of Absence", Rare, () => RuneModels.RuneOfAbsence, Spell.Vanish),
        Rune(RuneOfDaylight, "Rune of Daylight", Uncommon, () => RuneModels.RuneOfDaylight, Spell.Daylight),
        Rune(RuneOfDust, "Rune of Dust", Epic, () => RuneModels.RuneOfDust, Spell.SlaySkeletons),
        Rune(RuneOfTusks, "Rune of Tusks", Epic, () => RuneModels.RuneOfTusks, Spell.SlayOrcs),
        Rune(RuneOfRest, "Rune of Rest", Epic, () => RuneModels.RuneOfRest, Spell.SlayTheRestless),
        Rune(RuneOfMortals, "Rune of Mortals", Epic, () => RuneModels.RuneOfMortals, Spell.SlayHumans),
        Rune(RuneOfBeards, "Rune of Beards", Epic, () => RuneModels.RuneOfBeards, Spell.SlayDwarves),
        Rune(RuneOfBridges, "Rune of Bridges", Epic, () => RuneModels.RuneOfBridges, Spell.SlayTrolls),
        Consumable(ShortcutShovel, "Shortcut Shovel", Legendary, () => ConsumableModels.ShortcutShovel, ItemUse.Descend),
        Rune(RuneOfRefusal, "Rune of Refusal", Rare, () => RuneModels.RuneOfRefusal, Spell.Ward),
        Rune(RuneOfHire, "Rune of Hire", Rare, () => RuneModels.RuneOfHire, Spell.HireMercenaries),
        Rune(RuneOfEmbers, "Rune of Embers", Rare, () => RuneModels.RuneOfEmbers, Spell.CallAFamiliar),
        Magic(HornOfCommotion, "Horn of Commotion", Uncommon, () => ConsumableModels.HornOfCommotion, Spell.Commotion),
        Magic(HuntersMap, "Hunter's Map", Uncommon, () => ConsumableModels.HuntersMap, Spell.MapEnemies),
        Magic(BookOfBones, "Book of Bones", Rare, () => ConsumableModels.BookOfBones, Spell.BindSkeletons),
        Magic(TrollCharm, "Troll Charm", Rare, () => ConsumableModels.TrollCharm, Spell.BindATroll),
        Magic(RobbersSack, "Robber's Sack", Legendary, () => ConsumableModels.RobbersSack, Spell.Robbery),
    ];
}
