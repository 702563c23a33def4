using System.Text.Json.Serialization;

namespace Duzared.Engine.Storage;

/// <summary>The persistent table of integers and reals. A key never written reads as 0.</summary>
public static class StoredSettings
{
    public const string FileName = "settings.json";

    private static Table _table = new();
    private static bool _changed;

    static StoredSettings() => StaticState.OnReset(() => (_table, _changed) = (new Table(), false));

    public static int GetInt(string key, int fallback = 0) => _table.Ints.GetValueOrDefault(key, fallback);

    public static float GetReal(string key, float fallback = 0f) => _table.Reals.GetValueOrDefault(key, fallback);

    /// <summary>Whether the integer under the key is 1.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    public static bool Has(string key) => _table.Ints.ContainsKey(key) || _table.Reals.ContainsKey(key);

    public static void SetInt(string key, int value) => Set(_table.Ints, key, value);

    public static void SetReal(string key, float value) => Set(_table.Reals, key, float.IsFinite(value) ? value : 0f);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void AddInt(string key, int amount) => SetInt(key, GetInt(key) + amount);

    /// <summary>Writes the table if it has changed. The host does so at the end of every frame.</summary>
    public static void Flush()
    {
        if (_changed)
        {
            _changed = false;
            DataFiles.Write(FileName, _table);
        }
    }

    internal static void Load()
    {
        _table = DataFiles.TryRead(FileName, out Table? table) ? table : new Table();
        foreach (var (key, _) in _table.Reals.Where(entry => !float.IsFinite(entry.Value)).ToList())
        {
            _table.Reals.Remove(key);
        }
    }

    private static void Set<T>(Dictionary<string, T> values, string key, T value) where T : IEquatable<T>
    {
        if (!values.TryGetValue(key, out var old) || !old.Equals(value))
        {
            values[key] = value;
            _changed = true;
        }
    }

    private sealed class Table
    {
        [JsonPropertyName("ints")]
        public Dictionary<string, int> Ints { get; init; } = [];

        [JsonPropertyName("reals")]
        public Dictionary<string, float> Reals { get; init; } = [];
    }
}
