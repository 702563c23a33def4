namespace Duzared.Content.Floors;

/// <summary>The floor at the end of each stage. Each has a file of its own.</summary>
public static partial class BossFloors
{
    public static IReadOnlyList<BossFloorPlan> All => field ??= [FeastHall, FrozenCourt, Observatory, Sanctum, Crucible];

    private static Vector3 ChestHigh => Vector3.UnitY * EnemyBody.RootHeight;

    /// <summary>A prop made to a boss's measure.</summary>
    private static Template Giant(Template prop, float scale) =>
        new(prop.Name, holder => holder.Child(prop).Transform.LocalScale = new Vector3(scale));
}
