namespace Duzared.Tests;

/// <summary>Work made ahead that nothing waits for yet leaves the cores to the picture's threads.</summary>
public sealed class BackstageTests
{
    [Fact]
    public async Task AnEffectMadeBackstageIsSynthesisedBelowTheGamesPriorityAndWhatAwaitsItGoesOnAtTheGamesOwn()
    {
        var makers = new List<(string? Thread, int Niceness)>();
        var effect = new Sound("backstage", 0.1f, _ =>
        {
            makers.Add((Thread.CurrentThread.Name, Niceness()));
            return [new Synth(7).Noise(0.1f) * 0.3f];
        });

        var game = Niceness();
        var made = effect.Prepare(0, Backstage.Shared);
        Assert.Same(made, effect.Prepare());
        await made;

        // A thread that the lowered one had started, as the thread pool does for its workers, would be as low.
        Assert.True(Backstage.Shared.IsLowered, "the system would not lower the thread");
        var (thread, niceness) = Assert.Single(makers);
        Assert.NotEqual(Thread.CurrentThread.Name, thread);
        Assert.True(!OperatingSystem.IsLinux() || niceness > game, $"the effect was made at niceness {niceness}, the game's threads being at {game}");
        Assert.Equal(game, Niceness());
    }

    /// <summary>How far the system puts the calling thread below others, on Linux.</summary>
    private static int Niceness()
    {
        // The fields after the thread's name, which may hold spaces, from its state on; its niceness is the seventeenth.
        var stat = File.ReadAllText("/proc/thread-self/stat");
        return int.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[16]);
    }
}
