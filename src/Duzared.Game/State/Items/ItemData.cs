namespace Duzared.Game.State;

/// <summary>One entry of the item catalogue: its kind, and what the player has unlocked of it in this game.</summary>
public sealed class ItemData
{
    /// <summary>Everything the rules read of the item.</summary>
    public required ItemKind Kind { get; init; }

    /// <summary>The item as it is when new. It is shared: hand out a <see cref="Item.Copy"/>.</summary>
    public required Item Item { get; init; }

    /// <summary>The pick-up, whose root carries an <see cref="ItemPickup"/>.</summary>
    public required Template DroppedObject { get; init; }

    /// <summary>Makes the picture. Few of them are seen in one sitting, so each waits until it is.</summary>
    public required Func<Sprite> MakeSprite { get; init; }

    public Sprite Sprite => field ??= MakeSprite();

    public ItemRarity Rarity => Kind.Rarity;

    public bool CanBeBoughtWithGems => Kind.ForGems;

    /// <summary>Unlocked in the gem store for good.</summary>
    public bool IsUnlocked { get; set; }

    /// <summary>Unlocked by an advert, until the unlocks are next saved.</summary>
    public bool TempUnlocked { get; set; }
}
