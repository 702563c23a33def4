using System.Runtime.InteropServices;

namespace Duzared.Engine.Navigation;

/// <summary>Moves all agents together, so that they keep apart from each other and wait at shut doors.</summary>
internal sealed class Crowd
{
    /// <summary>The share of an overlap that is undone per second.</summary>
    private const float Firmness = 25f;

    private const float FastestShove = 8f;

    /// <summary>So slight an overlap is let be, and a crowd comes to rest.</summary>
    private const float Slack = 0.02f;

    /// <summary>One who stands is this many times harder to push aside than one who walks.</summary>
    private const float StandingWeight = 6f;

    /// <summary>The share of the room between two by which one can press into the other before he gets no further.</summary>
    private const float Give = 0.15f;

    /// <summary>Walkers also step sideways, or two that meet head on would never pass.</summary>
    private const float Sidestep = 0.5f;

    /// <summary>Even a giant comes this close to a door, so that he reaches whatever opens it.</summary>
    private const float FarthestFromDoor = 0.5f;

    private readonly List<NavAgent> _agents = [];
    private readonly List<Walker> _walkers = [];
    private readonly List<Volume> _doors = [];

    public void Add(NavAgent agent) => _agents.Add(agent);

    public void Remove(NavAgent agent) => _agents.Remove(agent);

    public void Move(WalkGrid grid, List<NavObstacle> obstacles, float seconds)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle.HoldsAgents)
            {
                _doors.Add(obstacle.Volume);
            }
        }

        foreach (var agent in _agents)
        {
            if (agent.IsOnGrid)
            {
                _walkers.Add(new Walker(agent, agent.Transform.Position.OnGround(), agent.PlanStride(grid, seconds), agent.Radius));
            }
        }

        var walkers = CollectionsMarshal.AsSpan(_walkers);
        for (var i = 0; i < walkers.Length; i++)
        {
            ref var walker = ref walkers[i];
            for (var other = i + 1; other < walkers.Length; other++)
            {
                KeepApart(ref walker, ref walkers[other]);
            }

            var shove = (walker.Overlap * MathF.Min(1f, Firmness * seconds)).Limited(FastestShove * seconds);
            var move = walker.Progress.Limited(walker.Stride.Length()) + shove;
            walker.Agent.Walk(grid, walker.Stride, HoldAtDoors(walker, move), seconds);
        }

        _walkers.Clear();
        _doors.Clear();
    }

    private static void KeepApart(ref Walker first, ref Walker second)
    {
        var offset = first.Position - second.Position;
        var room = first.Radius + second.Radius - Slack;
        if (offset.LengthSquared() >= room * room)
        {
            return;
        }

        var distance = offset.Length();
        var away = distance > 0f ? offset / distance : Vector2.UnitX;
        var overlap = room + Slack - distance;
        var firmness = MathF.Min(1f, overlap / (room * Give));
        var share = second.Weight / (first.Weight + second.Weight);
        first.GiveWay(away, overlap * share, firmness);
        second.GiveWay(-away, overlap * (1f - share), firmness);
    }

    /// <summary>What is left of a move that may go no further into a shut door.</summary>
    private Vector2 HoldAtDoors(in Walker walker, Vector2 move)
    {
        if (move == Vector2.Zero)
        {
            return Vector2.Zero;
        }

        var allowed = move;
        var reach = MathF.Min(walker.Radius, FarthestFromDoor) + move.Length();
        foreach (var door in _doors)
        {
            var near = reach + door.Half.X + door.Half.Z;
            if (Vector2.DistanceSquared(door.Center.OnGround(), walker.Position) < near * near &&
                Touches.Find(Volume.Sphere(walker.Position.AtHeight(door.Center.Y), reach), door, 0f, out var touch))
            {
                var away = touch.Normal.OnGround();
                var gap = MathF.Max(0f, move.Length() - touch.Depth);
                allowed -= away * MathF.Min(0f, Vector2.Dot(allowed, away) + gap);
            }
        }

        return allowed;
    }

    private record struct Walker(NavAgent Agent, Vector2 Position, Vector2 Stride, float Radius)
    {
        public Vector2 Overlap { get; private set; }

        /// <summary>What the others leave of its stride.</summary>
        public Vector2 Progress { get; private set; } = Stride;

        public readonly float Weight => Radius * Radius * (Stride == Vector2.Zero ? StandingWeight : 1f);

        public void GiveWay(Vector2 away, float overlap, float firmness)
        {
            Overlap += away * overlap;
            var into = -Vector2.Dot(Progress, away) * firmness;
            if (into > 0f)
            {
                var aside = new Vector2(away.Y, -away.X) * Sidestep;
                Progress += (away + (Vector2.Dot(Stride, aside) < 0f ? -aside : aside)) * into;
            }
        }
    }
}
