/*
 * Ends a won run when the player's collider enters the zone. OnOverlapBegin shows the victory
 * panel, then WinGame writes the unlocks, ends the run, pays out the modes and saves the
 * achievement stats. ReloadGame then loads the scene with GameStarted at 0, so MainMenu leaves the
 * menu up instead of building a floor.
 */
namespace Duzared.Game.State;

/// <summary>The way out of the last floor: the hero who steps into it has won.</summary>
public sealed class GameCompleteZone : Component
{
    public static void WinGame()
    {
        CheckUnlocks();
        RunState.End();
        RunState.SetAll(1, Keys.HasPlayed, Keys.HasWonGame);
        StoredSettings.SetInt(Keys.CurrentFloor, 0);
        RewardModes(PlayerBuffsAndCurses.Instance);
        // Cleared only after RewardModes has paid out, so neither mode stays stored for the next
        // run.
        RunState.SetAll(0, Keys.Darkness, Keys.Hardcore);

        var achievements = AchievementManager.Instance;
        achievements.WeaponAchievements.Vegetarian();
        achievements.ArmourAchievements.Cannibal();
        achievements.ConsumableAchievements.Pescetarianism();
        achievements.ArmourAchievements.Vegan();
        SaveLoadAchievements.Instance.SaveAchievementStats();
        Analytics.Record("Victory");
    }

    public static void CheckUnlocks()
    {
        var weapons = AchievementManager.Instance.WeaponAchievements;
        if (StoredSettings.GetFlag(Keys.IsAdventurer))
        {
            weapons.CompleteTheGameAsAAdventurer();
        }

        // Set on any win, whereas Chainsaw below needs the IsLord flag.
        RunState.SetAll(1, Keys.BossClassUnlocks);
        if (StoredSettings.GetFlag(Keys.IsLord))
        {
            StoredSettings.SetInt(Keys.Chainsaw, 1);
            weapons.CompleteDungeonAsLord();
        }
    }

    /// <summary>The victory panel's way back to the menu.</summary>
    public static void ReloadGame() => LoadScene.ResumeAndReload();

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsThePlayer())
        {
            Scene.Require<VictoryPanel>().Owner.Active = true;
            WinGame();
        }
    }

    private static void RewardModes(PlayerBuffsAndCurses modes)
    {
        if (modes.IsHardcore)
        {
            RunState.SetAll(1, Keys.HasWonGameHardcore, Keys.Viking);
            Analytics.Record("Hardcore Victory");
        }

        if (modes.IsDarkness)
        {
            RunState.SetAll(1, Keys.HasWonGameDarkness, Keys.DemoMan);
            Analytics.Record("Darkness Victory");
        }

        // Each mode pays on its own and both together add WolfDruid: with both on, five keys
        // become 1 and two victories are recorded here.
        if (modes.IsHardcore && modes.IsDarkness)
        {
            StoredSettings.SetInt(Keys.WolfDruid, 1);
        }
    }
}
