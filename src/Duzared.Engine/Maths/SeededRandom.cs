namespace Duzared.Engine.Maths;

/// <summary>A generator that gives the same values for the same seed on every machine. Each draw uses exactly one value.</summary>
public sealed class SeededRandom(int seed)
{
    private const ulong Step = 0x9E3779B97F4A7C15;

    private ulong _state = (uint)seed;

    /// <summary>How many values have been drawn since the seed.</summary>
    public long Draws { get; private set; }

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (NextBits() >> 8) / (float)0xFFFFFF;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; the bound itself when they are equal.</summary>
    public int Next(int min, int max) => (int)(min + (long)(NextBits() / 4294967296.0 * ((long)max - min)));

    public int Next(int max) => Next(0, max);

    /// <summary>Between the bounds, both included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    public bool OneIn(int count) => Next(0, count) == 0;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Next(0, choices.Count)];

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var radius = MathF.Sqrt(1f - (y * y));
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Vector3 InUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    /// <summary>Stands the generator where it was after that many draws from its seed, ahead or back.</summary>
    public void SkipTo(long draws)
    {
        _state = unchecked((uint)seed + ((ulong)draws * Step));
        Draws = draws;
    }

    private uint NextBits()
    {
        Draws++;
        var mixed = _state += Step;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return (uint)((mixed ^ (mixed >> 31)) >> 32);
    }
}
