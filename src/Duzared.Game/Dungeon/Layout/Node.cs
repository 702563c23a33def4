namespace Duzared.Game.Dungeon;

/// <summary>One cell of the floor grid.</summary>
public sealed class Node
{
    /// <summary>A corridor runs through it.</summary>
    public bool IsPlaced { get; set; }

    /// <summary>It takes the door piece in place of a corridor tile.</summary>
    public bool IsDoor { get; set; }
}
