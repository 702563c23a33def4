namespace Duzared.Game.State;

/// <summary>One entry of the item catalogue.</summary>
public sealed class ItemData
{
    /// <summary>The item as it is when new. It is shared: hand out a <see cref="Item.Copy"/>.</summary>
    public required Item Item { get; init; }

    /// <summary>The pick-up, whose root carries an <see cref="ItemPickup"/>.</summary>
    public required Template DroppedObject { get; init; }

    /// <summary>Makes the picture. Few of them are seen in one sitting, so each waits until it is.</summary>
    public required Func<Sprite> MakeSprite { get; init; }

    public Sprite Sprite => field ??= MakeSprite();
    public ItemRarity Rarity { get; init; }
    public bool CanBeBoughtWithGems { get; init; } = true;

    /// <summary>The flag a helmet or armour sets on the hero's board while it is worn.</summary>
    public WornPower Power { get; init; }

    /// <summary>An armour's running speed before upgrades; none for anything that is not worn on the body.</summary>
    public float? TopSpeed { get; init; }

    /// <summary>
    /// Two left-hand items kept numbers that body armours once had; put in the armour slot by a damaged save, they leave
    /// the armour shown as it was.
    /// </summary>
    public bool LeavesArmourShown { get; init; }

    /// <summary>How the left hand gets a piece of equipment ready; none for anything else.</summary>
    public PlayerEquipmentSwap.Preparation? Preparation { get; init; }

    public ItemUse Use { get; init; }

    /// <summary>What a rune or other magic works.</summary>
    public Spell Spell { get; init; }

    public Refreshment? Refreshment { get; init; }

    /// <summary>Unlocked in the gem store for good.</summary>
    public bool IsUnlocked { get; set; }

    /// <summary>Unlocked by an advert, until the unlocks are next saved.</summary>
    public bool TempUnlocked { get; set; }
}
