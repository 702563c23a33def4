namespace Duzared.Game.Services;

/// <summary>What the menu's community button earns.</summary>
public static class DiscordAchievementWrapper
{
    public static void OpenDiscordAchievement() => AchievementManager.Instance.UtilityAchievements.OpenDiscord();
}
