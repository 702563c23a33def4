namespace Duzared.Game.UI;

/// <summary>
/// Tells a player who skipped the lessons, once he has taken the sword laid out for him, that it went into the backpack and
/// not into his hand; otherwise he meets the first goblin with his fists and no idea why.
/// </summary>
public sealed class SkippedSwordNotice : Component
{
    public const string NoticeKey = "skipped_sword";

    /// <summary>The sword's pick-up, which is gone once it has been taken.</summary>
    public required SceneObject Sword { get; init; }

    protected override void OnFrame()
    {
        if (Sword.Exists())
        {
            return;
        }

        Enabled = false;
        if (PlayerInventory.Instance.ItemIn(Item.InventoryPostion.Weapon) is null)
        {
            UIManager.Instance.SpawnNotification(NoticeKey);
        }
    }
}
