namespace Duzared.Game.State;

/// <summary>How seldom an item is found.</summary>
public enum ItemRarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,

    /// <summary>No rarity roll gives this, so such an item is never placed by chance.</summary>
    Unspawnable,
}
