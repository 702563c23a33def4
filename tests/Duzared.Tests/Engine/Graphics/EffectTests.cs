/*
 * Runs particle emitters and trails in a test game and checks where they draw. Game time is moved
 * on through the host, then Look draws the source once onto a recording canvas and returns the
 * places. xUnit builds a new instance for each test, so each one starts with its own host and
 * disposes of it afterwards.
 */
using System.Runtime.CompilerServices;
using static Duzared.Tests.RecordingCanvas;

namespace Duzared.Tests;

/// <summary>Particles and trails, which are worked out only when they are looked at.</summary>
public sealed class EffectTests : IDisposable
{
    private readonly TestHost _game = new();

    [Fact]
    public void AFireThatNobodyWatchedIsBurningWhenFirstSeenAndDiesDownWhenStopped()
    {
        var fire = Scene.Create("Fire").Add(new ParticleEmitter(new ParticleLayer { Rate = 10f, Life = 1f }));
        // Ten a second living one second leaves ten alive. The extra 0.05 s keeps the count away
        // from the instant when one is born and another dies.
        _game.Seconds(5.05f);
        Assert.Equal(10, Look(fire).Count);

        fire.Stop();
        _game.Seconds(0.5f);
        // Half a second without births leaves the younger half.
        Assert.Equal(5, Look(fire).Count);

        _game.Seconds(0.6f);
        Assert.False(fire.IsPlaying);
        Assert.Empty(Look(fire));
    }

    [Fact]
    public void AReusedBurstShowsOnlyAtItsNewPlace()
    {
        var burst = Scene.Create("Burst").Add(new ParticleEmitter(new ParticleLayer { Burst = 3 }));
        // Draws the burst at its first place, so there are old particles for Clear to remove.
        Look(burst);

        burst.Transform.Position = Vector3.UnitX * 9f;
        burst.Clear();
        burst.Play();

        Assert.Equal([9f, 9f, 9f], Look(burst).Select(place => MathF.Round(place.X)));
    }

    [Fact]
    public void DebrisComesToRestOnTheGroundAndThenRemovesItself()
    {
        var debris = Fx.Once("Debris", Particles.Debris(Particles.Chip, Color.White, 5, 0.2f) with { Life = 3f }).Create(Vector3.UnitY);
        _game.Seconds(1.5f);
        var landed = Look(debris.Get<ParticleEmitter>());
        // Released at height 1, all five must lie within 0.15 of the ground halfway through their
        // life of 3 s.
        Assert.Equal(5, landed.Count(place => place.Y is >= 0f and < 0.15f));

        _game.Seconds(2f);
        Assert.False(debris.Exists());
    }

    [Fact]
    public void AClearedTrailDoesNotReachBackToWhereItWas()
    {
        var trail = Scene.Create("Beacon").Add(new Trail());
        _game.Frames(3);
        trail.Transform.Position = Vector3.UnitX * 50f;
        // Cleared after the move; points left near x = 0 would pull the minimum far below 50.
        trail.Clear();
        _game.Frames(3);

        Assert.Equal(50f, Look(trail).Min(place => place.X), tolerance: 0.5f);
    }

    [Fact]
    public void AGoneEmittersParticlesAreKeptForItsLayerOnlyWhileTheLayerIsInUse()
    {
        var layer = WeakLayerOfAFinishedFire();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the finalizers of the first have let go.
        GC.Collect();
        Assert.False(layer.IsAlive, "a floor's own layers and their particles stay after the floor is gone");
    }

    /// <summary>
    /// Kept out of line so that no local of this method lingers in the caller's frame and holds the
    /// layer alive during the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference WeakLayerOfAFinishedFire()
    {
        var layer = new ParticleLayer { Rate = 10f, Life = 1f };
        var fire = Scene.Create("Fire").Add(new ParticleEmitter(layer));
        _game.Seconds(0.5f);
        Look(fire);
        fire.Owner.Destroy();
        _game.Frames(2);
        return new WeakReference(layer);
    }

    public void Dispose() => _game.Dispose();
}
