namespace Duzared.Game.State;

/// <summary>The optional <c>config.json</c> of the data folder. Everything in it is empty or off by default.</summary>
public sealed record GameConfig
{
    public const string FileName = "config.json";

    private static GameConfig? _current;

    static GameConfig() => StaticState.OnReset(() => _current = null);

    public static GameConfig Current => _current ??= DataFiles.Read<GameConfig>(FileName) ?? new GameConfig();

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
}
