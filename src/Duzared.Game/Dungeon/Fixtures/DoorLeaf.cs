namespace Duzared.Game.Dungeon;

/// <summary>The part of a door that swings, and that a blow knocks out.</summary>
public sealed class DoorLeaf : Component
{
    public required IReadOnlyList<OpenDoor> Sides { get; init; }

    /// <summary>A broken leaf may come to lean on something, and must not look locked there.</summary>
    public void ShedLocks()
    {
        foreach (var side in Sides)
        {
            side.LockedLook?.Active = false;
        }
    }
}
