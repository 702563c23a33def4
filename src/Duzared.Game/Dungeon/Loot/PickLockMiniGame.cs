namespace Duzared.Game.Dungeon;

/// <summary>Spends the hero's lock picks on chests. There is no skill in it: one pick opens one lock.</summary>
public sealed class PickLockMiniGame : Component
{
    /// <summary>Which of the rising notes confirms an opened lock.</summary>
    private const int OpenedNote = 2;

    /// <summary>The chest that <see cref="Unlock"/> opens.</summary>
    public LockedChest? CurrentLockedChest { get; init; }

    private static Item? Picks => PlayerInventory.Instance.FirstOf(ItemId.LockPick);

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

    public void Unlock()
    {
        CurrentLockedChest?.UnlockChest();
        ClosePanel();
        Cue.Play(ObjectPooler.Instance.CorrectPlaceScaleSFX[OpenedNote]);
    }

    public void ClosePanel() => Owner.Active = false;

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
