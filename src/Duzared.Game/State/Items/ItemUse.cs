namespace Duzared.Game.State;

/// <summary>What using a consumable does beyond the amounts of its <see cref="Refreshment"/>.</summary>
public enum ItemUse
{
    /// <summary>Only the refreshment.</summary>
    Refresh,

    /// <summary>Kept for a chest's lock; the backpack cannot use it.</summary>
    Nothing,
    Descend,
    Repair,
    Draught,
    GrowHealth,
    GrowStamina,
    CatchBreath,

    /// <summary>A rune that works, which chimes as it is read.</summary>
    Rune,

    /// <summary>Other magic, worked without the chime.</summary>
    Magic,
}
