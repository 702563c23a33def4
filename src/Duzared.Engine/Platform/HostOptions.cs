namespace Duzared.Engine.Platform;

/// <summary>How a host is set up. The defaults suit a headless run.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Fills the given holder with the scene's root objects; called for every scene load.</summary>
    public required Action<SceneObject> BuildScene { get; init; }

    /// <summary>Runs once, when storage is open and before the first scene load.</summary>
    public Action? BeforeFirstScene { get; init; }

    /// <summary>Makes the run repeatable; without it chance is seeded by the system.</summary>
    public int? Seed { get; init; }

    /// <summary>False logs an exception in game code and plays on.</summary>
    public bool FaultsAreFatal { get; init; } = true;

    public IDevices Devices { get; init; } = new HeadlessDevices();

    /// <summary>
    /// Whether the scene is at work behind a screen that hides it, so that its next frame may follow at once, undrawn.
    /// Asked after each frame; null never.
    /// </summary>
    public Func<bool>? IsWorkingUnseen { get; init; }

    /// <summary>What the data folder is written on.</summary>
    public Disk Disk { get; init; } = Disk.Local;
}
