namespace Duzared.Game.State;

/// <summary>The optional <c>config.json</c> of the data folder. Everything in it is empty or off by default.</summary>
public sealed record GameConfig
{
    public const string FileName = "config.json";

    private static GameConfig? _current;

    static GameConfig() => StaticState.OnReset(() => _current = null);

    public static GameConfig Current => _current ??= Load();

    /// <summary>The page on which the game can be reviewed.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>A mail address.</summary>
    public string SupportAddress { get; init; } = "";
    public string PrivacyAddress { get; init; } = "";
    public string CommunityAddress { get; init; } = "";

    /// <summary>The base address from which fonts are fetched; without one the installed fonts serve.</summary>
    public string AssetServer { get; init; } = "";
    /// <summary>Seven digits, which the log names with each advert.</summary>
    public string AdvertGameId { get; init; } = "";

    /// <summary>The folder of the cloud copy, unless the command line names one.</summary>
    public string CloudFolder { get; init; } = "";
    public DeveloperSwitches Developer { get; init; } = new();

    /// <summary>
    /// Reads the file setting by setting: one that cannot be read is left out and logged, and the rest stand. The file is
    /// the player's own, written by hand, so it is never moved away.
    /// </summary>
    private static GameConfig Load()
    {
        byte[]? bytes;
        try
        {
            bytes = DataFiles.ReadBytes(DataFiles.PathOf(FileName));
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"{FileName} cannot be read, so no setting of it is used: {error.Message}");
            return new GameConfig();
        }

        if (bytes is null)
        {
            return new GameConfig();
        }

        if (Json.ReadMembers(bytes, out var fault, out var isDamagedMidway) is not { } members)
        {
            Log.Error($"{FileName} cannot be read, so no setting of it is used: {fault}");
            return new GameConfig();
        }

        if (fault is not null)
        {
            Log.Error(isDamagedMidway
                ? $"{FileName} is damaged, so a setting about the damage may be left out: {fault}"
                : $"{FileName} cannot be read to its end, so only the settings before the fault are used: {fault}");
        }

        var dropped = new List<string>();
        var config = Json.ParseMembers<GameConfig>(members, dropped);
        foreach (var setting in dropped)
        {
            Log.Error($"{FileName}: the setting {setting} cannot be read and is left out.");
        }

        return config;
    }
}
