namespace Duzared.Game.Dungeon;

/// <summary>
/// A best-first search over a grid. A step costs 1 while the estimate counts world units, so it is pulled hard towards the goal and
/// its way is often not the shortest. That is what makes corridors hug rooms and double back.
/// </summary>
/// <param name="canMove">Whether a cell can be entered.</param>
/// <param name="cellSize">The length of a step.</param>
public sealed class Pathfinder(Func<Vector3, bool> canMove, float cellSize = 4f)
{
    public const string Manhattan = "manhattan";
    public const string Euclidean = "euclidean";

    /// <summary>For each cell that the last search reached, the one it came from.</summary>
    private readonly Dictionary<Vector3, Vector3> _nodeParents = [];

    public static int HeuristicCostEstimate(Vector3 node, Vector3 goal, string heuristic) => heuristic switch
    {
        Manhattan => (int)Vector3.Sum(Vector3.Abs(node - goal)),
        Euclidean => (int)Vector3.Distance(node, goal),
        _ => -1,
    };

    public IEnumerable<Vector3> GetWalkableNodes(Vector3 curr) =>
        Cells.Steps.Select(step => curr + (step / Cells.Size * cellSize)).Where(canMove);

    /// <summary>The way from <paramref name="goal"/> back to, and without, <paramref name="start"/>; empty when there is none.</summary>
    public List<Vector3> WayBack(Vector3 start, Vector3 goal)
    {
        var way = new List<Vector3>();
        for (var cell = FindShortestPathAStar(start, goal, Manhattan); cell != start; cell = _nodeParents[cell])
        {
            way.Add(cell);
        }

        return way;
    }

    /// <returns>The goal when it was reached, and the start otherwise.</returns>
    public Vector3 FindShortestPathAStar(Vector3 startPosition, Vector3 goalPosition, string heuristic)
    {
        _nodeParents.Clear();
        var costs = new Dictionary<Vector3, int> { [startPosition] = 0 };
        var queued = new HashSet<Vector3> { startPosition };
        var queue = new PriorityQueue<Vector3, (int Score, int Arrival)>();
        var arrivals = 0;
        queue.Enqueue(startPosition, (0, arrivals++));

        while (queue.TryDequeue(out var current, out _))
        {
            if (current == goalPosition)
            {
                return goalPosition;
            }

            queued.Remove(current);
            var cost = costs[current] + 1;
            foreach (var next in GetWalkableNodes(current))
            {
                if (cost < costs.GetValueOrDefault(next, int.MaxValue))
                {
                    _nodeParents[next] = current;
                    costs[next] = cost;
                    if (queued.Add(next))
                    {
                        queue.Enqueue(next, (cost + HeuristicCostEstimate(next, goalPosition, heuristic), arrivals++));
                    }
                }
            }
        }

        return startPosition;
    }
}
