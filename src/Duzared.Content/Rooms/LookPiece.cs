namespace Duzared.Content.Rooms;

/// <summary>Marks furniture that only one look of the dungeon has, such as a goblin's tent or a smith's anvil stand.</summary>
/// <remarks>Furniture without it suits every look.</remarks>
public sealed class LookPiece : Component
{
    /// <summary>The stage whose look it belongs to, from 0 (the warrens) to 4 (the forge).</summary>
    public int Stage { get; init; }
}
