/*
 * Moves the achievement statistics between the data file and AchievementManager, which holds the
 * live object. They are loaded on enabling and written on pausing and quitting, and AdsManager
 * also saves them after lending an item.
 */
namespace Duzared.Game.Services;

/// <summary>Keeps the achievement statistics in their file.</summary>
public sealed class SaveLoadAchievements : Manager<SaveLoadAchievements>
{
    public const string FileName = "SavedAchievementData.dat";

    protected override bool IsPersistent => true;

    /// <summary>
    /// Replaces the whole live object. When the read gives null, a fresh set of statistics takes
    /// its place.
    /// </summary>
    public void LoadAchievementStats() =>
        AchievementManager.Instance.AchievementStats = DataFiles.Read<SavedAchievementStats>(FileName) ?? new SavedAchievementStats();

    public void SaveAchievementStats() => DataFiles.Write(FileName, AchievementManager.Instance.AchievementStats);

    public void DeleteSave()
    {
        Log.Info("Was Delted Achievements");
        DataFiles.Delete(FileName);
        // Reloading swaps the live statistics too; otherwise the next pause or quit would write
        // the deleted progress back.
        LoadAchievementStats();
    }

    protected override void OnEnable() => LoadAchievementStats();

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            SaveAchievementStats();
        }
    }

    protected override void OnQuit() => SaveAchievementStats();
}
