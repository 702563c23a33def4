/*
 * Wipes progress held in saves and in stored keys, then has the scene loaded again. ResetGameData
 * does not check the prompt, so whatever calls it must have asked first.
 */
namespace Duzared.Game.State;

// Forgetting all progress.
public sealed partial class SettingsMenu
{
    /// <summary>
    /// A new progress key must be added here, or its old value outlives a reset. Language, sound,
    /// joystick and quality keys are left out, so those choices survive.
    /// </summary>
    private static readonly string[] ProgressKeys =
    [
        Keys.CurrentGems, Keys.HasPlayed, Keys.GameStarted, Keys.HasSave, .. Keys.ClassUnlocks, Keys.LegacyPoints, .. Keys.UpgradeTiers,
        Keys.HasReachedBoss1, Keys.HasWonGame, Keys.HasWonGameHardcore, Keys.HasWonGameDarkness, Keys.Hardcore, Keys.Darkness,
        Keys.HasRetrievedFonts,
    ];

    /// <summary>The question asked before <see cref="ResetGameData"/>.</summary>
    public required SceneObject AreYouSure { get; init; }

    /// <summary>Forgets all progress and loads the menu again. The settings stay.</summary>
    public static void ResetGameData()
    {
        GemItemBuyManager.ResetUnlocked();
        PlayerInventory.Instance.DeleteSave();
        SaveLoadAchievements.Instance.DeleteSave();
        UnlockedItemsDB.Instance.SaveUnlockedItems();
        RunState.SetAll(0, ProgressKeys);
        LegacyPointsManager.Instance.UpdateUIEvent(0);
        CharacterProgressUpgrades.Instance.UpdateStats();
        // Reloading comes last, so that the menu is built from the cleared values.
        LoadScene.ResumeAndReload();
    }

    public void ToggleResetGameDataPrompt() => AreYouSure.Active = !AreYouSure.Active;
}
