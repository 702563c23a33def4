namespace Duzared.Game.Dungeon;

/// <summary>Whether a spot on the floor stands clear of the walls, the pillars at their ends included.</summary>
public static class WallFooting
{
    /// <summary>
    /// How far the base of a pillar reaches out past the face of its wall. Pillars are drawn only, so nothing but this
    /// margin keeps a coin or a bone pile from showing inside one.
    /// </summary>
    public const float PillarSkirt = 0.2f;

    /// <summary>Walls stop things far higher up than anything else fixed reaches, which tells them apart.</summary>
    private const float WallTop = 5f;

    /// <summary>Halfway up a hero, above low sills and thresholds.</summary>
    private const float ProbeHeight = 1f;

    /// <summary>From a cell's side to its middle, in steps of this length, when something is moved clear.</summary>
    private const float Step = 0.1f;

    private static readonly List<Collider> Touched = [];
    private static readonly List<RayHit> Crossed = [];

    /// <summary>
    /// Nothing that is part of a wall comes within <paramref name="reach"/> of the spot along either axis of the floor's
    /// grid, nor within a pillar's base.
    /// </summary>
    public static bool IsClear(Vector3 place, float reach = 0f)
    {
        var half = new Vector3(reach + PillarSkirt, ProbeHeight / 2, reach + PillarSkirt);
        PhysicsWorld.OverlapBox(place with { Y = ProbeHeight }, half, Quaternion.Identity, Touched);
        return !Touched.Exists(IsWall);
    }

    /// <summary>How far what is drawn of the thing reaches from its middle along either axis of the floor's grid.</summary>
    public static float ReachOf(SceneObject thing)
    {
        var middle = thing.Transform.Position;
        var reach = 0f;
        foreach (var renderer in thing.FindAllInChildren<MeshRenderer>())
        {
            // Measured here rather than by the renderer, which would take the prop moved next for one that moves.
            if (renderer.Mesh is { } mesh)
            {
                var box = mesh.Bounds.Transformed(renderer.Transform.Matrix);
                reach = MathF.Max(reach, MathF.Max(MathF.Max(box.Max.X - middle.X, middle.X - box.Min.X), MathF.Max(box.Max.Z - middle.Z, middle.Z - box.Min.Z)));
            }
        }

        return reach;
    }

    /// <summary>
    /// Whether a wall stands on every straight line from a spot to a body: to its middle and to either side of it,
    /// <paramref name="width"/> out across the way. A body that shows past the end of a wall is not behind it.
    /// </summary>
    public static bool IsWallBetween(Vector3 start, Vector3 end, float width = 0f)
    {
        var way = (end - start).Flat();
        if (way.Length() < 1e-3f)
        {
            return false;
        }

        var across = Vector3.Normalize(new Vector3(-way.Z, 0f, way.X)) * width;
        return IsWallOnLine(start, end) && (width <= 0f || (IsWallOnLine(start, end + across) && IsWallOnLine(start, end - across)));
    }

    /// <summary>
    /// The spot, or the nearest one towards the middle of its cell that stands clear: moved straight in from one side where
    /// that is enough, or from both. The middle of a room's or corridor's cell always stands clear. The height is kept.
    /// </summary>
    public static Vector3 Clear(Vector3 place, float reach = 0f)
    {
        var middle = Cells.Of(place) with { Y = place.Y };
        var way = middle - place;
        var steps = (int)MathF.Ceiling(MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z)) / Step);
        for (var i = 0; i <= steps; i++)
        {
            var inX = Vector3.UnitX * Math.Clamp(way.X, -i * Step, i * Step);
            var inZ = Vector3.UnitZ * Math.Clamp(way.Z, -i * Step, i * Step);
            foreach (var spot in (ReadOnlySpan<Vector3>)[place + inX, place + inZ, place + inX + inZ])
            {
                if (IsClear(spot, reach))
                {
                    return spot;
                }
            }
        }

        return middle;
    }

    /// <summary>How far along the floor a wall stands from a spot in a direction, or <paramref name="reach"/> if none is nearer.</summary>
    public static float DistanceToWall(Vector3 start, Vector3 direction, float reach)
    {
        var way = direction.Flat();
        if (way.Length() < 1e-3f)
        {
            return reach;
        }

        PhysicsWorld.RaycastAll(start with { Y = ProbeHeight }, Vector3.Normalize(way), Crossed, reach);
        var nearest = reach;
        foreach (var hit in Crossed)
        {
            if (IsWall(hit.Collider))
            {
                nearest = MathF.Min(nearest, hit.Distance);
            }
        }

        return nearest;
    }

    private static bool IsWallOnLine(Vector3 start, Vector3 end)
    {
        var way = (end - start).Flat();
        PhysicsWorld.RaycastAll(start with { Y = ProbeHeight }, Vector3.Normalize(way), Crossed, way.Length());
        return Crossed.Exists(hit => IsWall(hit.Collider));
    }

    public static bool IsWall(Collider collider) =>
        !collider.IsTrigger && collider.Body is null && collider.Owner.Layer is not (Layers.Ground or Layers.Furniture)
        && collider.Bounds.Max.Y >= WallTop;
}
