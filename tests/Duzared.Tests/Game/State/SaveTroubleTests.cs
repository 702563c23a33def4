using System.Text;

namespace Duzared.Tests;

/// <summary>What the player keeps and is told when the data folder's files cannot be read or written.</summary>
public sealed class SaveTroubleTests
{
    private const string SettingsWithOneBadValue =
        """{"ints":{"HasPlayed":1,"EarlyAccess":1,"HasSave":1,"LegacyPoints":300,"Pirate":1,"BaseHealth":2,"Music":"off","SFX":1},"reals":{}}""";

    [Fact]
    public void OneBadValueInTheSettingsCostsThatKeyAlone()
    {
        using var game = TestGame.OnDisk(Disk.Local, folder => File.WriteAllText(Path.Combine(folder, StoredSettings.FileName), SettingsWithOneBadValue));
        game.Frames(3);

        Assert.Equal([300, 1, 2, 1, 0], ServiceScene.Stored(Keys.LegacyPoints, Keys.Pirate, Keys.BaseHealth, "SFX", "Music"));
        Assert.True(MainMenu.Instance.ContinueButton.IsShown(), "A player who had played was taken for a new one.");
        Assert.Equal("", Scene.Require<SaveNotice>().Shown);
    }

    [Fact]
    public void AWrongTypeInTheConfigDropsThatSettingAloneAndTheFileStays()
    {
        const string Config = """{"StoreAddress":5,"SupportAddress":"help@example.org","CommunityAddress":null,"Developer":{"TestFloor":"eight","Cheat":true}}""";
        using var game = new TestHost();
        var path = game.Folder.PathOf(GameConfig.FileName);

        game.Restart(() => File.WriteAllText(path, Config));

        var config = GameConfig.Current;
        Assert.Equal(("", "help@example.org"), (config.StoreAddress, config.SupportAddress));
        Assert.Equal((null, true), (config.Developer.TestFloor, config.Developer.Cheat));
        Assert.Equal(Config, File.ReadAllText(path));
        Assert.Single(Directory.GetFiles(game.Folder.Path, GameConfig.FileName + "*"));
        Log.Settle();
        Assert.All(["StoreAddress", "CommunityAddress", "Developer.TestFloor"], setting => Assert.Contains($"setting {setting} ", File.ReadAllText(game.Folder.PathOf(Log.FileName)), StringComparison.Ordinal));
    }

    /// <summary>Windows editors put a byte-order mark before the text, or write it in UTF-16, with a mark or without.</summary>
    [Theory]
    [InlineData(65001, true)]
    [InlineData(1200, true)]
    [InlineData(1201, true)]
    [InlineData(1200, false)]
    [InlineData(1201, false)]
    public void FilesInUtf16OrWithAByteOrderMarkAreReadInFull(int codePage, bool marked)
    {
        Encoding encoding = codePage == 65001
            ? new UTF8Encoding(encoderShouldEmitUTF8Identifier: true)
            : new UnicodeEncoding(bigEndian: codePage == 1201, byteOrderMark: marked);
        using var game = new TestHost();

        game.Restart(() =>
        {
            File.WriteAllText(game.Folder.PathOf(GameConfig.FileName), """{"SupportAddress":"help@example.org","Developer":{"Cheat":true}}""", encoding);
            File.WriteAllText(game.Folder.PathOf(StoredSettings.FileName), """{"ints":{"Floor":3},"reals":{"Music":0.5}}""", encoding);
            File.WriteAllText(game.Folder.PathOf("record.dat"), "7", encoding);
        });

        Assert.Equal(("help@example.org", true), (GameConfig.Current.SupportAddress, GameConfig.Current.Developer.Cheat));
        Assert.Equal((3, 0.5f), (StoredSettings.GetInt("Floor"), StoredSettings.GetReal("Music")));
        Assert.True(DataFiles.TryRead("record.dat", out int record));
        Assert.Equal(7, record);
        Assert.Empty(DataFiles.SetAside);
    }

    [Fact]
    public void FilesTooLongForAnyRecordAreNotReadAndTheSettingsAreSetAside()
    {
        const long Length = 3L << 30;
        using var game = new TestHost();
        var settings = game.Folder.PathOf(StoredSettings.FileName);

        game.Restart(() => Array.ForEach([settings, game.Folder.PathOf(GameConfig.FileName)], path =>
        {
            using var file = File.Create(path);
            file.SetLength(Length);
        }));

        Assert.Equal(("", 0), (GameConfig.Current.SupportAddress, StoredSettings.GetInt("Floor")));
        Assert.Equal([new SetAsideFile(StoredSettings.FileName, settings + ".damaged.1")], DataFiles.SetAside);
        Assert.Equal(Length, new FileInfo(game.Folder.PathOf(GameConfig.FileName)).Length);
    }

    /// <summary>A damaged file of which no copy could be made is told as left where it is, not as a copy of itself.</summary>
    [Fact]
    public void ADamagedFileThatCannotBeCopiedIsToldAsLeftWhereItIs()
    {
        var disk = new FaultyDisk { RefusedMoves = int.MaxValue };
        using var game = TestGame.OnDisk(disk, folder => File.WriteAllText(Path.Combine(folder, PlayerInventory.FileName), "not a record"));
        game.Frames(2);

        var path = game.Folder.PathOf(PlayerInventory.FileName);
        Assert.Equal($"{LocalisationSystem.GetLocalisedValue(SaveNotice.DamagedInPlaceKey)}\n{path}", Scene.Require<SaveNotice>().DamagedText.Text);
        disk.RefusedMoves = 0;
    }

    [Fact]
    public void ADamagedFileIsToldOnScreenOnceWithWhereItsCopyLies()
    {
        using var game = TestGame.OnDisk(Disk.Local, folder => File.WriteAllText(Path.Combine(folder, PlayerInventory.FileName), "not a record"));
        var notice = Scene.Require<SaveNotice>();
        var copy = game.Folder.PathOf(PlayerInventory.FileName + ".damaged.1");
        game.Frames(2);

        Assert.Equal($"{LocalisationSystem.GetLocalisedValue(SaveNotice.DamagedKey)}\n{copy}", notice.Shown);
        Assert.True(notice.DamagedPlate.IsActiveInScene);

        // It stays long enough to be read, outlives a new scene, and is not told again.
        game.Seconds(5f);
        Scene.Reload();
        game.Frames(3);
        Assert.Contains(copy, Scene.Require<SaveNotice>().Shown, StringComparison.Ordinal);
        game.Seconds(12f);
        Assert.Equal("", Scene.Require<SaveNotice>().Shown);
        PlayerInventory.Instance.LoadInventory();
        game.Frames(2);
        Assert.Equal("", Scene.Require<SaveNotice>().Shown);
    }

    /// <summary>
    /// A sync tool may hold the settings for longer than the start waits. They are not taken for a new player's, nothing of
    /// the fresh start reaches the disk, and once the file can be read the game starts again with the player's progress.
    /// </summary>
    [Fact]
    public void SettingsHeldByAnotherProgramAtTheStartAreWaitedForAndNothingIsWrittenOverThem()
    {
        const string Settings = """{"ints":{"HasPlayed":1,"EarlyAccess":1,"HasSave":1,"LegacyPoints":300},"reals":{}}""";
        var disk = new FaultyDisk { HeldAgainstReads = StoredSettings.FileName };
        using var game = TestGame.OnDisk(disk, folder =>
        {
            File.WriteAllText(Path.Combine(folder, StoredSettings.FileName), Settings);
            File.WriteAllText(Path.Combine(folder, PlayerInventory.FileName), """{"items":[]}""");
        });
        var before = Records(game);
        game.Seconds(5f);
        StoredSettings.SetInt(Keys.LegacyPoints, 5);
        PlayerInventory.Instance.SaveInventory();
        game.Seconds(3f);
        DataFiles.Settle();

        Assert.Equal(LocalisationSystem.GetLocalisedValue(SaveNotice.HeldKey), Scene.Require<SaveNotice>().Shown);
        Assert.Equal(before, Records(game));
        Assert.Empty(DataFiles.SetAside);

        // The file is read again away from the frame, so its answer comes in real time.
        disk.HeldAgainstReads = null;
        Assert.True(SpinWait.SpinUntil(() =>
        {
            game.Frames();
            return StoredSettings.GetInt(Keys.LegacyPoints) == 300;
        }, TimeSpan.FromSeconds(20)), "The settings were never read again.");
        game.Frames(3);
        DataFiles.Settle();

        Assert.Equal([300, 1], ServiceScene.Stored(Keys.LegacyPoints, Keys.HasPlayed));
        Assert.True(MainMenu.Instance.ContinueButton.IsShown(), "The player was taken for a new one once the settings could be read.");
        Assert.Equal(LocalisationSystem.GetLocalisedValue(SaveNotice.KeptAgainKey), Scene.Require<SaveNotice>().Shown);
        StoredSettings.SetInt(Keys.LegacyPoints, 310);
        game.Frames();
        DataFiles.Settle();
        Assert.Contains("\"LegacyPoints\":310", File.ReadAllText(game.Folder.PathOf(StoredSettings.FileName)), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(FaultyDisk.NoSpace, SaveNotice.FullKey)]
    [InlineData(FaultyDisk.ReadOnly, SaveNotice.ReadOnlyKey)]
    public void WhileProgressIsNotKeptThePlayerIsToldWhyAndThenThatItIsKeptAgain(int failure, string why)
    {
        var disk = new FaultyDisk { Failure = failure };
        using var game = TestGame.OnDisk(disk);
        game.Frames(2);
        Assert.Equal(LocalisationSystem.GetLocalisedValue(why), Scene.Require<SaveNotice>().Shown);

        Scene.Reload();
        game.Seconds(10f);
        Assert.Equal(LocalisationSystem.GetLocalisedValue(why), Scene.Require<SaveNotice>().Shown);

        // A write the worker took up while the disk still failed fails after this; the next try, within 2 s, succeeds.
        disk.Failure = null;
        DataFiles.Settle();
        game.Seconds(3f);
        DataFiles.Settle();
        game.Frames();
        Assert.Equal(LocalisationSystem.GetLocalisedValue(SaveNotice.KeptAgainKey), Scene.Require<SaveNotice>().Shown);
        game.Seconds(6f);
        Assert.Equal("", Scene.Require<SaveNotice>().Shown);
    }

    /// <summary>
    /// On Windows a virus scanner or a sync tool that holds a save file open denies its replacement. That is told as such, but
    /// a file marked read-only, which is denied alike, is one that cannot be written. On other systems an open file never
    /// stops a rename, so a denied one is always a folder that cannot be written.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileThatAnotherProgramHoldsIsToldAsHeldOnWindowsOnly(bool markedReadOnly)
    {
        var why = OperatingSystem.IsWindows() && !markedReadOnly ? SaveNotice.HeldKey : SaveNotice.ReadOnlyKey;
        var disk = new FaultyDisk();
        using var game = TestGame.OnDisk(disk);
        var settings = game.Folder.PathOf(StoredSettings.FileName);
        game.Frames(2);
        DataFiles.Settle();
        Assert.True(File.Exists(settings));
        File.SetAttributes(settings, markedReadOnly ? FileAttributes.ReadOnly : FileAttributes.Normal);

        disk.DeniedMoves = StoredSettings.FileName;
        StoredSettings.SetInt(Keys.LegacyPoints, 40);
        game.Frames();
        DataFiles.Settle();
        game.Frames();
        Assert.Equal(LocalisationSystem.GetLocalisedValue(why), Scene.Require<SaveNotice>().Shown);

        disk.DeniedMoves = null;
        File.SetAttributes(settings, FileAttributes.Normal);
        game.Seconds(3f);
        DataFiles.Settle();
        game.Frames();
        Assert.Equal(LocalisationSystem.GetLocalisedValue(SaveNotice.KeptAgainKey), Scene.Require<SaveNotice>().Shown);
        Assert.Contains("\"LegacyPoints\":40", File.ReadAllText(settings), StringComparison.Ordinal);
    }

    /// <summary>The player's records in the folder, each with what it holds.</summary>
    private static string[] Records(TestGame game) =>
        [.. Directory.GetFiles(game.Folder.Path)
            .Where(path => Path.GetFileName(path) is not (Log.FileName or Analytics.FileName or "game.lock"))
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetFileName(path)}: {File.ReadAllText(path)}")];
}
