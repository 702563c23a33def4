/*
 * Holds the table of what each class starts with, and ties each entry to the stored flags that say
 * whether it is owned and whether it is the run's class. CharacterChoice finds an entry by its
 * position, calls Mark if it is unlocked, and later packs its Kit and stores its Health and
 * Stamina. During the run, Marked finds the entry again from the stored flags, so that
 * PassiveUpgrades can fetch its CardCoolDown. Entries must stand in the order of CharacterType,
 * because the table is read by position but the keys by Type.
 */
using static Duzared.Game.State.ItemId;
using CharacterType = Duzared.Game.Progression.CharacterChoice.CharacterType;

namespace Duzared.Game.Progression;

/// <summary>What a class starts a run with.</summary>
/// <param name="CoolDown">Seconds between uses of the special.</param>
/// <param name="CardCoolDown">The same, with the card that hastens it.</param>
/// <param name="CountPlayed">The achievement for setting out as this class.</param>
public sealed record CharacterClass(
    CharacterType Type,
    int Health,
    int Stamina,
    float CoolDown,
    float CardCoolDown,
    IReadOnlyList<KitEntry> Kit,
    Action<AchievementManager>? CountPlayed = null)
{
    /// <summary>By class index.</summary>
    public static IReadOnlyList<CharacterClass> All { get; } =
    [
        new(CharacterType.Adventurer, Health: 170, Stamina: 800, CoolDown: 17, CardCoolDown: 17,
            [Worn(Longsword), Worn(Buckler), Worn(LeatherJerkin), Stacked(RoastHaunch)]),
        new(CharacterType.Pirate, Health: 160, Stamina: 850, CoolDown: 15, CardCoolDown: 12,
            [Worn(Cutlass), Worn(HandsomeShirt), Worn(Musket), Stacked(CaveTrout), Stacked(CellarWine)],
            achievements => achievements.WeaponAchievements.PlayAsAPirate()),
        new(CharacterType.Mage, Health: 150, Stamina: 1000, CoolDown: 12, CardCoolDown: 14,
            [Worn(WizardsStaff), Worn(Fireball), Packed(DragonsBreath), Packed(FrostBall), Worn(StarryHat), Worn(MasterRobes)],
            achievements => achievements.WeaponAchievements.PlayAsMage()),
        new(CharacterType.Drunk, Health: 200, Stamina: 700, CoolDown: 10, CardCoolDown: 8,
            [Worn(Dagger), Stacked(CellarWine, 5), Stacked(CheeseWedge, 2), Stacked(LockPick, 2)]),
        new(CharacterType.Conjurer, Health: 150, Stamina: 1000, CoolDown: 30, CardCoolDown: 25,
            [Worn(Cinderbrand), Packed(RuneOfEmbers, 2), Worn(FireWall), Worn(AdeptRobes), Packed(HealthPotion)]),
        new(CharacterType.Lord, Health: 160, Stamina: 900, CoolDown: 15, CardCoolDown: 12,
            [Worn(MisersCrown), Worn(Greatsword), Worn(GildedCuirass), Stacked(RuneOfHire)],
            achievements => achievements.WeaponAchievements.PlayAsALord()),
        new(CharacterType.Chainsaw, Health: 180, Stamina: 800, CoolDown: 22, CardCoolDown: 19,
            [Worn(CarvedPumpkin), Worn(ClockworkSaw), Packed(ClockworkSaw), Worn(HandsomeShirt), Packed(RottenMeat, 5)]),
        new(CharacterType.Blink, Health: 180, Stamina: 900, CoolDown: 8, CardCoolDown: 4,
            [Worn(CultistsMask), Worn(FlangedMace), Worn(GildedCuirass), Packed(SmokeBomb), Packed(Apple, 4), Packed(HealingTonic)]),
        new(CharacterType.Arrow, Health: 150, Stamina: 1000, CoolDown: 8, CardCoolDown: 6,
            [Worn(FlimsyCap), Worn(HuntingBow), Worn(LeatherJerkin), Packed(RepairKit), Packed(RoastHaunch), Packed(Apple)]),
        new(CharacterType.MagicBalls, Health: 160, Stamina: 1000, CoolDown: 18, CardCoolDown: 15,
            [Worn(WolfsHead), Worn(Leech), Worn(MasterRobes), Packed(CheeseWheel), Packed(SecondWind)]),
        new(CharacterType.DarkParalysis, Health: 170, Stamina: 900, CoolDown: 18, CardCoolDown: 15,
            [
                Worn(PlagueMask), Worn(StaffOfBlight), Packed(BrokenSword), Worn(AdeptRobes),
                Packed(DubiousDraught), Packed(RottenMeat, 2), Packed(CheeseWedge), Packed(BookOfBones),
            ]),
        new(CharacterType.Chef, Health: 200, Stamina: 750, CoolDown: 8, CardCoolDown: 7,
            [
                Worn(RunnersSweatband), Worn(IronSkillet), Packed(Dagger), Worn(CooksWhites),
                Worn(Bomb), Packed(CheeseWheel), Packed(CaveTrout), Packed(HealthPotion),
            ]),
        new(CharacterType.Viking, Health: 200, Stamina: 850, CoolDown: 10, CardCoolDown: 10,
            [
                Worn(WingedHelm), Worn(HomingShield), Packed(StoutAle, 2), Packed(HornOfCommotion),
                Worn(LastStandFurs), Worn(ThanesHammer), Packed(CaveTrout),
            ]),
        new(CharacterType.Demo_man, Health: 160, Stamina: 800, CoolDown: 12, CardCoolDown: 13,
            [
                Worn(Bomb), Packed(TreadMine), Packed(RoastHaunch), Worn(FallingPetal),
                Packed(SaintsCenser), Worn(BlastTartan), Worn(LuckyTopper),
            ],
            achievements => achievements.ArmourAchievements.PlayAsDemoMan()),
        new(CharacterType.Wolf_Druid, Health: 200, Stamina: 1000, CoolDown: 14, CardCoolDown: 14,
            [Packed(Apple, 2), Packed(Waterskin), Worn(StaffOfThorns), Worn(AntleredCrown), Packed(ButchersFriend), Worn(StormCuirass)],
            achievements => achievements.HelmetAchievements.PlayAsDruid()),
    ];

    /// <summary>The class of the stored run, if one is marked.</summary>
    public static CharacterClass? Marked => All.LastOrDefault(candidate => StoredSettings.GetFlag(candidate.MarkerKey));

    /// <summary>
    /// Pirate is 1 and so uses ClassMarkers[1], while its unlock is ClassUnlocks[0], as the
    /// Adventurer has a marker but no unlock. A new class needs a marker key at its own number, or
    /// this lookup goes wrong for it.
    /// </summary>
    public string MarkerKey => Keys.ClassMarkers[(int)Type];

    /// <summary>None for the Adventurer, whom everyone owns.</summary>
    public string? UnlockKey => Type == CharacterType.Adventurer ? null : Keys.ClassUnlocks[(int)Type - 1];

    /// <summary>
    /// The null test comes first, so the Adventurer counts as owned without a look at the settings.
    /// For the others the flag is read anew at each call, so a class unlocked meanwhile counts at
    /// the next check.
    /// </summary>
    public bool IsUnlocked => UnlockKey is null || StoredSettings.GetFlag(UnlockKey);

    /// <summary>Makes this the class of the next run.</summary>
    public void Mark()
    {
        // Marked takes the last flagged class in the table, so an old marker must go first: with
        // Viking (12) still set, a change to Mage (2) would go on giving Viking. Whether the class
        // is unlocked is not checked here; ChooseClass does that before the call.
        RunState.SetAll(0, Keys.ClassMarkers);
        StoredSettings.SetInt(MarkerKey, 1);
        StoredSettings.SetReal(Keys.SpecialType, (int)Type);
        // A run starts on the plain cooldown. When card 14 is taken or loaded, SetCoolDownByClass
        // overwrites this same key with CardCoolDown, so the Pirate goes from 15 to 12. It finds
        // the class through the marker set above.
        StoredSettings.SetReal(Keys.SpecialTypeCoolDown, CoolDown);
    }

    /// <summary>
    /// CharacterChoice.Pack picks the slot from the item's type: weapon, armour, helmet or
    /// equipment. An item of another type lands in the plain inventory even though it is listed as
    /// worn.
    /// </summary>
    private static KitEntry Worn(int id) => new(id, IsWorn: true);

    /// <summary>
    /// The number is the size of one stack, not a count of entries: Packed(Apple, 4) adds a single
    /// item with an ItemStackCount of 4.
    /// </summary>
    private static KitEntry Packed(int id, int stack = 1) => new(id, IsWorn: false, stack);

    /// <summary>
    /// JoinsStack makes Pack look for a held stack of the same item first. If there is none, or the
    /// item cannot be stowed, it is added as an item of its own, so Stacked(CellarWine, 5) with no
    /// wine held becomes a new stack of 5.
    /// </summary>
    private static KitEntry Stacked(int id, int stack = 1) => new(id, IsWorn: false, stack, JoinsStack: true);
}
