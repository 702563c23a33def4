using System.Text.Json;

namespace Duzared.Tests;

/// <summary>The collector's settings that the game ships are ones the runtime reads, which it does not say when it ignores one.</summary>
public sealed class CollectorSettingsTests
{
    /// <summary>Each setting the game may give the collector, with the name under which the runtime reports it in force.</summary>
    private static readonly Dictionary<string, string> ReportedAs = new()
    {
        ["System.GC.LOHThreshold"] = "LOHThreshold",
        ["System.GC.Gen0MaxBudget"] = "GCGen0MaxBudget",
        ["System.GC.ConserveMemory"] = "GCConserveMem",
        ["System.GC.RegionSize"] = "GCRegionSize",
    };

    /// <summary>
    /// The tests run under the same settings as the game, so the runtime in this process shows whether it took each one:
    /// a young generation's budget once given under a name it does not read left the heap 8 MB higher.
    /// </summary>
    [Fact]
    public void EverySettingOfTheGamesCollectorIsInForce()
    {
        var inForce = GC.GetConfigurationVariables();
        var given = GameSettings().Where(setting => setting.Key.StartsWith("System.GC.", StringComparison.Ordinal)).ToList();

        Assert.NotEmpty(given);
        foreach (var (key, value) in given)
        {
            Assert.True(ReportedAs.TryGetValue(key, out var name), $"{key} is not a setting known to be read");
            Assert.Equal(value, Convert.ToInt64(inForce[name], System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    private static Dictionary<string, long> GameSettings()
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Duzared.Desktop.runtimeconfig.json"));
        using var config = JsonDocument.Parse(file);
        return config.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties").EnumerateObject()
            .Where(property => property.Value.ValueKind == JsonValueKind.Number)
            .ToDictionary(property => property.Name, property => property.Value.GetInt64());
    }
}
