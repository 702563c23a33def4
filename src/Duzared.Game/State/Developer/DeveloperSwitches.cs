namespace Duzared.Game.State;

/// <summary>The developer's part of <see cref="GameConfig"/>. With all of it off the game plays normally.</summary>
public sealed record DeveloperSwitches
{
    /// <summary>Every floor is this one.</summary>
    public int? TestFloor { get; init; }

    /// <summary>Every generated floor is built from this seed.</summary>
    public int? Seed { get; init; }
    public bool ResetAchievements { get; init; }

    /// <summary>The next run is the tutorial.</summary>
    public bool IsOnboarding { get; init; }
    public bool UnlockAllCharacters { get; init; }

    /// <summary>Lets the cheat key work.</summary>
    public bool Cheat { get; init; }

    /// <summary>Keys for demonstrations and videos: C hides the HUD, B starts a run.</summary>
    public bool Hotkeys { get; init; }
    public bool ShowFrameRate { get; init; }

    /// <summary>Adds a probe that the pad moves and that shows which way it faces.</summary>
    public bool PadProbe { get; init; }

    /// <summary>The id of the item that Space photographs.</summary>
    public int? CaptureItem { get; init; }
}
