/*
 * Writes the stored keys at a floor's end, so that the next scene load or Continue knows where to
 * go. FloorCompleted opens the end screen and stops time, which LoadScene.ResumeAndReload starts
 * again; HandlePlayerDeath keeps the records and ends the run.
 */
namespace Duzared.Game.State;

/// <summary>Keeps the books when a floor ends, by its exit or by the hero's death.</summary>
public sealed class GameController : Manager<GameController>
{
    private static readonly Dictionary<int, string> BossTitles = new()
    {
        [4] = "goblin_king",
        [8] = "frost_king",
        [12] = "mystic_boss",
        [16] = "temple_boss",
        [20] = "final_boss",
    };

    /// <summary>
    /// Set by the first FloorCompleted and never reset, so later calls on this instance do nothing.
    /// </summary>
    private bool _floorIsCompleted;

    public void FloorCompleted(int floorNumber)
    {
        if (_floorIsCompleted)
        {
            return;
        }

        _floorIsCompleted = true;
        var floor = FloorStage.Number;
        var screen = Scene.Require<EndOfFloorScreenManager>();
        if (BossTitles.TryGetValue(floor, out var title))
        {
            screen.FloorCompleteMainTitle.Show(title);
        }

        screen.Owner.Active = true;
        // Leaving floor 8 shows frost_king and stores 9; IsInRewardMenu makes a later Continue
        // build that floor afresh.
        StoredSettings.SetInt(Keys.IsInRewardMenu, 1);
        StoredSettings.SetInt(Keys.CurrentFloor, floor + 1);
        Time.Scale = 0;
    }

    public void HandlePlayerDeath()
    {
        KeepBest(Keys.MaxLoot, Keys.CurrentLoot);
        KeepBest(Keys.MaxScore, Keys.CurrentScore);
        StoredSettings.SetInt(Keys.LastFloorReached, FloorStage.Number);
        StoredSettings.SetInt(Keys.CurrentFloor, 1);
        RunState.End();
        RunState.StoredPosition = Vector3.Zero;
        MusicManager.Instance.ChangeToNormalMusic();
    }

    private static void KeepBest(string best, string current)
    {
        // A tie leaves the stored best alone.
        if (StoredSettings.GetInt(current) > StoredSettings.GetInt(best))
        {
            StoredSettings.SetInt(best, StoredSettings.GetInt(current));
        }
    }
}
