namespace Duzared.Game.Dungeon;

/// <summary>A solid prop of a room. The spawners know nothing of furniture, so it gives way to whatever needs its place.</summary>
public sealed class Furniture : Component
{
    /// <summary>Room for a chest, a trader or a person to stand in.</summary>
    private const float Elbowroom = 0.85f;

    /// <summary>From the cell outside a doorway, where its corridor ends, and on through it, where the room begins.</summary>
    private const float BeforeDoorway = 1.4f;

    private const float PastDoorway = 3.6f;

    /// <summary>Clears the way through every open doorway, on both sides, of what was put down at random beside it.</summary>
    public static void ClearDoorways()
    {
        foreach (var door in Scene.FindAll<DoorNode>())
        {
            if (!door.Owner.IsActiveInScene || door.Door is not { Active: true })
            {
                continue;
            }

            var through = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
            ClearAround(door.Cell + (through * BeforeDoorway));
            ClearAround(door.Cell + (through * PastDoorway));
        }
    }

    public static void ClearAround(Vector3 place, float radius = Elbowroom)
    {
        var near = new List<Collider>();
        PhysicsWorld.OverlapSphere(place with { Y = 0.5f }, radius, near);
        foreach (var other in near)
        {
            other.Find<Furniture>()?.Owner.Active = false;
        }
    }
}
