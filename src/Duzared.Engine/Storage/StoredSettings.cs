using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Duzared.Engine.Storage;

/// <summary>The persistent table of integers and reals. A key never written reads as 0.</summary>
public static class StoredSettings
{
    public const string FileName = "settings.json";

    /// <summary>How often a file that another program holds is tried again.</summary>
    private const float ReadAgainSeconds = 2f;

    private static Table _table = new();
    private static bool _changed;
    private static bool _isReading;
    private static float _nextRead;

    /// <summary>Counts the games in this process, so that a read that answers late is not taken into the next.</summary>
    private static int _sitting;

    static StoredSettings() => StaticState.OnReset(() => (_table, _changed, IsUnread, _isReading) = (new Table(), false, false, false));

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

    /// <summary>
    /// True while the file is there but another program holds it against reading: the game plays on a fresh table meanwhile,
    /// writes nothing of the folder, and reads the file again now and then. Once it has, the game starts again from the
    /// beginning with the player's own progress.
    /// </summary>
    public static bool IsUnread { get; private set; }

    /// <summary>Reads the table key by key: a value that cannot be read is left out and logged, and the rest stand.</summary>
    internal static void Load()
    {
        (_table, _changed, IsUnread, _nextRead) = (new Table(), false, false, 0f);
        _sitting++;
        var path = DataFiles.PathOf(FileName);
        byte[]? bytes;
        try
        {
            bytes = DataFiles.ReadBytes(path);
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            if (DataFiles.IsHeld(error))
            {
                // Taking a file that is only held for a new player's would cost the player everything at the next write.
                Log.Error($"{FileName} is held by another program and cannot be read, so nothing is kept until it can be: {error.Message}");
                IsUnread = true;
                DataFiles.HoldBackWrites();
                return;
            }

            DataFiles.CannotRead(path, error);
            return;
        }

        Take(path, bytes);
    }

    /// <summary>While the file cannot be read, reads it again now and then, away from the frame. The host calls it every frame.</summary>
    internal static void ReadAgainIfUnread()
    {
        if (!IsUnread || _isReading || Time.RealNow < _nextRead)
        {
            return;
        }

        (_isReading, _nextRead) = (true, Time.RealNow + ReadAgainSeconds);
        var sitting = _sitting;
        DataFiles.ReadLater(FileName, (bytes, error) =>
        {
            if (sitting != _sitting)
            {
                return;
            }

            _isReading = false;
            if (error is not null && DataFiles.IsHeld(error))
            {
                return;
            }

            Log.Info($"{FileName} can be read again, so the game starts again with it.");
            // What this sitting did in the meantime goes with its scene, whose last writes are still held back.
            Scene.Restart(() =>
            {
                IsUnread = false;
                DataFiles.LetWritesThrough();
                (_table, _changed) = (new Table(), false);
                var path = DataFiles.PathOf(FileName);
                if (error is not null)
                {
                    DataFiles.CannotRead(path, error);
                }
                else
                {
                    Take(path, bytes);
                }
            });
        });
    }

    private static void Take(string path, byte[]? bytes)
    {
        if (bytes is null)
        {
            return;
        }

        if (Json.ReadMembers(bytes, out var fault, out var isDamagedMidway) is not { } members)
        {
            // Nothing in it can be read, so it is kept whole for whoever can mend it.
            DataFiles.SetAsideDamaged(path, fault ?? "");
            return;
        }

        if (isDamagedMidway)
        {
            // The next write keeps only the keys that could be read, so the file as it was is kept for whoever can mend it.
            DataFiles.KeepDamagedCopy(path, bytes, fault ?? "");
            _changed = true;
        }
        else if (fault is not null)
        {
            Log.Error($"{FileName} is cut short, and every key before the cut is kept: {fault}");
        }

        ReadKeys(members, "ints", _table.Ints, value => value.TryGetValue(out int number) ? number : null);
        ReadKeys(members, "reals", _table.Reals, value => value.TryGetValue(out double number) && float.IsFinite((float)number) ? (float)number : null);
    }

    private static void ReadKeys<T>(JsonObject members, string part, Dictionary<string, T> into, Func<JsonValue, T?> read)
        where T : struct
    {
        if (!members.TryGetPropertyValue(part, out var values))
        {
            return;
        }

        if (values is not JsonObject keys)
        {
            Log.Error($"{FileName}: \"{part}\" is not a table of keys and is left out.");
            return;
        }

        foreach (var (key, value) in keys)
        {
            if (value is JsonValue { } single && single.GetValueKind() == JsonValueKind.Number && read(single) is { } number)
            {
                into[key] = number;
            }
            else
            {
                Log.Error($"{FileName}: the key \"{key}\" holds {value?.ToJsonString() ?? "null"}, which is not a number of its kind, and is left out.");
            }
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
