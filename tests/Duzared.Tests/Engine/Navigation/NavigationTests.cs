/*
 * Checks path finding and the agents that follow paths, on small scenes built from the Yard
 * helpers. A test lays the floor and walls, calls NavGrid.Bake and then either asks the grid for a
 * path or gives an agent a destination and lets the host run simulated time. Scene and NavGrid are
 * static, so the scene must be laid out before the bake, while doors and broken walls are changed
 * after it without another. Expected places follow from tile edges, wall faces and the figure's
 * radius of 0.4.
 */
using static Duzared.Tests.Yard;

namespace Duzared.Tests;

/// <summary>Paths and agents among walls, doors and pits.</summary>
public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// Height 1 is where the centre of a standing Yard figure lies above a floor whose top is at 0,
    /// so both points can be compared directly with an agent's position.
    /// </summary>
    private static readonly Vector3 West = new(-5f, 1f, 0f);
    private static readonly Vector3 East = new(5f, 1f, 0f);

    private readonly TestHost _host = new();
    private readonly List<Vector3> _path = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnAgentWalksRoundAWallUntilItIsBroken()
    {
        Floor();
        // The wall reaches from z = -10 to 10, so the shortest way round an end is 2 * sqrt(5² +
        // 10²) = 22.36. The range asked for below starts just above that and leaves room for the
        // clearance at the corners.
        var wall = Wall(0f, 0f, 0.3f, 20f);
        NavGrid.Bake();
        var agent = Agent(West.X, 0f);

        agent.SetDestination(East);
        Assert.InRange(agent.RemainingDistance, 22.4f, 24.5f);
        _host.Steps(300, () => Assert.False(wall.Bounds.Grown(0.3f).Contains(agent.Transform.Position)));
        AssertNear(East, agent.Transform.Position);
        Assert.False(agent.HasPath);

        // The grid is not baked again: the straight 10 units back show that losing the wall's
        // collider is enough to open the way.
        wall.Owner.DestroyNow();
        agent.SetDestination(West);
        Assert.Equal(10f, agent.RemainingDistance, 0.02f);
    }

    [Fact]
    public void ALockedDoorEndsPathsUnlessTheCallerMayPassIt()
    {
        var door = WallWithDoor(isLocked: true);

        Assert.False(NavGrid.FindPath(West, East, _path));
        // A failed search still fills the path, as far as the reachable place nearest the goal:
        // here just short of the wall's face at x = -0.15.
        AssertNear(new Vector3(-0.6f, 0f, 0f), _path[^1], 0.2f);
        Assert.True(NavGrid.FindPath(West, East, _path, blocker => blocker == door.Owner));
        Assert.Contains(_path, corner => corner.Z > 4f);
        // The leave to pass given in the call before holds for that query only.
        Assert.False(NavGrid.FindPath(West, East, _path));

        door.BlocksPaths = false;
        Assert.True(NavGrid.FindPath(West, East, _path));
        door.BlocksPaths = true;
        Assert.False(NavGrid.FindPath(West, East, _path));

        door.Enabled = false;
        Assert.True(NavGrid.FindPath(West, East, _path));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAgentWaitsAtAnUnlockedDoorUntilItSwingsOpen(bool onItsHinge)
    {
        var door = WallWithDoor(isLocked: false);
        var agent = Agent(West.X, 0f);

        agent.SetDestination(East);
        // A door that does not block paths leaves the destination beyond it, so the agent is
        // stopped by the panel itself and not by the search.
        AssertNear(East, agent.Destination);
        _host.Seconds(5f);
        Assert.InRange(agent.Transform.Position.X, -0.8f, -0.3f);
        Assert.InRange(agent.Transform.Position.Z, 4f, 6f);

        (onItsHinge ? door.Transform.Parent! : door.Transform).Rotation = Rotations.Yaw(90f);
        _host.Seconds(3f);
        AssertNear(East, agent.Transform.Position);
    }

    [Fact]
    public void PitsAreNotGroundAndAReloadForgetsTheFloor()
    {
        // Column 0 covers x = -2.5 to 2.5. A search of radius 2 from the middle therefore finds
        // nothing, while one of radius 3 from x = 1 reaches the ground and answers a little inside
        // its edge.
        Floor((x, z) => x == 0);
        NavGrid.Bake();

        Assert.False(NavGrid.FindPath(West, East, _path));
        Assert.False(NavGrid.Sample(Vector3.Zero, 2f, out _));
        Assert.True(NavGrid.Sample(Vector3.UnitX, 3f, out var rim));
        AssertNear(Vector3.UnitX * 2.75f, rim, 0.1f);

        Scene.Reload();
        _host.Frames();
        Assert.False(NavGrid.Sample(West, 5f, out _));
    }

    [Fact]
    public void ADisabledAgentIgnoresDestinationsAndSnapsDownWhenEnabled()
    {
        Floor();
        NavGrid.Bake();
        var agent = Agent(0f, 0f);
        agent.Enabled = false;
        agent.Transform.Position = West.Raised(4f);

        // The refused destination is not kept for later either, as the missing path after enabling
        // shows.
        Assert.False(agent.SetDestination(East));
        agent.Enabled = true;

        AssertNear(West, agent.Transform.Position);
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void AnAgentStandingWhereAWayIsShutIsPutBesideIt()
    {
        Floor();
        NavGrid.Bake();
        var agent = Agent(0f, 0f);
        _host.Frames(10);

        // The obstacle is 0.4 wide around x = 0, so the agent's centre has to end up more than 0.2
        // to one side, yet no further off than 1.
        Scene.Create("Door", new Vector3(0f, 1.5f, 0f)).Add(new NavObstacle { Size = new(0.4f, 3f, 2f), BlocksPaths = true });
        _host.Frames(2);

        var place = agent.Transform.Position;
        Assert.True(MathF.Abs(place.X) > 0.2f, $"Still in the shut way, at {place}.");
        Assert.InRange(MathF.Abs(place.X), 0.2f, 1f);
        Assert.Equal(1f, place.Y, 0.01f);
    }

    [Fact]
    public void AgentsPassEachOtherAndKeepApartInACrowd()
    {
        Floor();
        NavGrid.Bake();
        // Eight agents start on the very same spot, so they have to be parted as well as led.
        NavAgent[] agents = [Agent(West.X, 0f), Agent(East.X, 0f), .. Enumerable.Range(0, 8).Select(_ => Agent(0f, 10f))];

        agents[0].SetDestination(East);
        agents[1].SetDestination(West);
        _host.Seconds(3f);
        AssertNear(East, agents[0].Transform.Position);

        Array.ForEach(agents, agent => agent.SetDestination(Vector3.Zero));
        _host.Seconds(4f);
        var places = agents.Select(agent => agent.Transform.Position).ToArray();
        // Each place matches itself at distance 0, so a single match means that no other agent is
        // nearer than 0.6.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 0.6f));
    }

    [Fact]
    public void AKnockBackSlidesAnAgentButNotOffTheGround()
    {
        Floor((x, z) => x == 1);
        NavGrid.Bake();
        // The pit starts at x = 2.5. Sliding under friction 0.6, the nudged agent covers 2.5² / (2
        // * 0.6 * 9.81) = 0.53. The hurled one would cover about 12.2, but is held just before the
        // edge.
        var (nudged, hurled) = (Agent(0f, 0f), Agent(0f, 5f));

        nudged.Get<Body>().AddImpulse(Vector3.UnitX * 2.5f);
        hurled.Get<Body>().AddImpulse(Vector3.UnitX * 12f);
        _host.Seconds(3f);

        AssertNear(new Vector3(0.53f, 1f, 0f), nudged.Transform.Position, 0.08f);
        AssertNear(new Vector3(2.2f, 1f, 5f), hurled.Transform.Position, 0.15f);
    }

    [Fact]
    public void AgentsArriveThroughClutter()
    {
        // The fixed seed repeats the same yard and trips on each run. Floor, walls and trips draw
        // from this one generator in turn, so an added or moved draw changes all that follow.
        var random = new Random(5);
        Floor((x, z) => random.Next(8) == 0);
        for (var i = 0; i < 45; i++)
        {
            Wall(Anywhere(), Anywhere(), 0.4f, 0.5f + random.NextSingle() * 6f).Transform.Rotation = Rotations.Yaw(random.Next(6) * 30f);
        }

        NavGrid.Bake();
        var agent = Agent(0f, 0f);
        for (var trip = 0; trip < 150; trip++)
        {
            agent.Warp(new Vector3(Anywhere(), 1f, Anywhere()));
            agent.SetDestination(new Vector3(Anywhere(), 0f, Anywhere()));
            // The destination is read back because the point asked for may lie in a pit or a wall,
            // and it comes back at the agent's own height. The time allowed is that of the path at
            // full speed plus 0.6 seconds, so an agent that gets stuck fails the trip.
            var end = agent.Destination;
            _host.Seconds(agent.RemainingDistance / agent.Speed + 0.6f);
            AssertNear(end, agent.Transform.Position);
        }

        float Anywhere() => random.NextSingle() * 34f - 17f;
    }

    /// <summary>A wall across the whole floor with a doorway from z = 4 to 6, hinged at its far side.</summary>
    private static NavObstacle WallWithDoor(bool isLocked)
    {
        // The wall pieces cover z = -20 to 4 and 6 to 20, past the floor's ends at 17.5, so the
        // doorway is the one way across.
        Floor();
        Wall(0f, -8f, 0.3f, 24f);
        Wall(0f, 13f, 0.3f, 14f);
        var door = Scene.Create("Hinge", new Vector3(0f, 1.5f, 6f)).Child("Door")
            .Add(new NavObstacle { Size = new(0.2f, 3f, 2f), Center = -Vector3.UnitZ, BlocksPaths = isLocked });
        NavGrid.Bake();
        return door;
    }
}
