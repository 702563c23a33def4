namespace Duzared.Game.State;

/// <summary>A button that leaves a screen by loading the scene again: on to the next floor, or back to the menu.</summary>
public sealed class LoadScene : Component
{
    public required Sound SkipRewardSFX { get; init; }

    /// <summary>The run is over, so the load shows the menu.</summary>
    public bool IsDead { get; init; }

    /// <summary>A load keeps the time scale, so leaving a screen that stopped time has to start it again.</summary>
    public static void ResumeAndReload()
    {
        Time.Scale = 1;
        Scene.Reload();
    }

    public void LoadSceneByIndex()
    {
        if (IsDead)
        {
            StoredSettings.SetInt(Keys.GameStarted, 0);
        }

        Cue.Play(SkipRewardSFX);
        ResumeAndReload();
    }
}
