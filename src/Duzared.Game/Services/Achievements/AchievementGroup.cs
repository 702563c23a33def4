namespace Duzared.Game.Services;

/// <summary>The few shapes that all achievements share. A group's rewards are ids in one section of the catalogue.</summary>
public abstract class AchievementGroup(AchievementManager hub, Item.ItemType rewardType)
{
    protected SavedAchievementStats Stats => hub.AchievementStats;

    /// <summary>Earned the first time it happens, and never again.</summary>
    protected void Once(ref bool happened, int reward)
    {
        if (!happened)
        {
            Set(ref happened, reward);
        }
    }

    /// <summary>Earned whenever it happens while the reward is locked.</summary>
    protected void Set(ref bool happened, int reward)
    {
        happened = true;
        When(true, reward);
    }

    protected void Count(ref int count, int goal, int reward) => Sum(ref count, 1, goal, reward);

    protected void Sum<T>(ref T total, T amount, T goal, int reward)
        where T : INumber<T>
    {
        total += amount;
        When(total >= goal, reward);
    }

    protected void When(bool earned, int reward)
    {
        if (earned)
        {
            Unlock(reward, AllItems.Instance.SectionOf(rewardType)!);
        }
    }

    protected void Unlock(int reward, ItemDictionary section)
    {
        if (!hub.AlreadyUnlocked(reward, section))
        {
            hub.UnlockAndSpawnAchievementBox(reward, section);
        }
    }
}
