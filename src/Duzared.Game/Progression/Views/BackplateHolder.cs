/*
 * Maps a rarity to the sprite behind an item; the empty and locked pictures lie outside that
 * mapping and have to be taken from their properties.
 */
namespace Duzared.Game.Progression;

/// <summary>The pictures that stand behind an item, by its rarity.</summary>
public sealed class BackplateHolder
{
    public required Sprite BackplateImageLocked { get; init; }

    public required Sprite BackplateImage_Empty { get; init; }

    public required Sprite BackplateImage_Common { get; init; }

    public required Sprite BackplateImage_UnCommon { get; init; }

    public required Sprite BackplateImage_Rare { get; init; }

    public required Sprite BackplateImage_Epic { get; init; }

    public required Sprite BackplateImage_Legendary { get; init; }

    /// <summary>
    /// Common and any rarity without its own arm, such as Unspawnable, get the common picture, so
    /// the lookup does not fail.
    /// </summary>
    public Sprite Of(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Uncommon => BackplateImage_UnCommon,
        ItemRarity.Rare => BackplateImage_Rare,
        ItemRarity.Epic => BackplateImage_Epic,
        ItemRarity.Legendary => BackplateImage_Legendary,
        _ => BackplateImage_Common,
    };
}
