namespace Duzared.Game.Dungeon;

/// <summary>A solid prop of a room. The spawners know nothing of furniture, so it gives way to whatever needs its place.</summary>
public sealed class Furniture : Component
{
    /// <summary>Room for a chest, a trader or a person to stand in.</summary>
    private const float Elbowroom = 0.85f;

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
