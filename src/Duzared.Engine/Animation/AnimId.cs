/*
 * Interns names: converting a string looks it up in one table shared by the whole process, and
 * equality and hashing then use only the number stored there.
 */
using System.Collections.Concurrent;

namespace Duzared.Engine.Animation;

/// <summary>The name of a parameter, state or moment, turned into a number once so that comparing it costs nothing.</summary>
public readonly struct AnimId : IEquatable<AnimId>
{
    private static readonly ConcurrentDictionary<string, AnimId> Known = new();
    private static int _lastNumber;

    private readonly string? _name;

    private AnimId(string name)
    {
        _name = name;
        // Numbers start at 1, so a default AnimId, whose number is 0, equals no converted name.
        Number = Interlocked.Increment(ref _lastNumber);
    }

    public string Name => _name ?? "";

    internal int Number { get; }

    /// <summary>
    /// Threads racing on a new name may each use up a number, but all get the one stored.
    /// </summary>
    public static implicit operator AnimId(string name) => Known.GetOrAdd(name, static unknown => new AnimId(unknown));

    public static bool operator ==(AnimId left, AnimId right) => left.Equals(right);

    public static bool operator !=(AnimId left, AnimId right) => !left.Equals(right);

    public bool Equals(AnimId other) => Number == other.Number;

    public override bool Equals(object? obj) => obj is AnimId other && Equals(other);

    public override int GetHashCode() => Number;

    public override string ToString() => Name;
}
