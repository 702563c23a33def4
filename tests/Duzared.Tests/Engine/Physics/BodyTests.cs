/*
 * Checks how bodies answer to forces, moves, collisions and gravity. Each test sets up bodies with
 * the Yard helpers, pushes them by a force, a velocity or a MoveTo in each step, runs the host and
 * compares the outcome with a figure worked out by hand. Steps takes an optional action that runs
 * with each step, which serves both to drive a figure and to check it on the way. A step is 0.02
 * seconds unless a test sets Time.Step.
 */
using static Duzared.Tests.Yard;

namespace Duzared.Tests;

/// <summary>Pushes, walks, falls and tumbles.</summary>
public sealed class BodyTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(ForceMode.Force, 0.02f, false, 1f)]
    [InlineData(ForceMode.Force, 0.0334f, true, 1.67f)]
    [InlineData(ForceMode.Impulse, 0.02f, false, 50f)]
    [InlineData(ForceMode.VelocityChange, 0.02f, true, 100f)]
    public void APushActsOnce(ForceMode mode, float step, bool isUpright, float speed)
    {
        // With mass 2, a force of 100 gives 100 / 2 * 0.02 = 1, or 1.67 at the longer step. An
        // impulse gives 100 / 2 = 50 whatever the step, and a velocity change ignores the mass.
        var body = Loose(Vector3.Zero, new SphereCollider());
        (body.Mass, body.UseGravity, body.FreezeRotation) = (2f, false, isUpright);
        _host.Seconds(1f);
        Time.Step = step;

        body.AddForce(Vector3.UnitX * 100f, mode);
        // Three steps follow a single push, so a force that was not cleared after its first step
        // would show as three times the speed.
        _host.Steps(3);

        AssertNear(Vector3.UnitX * speed, body.Velocity, 0.001f);
    }

    [Fact]
    public void AWalkSlidesAlongAWallAndFeelsNoSeams()
    {
        Floor();
        for (var x = -15f; x <= 15f; x += 5f)
        {
            // Seven walls stand end to end with their near faces at z = 0.9. A figure of radius
            // 0.4 is therefore held at z = 0.5, while 200 moves of 0.1 still carry it along x from
            // -12 to 8.
            Wall(x, 1f, 5f, 0.2f);
        }

        var hero = Figure(-12f, 0f);
        _host.Steps(200, () =>
        {
            Assert.Equal(1f, hero.Position.Y, 0.001f);
            hero.MoveTo(hero.Position + new Vector3(0.1f, 0f, 0.1f));
        });

        AssertNear(new Vector3(8f, 1f, 0.5f), hero.Position);
        // Moves by MoveTo must leave no speed behind, or the figure would drift on after the last
        // one.
        AssertNear(Vector3.Zero, hero.Velocity, 0.001f);
    }

    [Fact]
    public void ADashRunsOutOverSeamsWithoutLeavingTheGround()
    {
        Floor();
        var hero = Figure(0f, 0f);

        hero.AddVelocity(Vector3.UnitX * 10f);
        _host.Steps(120, () => Assert.Equal(1f, hero.Position.Y, 0.001f));

        // Friction of 0.6 stops a speed v after v² / (2 * 0.6 * 9.81), here about 8.5 units. That
        // takes the figure over the tile seams at 2.5 and 7.5.
        AssertNear(new Vector3(10f * 10f / (2f * 0.6f * 9.81f), 1f, 0f), hero.Position, 0.15f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingFastPassesAThinWall(bool isFigure)
    {
        Floor();
        Wall(5f, 0f, 0.1f, 30f);
        var body = isFigure ? Figure(0f, 0f) : Loose(Vector3.UnitY, new SphereCollider { Radius = 0.1f });

        // At 90 units a second the body covers 1.8 in a step and the wall is only 0.1 thick, so a
        // check of end positions alone would miss it.
        body.AddVelocity(Vector3.UnitX * 90f);
        _host.Steps(20);

        Assert.InRange(body.Position.X, 3f, 4.9f);
    }

    [Fact]
    public void AFigureIsNotShovedThroughAWall()
    {
        Floor();
        Wall(1f, 0f, 0.1f, 30f);
        var hero = Figure(0f, 0f);
        var brute = Loose(new Vector3(-3f, 1f, 0f), new SphereCollider { Radius = 1.5f });
        brute.Owner.Add(new NavAgent());
        NavGrid.Bake();

        // The brute's goal lies where the hero stands, and its radius of 1.5 leaves the hero no
        // room there. The wall's face is at 0.95, so a figure of radius 0.4 may come no further
        // than 0.55. Slipping out backwards is allowed.
        brute.Get<NavAgent>().SetDestination(Vector3.UnitX * 0.4f);
        _host.Seconds(3f);

        Assert.InRange(hero.Position.X, -3f, 0.56f);
        Assert.Equal(1f, hero.Position.Y, 0.01f);
    }

    [Fact]
    public void FiguresFallIntoPitsAndRestingBodiesFallWhenTheirSupportGoes()
    {
        Floor((x, z) => x == 1);
        var hero = Figure(0f, 0f);
        // The plank hangs over the pit, which runs from x = 2.5 to 7.5, and touches neither rim.
        // Being kinematic is all that holds it up.
        var plank = Block(new(5f, 0f, 10f), new(3f, 0.2f, 3f)).Owner.Add(new Body { IsKinematic = true });
        var crate = Loose(new Vector3(5f, 1f, 10f), new BoxCollider());
        _host.Steps(40, () => hero.MoveTo(hero.Position + Vector3.UnitX * 0.1f));
        _host.Seconds(2f);
        Assert.True(hero.Position.Y < -5f);
        AssertNear(new Vector3(5f, 0.6f, 10f), crate.Position, 0.05f);

        // The crate has lain still for two seconds by now and nothing touches it directly, so it
        // has to notice that its support is leaving.
        plank.IsKinematic = false;
        _host.Seconds(2f);

        Assert.True(plank.Position.Y < -5f && crate.Position.Y < -5f);
    }

    [Theory]
    [InlineData("ball", 0.2f)]
    [InlineData("door", 0.1f)]
    [InlineData("staff", 0.1f)]
    public void ThrownThingsTumbleAndComeToRestOnTheFloor(string kind, float restingHeight)
    {
        Floor();
        var body = Loose(new Vector3(1f, 2f, 1f), kind switch
        {
            "ball" => new SphereCollider { Radius = 0.2f },
            "door" => new BoxCollider { Size = new(2f, 3f, 0.2f), Center = Vector3.UnitX },
            _ => new CapsuleCollider { Radius = 0.1f, Height = 1.5f },
        });
        body.Velocity = new Vector3(4f, 2f, 1f);
        body.AngularVelocity = new Vector3(2f, 1f, 0f);

        _host.Seconds(8f);

        // Exact equality is meant: the body must come to a full stop and not creep on at some tiny
        // speed.
        Assert.Equal(Vector3.Zero, body.Velocity);
        // The collider's middle is measured because the door's lies one unit from its body's
        // position. The heights are half the thinnest measure, so a door left standing on an edge
        // fails.
        Assert.Equal(restingHeight, body.Get<Collider>().Bounds.Center.Y, 0.03f);
    }

    [Fact]
    public void AFigurePushesLightThingsAsideAndIsStoppedByHeavyOnes()
    {
        Floor();
        var hero = Figure(0f, 0f);
        // The coin lies 0.1 off the hero's line, so that it can be pushed aside as well as ahead.
        var coin = Loose(new Vector3(1.5f, 0.15f, 0.1f), new BoxCollider { Size = new(0.3f) });
        var chest = Loose(new Vector3(6f, 0.5f, 0f), new BoxCollider());
        chest.Mass = 50f;

        _host.Steps(100, () => hero.MoveTo(hero.Position + Vector3.UnitX * 0.1f));

        // The chest's face is at 5.5, less the hero's radius of 0.4, although the moves asked for
        // add up to 10.
        Assert.Equal(5.1f, hero.Position.X, 0.05f);
        Assert.Equal(6f, chest.Position.X, 0.05f);
        Assert.True(coin.Position.X > 1.6f && coin.Position.Y > 0.1f, $"The coin is at {coin.Position}.");
    }
}
