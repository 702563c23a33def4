namespace Duzared.Engine.Navigation;

/// <summary>Where one can walk on the current floor, and the ways from place to place.</summary>
public static class NavGrid
{
    /// <summary>How far from open ground a walker may be and still be put on it.</summary>
    internal const float SnapDistance = 10f;

    /// <summary>A goal beside a wall lies this far, at most, from the ground that can be walked on.</summary>
    private const float ArrivalDistance = 1f;

    private static readonly List<Vector2> Corners = [];
    private static readonly Dictionary<Collider, Blocker> ChangedWalls = [];
    private static WalkGrid? _grid;
    private static bool _obstaclesChanged;

    static NavGrid()
    {
        StaticState.OnReset(Clear);
    }

    /// <summary>The ground with every change applied; none before the bake.</summary>
    internal static WalkGrid? Ground
    {
        get
        {
            if (_obstaclesChanged && _grid is not null)
            {
                _obstaclesChanged = false;
                Obstacles.ForEach(static obstacle => obstacle.Update(_grid));
            }

            foreach (var (wall, blocker) in ChangedWalls)
            {
                blocker.Cover(wall.IsLive && !wall.IsTrigger && wall.Body is null ? wall.Measure() : null);
            }

            ChangedWalls.Clear();
            _grid?.CatchUp();
            return _grid;
        }
    }

    internal static PathFinder? Paths { get; private set; }

    internal static List<NavObstacle> Obstacles { get; } = [];

    internal static Crowd Crowd { get; } = new();

    /// <summary>
    /// Lays the grid over every <see cref="NavSurface"/>. Each other solid collider blocks it for as long as that collider
    /// lasts, unless it belongs to a body, an agent or an obstacle.
    /// </summary>
    public static void Bake()
    {
        Clear();
        var solids = Scene.FindAll<Collider>().Where(collider => collider.IsLive && !collider.IsTrigger)
            .ToLookup(collider => collider.Owner.Find<NavSurface>() is not null);
        if (!solids[true].Any())
        {
            return;
        }

        var grid = new WalkGrid(solids[true].Select(ground => ground.Bounds).Aggregate((all, next) => all.Including(next)));
        foreach (var ground in solids[true])
        {
            grid.AddGround(ground.Measure());
        }

        foreach (var wall in solids[false].Where(IsScenery))
        {
            var blocker = new Blocker(grid, wall.Owner);
            wall.Changed = () => ChangedWalls[wall] = blocker;
            blocker.Cover(wall.Measure());
        }

        _grid = grid;
        _obstaclesChanged = true;
        Paths = new PathFinder(Ground!);
    }

    /// <summary>Finds the nearest point of open ground. When there is none within reach it gives back the point itself.</summary>
    public static bool Sample(Vector3 point, float maxDistance, out Vector3 found)
    {
        found = point;
        var flat = point.OnGround();
        if (Ground is not { } grid || grid.NearestRegion(flat, maxDistance) is not { } region)
        {
            return false;
        }

        var nearest = grid.Lift(region == grid.RegionAt(flat) ? flat : region.NearestTo(flat));
        var isWithinReach = Vector3.Distance(nearest, point) <= maxDistance;
        found = isWithinReach ? nearest : point;
        return isWithinReach;
    }

    /// <summary>
    /// Fills the list with the corners of the way between two points, on the ground and without the start. False when the goal
    /// cannot be reached; the way then ends as near to it as one can get.
    /// </summary>
    /// <param name="canPass">Asked about the object of each wall, prop or obstacle in the way: true leads the path through it.</param>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, Func<SceneObject, bool>? canPass = null)
    {
        corners.Clear();
        if (Ground is not { } grid || !Sample(from, SnapDistance, out var start))
        {
            return false;
        }

        Paths!.Find(start.OnGround(), to.OnGround(), Corners, canPass);
        foreach (var corner in Corners)
        {
            corners.Add(grid.Lift(corner));
        }

        return Vector2.Distance(Corners[^1], to.OnGround()) <= ArrivalDistance;
    }

    internal static void NoticeObstacleChange() => _obstaclesChanged = true;

    internal static void MoveAgents(float seconds)
    {
        if (seconds > 0f && Ground is { } grid)
        {
            Crowd.Move(grid, Obstacles, seconds);
        }
    }

    internal static void Clear()
    {
        _grid = null;
        Paths = null;
        ChangedWalls.Clear();
    }

    private static bool IsScenery(Collider collider) =>
        collider.Body is null && collider.Owner.FindInParents<NavObstacle>() is null && collider.Owner.FindInParents<NavAgent>() is null;
}
