namespace Duzared.Tests;

/// <summary>A headless host over a temporary folder, with a scene of the test's own.</summary>
public sealed class TestHost : IDisposable
{
    private readonly HostOptions _options;

    public TestHost(Action<SceneObject>? buildScene = null, bool faultsAreFatal = true)
    {
        _options = new HostOptions
        {
            DataFolder = Folder.Path,
            BuildScene = buildScene ?? (_ => { }),
            Seed = 1,
            FaultsAreFatal = faultsAreFatal,
        };
        Host = new Host(_options);
    }

    public TempFolder Folder { get; } = new();

    public Host Host { get; private set; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Frame();
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Host.DefaultFrameSeconds));

    /// <summary>Ends the game without a quit and starts it again over the same folder.</summary>
    public void Restart(Action? inBetween = null)
    {
        Host.Dispose();
        inBetween?.Invoke();
        Host = new Host(_options);
    }

    public void Dispose()
    {
        Host.Dispose();
        Folder.Dispose();
    }
}
