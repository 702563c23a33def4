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
            [Worn(41), Worn(101), Worn(123), Stacked(2)]),
        new(CharacterType.Pirate, Health: 160, Stamina: 850, CoolDown: 15, CardCoolDown: 12,
            [Worn(44), Worn(124), Worn(111), Stacked(3), Stacked(1)],
            achievements => achievements.WeaponAchievements.PlayAsAPirate()),
        new(CharacterType.Mage, Health: 150, Stamina: 1000, CoolDown: 12, CardCoolDown: 14,
            [Worn(59), Worn(110), Packed(118), Packed(117), Worn(77), Worn(129)],
            achievements => achievements.WeaponAchievements.PlayAsMage()),
        new(CharacterType.Drunk, Health: 200, Stamina: 700, CoolDown: 10, CardCoolDown: 8,
            [Worn(49), Stacked(1, 5), Stacked(7, 2), Stacked(5, 2)]),
        new(CharacterType.Conjurer, Health: 150, Stamina: 1000, CoolDown: 30, CardCoolDown: 25,
            [Worn(53), Packed(302, 2), Worn(116), Worn(128), Packed(0)]),
        new(CharacterType.Lord, Health: 160, Stamina: 900, CoolDown: 15, CardCoolDown: 12,
            [Worn(73), Worn(51), Worn(125), Stacked(301)],
            achievements => achievements.WeaponAchievements.PlayAsALord()),
        new(CharacterType.Chainsaw, Health: 180, Stamina: 800, CoolDown: 22, CardCoolDown: 19,
            [Worn(78), Worn(61), Packed(61), Worn(124), Packed(9, 5)]),
        new(CharacterType.Blink, Health: 180, Stamina: 900, CoolDown: 8, CardCoolDown: 4,
            [Worn(79), Worn(42), Worn(125), Packed(107), Packed(8, 4), Packed(4)]),
        new(CharacterType.Arrow, Health: 150, Stamina: 1000, CoolDown: 8, CardCoolDown: 6,
            [Worn(80), Worn(68), Worn(123), Packed(10), Packed(2), Packed(8)]),
        new(CharacterType.MagicBalls, Health: 160, Stamina: 1000, CoolDown: 18, CardCoolDown: 15,
            [Worn(81), Worn(56), Worn(129), Packed(6), Packed(14)]),
        new(CharacterType.DarkParalysis, Health: 170, Stamina: 900, CoolDown: 18, CardCoolDown: 15,
            [Worn(70), Worn(66), Packed(46), Worn(128), Packed(11), Packed(9, 2), Packed(7), Packed(305)]),
        new(CharacterType.Chef, Health: 200, Stamina: 750, CoolDown: 8, CardCoolDown: 7,
            [Worn(71), Worn(55), Packed(49), Worn(131), Worn(115), Packed(6), Packed(3), Packed(0)]),
        new(CharacterType.Viking, Health: 200, Stamina: 850, CoolDown: 10, CardCoolDown: 10,
            [Worn(83), Worn(501), Packed(15, 2), Packed(303), Worn(122), Worn(50), Packed(3)]),
        new(CharacterType.Demo_man, Health: 160, Stamina: 800, CoolDown: 12, CardCoolDown: 13,
            [Worn(115), Packed(120), Packed(2), Worn(403), Packed(121), Worn(135), Worn(82)],
            achievements => achievements.ArmourAchievements.PlayAsDemoMan()),
        new(CharacterType.Wolf_Druid, Health: 200, Stamina: 1000, CoolDown: 14, CardCoolDown: 14,
            [Packed(8, 2), Packed(16), Worn(67), Worn(84), Packed(401), Worn(132)],
            achievements => achievements.HelmetAchievements.PlayAsDruid()),
    ];

    /// <summary>The class of the stored run, if one is marked.</summary>
    public static CharacterClass? Marked => All.LastOrDefault(candidate => StoredSettings.GetFlag(candidate.MarkerKey));

    public string MarkerKey => Keys.ClassMarkers[(int)Type];

    /// <summary>None for the Adventurer, whom everyone owns.</summary>
    public string? UnlockKey => Type == CharacterType.Adventurer ? null : Keys.ClassUnlocks[(int)Type - 1];

    public bool IsUnlocked => UnlockKey is null || StoredSettings.GetFlag(UnlockKey);

    /// <summary>Makes this the class of the next run.</summary>
    public void Mark()
    {
        RunState.SetAll(0, Keys.ClassMarkers);
        StoredSettings.SetInt(MarkerKey, 1);
        StoredSettings.SetReal(Keys.SpecialType, (int)Type);
        StoredSettings.SetReal(Keys.SpecialTypeCoolDown, CoolDown);
    }

    private static KitEntry Worn(int id) => new(id, IsWorn: true);

    private static KitEntry Packed(int id, int stack = 1) => new(id, IsWorn: false, stack);

    private static KitEntry Stacked(int id, int stack = 1) => new(id, IsWorn: false, stack, JoinsStack: true);
}
