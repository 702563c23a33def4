/*
 * Names the places of one array, _taken, so that game rules can ask for a card's power by name.
 * UnlockPassive sets a place, both for a fresh choice and for a card loaded from the file, and
 * ResetPassiveUpgrades clears them together. The same array decides what is still on offer, since
 * a taken card drops out of PassiveUpgradesDict.
 */
namespace Duzared.Game.Progression;

// The cards by their index, which names their texts and stands in the file.
public sealed partial class PassiveUpgrades
{
    /// <summary>
    /// Cards run from 0 to 24. A higher count also needs entries in PassiveUpgradeController's
    /// Kinds and Emblems, which are read by the same index.
    /// </summary>
    public const int CardCount = 25;
    public const int BackfireCard = 1;
    public const int ThriftyShotCard = 5;
    public const int WeaponRescueCard = 6;
    public const int HelmetRescueCard = 7;
    public const int ArmourRescueCard = 8;
    public const int ReduceSpecialTimeCard = 14;
    public const int FollowerCard = 17;
    public const int CoffinCard = 24;

    private readonly bool[] _taken = new bool[CardCount];

    public bool HealthNewFloor => _taken[0];

    public bool EnemiesHurtThemselvesOnHit => _taken[BackfireCard];

    public bool DashStaminaDrainReduced => _taken[2];

    public bool IncreaseChestSpawnRate => _taken[3];

    public bool ExplosiveDamageHurtsLess => _taken[4];

    public bool DontWasteProjectileChance => _taken[ThriftyShotCard];

    public bool WeaponToFullDurability => _taken[WeaponRescueCard];

    public bool HelmetToFullDurability => _taken[HelmetRescueCard];

    public bool ArmourToFullDurability => _taken[ArmourRescueCard];

    public bool DashDamageEnemies => _taken[9];

    public bool DashKnocksFoesOver => _taken[10];

    public bool StaminaRechargeRate => _taken[11];

    public bool MovementSpeed => _taken[12];

    public bool ReducedPrice => _taken[13];

    /// <summary>
    /// Besides raising this flag, taking card 14 makes UnlockPassive store the marked class's
    /// CardCoolDown.
    /// </summary>
    public bool ReduceSpecialTime => _taken[ReduceSpecialTimeCard];

    public bool SpecialInstantReuse => _taken[15];

    public bool IncreaseCriticalDamageChance => _taken[16];

    public bool FollowerOnFloor => _taken[FollowerCard];

    public bool IncreasesLightDamage => _taken[18];

    public bool IncreasesHeavyDamage => _taken[19];

    public bool ComboGivesStamina => _taken[20];

    public bool DestroyedWallsGiveGold => _taken[21];

    public bool HungerSlowed => _taken[22];

    public bool CriticalDamage => _taken[23];

    public bool ShowCoffinTraps => _taken[CoffinCard];

    /// <summary>
    /// Card 14 gives "14_passive_name".
    /// </summary>
    public static string NameKeyOf(int card) => $"{card}_passive_name";

    /// <summary>Floats a card's name over the spot where its luck has just struck.</summary>
    public static void ShowTriggered(int card, Vector3 position) =>
        UIManager.Instance.SpawnHitMarkerLocalised(NameKeyOf(card), position, Color.White);
}
