using System.Runtime.CompilerServices;

namespace Duzared.Engine.Graphics;

/// <summary>The living particles of one layer of one emitter, kept in a ring.</summary>
internal sealed partial class ParticleStream(ParticleLayer layer)
{
    /// <summary>After a longer gap than this the emitter's path is unknown, and particles start where it is now.</summary>
    private const float LongestTrackedGap = 0.25f;

    /// <summary>
    /// The streams of emitters that are gone, by layer, so that a new shot or spark reuses their particles. A floor makes
    /// layers of its own, whose spares go with them once nothing else holds them.
    /// </summary>
    private static readonly ConditionalWeakTable<ParticleLayer, Stack<ParticleStream>> Spare = [];

    private readonly Particle[] _particles = new Particle[layer.Capacity + layer.Burst];
    private int _next;
    private bool _hasBurst;
    private long _released;
    private double _lastSeenAt = double.NegativeInfinity;
    private Vector3 _lastPlace;

    static ParticleStream() => StaticState.OnReset(Spare.Clear);

    public ParticleLayer Layer => layer;

    /// <summary>A stream for the layer, with nothing alive in it.</summary>
    public static ParticleStream For(ParticleLayer layer) =>
        Spare.TryGetValue(layer, out var spare) && spare.TryPop(out var stream) ? stream : new ParticleStream(layer);

    /// <summary>Hands the stream over to the next emitter of its layer.</summary>
    public void Retire()
    {
        Clear();
        Rewind();
        Spare.GetOrCreateValue(layer).Push(this);
    }

    public void Rewind()
    {
        _hasBurst = false;
        _released = 0;
        _lastSeenAt = double.NegativeInfinity;
    }

    public void Clear() => Array.Clear(_particles);

    /// <summary>Catches up on every particle that was due by <paramref name="until"/> and would still be alive.</summary>
    public void Release(double effectStart, double until, in Matrix4x4 pose)
    {
        var start = effectStart + layer.Delay;
        if (!_hasBurst && start <= until)
        {
            _hasBurst = true;
            for (var i = 0; i < layer.Burst; i++)
            {
                Add(start, pose, pose.Translation);
            }
        }

        if (layer.Rate > 0f)
        {
            var gap = Time.GameClock - _lastSeenAt;
            var end = Math.Min(until, start + layer.Duration);
            _released = Math.Max(_released, (long)((Time.GameClock - layer.Life.Max - start) * layer.Rate));
            for (double birth; (birth = start + _released / layer.Rate) <= end; _released++)
            {
                var along = gap is > 0 and < LongestTrackedGap ? (float)Math.Clamp((birth - _lastSeenAt) / gap, 0, 1) : 1f;
                Add(birth, pose, Vector3.Lerp(_lastPlace, pose.Translation, along));
            }
        }

        _lastSeenAt = Time.GameClock;
        _lastPlace = pose.Translation;
    }

    private static float Between(float min, float max) => Rng.Cosmetic.Range(min, max);

    /// <summary>An evenly spread direction at most <paramref name="degrees"/> from <paramref name="axis"/>.</summary>
    private static Vector3 WithinCone(Vector3 axis, float degrees)
    {
        axis = Vector3.Normalize(axis);
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Between(MathF.Cos(float.DegreesToRadians(degrees)), 1f);
        var (sin, cos) = MathF.SinCos(Between(0f, MathF.Tau));
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * MathF.Sqrt(MathF.Max(1f - along * along, 0f));
    }

    private void Add(double birth, in Matrix4x4 pose, Vector3 origin)
    {
        var (sin, cos) = MathF.SinCos(Between(0f, MathF.Tau));
        var ring = float.Lerp(layer.Ring.Min, layer.Ring.Max, MathF.Sqrt(Between(0f, 1f)));
        var place = new Vector3(sin, 0f, cos) * ring
            + WithinCone(Vector3.UnitY, 180f) * layer.Ball * MathF.Cbrt(Between(0f, 1f))
            + layer.Box * new Vector3(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f), Between(-0.5f, 0.5f));
        var away = place == Vector3.Zero ? new Vector3(sin, 0f, cos) : Vector3.Normalize(place);
        var velocity = WithinCone(layer.Direction, layer.Spread) * layer.Speed.Pick() + away * layer.Outward.Pick();
        place += layer.Offset;

        _particles[_next] = new Particle
        {
            Birth = birth,
            Life = layer.Life.Pick(),
            Origin = origin,
            Start = layer.Attached ? place : Vector3.TransformNormal(place, pose),
            Velocity = layer.Attached ? velocity : Vector3.TransformNormal(velocity, pose),
            Size = layer.Size.Pick(),
            Spin = float.DegreesToRadians(layer.Spin.Pick()),
            Phase = Between(0f, MathF.Tau),
        };
        _next = (_next + 1) % _particles.Length;
    }

    private struct Particle
    {
        public double Birth;
        public float Life;
        public Vector3 Origin;
        public Vector3 Start;
        public Vector3 Velocity;
        public float Size;
        public float Spin;
        public float Phase;
    }
}
