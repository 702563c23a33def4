namespace Duzared.Tests;

/// <summary>The cloud copy of progress: its record, its merge and its failures.</summary>
public sealed class CloudTests : IDisposable
{
    private const int FramesToSettle = 10;

    /// <summary>The sign-in, the read of the copy, and the write of the merge, with room to spare.</summary>
    private const int AnswersOfASignIn = 4;

    private readonly TempFolder _cloud = new();

    private static LegacyPointsManager Points => LegacyPointsManager.Instance;
    private string SavedGame => _cloud.PathOf("savedgame");

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void TheRecordListsEveryKeyInItsPlace()
    {
        var keys = """
            LegacyPoints HasPlayed Pirate Mage Drunk Conjurer Lord Chainsaw Blink Arrow MagicBalls DarkParalysis Chef BaseDamage BaseHealth
            BaseStamina BaseCapacity BaseSpeed BaseDashSpeed BaseCoolDownSpecial Viking DemoMan WolfDruid
            """.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        using var game = ServiceScene.Start(_cloud.Path);
        SignIn();
        Assert.False(File.Exists(SavedGame));

        for (var i = 0; i < keys.Length; i++)
        {
            StoredSettings.SetInt(keys[i], i);
        }

        game.Host.Quit();
        Assert.Equal("0|1|2|3|4|5|6|7|8|9|10|11|12|13|14|15|16|17|18|19|20|21|22|"u8.ToArray(), File.ReadAllBytes(SavedGame));
    }

    [Theory]
    [InlineData(300, 300, 60, 50, 300)]
    [InlineData(210, 200, 60, 50, 210)]
    [InlineData(10, 500, 60, 50, 510)]
    [InlineData(70, 20, 0, 50, 70)]
    public void TheMergeReplaysOfflinePointsOnTheCloudBalance(int local, int cloud, int earned, int spent, int merged)
    {
        File.WriteAllText(SavedGame, Record(cloud));
        using var game = ServiceScene.Start(_cloud.Path);
        StoredSettings.SetInt(Keys.LegacyPoints, local);
        StoredSettings.SetInt(Keys.OfflineEarned, earned);
        StoredSettings.SetInt(Keys.TrackedSpending, spent);
        int? announced = null;
        Points.UpdateUI += balance => announced = balance;

        Settle(game);

        Assert.Equal((merged, merged), (Points.LegacyPoints, announced));
        Assert.Equal((0, 0), (StoredSettings.GetInt(Keys.OfflineEarned), StoredSettings.GetInt(Keys.TrackedSpending)));
        Assert.Equal(Record(merged), File.ReadAllText(SavedGame));
    }

    [Fact]
    public void TwoComputersThatPlayedOfflineEndWithEverything()
    {
        using var desk = new TempFolder();
        using var laptop = new TempFolder();
        Play(desk, online: false, () => EarnAndBuy(500, 100, (Keys.Pirate, 1), (Keys.BaseHealth, 3), (Keys.BaseSpeed, 1)));
        Play(laptop, online: false, () => EarnAndBuy(300, 250, (Keys.WolfDruid, 1), (Keys.BaseHealth, 2), (Keys.BaseSpeed, 4)));
        Play(desk, online: true, () => { });
        Play(laptop, online: true, () => { });

        foreach (var computer in new[] { desk, laptop })
        {
            Play(computer, online: true, () => Assert.Equal(
                [450, 1, 1, 3, 4],
                ServiceScene.Stored(Keys.LegacyPoints, Keys.Pirate, Keys.WolfDruid, Keys.BaseHealth, Keys.BaseSpeed)));
        }
    }

    [Fact]
    public void AFreshInstallThatQuitsAtOnceDoesNotEraseTheCloudCopy()
    {
        File.WriteAllText(SavedGame, Record(900));
        using var game = ServiceScene.Start(_cloud.Path);
        game.Frames();

        game.Host.Quit();

        Assert.Equal(Record(900), File.ReadAllText(SavedGame));
        Assert.Equal(900, Points.LegacyPoints);
    }

    [Theory]
    [InlineData("")]
    [InlineData("900|1|1|")]
    [InlineData("many|1|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|")]
    [InlineData("-900|1|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|")]
    [InlineData("900|2|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|")]
    [InlineData("900|1|0|0|0|0|0|0|0|0|0|0|0|6|0|0|0|0|0|0|0|0|0|")]
    [InlineData("900|1|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0|", 5000)]
    public void AGarbledRecordChangesNothingLocalAndIsReplacedByTheNextWrite(string text, int paddedTo = 0)
    {
        File.WriteAllText(SavedGame, text.PadRight(paddedTo));
        using var game = ServiceScene.Start(_cloud.Path);
        Points.Earn(40);

        Settle(game);
        Assert.Equal(text.PadRight(paddedTo), File.ReadAllText(SavedGame));

        game.Host.Quit();
        Assert.Equal(Record(40), File.ReadAllText(SavedGame));
    }

    [Fact]
    public void AFolderThatIsMissingOrTakesNoWritesLosesNoPoints()
    {
        using var computer = new TempFolder();
        Directory.Delete(_cloud.Path);
        Play(computer, online: true, () => Points.Earn(60));

        // A sync tool that holds the copy refuses the write even to a user who may write anywhere.
        var held = new FaultyDisk { HeldAgainstMoves = "savedgame" };
        Directory.CreateDirectory(_cloud.Path);
        File.WriteAllText(SavedGame, Record(200));
        Play(computer, online: true, () => Points.Earn(5), held);
        Play(computer, online: true, () => Assert.Equal(265, Points.LegacyPoints), held);
        Assert.Equal(Record(200), File.ReadAllText(SavedGame));

        Play(computer, online: true, () => Assert.Equal(265, Points.LegacyPoints));
        Assert.Equal(Record(265), File.ReadAllText(SavedGame));
    }

    [Fact]
    public void PointsEarnedWhileAWriteIsUnderWayAreNotWrittenOff()
    {
        using var game = ServiceScene.Start(_cloud.Path);
        SignIn();
        Points.Earn(70);
        game.Frames();
        Points.Earn(200, writeToCloud: false);

        Settle(game);
        Assert.Equal(Record(70), File.ReadAllText(SavedGame));

        game.Restart();
        Settle(game);
        Assert.Equal(270, Points.LegacyPoints);
        Assert.False(Points.TrySpend(271));
        Assert.True(Points.TrySpend(270));
    }

    /// <summary>
    /// A sync tool that holds the copy is waited out away from the frame; while the copy fails the player is told that the
    /// copy, not his progress here, is not kept, and the points it should carry stay on the books.
    /// </summary>
    [Fact]
    public void ACopyThatAnotherProgramHoldsHoldsUpNoFrameAndIsTold()
    {
        var disk = new FaultyDisk { HeldAgainstMoves = "savedgame" };
        using var game = new TestHost(root =>
        {
            ServiceScene.Build(root, _cloud.Path);
            Notices.AddSaveNotice(root);
        }, disk: disk);
        SignIn();

        var frames = System.Diagnostics.Stopwatch.StartNew();
        Points.Earn(40);
        game.Frames(FramesToSettle);
        Assert.True(frames.Elapsed < TimeSpan.FromSeconds(1), $"The frames waited {frames.Elapsed} on the copy.");
        DataFiles.Settle();
        game.Frames(FramesToSettle);
        Assert.Equal((WriteTrouble.None, WriteTrouble.Held, 40), (DataFiles.Trouble, DataFiles.ElsewhereTrouble, StoredSettings.GetInt(Keys.OfflineEarned)));
        Assert.Equal(LocalisationSystem.GetLocalisedValue(SaveNotice.CloudFailingKey), Scene.Require<SaveNotice>().Shown);
        Assert.False(File.Exists(SavedGame));

        disk.HeldAgainstMoves = null;
        Points.Earn(5);
        game.Frames();
        DataFiles.Settle();
        game.Frames(FramesToSettle);
        Assert.Equal((Record(45), WriteTrouble.None, 0), (File.ReadAllText(SavedGame), DataFiles.ElsewhereTrouble, StoredSettings.GetInt(Keys.OfflineEarned)));
        Assert.Equal("", Scene.Require<SaveNotice>().Shown);
    }

    /// <summary>
    /// A copy on a slow drive is written away from the frame. The points that it carries are taken off the books only once it
    /// has landed, and a quit waits for that answer, so the next sitting neither loses them nor counts them twice.
    /// </summary>
    [Fact]
    public void ASlowCopyHoldsUpNoFrameAndItsPointsAreWrittenOffOnceItLands()
    {
        var disk = new GatedDisk(full: "", gated: "savedgame");
        using var game = new TestHost(root => ServiceScene.Build(root, _cloud.Path), disk: disk);
        SignIn();

        Points.Earn(40);
        FramesGoOnWhileTheDriveStalls(game, disk);
        Assert.Equal(40, StoredSettings.GetInt(Keys.OfflineEarned));

        disk.Released.Set();
        DataFiles.Settle();
        game.Frames();
        Assert.Equal((Record(40), 0), (File.ReadAllText(SavedGame), StoredSettings.GetInt(Keys.OfflineEarned)));

        Points.Earn(5);
        game.Host.Quit();
        game.Host.Dispose();
        Assert.Equal(Record(45), File.ReadAllText(SavedGame));
        Assert.Contains($"\"{Keys.OfflineEarned}\":0", File.ReadAllText(game.Folder.PathOf(StoredSettings.FileName)), StringComparison.Ordinal);
    }

    /// <summary>The copy on a slow drive is read away from the frame, and its points are merged once it answers.</summary>
    [Fact]
    public void ASlowReadOfTheCopyHoldsUpNoFrame()
    {
        File.WriteAllText(SavedGame, Record(200));
        var disk = new GatedDisk(full: "", gated: "", gatedRead: "savedgame");
        using var game = new TestHost(root => ServiceScene.Build(root, _cloud.Path), disk: disk);
        // The read follows the sign-in's answer, which comes from the drive in real time.
        FramesGoOnWhileTheDriveStalls(game, disk);

        disk.Released.Set();
        Settle(game);
        Assert.Equal(200, Points.LegacyPoints);
    }

    /// <summary>Plays until the drive is reached and a while after, and fails if the frames waited on it meanwhile.</summary>
    private static void FramesGoOnWhileTheDriveStalls(TestHost game, GatedDisk disk)
    {
        var frames = System.Diagnostics.Stopwatch.StartNew();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Frames();
            return disk.Reached.IsSet;
        }, TimeSpan.FromSeconds(20)), "The drive was never reached.");
        game.Frames(FramesToSettle);
        Assert.True(frames.Elapsed < TimeSpan.FromSeconds(5), $"The frames waited {frames.Elapsed} on the copy.");
    }

    /// <summary>
    /// A cloud drive that never answers holds up neither the game's own files nor the quit. Its copy counts as not written, so
    /// its points stay on the books for the next merge.
    /// </summary>
    [Fact]
    public void ACloudDriveThatNeverAnswersHoldsUpNoLocalSaveNorTheQuit()
    {
        var disk = new GatedDisk(full: "", gated: "savedgame");
        using var game = new TestHost(root => ServiceScene.Build(root, _cloud.Path), disk: disk);
        SignIn();
        Points.Earn(40);
        game.Frames(FramesToSettle);
        Assert.True(disk.Reached.Wait(TimeSpan.FromSeconds(20)));

        var settings = game.Folder.PathOf(StoredSettings.FileName);
        StoredSettings.SetInt(Keys.Rank, 7);
        StoredSettings.Flush();
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(settings) && File.ReadAllText(settings).Contains($"\"{Keys.Rank}\":7", StringComparison.Ordinal), TimeSpan.FromSeconds(3)),
            "The setting waited on the cloud copy.");

        var quit = System.Diagnostics.Stopwatch.StartNew();
        game.Host.Quit();
        game.Host.Dispose();
        var quitTook = quit.Elapsed;
        disk.Released.Set();
        DataFiles.Settle();

        Assert.True(quitTook < TimeSpan.FromSeconds(5), $"The quit took {quitTook}.");
        Assert.Contains($"\"{Keys.OfflineEarned}\":40", File.ReadAllText(settings), StringComparison.Ordinal);
    }

    /// <summary>Frames enough for the cloud's answers, with the copy, which is read and written away from the frame, landed in between.</summary>
    private static void Settle(TestHost game)
    {
        SignIn();
        DataFiles.Settle();
        game.Frames(FramesToSettle);
    }

    /// <summary>
    /// Frames until the sign-in, the read of the copy and the merge have answered, each of which waits on the drive away
    /// from the frame.
    /// </summary>
    private static void SignIn()
    {
        for (var answer = 0; answer < AnswersOfASignIn; answer++)
        {
            LiveGame.RunFrames(FramesToSettle / 2);
            _ = DataFiles.Settle(DataFiles.ElsewhereWaitSeconds);
        }

        LiveGame.RunFrames(FramesToSettle);
    }

    private static string Record(int balance) => $"{balance}|" + string.Concat(Enumerable.Repeat("0|", 22));

    private static void EarnAndBuy(int earned, int price, params (string Key, int Value)[] goods)
    {
        Points.Earn(earned);
        Assert.True(Points.TrySpend(price));
        Array.ForEach(goods, good => StoredSettings.SetInt(good.Key, good.Value));
    }

    private void Play(TempFolder computer, bool online, Action sitting, Disk? disk = null)
    {
        using var host = new Host(new HostOptions
        {
            DataFolder = computer.Path,
            Disk = disk ?? Disk.Local,
            BuildScene = root => ServiceScene.Build(root, online ? _cloud.Path : null),
        });
        SignIn();
        sitting();
        host.Quit();
    }
}
