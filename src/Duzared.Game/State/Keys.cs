namespace Duzared.Game.State;

/// <summary>The names of the game's values in <see cref="StoredSettings"/>. Saves depend on their exact spelling.</summary>
public static class Keys
{
    // The run in progress: integers.
    public const string CurrentFloor = "CurrentFloor";
    public const string CurrentSeed = "CurrentSeed";
    public const string PreviousSeed = "PreviousSeed";
    public const string HasPosition = "HasPosition";
    public const string GameStarted = "GameStarted";
    public const string HasSave = "HasSave";
    public const string IsInRewardMenu = "IsInRewardMenu";
    public const string CurrentLoot = "CurrentLoot";
    public const string CoinCollectedOnFloor = "CoinCollectedOnFloor";
    public const string GemCollectedOnFloor = "GemCollectedOnFloor";
    public const string StolenLoot = "StolenLoot";
    public const string CurrentGems = "CurrentGems";
    public const string SpentGems = "SpentGems";
    public const string CurrentHunger = "CurrentHunger";
    public const string PlayerBackPackSize = "PlayerBackPackSize";
    public const string XP = "XP";
    public const string Rank = "Rank";
    public const string RandomEvent = "randomevent";
    public const string RandomTip = "randomtip";
    public const string FightClub = "FightClub";
    public const string DidFall = "DidFall";

    // Where the floor's seeded draws and its common chance stood, on a fresh floor, as its props were scattered and as its
    // items were laid. The same floor continued draws less before them: no cards or new event as the hero arrives, and
    // no enemies, whom the floor save brings back.
    public const string PropDraws = "PropDraws";
    public const string PropChanceDraws = "PropChanceDraws";
    public const string ItemDraws = "ItemDraws";
    public const string ItemChanceDraws = "ItemChanceDraws";
    public const string Hardcore = "Hardcore";
    public const string Darkness = "Darkness";
    public const string IsTutorial = "IsTutorial";
    public const string TrackNumber = "TrackNumber";

    // The run in progress: reals.
    public const string PosX = "PosX";
    public const string PosY = "PosY";
    public const string PosZ = "PosZ";
    public const string FloorSecondsPlayed = "FloorSecondsPlayed";
    public const string PlayersHealth = "PlayersHealth";
    public const string PlayersHealthMax = "PlayersHealthMax";
    public const string PlayersStaminaMax = "PlayersStaminaMax";
    public const string PlayersDashMax = "PlayersDashMax";
    public const string SpecialType = "SpecialType";
    public const string SpecialTypeCoolDown = "SpecialTypeCoolDown";

    // The class the run was started with: one of these is 1.
    public const string IsAdventurer = "IsAdventurer";
    public const string IsPirate = "IsPirate";
    public const string IsMage = "IsMage";
    public const string IsDrunk = "IsDrunk";
    public const string IsConjurer = "IsConjurer";
    public const string IsLord = "IsLord";
    public const string IsChainsaw = "IsChainsaw";
    public const string IsBlink = "IsBlink";
    public const string IsArrow = "IsArrow";
    public const string IsMagicBalls = "IsMagicBalls";
    public const string IsDarkParalysis = "IsDarkParalysis";
    public const string IsChef = "IsChef";
    public const string IsViking = "IsViking";
    public const string IsDemoMan = "IsDemoMan";
    public const string IsWolfDruid = "IsWolfDruid";

    // Classes the player owns. The Adventurer needs no unlock.
    public const string Pirate = "Pirate";
    public const string Mage = "Mage";
    public const string Drunk = "Drunk";
    public const string Conjurer = "Conjurer";
    public const string Lord = "Lord";
    public const string Chainsaw = "Chainsaw";
    public const string Blink = "Blink";
    public const string Arrow = "Arrow";
    public const string MagicBalls = "MagicBalls";
    public const string DarkParalysis = "DarkParalysis";
    public const string Chef = "Chef";
    public const string Viking = "Viking";
    public const string DemoMan = "DemoMan";
    public const string WolfDruid = "WolfDruid";

    // Tiers, 0 to 5, of the permanent upgrades.
    public const string BaseDamage = "BaseDamage";
    public const string BaseHealth = "BaseHealth";
    public const string BaseStamina = "BaseStamina";
    public const string BaseCapacity = "BaseCapacity";
    public const string BaseSpeed = "BaseSpeed";
    public const string BaseDashSpeed = "BaseDashSpeed";
    public const string BaseCoolDownSpecial = "BaseCoolDownSpecial";

    // Other progress that outlives a run.
    public const string HasPlayed = "HasPlayed";
    public const string LegacyPoints = "LegacyPoints";
    public const string PreviousLegacyPoints = "PreviousLegacyPoints";
    public const string OfflineEarned = "OfflineEarned";
    public const string TrackedSpending = "TrackedSpending";
    public const string HasWonGame = "HasWonGame";
    public const string HasWonGameHardcore = "HasWonGameHardcore";
    public const string HasWonGameDarkness = "HasWonGameDarkness";
    public const string HasReachedBoss1 = "HasReachedBoss1";
    public const string EarlyAccess = "EarlyAccess";
    public const string LastFloorReached = "LastFloorReached";
    public const string MaxLoot = "MaxLoot";
    public const string MaxScore = "MaxScore";
    public const string CurrentScore = "CurrentScore";
    public const string HasGoneIntoTheAbyss = "HasGoneIntoTheAbyss";

    // Options. Only the brightness is a real; for Music, SFX and Vibrate, 1 means off.
    public const string Res = "Res";
    public const string NativeWidth = "NativeWidth";
    public const string NativeHeight = "NativeHeight";
    public const string FPS = "FPS";
    public const string Music = "Music";
    public const string SFX = "SFX";
    public const string Vibrate = "Vibrate";
    public const string AtackButton = "AtackButton";
    public const string JoystickPref = "JoystickPref";
    public const string CurrentBrightness = "CurrentBrightness";
    public const string CurrentLanguageIndex = "currentLanguageIndex";
    public const string HasRetrievedFonts = "HasRetrievedFonts";

    /// <summary>In <see cref="RandomEvent"/>: this floor has no event.</summary>
    public const int NoRandomEvent = 99;

    /// <summary>In <see cref="RandomTip"/>: the next loading screen draws a new tip.</summary>
    public const int DrawNewTip = 99;

    /// <summary>In <see cref="PreviousSeed"/>: no seed has failed.</summary>
    public const int NoPreviousSeed = -1;

    /// <summary>The class markers, by class index.</summary>
    public static readonly IReadOnlyList<string> ClassMarkers =
    [
        IsAdventurer, IsPirate, IsMage, IsDrunk, IsConjurer, IsLord, IsChainsaw, IsBlink,
        IsArrow, IsMagicBalls, IsDarkParalysis, IsChef, IsViking, IsDemoMan, IsWolfDruid,
    ];

    /// <summary>The unlock flags of classes 1 to 14, so a class's flag is at its index minus one.</summary>
    public static readonly IReadOnlyList<string> ClassUnlocks =
        [Pirate, Mage, Drunk, Conjurer, Lord, Chainsaw, Blink, Arrow, MagicBalls, DarkParalysis, Chef, Viking, DemoMan, WolfDruid];

    /// <summary>The classes that the five bosses unlock, in the order in which they are met.</summary>
    public static readonly IReadOnlyList<string> BossClassUnlocks = [Pirate, Mage, Drunk, Conjurer, Lord];

    public static readonly IReadOnlyList<string> UpgradeTiers =
        [BaseDamage, BaseHealth, BaseStamina, BaseCapacity, BaseSpeed, BaseDashSpeed, BaseCoolDownSpecial];
}
