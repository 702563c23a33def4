namespace Duzared.Tests;

/// <summary>The engine alone, with a scene of the test's own.</summary>
public sealed class TestHost : HeadlessGame
{
    private readonly Func<string, HostOptions> _options;

    public TestHost(Action<SceneObject>? buildScene = null, bool faultsAreFatal = true, Disk? disk = null)
        : this(folder => new HostOptions
        {
            DataFolder = folder,
            BuildScene = buildScene ?? (_ => { }),
            Seed = 1,
            FaultsAreFatal = faultsAreFatal,
            Disk = disk ?? Disk.Local,
        })
    {
    }

    private TestHost(Func<string, HostOptions> options)
        : base(options) => _options = options;

    /// <summary>Ends the game without a quit and starts it again over the same folder.</summary>
    public void Restart(Action? inBetween = null)
    {
        Host.Dispose();
        inBetween?.Invoke();
        Host = new Host(_options(Folder.Path));
    }
}
