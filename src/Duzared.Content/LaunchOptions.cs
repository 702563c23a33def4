namespace Duzared.Content;

/// <summary>What the command line asks of the game itself.</summary>
public sealed record LaunchOptions
{
    public string? CloudFolder { get; init; }

    /// <summary>For development: starts a run at once on this floor.</summary>
    public int? Floor { get; init; }

    public int? Seed { get; init; }

    public int? Class { get; init; }

    public bool IsHardcore { get; init; }

    public bool IsDarkness { get; init; }

    /// <summary>The run started for development opens its first floor without cards or an event, so that a picture shows the floor.</summary>
    public bool SkipsFirstCards { get; init; }

    public bool StartsRun => Floor is not null || Seed is not null || Class is not null;
}
