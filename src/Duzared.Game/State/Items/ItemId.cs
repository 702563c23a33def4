/*
 * Holds the compile-time ids by which code names an item. An id is the key within an
 * ItemDictionary section, and Item builds its text keys from it, so 41 reads 41_name and 41_des.
 * No number occurs twice here, even across groups, because AllItems.Find(int) takes the first
 * section that contains the id. The number does not tell the section: that comes from ItemType,
 * and a group may span several ranges.
 */
namespace Duzared.Game.State;

/// <summary>The number of every item, under its English name. Saves and text keys carry the numbers, so they never change.</summary>
public static class ItemId
{
    // Consumables.
    public const int HealthPotion = 0;
    /// <summary>
    /// Zero, just above, is a real id and also the default of Item.ID, so an empty slot is marked
    /// by Item.EmptyId, 999, which no item may take.
    /// </summary>
    public const int CellarWine = 1;
    public const int RoastHaunch = 2;
    public const int CaveTrout = 3;
    public const int HealingTonic = 4;
    public const int LockPick = 5;
    public const int CheeseWheel = 6;
    public const int CheeseWedge = 7;
    public const int Apple = 8;
    public const int RottenMeat = 9;
    public const int RepairKit = 10;
    public const int DubiousDraught = 11;
    public const int GiantsHeart = 12;
    public const int BottledGale = 13;
    public const int SecondWind = 14;
    public const int StoutAle = 15;
    public const int Waterskin = 16;
    /// <summary>
    /// 17 to 19 are free. Ids are dictionary keys and not indexes, so gaps do no harm.
    /// </summary>
    public const int RuneOfElsewhere = 20;
    public const int BlankRune = 21;
    public const int RuneOfTheWay = 22;
    public const int RuneOfRank = 23;
    public const int RuneOfKnocking = 24;
    public const int RuneOfAbsence = 25;
    public const int RuneOfDaylight = 26;
    public const int RuneOfDust = 27;
    public const int RuneOfTusks = 28;
    public const int RuneOfRest = 29;
    public const int RuneOfMortals = 30;
    public const int RuneOfBeards = 31;
    public const int RuneOfBridges = 32;
    /// <summary>
    /// Consumables go on at 200 and 300, past other groups, so a range test such as "below 41"
    /// would miss nine of them; the ItemType decides.
    /// </summary>
    public const int ShortcutShovel = 200;
    public const int RuneOfRefusal = 300;
    public const int RuneOfHire = 301;
    public const int RuneOfEmbers = 302;
    public const int HornOfCommotion = 303;
    public const int HuntersMap = 304;
    public const int BookOfBones = 305;
    public const int TrollCharm = 306;
    public const int RobbersSack = 307;

    // Helmets.
    public const int PlagueMask = 70;
    /// <summary>
    /// A helmet that shared its id with an armour, consumable or piece of equipment would be hidden
    /// from AllItems.Find(int), which searches those sections first, though Find(Item) would still
    /// reach it by type.
    /// </summary>
    public const int RunnersSweatband = 71;
    public const int ProwlersHood = 72;
    public const int MisersCrown = 73;
    public const int StubbornBucket = 74;
    public const int ChampionsHelm = 75;
    public const int BearHood = 76;
    public const int StarryHat = 77;
    public const int CarvedPumpkin = 78;
    public const int CultistsMask = 79;
    public const int FlimsyCap = 80;
    public const int WolfsHead = 81;
    public const int LuckyTopper = 82;
    public const int WingedHelm = 83;
    public const int AntleredCrown = 84;

    // Armours.
    public const int LastStandFurs = 122;
    /// <summary>
    /// Armours follow directly on SaintsCenser, so the section changes between 121 and 122 without
    /// a gap.
    /// </summary>
    public const int LeatherJerkin = 123;
    public const int HandsomeShirt = 124;
    public const int GildedCuirass = 125;
    public const int ChampionsHarness = 126;
    public const int ApprenticeRobes = 127;
    public const int AdeptRobes = 128;
    public const int MasterRobes = 129;
    public const int LionPlate = 130;
    public const int CooksWhites = 131;
    public const int StormCuirass = 132;
    public const int TrappersPlate = 133;
    public const int OssuaryMail = 134;
    public const int BlastTartan = 135;

    // Weapons.
    public const int Longsword = 41;
    public const int FlangedMace = 42;
    public const int ThighBone = 43;
    public const int Cutlass = 44;
    public const int Shiv = 45;
    public const int BrokenSword = 46;
    public const int Kingsfall = 47;
    public const int KnottedClub = 48;
    public const int Dagger = 49;
    public const int ThanesHammer = 50;
    public const int Greatsword = 51;
    public const int BoarSpear = 52;
    public const int Cinderbrand = 53;
    public const int Doormaker = 54;
    public const int IronSkillet = 55;
    public const int Leech = 56;
    public const int KnuckleOfKings = 57;
    public const int Rapier = 58;
    public const int WizardsStaff = 59;
    public const int StaffOfRime = 60;
    public const int ClockworkSaw = 61;
    public const int Halberd = 62;
    public const int BatteringShield = 63;
    public const int DawnShard = 64;
    public const int StaffOfRubble = 65;
    public const int StaffOfBlight = 66;
    public const int StaffOfThorns = 67;
    public const int HuntingBow = 68;
    public const int OldTrusty = 69;
    /// <summary>
    /// The helmets begin at 70, right after OldTrusty, so the weapons go on at 400.
    /// </summary>
    public const int GoblinsRegret = 400;
    public const int ButchersFriend = 401;
    public const int RedHarvest = 402;
    public const int FallingPetal = 403;

    // Left-hand equipment.
    public const int BrokenShield = 100;
    public const int Buckler = 101;
    public const int KnightsShield = 102;
    public const int TowerShield = 103;
    /// <summary>
    /// 104, 105 and 108 name nothing here. For an id without an entry AllItems.Find returns null
    /// and RarityOf answers Common.
    /// </summary>
    public const int ThrowingRocks = 106;
    public const int SmokeBomb = 107;
    public const int FireWhirl = 109;
    public const int Fireball = 110;
    public const int Musket = 111;
    public const int StubbyBlaster = 112;
    public const int HopperMusket = 113;
    public const int PipeOrgan = 114;
    public const int Bomb = 115;
    public const int FireWall = 116;
    public const int FrostBall = 117;
    public const int DragonsBreath = 118;
    public const int MendingLight = 119;
    public const int TreadMine = 120;
    public const int SaintsCenser = 121;
    public const int BubbleWard = 500;
    public const int HomingShield = 501;

    // Bags, which are picked up but never enter the catalogue or the inventory.
    public const int Pouch = 600;
    /// <summary>
    /// With no catalogue entry for 600 or 601, DroppedItemDB.DropItem would give only its empty
    /// "Unknown item" object for a bag, whatever the type.
    /// </summary>
    public const int Backpack = 601;
}
