namespace Duzared.Game.Dungeon;

/// <summary>A pouch or backpack that lets the hero carry more.</summary>
public sealed class BackpackPickup : Component
{
    public int BackPackAmount { get; init; } = 20;

    /// <summary>Names the backpack in the pick-up message.</summary>
    public required ItemPickup ItemPickup { get; init; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!other.IsThePlayer())
        {
            return;
        }

        if (StoredSettings.GetInt(Keys.PlayerBackPackSize) < BackPackAmount)
        {
            StoredSettings.SetInt(Keys.PlayerBackPackSize, BackPackAmount);
        }

        Owner.Destroy();
        UIManager.Instance.ItemPickUp(ItemPickup.Item);
        Cue.Play(ObjectPooler.Instance.BagPickup);
        other.Owner.FindInChildren<PlayerBackpack>()?.SetupBackpack();
    }
}
