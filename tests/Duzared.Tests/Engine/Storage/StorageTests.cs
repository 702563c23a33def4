/*
 * Follows stored files through the ordinary run of a game: settings read and repaired, damaged
 * files kept aside, changes queued and written in order, leftover drafts cleared, and links
 * filtered. Most tests start a TestHost, work through the static DataFiles, StoredSettings and
 * Analytics, and compare the folder with what these report. Restart closes the game and opens it
 * again on the same folder; the action given to it runs in between, which is how a test plants
 * files for the next start. Changes are written away from the frame, so Settle or a closing of the
 * host comes before files are checked.
 */
namespace Duzared.Tests;

/// <summary>Stored files and links, when all goes well and when it does not.</summary>
public sealed class StorageTests
{
    /// <summary>What a disk that is failing answers.</summary>
    private const int InputOutputError = 5;

    [Fact]
    public void SettingsChangedInAFrameSurviveAKilledProcess()
    {
        using var game = new TestHost();
        StoredSettings.SetInt("Floor", 3);
        StoredSettings.SetReal("Health", 1.5f);

        game.Frames();
        game.Restart();

        Assert.Equal("""{"ints":{"Floor":3},"reals":{"Health":1.5}}""", File.ReadAllText(game.Folder.PathOf(StoredSettings.FileName)));
        Assert.Equal(3, StoredSettings.GetInt("Floor"));
    }

    /// <summary>A value that cannot be read costs that key alone, and a cut-off file keeps every key before the cut.</summary>
    [Theory]
    [InlineData("""{"ints":{"Floor":"three","Rank":2},"reals":{"Health":1.5}}""", 0, 2, 1.5f)]
    [InlineData("""{"ints":{"Floor":3000000000,"Rank":2.5},"reals":{"Health":1e40}}""", 0, 0, 0f)]
    [InlineData("""{"ints":{"Floor":3,"Rank":[2]},"reals":{"Health":true}}""", 3, 0, 0f)]
    [InlineData("""{"ints":{"Floor":3,"Rank":2},"reals":{"Health":1.5,"Spe""", 3, 2, 1.5f)]
    [InlineData("""{"ints":{"Floor":3,"Rank":2},"rea""", 3, 2, 0f)]
    [InlineData("""{"reals":{"Health":1.5},"ints":{"Floor":3,"Ra""", 3, 0, 1.5f)]
    public void SettingsAreReadKeyByKey(string text, int floor, int rank, float health)
    {
        // The first game only provides the folder. The text has to be planted between two games,
        // since the settings are read at the start.
        using var game = new TestHost();
        var path = game.Folder.PathOf(StoredSettings.FileName);

        game.Restart(() => File.WriteAllText(path, text));

        // A key that is lost reads as 0. In the second case 3000000000 is above int.MaxValue
        // (2147483647), 2.5 is not whole and 1e40 is beyond what a float holds, so all three are
        // lost; in the fourth the cut falls in a third key's name and costs none of the keys asked
        // for.
        Assert.Equal((floor, rank, health), (StoredSettings.GetInt("Floor"), StoredSettings.GetInt("Rank"), StoredSettings.GetReal("Health")));
        // Bad values and a cut-off end do not count as damage here: no copy is kept, and only the
        // log names the file.
        Assert.Empty(DataFiles.SetAside);
        Log.Settle();
        Assert.Contains(StoredSettings.FileName, File.ReadAllText(game.Folder.PathOf(Log.FileName)));
    }

    /// <summary>Damage in the middle costs only the keys it touches; the file as it was is kept aside, and the rest is written back.</summary>
    [Theory]
    [InlineData("""{"ints":{"HasPlayed":1,"Floor":3x,"LegacyPoints":900,"BaseHealth":4},"reals":{"Music":0.5}}""", """{"ints":{"HasPlayed":1,"LegacyPoints":900,"BaseHealth":4},"reals":{"Music":0.5}}""")]
    [InlineData("""{"ints":{"HasPlayed":1,"Floor":3}x,"reals":{"Music":0.5}}""", """{"ints":{"HasPlayed":1,"Floor":3},"reals":{"Music":0.5}}""")]
    [InlineData("""{"ints":{"HasPlayed":1,"Floor":{3},"LegacyPoints":900},"reals":{"Music":0.5}}""", """{"ints":{"HasPlayed":1,"LegacyPoints":900},"reals":{"Music":0.5}}""")]
    [InlineData("""{"ints":{"HasPlayed":1,"Floor":"3,\"x\"}}"x,"LegacyPoints":900},"reals":{"Music":0.5}}""", """{"ints":{"HasPlayed":1,"LegacyPoints":900},"reals":{"Music":0.5}}""")]
    public void DamageInTheMiddleOfTheSettingsCostsOnlyTheKeysItTouches(string text, string written)
    {
        using var game = new TestHost();
        var path = game.Folder.PathOf(StoredSettings.FileName);

        game.Restart(() => File.WriteAllText(path, text));
        // The repaired settings are written by the frame after the start, and Settle waits until
        // they are on the disk.
        game.Frames();
        DataFiles.Settle();

        // The fourth case has a quoted value with a comma, escaped quotes and braces inside.
        // Splitting at those would lose LegacyPoints too, so the whole string must be passed over
        // before reading goes on. In the second case the stray x stands between two groups and
        // costs no key.
        Assert.Equal(written, File.ReadAllText(path));
        Assert.Equal(text, File.ReadAllText(path + ".damaged.1"));
        Assert.Equal([new SetAsideFile(StoredSettings.FileName, path + ".damaged.1")], DataFiles.SetAside);
    }

    // A byte that is not UTF-8 inside a key's name, as a disk fault or another program leaves it.
    [Fact]
    public void AKeyWhoseNameIsNotTextCostsOnlyThatKey()
    {
        using var game = new TestHost();
        var path = game.Folder.PathOf(StoredSettings.FileName);
        // 0xDA opens a two-byte UTF-8 sequence, but the "o" after it cannot continue one, so the
        // name cannot be decoded. The file is built from bytes because a string could not carry
        // this.
        byte[] text = [.. """{"ints":{"HasPlayed":1,"Fl"""u8, 0xDA, .. """or":3,"LegacyPoints":900},"reals":{"Music":0.5}}"""u8];

        game.Restart(() => File.WriteAllBytes(path, text));
        game.Frames();
        DataFiles.Settle();

        Assert.Equal("""{"ints":{"HasPlayed":1,"LegacyPoints":900},"reals":{"Music":0.5}}""", File.ReadAllText(path));
        // Compared as bytes, since reading as text would turn the broken byte into a replacement
        // character and hide a changed copy.
        Assert.Equal(text, File.ReadAllBytes(path + ".damaged.1"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void SettingsOfWhichNothingCanBeReadAreKeptAside(string text)
    {
        using var game = new TestHost();
        var path = game.Folder.PathOf(StoredSettings.FileName);

        // Both null and [1] are valid JSON, yet neither is an object with keys to save. Unlike a
        // cut-off file, such a file is kept aside whole.
        game.Restart(() => File.WriteAllText(path, text));

        Assert.Equal(0, StoredSettings.GetInt("Floor"));
        Assert.Equal(text, File.ReadAllText(path + ".damaged.1"));
        Assert.Equal([new SetAsideFile(StoredSettings.FileName, path + ".damaged.1")], DataFiles.SetAside);
    }

    [Fact]
    public void EveryDamagedCopyIsKeptUnderANumberOfItsOwn()
    {
        using var game = new TestHost();
        var path = game.Folder.PathOf("record.dat");
        // Number 2 is taken before the game has damaged anything of its own, so the numbering must
        // step over it and not just count up.
        File.WriteAllText(path + ".damaged.2", "older damage");

        foreach (var damage in new[] { "first", "second", "third" })
        {
            File.WriteAllText(path, damage);
            // The failed read moves the file away, so each round starts with no record.dat in
            // place. "first" goes to number 1, "second" skips 2 and takes 3, and "third" takes 4.
            Assert.False(DataFiles.TryRead("record.dat", out int _));
        }

        Assert.Equal(
            ["first", "older damage", "second", "third"],
            Enumerable.Range(1, 4).Select(number => File.ReadAllText($"{path}.damaged.{number}")));
        // Number 2 is missing from the list because it holds only what this game set aside.
        Assert.Equal(["record.dat.damaged.1", "record.dat.damaged.3", "record.dat.damaged.4"], DataFiles.SetAside.Select(file => Path.GetFileName(file.Copy)));
    }

    [Fact]
    public void AFolderThatAnotherGameHoldsIsRefusedAndLeftAlone()
    {
        using var folder = new TempFolder();
        // FileShare.None keeps the lock from being opened a second time for as long as the test
        // runs, as a running game would.
        using var otherGame = File.Open(Path.Combine(folder.Path, "game.lock"), FileMode.Create, FileAccess.ReadWrite, FileShare.None);

        var refusal = Assert.Throws<DataFolderException>(() => new Host(GameScene.HostOptions(folder.Path, new LaunchOptions())));

        Assert.Contains("already running", refusal.Message);
        // Only the lock itself may be there: a refused start leaves no log, settings or probe in a
        // folder that belongs to another game.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFile()
    {
        var disk = new FaultyDisk();
        using var game = new TestHost(disk: disk);
        var errors = new List<string>();
        // The handler adds the line at level "error" and an empty array at other levels, so the
        // list holds errors alone.
        Log.Written += (level, line) => errors.AddRange(level == "error" ? [line] : []);
        DataFiles.Write("record.dat", 1);
        DataFiles.Settle();
        // The disk starts failing only after 1 has landed, so that there is an old file which the
        // failed write could harm.
        disk.Failure = InputOutputError;

        DataFiles.Write("record.dat", 2);
        DataFiles.Settle();
        game.Frames();

        Assert.Equal("1", File.ReadAllText(game.Folder.PathOf("record.dat")));
        Assert.Contains(errors, line => line.Contains("record.dat could not be changed", StringComparison.Ordinal));
    }

    /// <summary>Files are written away from the frame, yet each change lands in the order asked for and is read back at once.</summary>
    [Fact]
    public void ChangesLandInTheirOrderAndAreReadBackAtOnce()
    {
        using var game = new TestHost();
        for (var value = 1; value <= 50; value++)
        {
            DataFiles.Write("record.dat", value);
            DataFiles.Write("other.dat", -value);
        }

        // Nothing has been settled yet, so changes may still be waiting; the read has to answer
        // with the last one asked for, 50, whatever the disk holds by now.
        Assert.True(DataFiles.TryRead("record.dat", out int record));
        DataFiles.Write("gone.dat", 1);
        DataFiles.Delete("gone.dat");
        DataFiles.Write("kept.dat", 1);
        DataFiles.Delete("kept.dat");
        // Write, delete and write again on one name: if the delete were carried out last, or the
        // changes joined out of order, the file would be gone instead of reading "2".
        DataFiles.Write("kept.dat", 2);
        Analytics.Record("first");
        Analytics.Record("second");

        Assert.Equal(50, record);
        Assert.True(DataFiles.TryRead("other.dat", out int other));
        Assert.Equal(-50, other);
        Assert.False(DataFiles.Exists("gone.dat"));
        Assert.False(DataFiles.TryRead("gone.dat", out int _));
        Assert.True(DataFiles.TryRead("kept.dat", out int kept));
        Assert.Equal(2, kept);
        DataFiles.Settle();
        Assert.False(File.Exists(game.Folder.PathOf("gone.dat")));
        Assert.Equal("2", File.ReadAllText(game.Folder.PathOf("kept.dat")));
        var events = File.ReadAllLines(game.Folder.PathOf(Analytics.FileName));
        // Each event is a JSON object on a line of its own, so the order of the lines is the order
        // of the calls.
        Assert.Equal(["first", "second"], events.Select(line => Json.Parse<Dictionary<string, string>>(line)["event"]));
    }

    [Fact]
    public void AFaultWhileWritingIsRaisedInTheNextFrameAndTheChangesBehindItAreStillMade()
    {
        using var game = new TestHost(faultsAreFatal: false);
        // The bytes can be written; it is the callback afterwards that throws. The record queued
        // behind it must land all the same, and the fault waits for a frame to raise it.
        DataFiles.WriteBytes("shot.png", [1], written: () => throw new InvalidOperationException("no room for it"));
        DataFiles.Write("record.dat", 7);
        DataFiles.Settle();

        game.Frames();

        Assert.Equal(1, Faults.Count);
        Assert.Equal("7", File.ReadAllText(game.Folder.PathOf("record.dat")));
        Log.Settle();
        Assert.Contains("no room for it", File.ReadAllText(game.Folder.PathOf(Log.FileName)));

        // With no frame left to raise it, closing the folder logs it.
        DataFiles.WriteBytes("shot.png", [1], written: () => throw new InvalidOperationException("nor for this"));
        // Dispose comes without a frame or a Settle, so closing has to finish the write, meet the
        // fault and get it into the log file by itself.
        game.Host.Dispose();
        Assert.Contains("nor for this", File.ReadAllText(game.Folder.PathOf(Log.FileName)));
    }

    [Fact]
    public void AFolderClosedWithChangesWaitingHasThemAllWritten()
    {
        using var game = new TestHost();
        for (var value = 1; value <= 20; value++)
        {
            DataFiles.Write($"record{value % 4}.dat", value);
        }

        game.Restart();

        // Twenty values go round four files, five to each, and the last of each must win: 17 % 4
        // is 1, so record1.dat ends with 17, and 18, 19 and 20 end in records 2, 3 and 0.
        var last = Enumerable.Range(17, 4).Select(value => File.ReadAllText(game.Folder.PathOf($"record{value % 4}.dat")));
        Assert.Equal(["17", "18", "19", "20"], last);
    }

    /// <summary>Drafts of our own files that a kill left go at the start; whatever else ends in .tmp is not ours to remove.</summary>
    [Fact]
    public void DraftsThatAKillLeftAreClearedAtTheStartAndNothingElse()
    {
        using var game = new TestHost();
        using var outside = new TempFolder();
        var target = outside.PathOf("kept.txt");
        string[] drafts = ["SaveData.dat.tmp", "settings.json.tmp", "settings.json.damaged.tmp", "Ui.ttf.cache.tmp", "probe.tmp"];
        string[] others = ["notes.tmp", "config.json.tmp", "PlayerInventory.dat.tmp", "SavedAchievementData.dat.tmp", "PassiveUpgrades.dat.tmp"];

        game.Restart(() =>
        {
            File.WriteAllText(game.Folder.PathOf("SaveData.dat"), "{}");
            // The drafts and the first two others are ordinary files, so only their names can tell
            // them apart. The remaining three become a folder, a pipe and a link, which have to
            // stay as they are.
            Array.ForEach([.. drafts, others[0], others[1]], name => File.WriteAllText(game.Folder.PathOf(name), "half"));
            Directory.CreateDirectory(game.Folder.PathOf(others[2]));
            using (var pipe = System.Diagnostics.Process.Start("mkfifo", game.Folder.PathOf(others[3])))
            {
                pipe.WaitForExit();
            }

            File.WriteAllText(target, "theirs");
            File.CreateSymbolicLink(game.Folder.PathOf(others[4]), target);
        });

        // Asks for entries rather than files, because GetFiles would leave out the folder.
        var left = Directory.GetFileSystemEntries(game.Folder.Path, "*.tmp").Select(Path.GetFileName).Order(StringComparer.Ordinal);
        Assert.Equal(others.Order(StringComparer.Ordinal), left);
        // The finished save beside its draft is untouched, and so is the file that the link points
        // to.
        Assert.Equal(("{}", "theirs"), (File.ReadAllText(game.Folder.PathOf("SaveData.dat")), File.ReadAllText(target)));
    }

    /// <summary>A draft's name that a link, a folder or a pipe holds is cleared without being followed, and the write lands.</summary>
    [Fact]
    public void ADraftNameHeldByALinkAFolderOrAPipeIsClearedAndTheWriteLands()
    {
        using var game = new TestHost();
        using var outside = new TempFolder();
        var target = outside.PathOf("kept.txt");
        File.WriteAllText(target, "theirs");
        string[] records = ["linked.dat", "folder.dat", "piped.dat"];
        File.CreateSymbolicLink(game.Folder.PathOf("linked.dat.tmp"), target);
        // The folder in the draft's place is not empty, so a delete that takes only empty folders
        // would fail and block the write.
        Directory.CreateDirectory(game.Folder.PathOf("folder.dat.tmp/inside"));
        using (var pipe = System.Diagnostics.Process.Start("mkfifo", game.Folder.PathOf("piped.dat.tmp")))
        {
            pipe.WaitForExit();
        }

        Array.ForEach(records, name => DataFiles.WriteBytes(name, "ours"u8.ToArray()));
        DataFiles.Settle();

        // Had the write gone through the link, the file outside would now read "ours".
        Assert.Equal("theirs", File.ReadAllText(target));
        Assert.All(records, name => Assert.Equal("ours", File.ReadAllText(game.Folder.PathOf(name))));
        Assert.Equal(WriteTrouble.None, DataFiles.Trouble);
        // The link, the folder and the pipe are gone, and so are the drafts that took their names.
        Assert.Empty(Directory.GetFileSystemEntries(game.Folder.Path, "*.dat.tmp"));
    }

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("mailto:help@example.org", true)]
    [InlineData("market://details?id=duzared", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("http://example.org", false)]
    [InlineData("calc; rm -r", false)]
    [InlineData("", false)]
    public void OnlyHarmlessLinksAreOpened(string address, bool opens)
    {
        using var game = new TestHost();

        Links.Open(address);

        // The headless devices keep a list of opened links, so an accepted address shows as
        // exactly one entry. Plain http is refused although https is taken, and text that is no
        // address must be passed over without throwing.
        Assert.Equal(opens, ((HeadlessDevices)game.Host.Devices).OpenedLinks.Count == 1);
    }
}
