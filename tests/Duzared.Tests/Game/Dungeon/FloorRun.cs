/*
 * Runs the whole game in a temporary folder, from a finished floor through quitting and
 * continuing. The folder outlives each host, so what one host saves the next one loads. Time moves
 * only through Seconds, which StandAt and Alone call too.
 */
using Duzared.Tools;

namespace Duzared.Tests;

/// <summary>The real game on a finished floor, with every panel closed and time running.</summary>
public sealed class FloorRun : IDisposable
{
    private readonly TempFolder _folder = new();
    private Host _host;

    /// <summary>
    /// The seed fixes the floor's layout, while rng seeds the host's common chance.
    /// </summary>
    public FloorRun(int floor = 1, int rng = 1, int? seed = null)
    {
        _host = new Host(GameScene.HostOptions(_folder.Path, new LaunchOptions { Floor = floor, Seed = seed }) with { Seed = rng });
        FloorWorkshop.AwaitFloor();
        Time.Scale = 1;
    }

    public SceneObject Hero => EntityHolder.Instance.PermenantPlayer!;

    /// <summary>Removes the enemies and waits until traps and doors take notice of the hero.</summary>
    public FloorRun Alone()
    {
        foreach (var enemy in EntityHolder.Instance.EnemyGODict.Keys)
        {
            enemy.Destroy();
        }

        EntityHolder.Instance.EnemyGODict.Clear();
        Seconds(PlayerInit.GraceSeconds + 0.1f);
        return this;
    }

    public void Seconds(float seconds)
    {
        // A part of a frame counts as a whole one: a quotient of 2.5 runs three frames, and zero
        // runs none.
        for (var frame = 0; frame < seconds / Host.DefaultFrameSeconds; frame++)
        {
            _host.Frame();
        }
    }

    public void StandAt(Vector3 place, float seconds = 0.2f)
    {
        Hero.Transform.Position = place with { Y = 1.05f };
        Seconds(seconds);
    }

    public void QuitAndContinue()
    {
        _host.Quit();
        _host.Dispose();
        // A different chance than before, so what matches afterwards came from the folder.
        _host = new Host(GameScene.HostOptions(_folder.Path, new LaunchOptions()) with { Seed = 99 });
        _host.Frame();
        MainMenu.Instance.Continue();
        FloorWorkshop.AwaitFloor();
    }

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }
}
