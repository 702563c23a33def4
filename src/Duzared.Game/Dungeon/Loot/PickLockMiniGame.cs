namespace Duzared.Game.Dungeon;

/// <summary>Spends the hero's lock picks on chests. There is no skill in it: one pick opens one lock.</summary>
public sealed class PickLockMiniGame : Component
{
    private static Item? Picks => PlayerInventory.Instance.Find(Item.LockPickId);

    /// <summary>Spends a pick, if there is one.</summary>
    public bool CheckForKeysTHenOpen()
    {
        if (Picks == null)
        {
            Cue.Play(ObjectPooler.Instance.NoLockpicks);
            return false;
        }

        RemoveLockPick();
        return true;
    }

    public int ReturnPickLockCount() => Picks?.ItemStackCount ?? 0;

    public void RemoveLockPick()
    {
        if (Picks is { } picks && --picks.ItemStackCount <= 0)
        {
            PlayerInventory.Instance.Remove(picks);
            Cue.PlayAny(ObjectPooler.Instance.LockpickSounds);
            AchievementManager.Instance.ConsumableAchievements.NumberOfUnlockedChests();
        }

        PlayerInventory.Instance.SaveAndReload();
    }
}
