namespace Duzared.Content.Characters;

/// <summary>The habits in which kinds of enemy differ.</summary>
[Flags]
public enum EnemyTraits
{
    None = 0,

    /// <summary>Walks the floor instead of standing guard.</summary>
    Patrols = 1,

    /// <summary>Raises its shield against the hero's wind-up.</summary>
    Blocks = 2,

    /// <summary>No hit interrupts its attacks; only a parry or a knock-back does.</summary>
    Sturdy = 4,

    /// <summary>Its main hit box brings down walls.</summary>
    SmashesWalls = 8,

    /// <summary>Gets up from the floor when it appears, already hunting.</summary>
    Rises = 16,
}
