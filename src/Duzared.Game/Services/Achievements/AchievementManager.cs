/*
 * Receives game events, records them in AchievementStats and unlocks catalogue items as rewards.
 * The achievement groups update the statistics and compare them with their goals; when one is met
 * and AlreadyUnlocked says no, they call back UnlockAndSpawnAchievementBox, which sets the flag,
 * shows the toast and saves. Diets work by exclusion: meals clear their flags, and
 * ArmourAchievements rewards a flag that is still set.
 */
namespace Duzared.Game.Services;

/// <summary>Holds the achievement statistics and unlocks the items they earn.</summary>
public sealed class AchievementManager : Manager<AchievementManager>
{
    public AchievementManager()
    {
        ArmourAchievements = new ArmourAchievements(this);
        ConsumableAchievements = new ConsumableAchievements(this);
        HelmetAchievements = new HelmetAchievements(this);
        UtilityAchievements = new UtilityAchievements(this);
        WeaponAchievements = new WeaponAchievements(this);
    }

    /// <summary>The foods that end one diet or another.</summary>
    public enum FoodType
    {
        MEAT,
        FISH,
        DAIRY,
        ROTTENMEAT,
    }

    /// <summary>
    /// The groups read this through the manager at each use, so a replaced object takes effect at
    /// once; a reference kept elsewhere would go on changing the old one.
    /// </summary>
    public SavedAchievementStats AchievementStats { get; set; } = new();
    public ArmourAchievements ArmourAchievements { get; }
    public ConsumableAchievements ConsumableAchievements { get; }
    public HelmetAchievements HelmetAchievements { get; }
    public UtilityAchievements UtilityAchievements { get; }
    public WeaponAchievements WeaponAchievements { get; }

    protected override bool IsPersistent => true;

    public void AddKill(EnemyHealth.EnemyType enemyType)
    {
        AchievementStats.No_Kills++;
        UtilityAchievements.Get500Kills();
        // A type without a case still counts in No_Kills and reaches Get500Kills, but no
        // achievement of its own.
        switch (enemyType)
        {
            case EnemyHealth.EnemyType.HUMAN:
                ConsumableAchievements.KillFiftyHumans();
                break;
            case EnemyHealth.EnemyType.ORC:
                ConsumableAchievements.KillFiftyOrcs();
                WeaponAchievements.Kill250Orcs();
                break;
            // GHOST kills feed the same consumable achievement as WRAITH kills, but do not reach
            // KillAWraith.
            case EnemyHealth.EnemyType.GHOST:
                ConsumableAchievements.Kill25Wraiths();
                break;
            case EnemyHealth.EnemyType.WRAITH:
                ConsumableAchievements.Kill25Wraiths();
                ArmourAchievements.KillAWraith();
                break;
            case EnemyHealth.EnemyType.SKELETON:
                ConsumableAchievements.KillFiftySkeletons();
                WeaponAchievements.Kill250Skeletons();
                break;
            case EnemyHealth.EnemyType.TROLL:
                WeaponAchievements.KillATroll();
                break;
            case EnemyHealth.EnemyType.DWARF:
                WeaponAchievements.Kill25Dwarfs();
                break;
            case EnemyHealth.EnemyType.PIG:
                HelmetAchievements.KillAPigButcher();
                break;
        }
    }

    /// <summary>Ends every diet of this run that does not allow the food.</summary>
    public void DecideDiet(FoodType foodType)
    {
        // Vegan ends with any of these foods. The &= lines below can clear a flag but not restore
        // one: after FISH, of the four only Pescatarian can survive, and a later DAIRY leaves it
        // as it was.
        BreakVegan();
        AchievementStats.Vegetarian &= foodType is FoodType.DAIRY;
        AchievementStats.Pescatarian &= foodType is FoodType.DAIRY or FoodType.FISH;
        AchievementStats.Cannibal &= foodType is FoodType.ROTTENMEAT;
    }

    public void BreakVegetarian() => AchievementStats.Vegetarian = false;

    public void BreakPescatarian() => AchievementStats.Pescatarian = false;

    public void BreakVegan() => AchievementStats.Vegan = false;

    public void BreakCannibal() => AchievementStats.Cannibal = false;

    public void AddPlayerDeaths() => AchievementStats.No_PlayerDeaths++;

    public void CrateSmashCount() => AchievementStats.No_CratesSmashed++;

    public void ResetOneRunStats() => AchievementStats.ResetOneRunStats();

    public bool AlreadyUnlocked(int id, ItemDictionary itemDictionary) => itemDictionary.GetValueOrDefault(id) is { IsUnlocked: true };

    public void Unlock(int id, ItemDictionary itemDictionary) => itemDictionary[id].IsUnlocked = true;

    /// <summary>Unlocks an item for good, announces it and saves at once.</summary>
    public void UnlockAndSpawnAchievementBox(int id, ItemDictionary itemDictionary)
    {
        // Must come before SaveUnlockedItems, which writes the flags as they stand.
        Unlock(id, itemDictionary);
        // Without a current UIManager the toast is skipped, but the unlock and the saving still
        // happen.
        UIManager.Current?.SpawnAchievement(id);
        Cue.Play(ObjectPooler.Instance.AchievementSound);
        Cue.Play(ObjectPooler.Instance.AchievementSound2);
        SaveLoadAchievements.Instance.SaveAchievementStats();
        // This also clears TempUnlocked throughout the catalogue, so earning an achievement ends
        // the unlocks that adverts lent.
        UnlockedItemsDB.Instance.SaveUnlockedItems();
    }

    /// <summary>Unlocks an item until the unlocks are next saved.</summary>
    public void TempUnlocked(int id, ItemDictionary itemDictionary) => itemDictionary[id].TempUnlocked = true;
}
