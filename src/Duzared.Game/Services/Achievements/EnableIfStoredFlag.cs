namespace Duzared.Game.Services;

/// <summary>A stand that shows its trophy once a stored flag is set.</summary>
public sealed class EnableIfStoredFlag : Component
{
    public required string PrefString { get; init; }
    public required SceneObject AchievementTrophy { get; init; }

    protected override void OnEnable()
    {
        if (StoredSettings.GetFlag(PrefString))
        {
            AchievementTrophy.Active = true;
        }
    }
}
