namespace Duzared.Game.Services;

/// <summary>The toast that names an achievement and says how it was earned.</summary>
public sealed class AchievementNotification : Component
{
    public required TextLocaliserUI Name { get; init; }
    public required TextLocaliserUI HowToUnlock { get; init; }

    /// <summary>The achievement it names.</summary>
    public int Index { get; private set; }

    public static string NameKey(int rewardId) => $"{rewardId}_achievement_name";

    public static string RuleKey(int rewardId) => $"{rewardId}_achievement";

    public void Setup(int index)
    {
        Index = index;
        Name.Show(NameKey(index));
        HowToUnlock.Show(RuleKey(index));
    }
}
