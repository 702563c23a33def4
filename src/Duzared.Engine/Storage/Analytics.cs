namespace Duzared.Engine.Storage;

/// <summary>Named events, appended to a local file that never leaves the machine.</summary>
public static class Analytics
{
    public const string FileName = "analytics.jsonl";

    public static void Record(string name) =>
        DataFiles.AppendLine(FileName, Json.Format(new Dictionary<string, string> { ["event"] = name, ["time"] = $"{DateTime.UtcNow:O}" }));
}
