/*
 * Supplies the helmet and armour rows that Catalogue.All gathers, once, while the class
 * initialises. A row starts in the Helmet or Armour factory, which sets the figures, and a with
 * expression then adds whatever only some items have, such as a power, a lining or an icon pose.
 * The with copies the record along with its cached Model, Pickup and Icon, so it must come before
 * any of those is read, as it does here. Models are passed as lambdas, so listing a row builds no
 * geometry.
 */
using static Duzared.Game.State.ItemId;
using static Duzared.Game.State.ItemRarity;

namespace Duzared.Content.Items;

// Helmets and armours. Durability is the number of blows they take.
public static partial class Catalogue
{
    /// <summary>
    /// A property, not a field: static fields spread over the parts of a class have no fixed order
    /// of initialisation, but this runs just when All asks for it. Figures run from the Flimsy Cap
    /// (20 blows, armour 4) to the Champion's Helm (85 and 26). KeepsHair and Lining exclude each
    /// other in these rows, since a lining only stands in for hidden hair. A row without a View
    /// gets the upright pose in ItemDisplay.IconOf; Angled keeps that pitch of 14 but turns the
    /// item to 52 degrees instead of 22.
    /// </summary>
    private static ItemRow[] Helmets =>
    [
        Helmet(PlagueMask, "Plague Mask", Rare, () => HelmetModels.PlagueMask, durability: 45, armour: 10)
            with { Power = WornPower.GasProof, KeepsHair = true, View = Angled },
        Helmet(RunnersSweatband, "Runner's Sweatband", Uncommon, () => HelmetModels.RunnersSweatband, durability: 35, armour: 6)
            with { Power = WornPower.StaminaHat, KeepsHair = true },
        Helmet(ProwlersHood, "Prowler's Hood", Rare, () => HelmetModels.ProwlersHood, durability: 45, armour: 10)
            with { Power = WornPower.Stealth },
        Helmet(MisersCrown, "Miser's Crown", Epic, () => HelmetModels.MisersCrown, durability: 55, armour: 14)
            with { Power = WornPower.GoldHat, Lining = Paints.RedCloth },
        Helmet(StubbornBucket, "Stubborn Bucket", Epic, () => HelmetModels.StubbornBucket, durability: 70, armour: 18)
            with { Power = WornPower.HardBastard },
        Helmet(ChampionsHelm, "Champion's Helm", Legendary, () => HelmetModels.ChampionsHelm, durability: 85, armour: 26)
            with { View = Angled },
        Helmet(BearHood, "Bear Hood", Uncommon, () => HelmetModels.BearHood, durability: 40, armour: 9),
        Helmet(StarryHat, "Starry Hat", Uncommon, () => HelmetModels.StarryHat, durability: 35, armour: 7)
            with { Lining = Paints.PurpleCloth },
        Helmet(CarvedPumpkin, "Carved Pumpkin", Common, () => HelmetModels.CarvedPumpkin, durability: 22, armour: 5),
        Helmet(CultistsMask, "Cultist's Mask", Rare, () => HelmetModels.CultistsMask, durability: 48, armour: 13)
            with { KeepsHair = true, ForGems = false },
        Helmet(FlimsyCap, "Flimsy Cap", Common, () => HelmetModels.FlimsyCap, durability: 20, armour: 4) with { Lining = Paints.Leather },
        Helmet(WolfsHead, "Wolf's Head", Rare, () => HelmetModels.WolfsHead, durability: 50, armour: 14) with { View = Angled },
        Helmet(LuckyTopper, "Lucky Topper", Epic, () => HelmetModels.LuckyTopper, durability: 55, armour: 14)
            with { Power = WornPower.LuckyHat, Lining = Paints.GreenCloth },
        Helmet(WingedHelm, "Winged Helm", Epic, () => HelmetModels.WingedHelm, durability: 60, armour: 17)
            with { Power = WornPower.WingedHelm },
        Helmet(AntleredCrown, "Antlered Crown", Legendary, () => HelmetModels.AntleredCrown, durability: 75, armour: 20)
            with { Power = WornPower.DruidHelm, Lining = Paints.Moss },
    ];

    /// <summary>
    /// Every row must give a top speed, which helmets leave null. Speed mostly pays for protection:
    /// the Handsome Shirt has armour 6 at 5.6, the Lion Plate 60 at 4.8. The three robes break that
    /// pattern and gain both with rarity, from 10 at 5.3 to 22 at 5.5. The Storm Cuirass pairs
    /// armour 32 with the lowest durability of the list, 30. ForGems = false keeps an item without
    /// an unlocking achievement out of the gem store.
    /// </summary>
    private static ItemRow[] Armours =>
    [
        Armour(LastStandFurs, "Last-Stand Furs", Rare, () => ArmourModels.LastStandFurs, durability: 55, armour: 20, topSpeed: 5.3f)
            with { Power = WornPower.BarbarianArmour },
        Armour(LeatherJerkin, "Leather Jerkin", Common, () => ArmourModels.LeatherJerkin, durability: 40, armour: 12, topSpeed: 5.5f),
        Armour(HandsomeShirt, "Handsome Shirt", Common, () => ArmourModels.HandsomeShirt, durability: 32, armour: 6, topSpeed: 5.6f)
            with { Power = WornPower.HandsomeShirt },
        Armour(GildedCuirass, "Gilded Cuirass", Rare, () => ArmourModels.GildedCuirass, durability: 65, armour: 30, topSpeed: 5.2f),
        Armour(ChampionsHarness, "Champion's Harness", Epic, () => ArmourModels.ChampionsHarness, durability: 80, armour: 42,
            topSpeed: 5.0f),
        Armour(ApprenticeRobes, "Apprentice Robes", Common, () => ArmourModels.ApprenticeRobes, durability: 35, armour: 10,
            topSpeed: 5.3f),
        Armour(AdeptRobes, "Adept Robes", Uncommon, () => ArmourModels.AdeptRobes, durability: 48, armour: 16, topSpeed: 5.4f),
        Armour(MasterRobes, "Master Robes", Rare, () => ArmourModels.MasterRobes, durability: 58, armour: 22, topSpeed: 5.5f),
        Armour(LionPlate, "Lion Plate", Legendary, () => ArmourModels.LionPlate, durability: 110, armour: 60, topSpeed: 4.8f),
        Armour(CooksWhites, "Cook's Whites", Uncommon, () => ArmourModels.CooksWhites, durability: 48, armour: 15, topSpeed: 5.5f),
        Armour(StormCuirass, "Storm Cuirass", Legendary, () => ArmourModels.StormCuirass, durability: 30, armour: 32, topSpeed: 5.3f)
            with { Power = WornPower.ShockArmour },
        Armour(TrappersPlate, "Trapper's Plate", Uncommon, () => ArmourModels.TrappersPlate, durability: 55, armour: 22, topSpeed: 5.0f)
            with { Power = WornPower.SpikeArmour, ForGems = false },
        Armour(OssuaryMail, "Ossuary Mail", Epic, () => ArmourModels.OssuaryMail, durability: 70, armour: 30, topSpeed: 5.3f)
            with { Power = WornPower.BonesArmour },
        Armour(BlastTartan, "Blast Tartan", Rare, () => ArmourModels.BlastTartan, durability: 60, armour: 24, topSpeed: 5.3f)
            with { Power = WornPower.CeltArmour },
    ];
}
