using static Duzared.Game.State.ItemRarity;

namespace Duzared.Content.Items;

// Helmets and armours. Durability is the number of blows they take.
public static partial class Catalogue
{
    private static ItemSpec[] Helmets =>
    [
        Helmet(70, "Plague Mask", Rare, () => HelmetModels.GasMask, durability: 45, armour: 10)
            with { KeepsHair = true, View = Angled },
        Helmet(71, "Runner's Sweatband", Uncommon, () => HelmetModels.StaminaHelmet, durability: 35, armour: 6) with { KeepsHair = true },
        Helmet(72, "Prowler's Hood", Rare, () => HelmetModels.StealthHelmet, durability: 45, armour: 10),
        Helmet(73, "Miser's Crown", Epic, () => HelmetModels.GoldHat, durability: 55, armour: 14) with { Lining = Paints.RedCloth },
        Helmet(74, "Stubborn Bucket", Epic, () => HelmetModels.StubbornHelm, durability: 70, armour: 18),
        Helmet(75, "Champion's Helm", Legendary, () => HelmetModels.GladiatorHelmet, durability: 85, armour: 26) with { View = Angled },
        Helmet(76, "Bear Hood", Uncommon, () => HelmetModels.BearHelmet, durability: 40, armour: 9),
        Helmet(77, "Starry Hat", Uncommon, () => HelmetModels.WizardHat, durability: 35, armour: 7) with { Lining = Paints.PurpleCloth },
        Helmet(78, "Carved Pumpkin", Common, () => HelmetModels.Pumpkin, durability: 22, armour: 5),
        Helmet(79, "Cultist's Mask", Rare, () => HelmetModels.CultistMask, durability: 48, armour: 13) with { KeepsHair = true },
        Helmet(80, "Flimsy Cap", Common, () => HelmetModels.LeatherCap, durability: 20, armour: 4) with { Lining = Paints.Leather },
        Helmet(81, "Wolf's Head", Rare, () => HelmetModels.WolfHead, durability: 50, armour: 14) with { View = Angled },
        Helmet(82, "Lucky Topper", Epic, () => HelmetModels.FortuneHat, durability: 55, armour: 14) with { Lining = Paints.GreenCloth },
        Helmet(83, "Winged Helm", Epic, () => HelmetModels.WingedHelm, durability: 60, armour: 17),
        Helmet(84, "Antlered Crown", Legendary, () => HelmetModels.DruidHelm, durability: 75, armour: 20) with { Lining = Paints.Moss },
    ];

    private static ItemSpec[] Armours =>
    [
        Armour(122, "Last-Stand Furs", Rare, () => ArmourModels.Barbarian, durability: 55, armour: 20),
        Armour(123, "Leather Jerkin", Common, () => ArmourModels.Light, durability: 40, armour: 12),
        Armour(124, "Handsome Shirt", Common, () => ArmourModels.HandsomeShirt, durability: 32, armour: 6),
        Armour(125, "Gilded Cuirass", Rare, () => ArmourModels.Ornate, durability: 65, armour: 30),
        Armour(126, "Champion's Harness", Epic, () => ArmourModels.Gladiator, durability: 80, armour: 42),
        Armour(127, "Apprentice Robes", Common, () => ArmourModels.ApprenticeRobes, durability: 35, armour: 10),
        Armour(128, "Adept Robes", Uncommon, () => ArmourModels.AdeptRobes, durability: 48, armour: 16),
        Armour(129, "Master Robes", Rare, () => ArmourModels.MasterRobes, durability: 58, armour: 22),
        Armour(130, "Lion Plate", Legendary, () => ArmourModels.Lion, durability: 110, armour: 60),
        Armour(131, "Cook's Whites", Uncommon, () => ArmourModels.Chef, durability: 48, armour: 15),
        Armour(132, "Storm Cuirass", Legendary, () => ArmourModels.Shock, durability: 30, armour: 32),
        Armour(133, "Trapper's Plate", Uncommon, () => ArmourModels.SpikeProof, durability: 55, armour: 22),
        Armour(134, "Ossuary Mail", Epic, () => ArmourModels.Bones, durability: 70, armour: 30),
        Armour(135, "Blast Tartan", Rare, () => ArmourModels.Celt, durability: 60, armour: 24),
    ];
}
