namespace Duzared.Tests;

/// <summary>The real game on a headless host, played through its keys.</summary>
public sealed partial class TestGame : HeadlessGame
{
    private Disk _disk = Disk.Local;

    private TestGame(Func<string, HostOptions> options)
        : base(options)
    {
    }

    public SceneObject Hero => LiveGame.Hero;

    public PlayerHealth Health => Hero.Get<PlayerHealth>();

    public PlayerMovement Movement => Hero.Get<PlayerMovement>();

    /// <summary>Where the hero stands, measured from the centre of the room's floor.</summary>
    public Vector3 Place => Hero.Transform.Position.Flat() - TrainingRoom.Centre;

    /// <summary>The hero, in the kit of his class, in the middle of a plain room and facing +z.</summary>
    public static TestGame InEmptyRoom(CharacterChoice.CharacterType hero = default, int seed = 1)
    {
        var game = new TestGame(folder => TrainingRoom.Options(folder, hero, seed));
        TrainingRoom.Enter();
        return game;
    }

    /// <summary>
    /// The hero in a plain room with nothing worn and the given health, so that what hurts him is read off his health
    /// alone.
    /// </summary>
    public static TestGame Unarmoured(float health)
    {
        var game = InEmptyRoom();
        PlayerInventory.Instance.Inventory.Clear();
        PlayerInventory.Instance.SaveAndReload();
        game.Hero.Get<PlayerArmorSwap>().SpawnCurrentArmor();
        game.Hero.Get<PlayerHelmetSwap>().SpawnCurrentHelmet();
        game.Health.HP = game.Health.HPMax = health;
        return game;
    }

    /// <summary>The title screen of a player who has been through the welcome and the tutorial.</summary>
    public static TestGame InMenu(params (string Key, int Value)[] stored)
    {
        var game = new TestGame(folder => GameScene.HostOptions(folder, new LaunchOptions()) with { Seed = 1 });
        game.Frames();
        RunState.SetAll(1, Keys.EarlyAccess, Keys.HasPlayed);
        Array.ForEach(stored, entry => StoredSettings.SetInt(entry.Key, entry.Value));
        Scene.Reload();
        game.Frames(3);
        return game;
    }

    /// <summary>The game on the given disk, over a data folder that <paramref name="prepare"/> may fill first.</summary>
    public static TestGame OnDisk(Disk disk, Action<string>? prepare = null)
    {
        var game = new TestGame(folder =>
        {
            prepare?.Invoke(folder);
            return GameScene.HostOptions(folder, new LaunchOptions()) with { Seed = 1, Disk = disk };
        })
        { _disk = disk };
        game.Frames();
        return game;
    }

    public SceneObject AddEnemy(Template kind, float x, float z) => TrainingRoom.AddEnemy(kind, x, z);

    /// <summary>Creates something on the floor, at an offset from the room's centre.</summary>
    public SceneObject Add(Template thing, float x, float z) => thing.Create(TrainingRoom.Centre + new Vector3(x, 0f, z));

    public void Wear(int itemID) => TrainingRoom.Wear(itemID);

    public void RunUntilIdle()
    {
        Frames(2);
        Assert.True(RunUntil(() => Movement.Animator.IsIn(PlayerAnim.IdleState)), "The hero never came to rest.");
    }

    public void Press(Key key) => HoldFor(key, Host.DefaultFrameSeconds);

    /// <summary>The one key that walks the hero nearest that way under the camera as it is turned now.</summary>
    public static Key KeyTowards(Vector3 direction)
    {
        var forward = Camera.Main!.Transform.Forward.Flat().Normalized();
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var (alongForward, alongRight) = (Vector3.Dot(direction, forward), Vector3.Dot(direction, right));
        return MathF.Abs(alongForward) > MathF.Abs(alongRight)
            ? (alongForward > 0 ? Key.W : Key.S)
            : (alongRight > 0 ? Key.D : Key.A);
    }

    public void HoldFor(Key key, float seconds)
    {
        Keyboard.Feed(key, true);
        Seconds(seconds);
        Keyboard.Feed(key, false);
        Frames();
    }

    /// <summary>Holds a key for exactly so many physics steps.</summary>
    public void Hold(Key key, int steps)
    {
        Keyboard.Feed(key, true);
        Steps(steps);
        Keyboard.Feed(key, false);
        Frames();
    }

    /// <summary>Quits, and starts the game again over the same folder. It comes up in the menu.</summary>
    public void QuitAndRestart() => Restart(quits: true);

    /// <summary>Without a quit, it is as if the process had been killed.</summary>
    public void Restart(bool quits)
    {
        if (quits)
        {
            Host.Quit();
        }

        Host.Dispose();
        Host = new Host(GameScene.HostOptions(Folder.Path, new LaunchOptions()) with { Seed = 1, Disk = _disk });
    }
}
