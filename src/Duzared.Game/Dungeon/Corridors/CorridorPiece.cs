namespace Duzared.Game.Dungeon;

/// <summary>A length of corridor that others can be chained to.</summary>
public sealed class CorridorPiece : Component
{
    /// <summary>The first is where the next piece attaches.</summary>
    public required IReadOnlyList<SceneObject> Connections { get; init; }
}
