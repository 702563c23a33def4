namespace Duzared.Engine.Maths;

/// <summary>The game's general source of chance, apart from any floor's seed.</summary>
public static class Rng
{
    private static SeededRandom _stream = new(0);

    /// <summary>For looks and sounds only, so that they never change what happens.</summary>
    public static SeededRandom Cosmetic { get; private set; } = new(1);

    /// <summary>How many values have been drawn since the last <see cref="Seed"/>.</summary>
    public static long Draws => _stream.Draws;

    public static float Value => _stream.Value;

    /// <summary>The upper bound is excluded.</summary>
    public static int Range(int min, int max) => _stream.Next(min, max);

    /// <summary>The upper bound is included.</summary>
    public static float Range(float min, float max) => _stream.Range(min, max);

    public static bool OneIn(int count) => _stream.OneIn(count);

    public static T Pick<T>(IReadOnlyList<T> choices) => _stream.Pick(choices);

    public static Vector2 InUnitCircle() => _stream.InUnitCircle();

    public static Vector3 InUnitSphere() => _stream.InUnitSphere();

    public static Vector3 OnUnitSphere() => _stream.OnUnitSphere();

    /// <summary>Stands the general chance where it was after that many draws since the last <see cref="Seed"/>.</summary>
    public static void SkipTo(long draws) => _stream.SkipTo(draws);

    public static void Seed(int seed) => (_stream, Cosmetic) = (new SeededRandom(seed), new SeededRandom(~seed));
}
