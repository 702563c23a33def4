/*
 * Keeps good copies of the data files in memory and writes them all back before spoiling one.
 * RestoreAndDamage picks the target and either garbles its bytes, which may leave it unreadable,
 * or falsifies values inside its JSON, which stays well formed. The returned text names the file
 * and the changes. All draws come from the generator passed in, so the same seed and files give
 * the same damage.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Duzared.Tools;

/// <summary>Remembers the files of a data folder, and puts them back with one of them damaged.</summary>
public sealed class Vandal
{
    private static readonly string[] WildIntegers = ["0", "1", "-1", "2", "5", "21", "99", "999", "100000", "2147483647", "-2147483648"];
    private static readonly string[] WildReals = [.. WildIntegers, "0.001", "1e30", "-1e30", "3e38", "\"NaN\"", "\"Infinity\""];
    /// <summary>
    /// These are pieces of JSON text, parsed before use, so a string needs its own escaped quotes.
    /// The repeated null makes it three times as likely as the others.
    /// </summary>
    private static readonly string[] WildValues = ["null", "null", "null", "{}", "[]", "[null]", "true", "\"\"", "\"\\u0000{0}\"", "7"];

    private readonly Random _random;
    private readonly Dictionary<string, byte[]> _sound;
    private readonly List<string> _targets;

    /// <summary>
    /// The settings and the cloud save must already exist, since they are read here and a missing
    /// file throws. The configuration is not read but made from defaults. Each target must also be
    /// a key of _sound, where its good bytes are looked up.
    /// </summary>
    public Vandal(Random random, string folder, string cloudFolder)
    {
        _random = random;
        var settings = Path.Combine(folder, StoredSettings.FileName);
        string[] files = [settings, Path.Combine(cloudFolder, PlayGameServices.SAVE_NAME), .. Directory.GetFiles(folder, "*.dat").Order()];
        _sound = files.ToDictionary(path => path, File.ReadAllBytes);
        _sound[Path.Combine(folder, GameConfig.FileName)] = Encoding.UTF8.GetBytes(Json.Format(new GameConfig()));

        // The settings hold the most kinds of value, so they get the most turns.
        _targets = [.. _sound.Keys, settings, settings, settings, Path.Combine(folder, PlayerInventory.FileName)];
    }

    /// <returns>What was done, for the report.</returns>
    public string RestoreAndDamage()
    {
        // Restoring everything first keeps damage from piling up: after each call just one file
        // has been tampered with.
        foreach (var (path, bytes) in _sound)
        {
            File.WriteAllBytes(path, bytes);
        }

        var target = _random.Pick(_targets);
        var changes = new List<string>();
        var isText = Path.GetFileName(target) == PlayGameServices.SAVE_NAME;
        // The cloud save is only ever garbled, as it is not parsed as JSON here. Any other file is
        // garbled one time in six.
        File.WriteAllBytes(target, isText || _random.Next(6) == 0 ? Garble(_sound[target]) : Falsify(_sound[target], changes));
        return $"{Path.GetFileName(target)}: {string.Join(", ", changes.DefaultIfEmpty("garbled"))}";
    }

    /// <summary>
    /// Lists all descendants, each parent before its children, without the node itself. A JSON null
    /// is a null reference here, so OfType drops it and it is never chosen for a change.
    /// </summary>
    private static IEnumerable<JsonNode> Below(JsonNode node) =>
        (node is JsonObject record ? record.Select(member => member.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>()
        .SelectMany(child => Below(child).Prepend(child));

    /// <summary>
    /// The four equally likely outcomes are a cut, one replaced byte, an inserted number and a
    /// whole new content. With 100 bytes and a position of 40, the cut leaves 40 bytes and the
    /// replacement leaves 100.
    /// </summary>
    private byte[] Garble(byte[] bytes)
    {
        var at = _random.Next(bytes.Length);
        return _random.Next(4) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], (byte)_random.Next(256), .. bytes[(at + 1)..]],
            2 => [.. bytes[..at], .. Encoding.UTF8.GetBytes(_random.Pick(WildIntegers)), .. bytes[at..]],
            _ => Encoding.UTF8.GetBytes(_random.Pick(WildValues)),
        };
    }

    // Most changes keep the file readable, since an unreadable one is only set aside.
    private byte[] Falsify(byte[] bytes, List<string> changes)
    {
        var root = JsonNode.Parse(bytes)!;
        if (root["ints"] is JsonObject integers)
        {
            // Done before the nodes are gathered, so that the added keys can be chosen for a wild
            // value too.
            AddUnwrittenKeys(integers);
        }

        if (root[nameof(GameConfig.Developer)] is JsonObject switches)
        {
            var name = _random.Pick(
                [nameof(DeveloperSwitches.TestFloor), nameof(DeveloperSwitches.Seed), nameof(DeveloperSwitches.CaptureItem)]);
            switches[name] = 1;
            changes.Add($"{name}=1");
        }

        // Sorts the nodes into plain values (true) and objects or arrays (false).
        var nodes = Below(root).ToLookup(node => node is JsonValue);
        var changesShape = nodes[false].Any() && (_random.Next(4) == 0 || !nodes[true].Any());
        // Takes either one container or 1 to 24 plain values, in shuffled order. Containers can
        // lie inside one another, so replacing just one avoids changing a node that has already
        // been cut out of the tree.
        var victims = nodes[!changesShape].OrderBy(_ => _random.Next()).Take(changesShape ? 1 : _random.Next(1, 25));
        foreach (var node in victims.ToList())
        {
            var value = changesShape ? _random.Pick(WildValues) : WildValueLike(node);
            // The path must be read before the replacement, which detaches the node from its
            // parents.
            changes.Add($"{node.GetPath()}={value}");
            node.ReplaceWith(JsonNode.Parse(value));
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    private static void AddUnwrittenKeys(JsonObject integers)
    {
        var keys = typeof(Keys).GetFields().Select(field => field.GetValue(null)).OfType<string>();
        // Skips names already stored as reals, and TryAdd leaves existing integers as they are.
        // Fields of Keys that are not strings were dropped by OfType.
        foreach (var key in keys.Where(key => integers.Root["reals"]![key] is null))
        {
            integers.TryAdd(key, 0);
        }
    }

    /// <summary>
    /// Keeps the kind of the value. Numbers directly under "reals", or whose path ends in a
    /// coordinate such as ".x", may become fractions or huge reals; other numbers get integers
    /// only. Booleans are flipped.
    /// </summary>
    private string WildValueLike(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Number when node.Parent!.GetPath() == "$.reals" || node.GetPath()[^2..] is ".x" or ".y" or ".z" or ".w" =>
            _random.Pick(WildReals),
        JsonValueKind.Number => _random.Pick(WildIntegers),
        JsonValueKind.String => _random.Pick(["\"\"", "\"\\u0000{0}\"", "\"http://[\"", "\"../..\""]),
        JsonValueKind.True => "false",
        _ => "true",
    };
}
