namespace Duzared.Game.Progression;

/// <summary>The pictures that stand behind an item, by its rarity.</summary>
public sealed class BackplateHolder
{
    public required Sprite BackplateImageLocked { get; init; }

    public required Sprite BackplateImage_Empty { get; init; }

    /// <summary>From common to legendary.</summary>
    public required IReadOnlyList<Sprite> ByRarity { get; init; }

    public Sprite Of(ItemRarity rarity) => ByRarity[rarity == ItemRarity.Unspawnable ? 0 : (int)rarity];
}
