namespace Duzared.Game.Services;

/// <summary>The far end of the goblin bridge.</summary>
public sealed class CrossBridgeAchievement : Component
{
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsOnPlayersSide())
        {
            AchievementManager.Instance.WeaponAchievements.OpenTheGolbinBridge();
        }
    }
}
