namespace Duzared.Engine.Navigation;

/// <summary>Finds short ways over a walk grid: A* through its regions, then a string pulled tight through their edges.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    /// <summary>Overrating the way left makes long searches far shorter, and their paths hardly longer.</summary>
    private const float Eagerness = 1.2f;

    private readonly PriorityQueue<Region, float> _frontier = new();
    private readonly Stack<Region> _flood = [];
    private readonly Funnel _funnel = new();
    private int _search;
    private int _lastIsland;

    /// <summary>Islands with a lower number were found before the ground last changed.</summary>
    private int _firstValidIsland;

    private int _islandVersion = -1;

    /// <summary>
    /// Fills the list with the corners of the way from a point of an open region, the start left out. It ends at the
    /// reachable point nearest to the goal.
    /// </summary>
    public void Find(Vector2 from, Vector2 goal, List<Vector2> corners, Func<SceneObject, bool>? canPass = null)
    {
        corners.Clear();
        var start = grid.RegionAt(from)!;
        var end = grid.NearestRegion(goal, float.PositiveInfinity, IslandOf(start, canPass)) ?? start;
        var to = end == grid.RegionAt(goal) ? goal : end.NearestTo(goal);
        if (grid.IsClear(from, to, canPass))
        {
            corners.Add(to);
            return;
        }

        Search(start, from, end, to);
        _funnel.Pull(end, from, to, corners);
        DropNeedlessCorners(from, corners, canPass);
    }

    /// <summary>Where the way from a point to the goal would best cross an edge.</summary>
    private static Vector2 Crossing(Vector2 from, Vector2 goal, Vector2 low, Vector2 high)
    {
        var way = goal - from;
        var share = low.X == high.X ? (low.X - from.X) / way.X : (low.Y - from.Y) / way.Y;
        return Vector2.Clamp(share is > 0f and <= 1f ? from + way * share : from, low, high);
    }

    private int IslandOf(Region start, Func<SceneObject, bool>? canPass)
    {
        if (_islandVersion != grid.Version || canPass is not null)
        {
            // An island that reaches through blockers serves this one search only.
            _islandVersion = canPass is null ? grid.Version : -1;
            _firstValidIsland = _lastIsland + 1;
        }

        if (start.Island < _firstValidIsland)
        {
            Flood(start, ++_lastIsland, canPass);
        }

        return start.Island;
    }

    private void Flood(Region start, int island, Func<SceneObject, bool>? canPass)
    {
        start.Island = island;
        _flood.Push(start);
        while (_flood.TryPop(out var region))
        {
            foreach (var neighbour in grid.NeighboursOf(region))
            {
                if (neighbour.Island != island && neighbour.CanBeEntered(canPass))
                {
                    neighbour.Island = island;
                    _flood.Push(neighbour);
                }
            }
        }
    }

    /// <summary>Leaves the way in the regions' <see cref="Region.CameFrom"/>. Both ends are on one island, so there is one.</summary>
    private void Search(Region start, Vector2 from, Region end, Vector2 to)
    {
        _search++;
        _frontier.Clear();
        Reach(start, null, from, 0f, to);
        while (_frontier.TryDequeue(out var region, out _) && region != end)
        {
            if (region.IsSettled)
            {
                continue;
            }

            region.IsSettled = true;
            foreach (var neighbour in grid.NeighboursOf(region))
            {
                var isKnown = neighbour.Search == _search;
                if (neighbour.Island != start.Island || (isKnown && neighbour.IsSettled))
                {
                    continue;
                }

                var (low, high) = region.EdgeWith(neighbour);
                var entry = Crossing(region.Entry, to, low, high);
                var cost = region.Cost + Vector2.Distance(region.Entry, entry);
                if (!isKnown || cost + Vector2.Distance(entry, to) < neighbour.Cost + Vector2.Distance(neighbour.Entry, to))
                {
                    Reach(neighbour, region, entry, cost, to);
                }
            }
        }
    }

    private void Reach(Region region, Region? cameFrom, Vector2 entry, float cost, Vector2 goal)
    {
        region.Search = _search;
        region.IsSettled = false;
        region.CameFrom = cameFrom;
        region.Entry = entry;
        region.Cost = cost;
        _frontier.Enqueue(region, cost + Vector2.Distance(entry, goal) * Eagerness);
    }

    /// <summary>Where regions merely meet in open ground the string may bend for nothing.</summary>
    private void DropNeedlessCorners(Vector2 from, List<Vector2> corners, Func<SceneObject, bool>? canPass)
    {
        var kept = 0;
        for (var i = 0; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !grid.IsClear(from, corners[i + 1], canPass))
            {
                from = corners[kept++] = corners[i];
            }
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }
}
