namespace Duzared.Game.Dungeon;

/// <summary>
/// A best-first search over the floor grid. A step costs 1 while the estimate counts 5 for each cell, so it is pulled hard towards
/// the goal and its way is often not the shortest. That is what makes corridors hug rooms and double back.
/// </summary>
public static class CorridorSearch
{
    /// <summary>The way from <paramref name="goal"/> back to, and without, <paramref name="start"/>; empty when there is none.</summary>
    public static List<Vector3> WayBack(Vector3 start, Vector3 goal, Func<Vector3, bool> canMove)
    {
        var costs = new Dictionary<Vector3, int> { [start] = 0 };
        var parents = new Dictionary<Vector3, Vector3>();
        var queued = new HashSet<Vector3> { start };
        var queue = new PriorityQueue<Vector3, (int Score, int Arrival)>();
        var arrivals = 0;
        queue.Enqueue(start, (HeuristicCostEstimate(start, goal), arrivals++));

        while (queue.TryDequeue(out var current, out _))
        {
            if (current == goal)
            {
                return Retrace(parents, start, goal);
            }

            queued.Remove(current);
            var cost = costs[current] + 1;
            foreach (var step in Cells.Steps)
            {
                var next = current + step;
                if (canMove(next) && cost < costs.GetValueOrDefault(next, int.MaxValue))
                {
                    parents[next] = current;
                    costs[next] = cost;
                    if (queued.Add(next))
                    {
                        queue.Enqueue(next, (cost + HeuristicCostEstimate(next, goal), arrivals++));
                    }
                }
            }
        }

        return [];
    }

    private static int HeuristicCostEstimate(Vector3 node, Vector3 goal) => (int)Vector3.Sum(Vector3.Abs(node - goal));

    private static List<Vector3> Retrace(Dictionary<Vector3, Vector3> parents, Vector3 start, Vector3 goal)
    {
        var way = new List<Vector3>();
        for (var cell = goal; cell != start; cell = parents[cell])
        {
            way.Add(cell);
        }

        return way;
    }
}
