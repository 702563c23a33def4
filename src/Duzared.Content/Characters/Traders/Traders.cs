/*
 * Describes each trader as data: a figure, a stall and a list of goods, which TraderKind turns
 * into a template. The private properties make a new TraderKind at every read, so All reads each
 * once and keeps the result; go through All to share the template, portrait and stall that a kind
 * caches. Since saves count by position in All, moving or inserting a kind would make old saves
 * point at another trader. Stalls are passed as functions, so no stall is modelled until a kind
 * first needs it.
 */
using static Duzared.Content.Models.Paints;
using static Duzared.Game.State.ItemId;

namespace Duzared.Content.Characters;

/// <summary>The five merchants and the blacksmith. Every merchant carries something that heals.</summary>
public static class Traders
{
    /// <summary>In the order that floor saves count them.</summary>
    public static IReadOnlyList<TraderKind> All => field ??= [Grocer, Apothecary, RuneCarver, PowderSeller, CurioDealer, Blacksmith];

    /// <summary>
    /// The list has 14 entries, so roast haunch, cave trout and cheese wheel, each listed twice,
    /// have 2 chances in 14 on a single draw, and the rest have 1. Adding any entry thins the
    /// chances of all the others. The first paint given to Booth colours four of the seven awning
    /// strips, here red, and the second the three between them.
    /// </summary>
    private static TraderKind Grocer => new(
        nameof(Grocer),
        Peoples.Human with
        {
            Physique = Physique.Stout,
            Eyes = Eyes.Lashed,
            Mouth = Mouth.Smile,
            Hair = Hair.Braids,
            HairPaint = Fur.Dyed(0xE0A848),
            Sleeves = Sleeves.Short,
            Outfit = Outfits.Robe(Cloth.Dyed(0xC8582E), Cloth) + Outfits.Apron(WhiteCloth),
        },
        () => Stalls.Booth(RedCloth, WhiteCloth, CheeseWheel, Apple, RoastHaunch, StoutAle),
        [
            HealthPotion, CellarWine, RoastHaunch, RoastHaunch, CaveTrout, CaveTrout, HealingTonic, LockPick, CheeseWheel, CheeseWheel,
            CheeseWedge, Apple, StoutAle, Waterskin,
        ]);

    /// <summary>
    /// Health potion fills 3 of the 13 entries and healing tonic 2, which tilts this stock towards
    /// healing. The gold rings are modelled once at x = 0.115 and mirrored to the other side. Robe
    /// and shirt repeat the same dye, so change both to keep the wide sleeves matching the robe.
    /// </summary>
    private static TraderKind Apothecary => new(
        nameof(Apothecary),
        Peoples.Human with
        {
            Physique = Physique.Slim with { Size = 0.95f, Hunch = 10f },
            Skin = DarkSkin,
            Mouth = Mouth.Smile,
            Hair = Hair.Wild,
            Beard = Beard.Goatee,
            HairPaint = Fur.Dyed(0xF0F0F0),
            HeadExtras = Gold.Torus(0.085f, 0.016f, 6).Turn(90, 0, 0).At(0.115f, 0, 0.27f).MirrorX(),
            Shirt = Cloth.Dyed(0x2E9A7A),
            Sleeves = Sleeves.Wide,
            Outfit = Outfits.Robe(Cloth.Dyed(0x2E9A7A), Cloth) + Outfits.Belt(Leather) + Outfits.Pouch(Leather),
        },
        () => Stalls.Booth(GreenCloth, Cloth, HealthPotion, SecondWind, DubiousDraught, BottledGale),
        [
            HealthPotion, HealthPotion, HealthPotion, CaveTrout, HealingTonic, HealingTonic, DubiousDraught, GiantsHeart, BottledGale,
            SecondWind, Waterskin, PlagueMask, MendingLight,
        ]);

    /// <summary>
    /// Only the rune of the way is listed twice, 2 of 23 entries; with a list this long any other
    /// single item has 1 chance in 23 on a draw. Hair is set to none under the hood, while
    /// HairPaint still matters for the long beard.
    /// </summary>
    private static TraderKind RuneCarver => new(
        nameof(RuneCarver),
        Peoples.Human with
        {
            Physique = Physique.Lanky,
            Skin = Skin.Dyed(0xB8B0D8),
            Head = HeadForm.Narrow,
            Eyes = Eyes.Sleepy,
            Beard = Beard.Long,
            HairPaint = Fur.Dyed(0xD0D8F0),
            Hair = Hair.None,
            Hat = Hats.Hood(PurpleCloth),
            Shirt = PurpleCloth,
            Sleeves = Sleeves.Wide,
            Outfit = Outfits.Robe(PurpleCloth, Gold) + Outfits.Belt(Rope, Frost),
        },
        () => Stalls.Booth(PurpleCloth, Cloth.Dyed(0xE8C060), RuneOfElsewhere, RuneOfDaylight, RuneOfEmbers, BookOfBones),
        [
            HealthPotion, HealingTonic, CheeseWedge, RuneOfElsewhere, RuneOfTheWay, RuneOfTheWay, RuneOfRank, RuneOfKnocking,
            RuneOfAbsence, RuneOfDaylight, RuneOfDust, RuneOfTusks, RuneOfRest, RuneOfMortals, RuneOfBeards, RuneOfBridges, Fireball,
            FireWall, FrostBall, RuneOfRefusal, RuneOfHire, RuneOfEmbers, BookOfBones,
        ]);

    /// <summary>
    /// Lock picks and bombs take two entries each of the 17. The four samples follow Booth's order:
    /// bomb and smoke bomb on the counter, tread mine on the cask, censer on the crate.
    /// </summary>
    private static TraderKind PowderSeller => new(
        nameof(PowderSeller),
        Peoples.Human with
        {
            Physique = Physique.Dwarf,
            Skin = TanSkin,
            Nose = Nose.Big,
            Eyes = Eyes.Patched,
            Mouth = Mouth.Grin,
            Hair = Hair.Spiky,
            Beard = Beard.Whiskers,
            HairPaint = Fur.Dyed(0xE8682A),
            Hat = HeroGear.Goggles,
            Gloves = DarkLeather,
            Outfit = Outfits.Coat(Cloth.Dyed(0xD8A030), DarkLeather) + Outfits.Belt(DarkLeather, Iron),
        },
        () => Stalls.Booth(Cloth.Dyed(0xE8962A), BlackCloth, Bomb, SmokeBomb, TreadMine, SaintsCenser),
        [
            HealthPotion, RoastHaunch, HealingTonic, LockPick, LockPick, RepairKit, ThrowingRocks, SmokeBomb, Musket, StubbyBlaster,
            HopperMusket, PipeOrgan, Bomb, Bomb, DragonsBreath, TreadMine, SaintsCenser,
        ]);

    /// <summary>
    /// No item repeats, so each of the 21 has the same chance. Samples are for show and are not
    /// tied to the goods: the carved pumpkin stands on the crate but is not in the list. The hat is
    /// a cap joined with a red curve through three points, rising from the brow and sweeping back.
    /// </summary>
    private static TraderKind CurioDealer => new(
        nameof(CurioDealer),
        Peoples.Human with
        {
            Skin = TanSkin.Darker(0.1f),
            Mouth = Mouth.Grin,
            Hair = Hair.Long,
            Beard = Beard.Moustache,
            HairPaint = Fur.Dyed(0x282028),
            Hat = Hats.Cap(Cloth.Dyed(0x2A8CC8), Gold)
                + RedCloth.Curve(0.07f, 0.01f, (0.1f, 0.22f, 0.28f), (0.2f, 0.56f, 0.1f), (0.26f, 0.6f, -0.25f)),
            Shirt = WhiteCloth,
            Bracers = Gold,
            Outfit = Outfits.Coat(Cloth.Dyed(0x2A8CC8), Gold) + Outfits.Belt(RedCloth, Gold),
            Extras = Outfits.Mantle(Fur.Dyed(0xE8D8B8)),
        },
        () => Stalls.Booth(BlueCloth, WhiteCloth, MisersCrown, HornOfCommotion, HuntersMap, CarvedPumpkin),
        [
            HealthPotion, HealingTonic, LockPick, CheeseWheel, RepairKit, RunnersSweatband, ProwlersHood, MisersCrown, StarryHat,
            LuckyTopper, FireWhirl, HandsomeShirt, AdeptRobes, MasterRobes, ShortcutShovel, HornOfCommotion, HuntersMap, TrollCharm,
            RobbersSack, BubbleWard, HomingShield,
        ]);

    /// <summary>
    /// Repair kits fill 3 of the 30 entries, one in ten, and longswords and leather jerkins 2 each.
    /// Shirt is set to null outright, which overrides whatever the human base has, and the braces
    /// are added as an outfit with a torso alone. Smithy takes no samples, so it is passed directly
    /// as the stall function.
    /// </summary>
    private static TraderKind Blacksmith => new(
        nameof(Blacksmith),
        Peoples.Human with
        {
            Physique = Physique.Burly,
            Skin = TanSkin,
            Head = HeadForm.Brute,
            Nose = Nose.Flat,
            Hair = Hair.None,
            Beard = Beard.Full,
            HairPaint = Fur.Dyed(0x8A8A90),
            Hat = Hats.Band(RedCloth),
            Shirt = null,
            Gloves = DarkLeather,
            Outfit = Outfits.Apron(Leather) + Outfits.Belt(DarkLeather, Steel) + new Outfit { Torso = HeroGear.Braces(Leather) },
        },
        Stalls.Smithy,
        [
            RepairKit, RepairKit, RepairKit, Longsword, Longsword, FlangedMace, Cutlass, Dagger, ThanesHammer, Greatsword, BoarSpear,
            Doormaker, Rapier, Halberd, HuntingBow, StubbornBucket, ChampionsHelm, FlimsyCap, WingedHelm, Buckler, KnightsShield,
            TowerShield, LeatherJerkin, LeatherJerkin, GildedCuirass, ChampionsHarness, LionPlate, TrappersPlate, GoblinsRegret,
            FallingPetal,
        ])
    {
        // TraderKind tests this for the hammer in hand, the hammering graph, the place behind the
        // anvil and the prompt's icon. The merchants leave it at the enum's default.
        Type = Trader.TraderType.BLACKSMITH,
    };
}
