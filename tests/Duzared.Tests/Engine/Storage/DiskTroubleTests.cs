/*
 * Puts the storage code before disks that misbehave on demand and checks what the player's files,
 * the log and the reported trouble come to. A test hands a disk such as FaultyDisk, GatedDisk or
 * PowerCutDisk to a host, works through the static DataFiles, StoredSettings and Log, then
 * compares their answers with the real files in the folder. Writes happen away from the frame, so
 * Settle has to come before the folder is looked at. Failed writes are tried again as game time
 * passes, which is why tests call Seconds and then Settle after the disk recovers.
 */
using System.Diagnostics;

namespace Duzared.Tests;

/// <summary>A full, read-only, busy or failing disk, and a power cut: what the player's files go through.</summary>
public sealed class DiskTroubleTests
{
    /// <summary>
    /// The record is a bare number stored as text, so Write(Record, 2) leaves a file that reads
    /// "2".
    /// </summary>
    private const string Record = "record.dat";

    [Theory]
    [InlineData(FaultyDisk.NoSpace, WriteTrouble.Full)]
    [InlineData(FaultyDisk.ReadOnly, WriteTrouble.ReadOnly)]
    public void ADiskThatTakesNothingIsNoticedAtTheStartAndWritesLandOnceItDoes(int failure, WriteTrouble trouble)
    {
        // The failure is set before the host exists, so the check made at the start is what meets
        // it; no write of the test's own has been asked for when the trouble is compared.
        var disk = new FaultyDisk { Failure = failure };
        using var game = new TestHost(disk: disk);
        Assert.Equal(trouble, DataFiles.Trouble);

        DataFiles.Write(Record, 2);
        StoredSettings.SetInt("Floor", 3);
        game.Seconds(5f);

        // What could not be written is still what the game reads back, and the disk holds nothing half-made once the try
        // under way, which may be the check's own, has ended.
        DataFiles.Settle();
        Assert.True(DataFiles.TryRead(Record, out int record));
        Assert.Equal((2, trouble), (record, DataFiles.Trouble));
        // The log and the lock are made by the game itself and may or may not be there on such a
        // disk; any other name, a draft included, fails the test.
        Assert.Empty(FilesIn(game).Except([Log.FileName, "game.lock"]));

        // A try that began while the disk was still full may end after the next retry was due, which then passed it by
        // as under way: the one after it lands.
        disk.Failure = null;
        for (var retries = 0; retries < 4 && DataFiles.Trouble != WriteTrouble.None; retries++)
        {
            // The seconds bring the next retry due and Settle then waits for its end. Four rounds
            // come to 12 seconds of game time at most, and the equality below tells a landed write
            // from rounds used up.
            game.Seconds(3f);
            DataFiles.Settle();
        }

        Assert.Equal(WriteTrouble.None, DataFiles.Trouble);
        Assert.Equal("2", File.ReadAllText(game.Folder.PathOf(Record)));
        Assert.Equal("""{"ints":{"Floor":3},"reals":{}}""", File.ReadAllText(game.Folder.PathOf(StoredSettings.FileName)));
    }

    /// <summary>A fault of the game's in the middle of a write is raised, and the file, which was not written, is tried again.</summary>
    [Fact]
    public void AWriteThatMeetsAFaultIsRaisedAndCountsAsNotWritten()
    {
        var disk = new FaultyDisk();
        // Faults that are not fatal let the test run on and count them.
        using var game = new TestHost(faultsAreFatal: false, disk: disk);
        DataFiles.Write(Record, 1);
        DataFiles.Settle();

        using var elsewhere = new TempFolder();
        // Null stands for no answer yet, so the comparison with false also proves that the
        // callback was called.
        bool? isCopied = null;
        disk.Fault = new InvalidOperationException("A fault of the game's own.");
        DataFiles.Write(Record, 2);
        // This write goes outside the data folder and reports through its own callback and
        // ElsewhereTrouble, apart from DataFiles.Trouble.
        DataFiles.ReplaceElsewhere(elsewhere.PathOf(Record), [1], answer => isCopied = answer);
        DataFiles.Settle();
        // Settle ends both tries, but a fault is raised in a frame, so one has to run before they
        // are counted: one from the record and one from the copy make two.
        game.Frames();

        Assert.Equal((2, "1", WriteTrouble.Failing), (Faults.Count, File.ReadAllText(game.Folder.PathOf(Record)), DataFiles.Trouble));
        Assert.Equal((false, WriteTrouble.Failing), (isCopied, DataFiles.ElsewhereTrouble));
        disk.Fault = null;
        // Only the record is checked after the retry; its value 2 was kept through the fault and
        // needs no second Write.
        game.Seconds(3f);
        DataFiles.Settle();
        Assert.Equal(("2", WriteTrouble.None), (File.ReadAllText(game.Folder.PathOf(Record)), DataFiles.Trouble));
    }

    [Fact]
    public void TheLogThatAFullDiskStoppedGoesOnOnceTheDiskHasRoom()
    {
        var disk = new FaultyDisk();
        using var game = new TestHost(disk: disk);
        // The log is written away from the frame, so each line is let reach the disk before the disk changes.
        Log.Info("Before the disk filled up.");
        Log.Settle();

        disk.Failure = FaultyDisk.NoSpace;
        Log.Info("While the disk was full.");
        Log.Settle();
        // Time passes with the disk still full, so a log that tries again in between must go on
        // counting its losses rather than start over.
        game.Seconds(3f);
        Log.Info("Still full.");
        Log.Settle();
        disk.Failure = null;
        game.Seconds(3f);
        Log.Info("Once there was room again.");
        Log.Settle();

        var log = File.ReadAllText(game.Folder.PathOf(Log.FileName));
        Assert.Contains("Before the disk filled up.", log, StringComparison.Ordinal);
        // The two lost lines are "While the disk was full." and "Still full."; both have to be
        // counted in one message.
        Assert.Contains("2 lines of the log were lost", log, StringComparison.Ordinal);
        Assert.EndsWith("info: Once there was room again." + Environment.NewLine, log, StringComparison.Ordinal);
        // Both lost lines end in "full.", while the first line says "filled up." and does not
        // match, so this one check covers the two of them.
        Assert.DoesNotContain("full.", log, StringComparison.Ordinal);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNotTakenForASecondGame()
    {
        using var folder = new TempFolder();
        // The lock file is there but nobody holds it. Opening it on a read-only disk fails all the
        // same, and that failure must not be read as another game running, which would make the
        // constructor throw.
        File.WriteAllText(Path.Combine(folder.Path, "game.lock"), "");

        using var game = new Host(new HostOptions { DataFolder = folder.Path, BuildScene = _ => { }, Disk = new FaultyDisk { Failure = FaultyDisk.ReadOnly } });

        Assert.Equal(WriteTrouble.ReadOnly, DataFiles.Trouble);
    }

    [Fact]
    public void APowerCutAtAnyMomentLeavesTheOldFileOrTheNewAndAFinishedWriteLasts()
    {
        using var folder = new TempFolder();
        var disk = new PowerCutDisk(Path.Combine(folder.Path, Record));
        using var game = new Host(new HostOptions { DataFolder = folder.Path, BuildScene = _ => { }, Disk = disk });
        DataFiles.Write(Record, 1);
        DataFiles.Settle();
        // The last entry is what a cut after the finished write leaves. The list is then cleared,
        // so that the checks below judge only the moments of the second write, when there is an
        // old file to fall back on.
        Assert.Equal("1", disk.AfterACut[^1]);
        disk.AfterACut.Clear();

        DataFiles.Write(Record, 22);
        DataFiles.Settle();

        // The values differ in length so that a half-written file shows: "2" or an empty file is
        // neither "1" nor "22". Assert.All would pass on an empty list, but taking the last entry
        // below would then throw.
        Assert.All(disk.AfterACut, left => Assert.Contains(left, new[] { "1", "22" }));
        Assert.Equal("22", disk.AfterACut[^1]);
    }

    [Fact]
    public void AFolderThatCannotBeFlushedStillTakesTheWrite()
    {
        // Only the flush of the folder is refused here; the file itself can be written, so the
        // write counts as done and no trouble is reported.
        using var game = new TestHost(disk: new FaultyDisk { CannotFlushFolders = true });

        DataFiles.Write(Record, 2);
        DataFiles.Settle();

        Assert.Equal(("2", WriteTrouble.None), (File.ReadAllText(game.Folder.PathOf(Record)), DataFiles.Trouble));
    }

    /// <summary>On Windows a scanner or a sync tool holds a file for a moment; the rename waits it out, or fails whole.</summary>
    [Theory]
    [InlineData(3, "2", WriteTrouble.None)]
    [InlineData(int.MaxValue, "1", WriteTrouble.Held)]
    public void ARefusedRenameIsTriedAgainAndLeavesNothingBehind(int refusals, string written, WriteTrouble trouble)
    {
        var disk = new FaultyDisk();
        using var game = new TestHost(disk: disk);
        DataFiles.Write(Record, 1);
        DataFiles.Settle();

        // The refusals begin once "1" is on the disk, so there is an old file to keep. Three
        // refusals are outlasted within the one write, before Settle returns; int.MaxValue never
        // runs out, so that write gives up as Held.
        disk.RefusedMoves = refusals;
        DataFiles.Write(Record, 2);
        DataFiles.Settle();

        Assert.Equal((written, trouble), (File.ReadAllText(game.Folder.PathOf(Record)), DataFiles.Trouble));
        // The draft has to go in both cases: renamed into place in the first, removed after giving
        // up in the second.
        Assert.DoesNotContain(FilesIn(game), name => name.EndsWith(".tmp", StringComparison.Ordinal));

        // For the case of three refusals the file already reads "2" and this changes nothing; for
        // the other, the waiting write lands at its next retry.
        disk.RefusedMoves = 0;
        game.Seconds(3f);
        DataFiles.Settle();
        Assert.Equal(("2", WriteTrouble.None), (File.ReadAllText(game.Folder.PathOf(Record)), DataFiles.Trouble));
    }

    /// <summary>A failed write tried again joins the line behind a write under way, which a later change must not be merged into.</summary>
    [Fact]
    public void AChangeMadeWhileItsFileIsBeingWrittenLandsThoughAFailedWriteIsTriedAgainMeanwhile()
    {
        // Writes of the record fail as on a full disk, while a write of the settings stops at a
        // gate until Released is set.
        var disk = new GatedDisk(Record, StoredSettings.FileName);
        using var game = new TestHost(disk: disk);
        DataFiles.Write(Record, 1);
        DataFiles.Settle();
        StoredSettings.SetInt("Gold", 1);
        StoredSettings.Flush();
        // The write of Gold 1 must be at the gate, and so under way, before anything else is asked
        // for. The time limit turns a write that never comes into a failed test instead of a hang.
        Assert.True(disk.Reached.Wait(TimeSpan.FromSeconds(20)));

        // The record's retry comes due now and queues behind the held write. Gold 2 is asked for
        // after it and needs a write of its own: merged into the one under way, whose content is
        // already settled, it would be lost.
        game.Seconds(3f);
        StoredSettings.SetInt("Gold", 2);
        StoredSettings.Flush();
        disk.Released.Set();
        DataFiles.Settle();

        Assert.Equal("""{"ints":{"Gold":2},"reals":{}}""", File.ReadAllText(game.Folder.PathOf(StoredSettings.FileName)));
        // The record still meets a full disk, so its trouble stays although the settings have
        // landed.
        Assert.Equal(WriteTrouble.Full, DataFiles.Trouble);
    }

    [Fact]
    public void ADamagedFileIsSetAsideThoughTheRenameIsRefusedAtFirst()
    {
        var disk = new FaultyDisk();
        using var game = new TestHost(disk: disk);
        File.WriteAllText(game.Folder.PathOf(Record), "damaged");

        // The file is set aside within TryRead itself, which has to outlast the three refusals
        // before it returns; hence no Settle before the folder is checked.
        disk.RefusedMoves = 3;

        Assert.False(DataFiles.TryRead(Record, out int _));
        Assert.Equal("damaged", File.ReadAllText(game.Folder.PathOf(Record + ".damaged.1")));
        Assert.False(File.Exists(game.Folder.PathOf(Record)));
    }

    /// <summary>A damaged file that cannot be moved aside is copied aside, or failing that kept from every write until it can be moved.</summary>
    [Fact]
    public void ADamagedFileThatCannotBeMovedAsideIsCopiedOrKeptFromEveryWrite()
    {
        var disk = new FaultyDisk { HeldAgainstMoves = Record };
        using var game = new TestHost(disk: disk);
        var path = game.Folder.PathOf(Record);
        File.WriteAllText(path, "damaged");
        Assert.False(DataFiles.TryRead(Record, out int _));
        Assert.Equal("damaged", File.ReadAllText(path + ".damaged.1"));

        (disk.HeldAgainstMoves, disk.RefusedMoves) = (null, int.MaxValue);
        // With all renames refused, the copy fails as well, as the second entry of SetAside shows:
        // it names the file itself. The write of 2 must then wait, since it would replace the only
        // copy of the damaged text.
        File.WriteAllText(path, "damaged again");
        Assert.False(DataFiles.TryRead(Record, out int _));
        DataFiles.Write(Record, 2);
        DataFiles.Settle();
        Assert.Equal(("damaged again", WriteTrouble.Held), (File.ReadAllText(path), DataFiles.Trouble));
        Assert.Equal([path + ".damaged.1", path], DataFiles.SetAside.Select(file => file.Copy));

        disk.RefusedMoves = 0;
        game.Seconds(3f);
        DataFiles.Settle();
        // The retry first moves the damaged file away, to number 2 since 1 is taken, and only then
        // lets the waiting 2 land.
        Assert.Equal(("2", "damaged again", WriteTrouble.None), (File.ReadAllText(path), File.ReadAllText(path + ".damaged.2"), DataFiles.Trouble));
        // The entry that named the file in its own place now names the copy, so the list keeps up
        // with the move.
        Assert.Equal(path + ".damaged.2", DataFiles.SetAside[^1].Copy);
    }

    [Fact]
    public void AFileThatAnotherProgramHoldsAgainstReadingIsNeitherSetAsideNorReplaced()
    {
        var disk = new FaultyDisk();
        using var game = new TestHost(disk: disk);
        var path = game.Folder.PathOf(Record);
        File.WriteAllText(path, "5");
        // The content "5" is a good record. Failing to open it says nothing about damage, so it
        // may be neither moved aside nor written over by the 6.
        disk.HeldAgainstReads = Record;

        Assert.False(DataFiles.TryRead(Record, out int _));
        DataFiles.Write(Record, 6);
        DataFiles.Settle();

        Assert.Equal(("5", WriteTrouble.Failing), (File.ReadAllText(path), DataFiles.Trouble));
        Assert.Empty(DataFiles.SetAside);
        // The pattern also matches names such as record.dat.tmp and record.dat.damaged.1, so a
        // single result rules out both a draft and a copy.
        Assert.Equal([Record], Directory.GetFiles(game.Folder.Path, Record + "*").Select(Path.GetFileName));
    }

    /// <summary>A file that another program holds is not waited for in play, nor is a log on a disk that stalls.</summary>
    [Fact]
    public void AHeldFileOrAStalledLogHoldsUpNoFrame()
    {
        var held = new FaultyDisk();
        using (var game = new TestHost(disk: held))
        {
            File.WriteAllText(game.Folder.PathOf(Record), "5");
            held.HeldAgainstReads = Record;
            // A frame has run before the clock starts, so the read counts as made in play. The
            // write and its Settle come after the time is checked, as they are allowed to wait.
            game.Frames();

            var frame = Stopwatch.StartNew();
            Assert.False(DataFiles.TryRead(Record, out int _));
            game.Frames();
            Assert.True(frame.Elapsed < TimeSpan.FromSeconds(0.5), $"The frame waited {frame.Elapsed} on a held file.");
            DataFiles.Write(Record, 6);
            DataFiles.Settle();
            Assert.Equal("5", File.ReadAllText(game.Folder.PathOf(Record)));
        }

        var slow = new GatedDisk(full: "", gated: "", slowLog: true);
        using var again = new TestHost(disk: slow);
        // The gate closes only after the start, so the lines logged while the host is built go
        // through.
        slow.IsGatingTheLog = true;
        var frames = Stopwatch.StartNew();
        for (var line = 0; line < 10; line++)
        {
            Log.Info($"Line {line} on a stalled disk.");
            again.Frames();
        }

        // This proves that a log write did reach the gate; without it the test would pass on a
        // disk that had never stalled.
        Assert.True(slow.Reached.Wait(TimeSpan.FromSeconds(20)));
        Assert.True(frames.Elapsed < TimeSpan.FromSeconds(5), $"The frames waited {frames.Elapsed} on the log.");
        // The gate opens before Log.Settle, which waits for the very write that is held there.
        slow.Released.Set();
        Log.Settle();
        Assert.Contains("Line 9 on a stalled disk.", File.ReadAllText(again.Folder.PathOf(Log.FileName)), StringComparison.Ordinal);
    }

    /// <summary>A pipe opened for reading waits for a writer, which never comes; the game must neither wait nor read it.</summary>
    [Fact]
    public void APipeInPlaceOfADataFileNeitherHoldsUpTheStartNorIsRead()
    {
        using var folder = new TempFolder();
        MakePipes(folder, StoredSettings.FileName, Log.FileName, Record);

        (Host? host, bool read) started = default;
        // The start runs on its own thread, so that a start stuck on a pipe shows as a Join that
        // times out and not as a test run that never ends.
        var start = new Thread(() => started = (new Host(new HostOptions { DataFolder = folder.Path, BuildScene = _ => { } }), DataFiles.TryRead(Record, out int _)));
        start.Start();

        Assert.True(start.Join(TimeSpan.FromSeconds(20)), "The start waited on a pipe.");
        using var game = started.host;
        Assert.False(started.read);
        // Settings come first, being read at the start, and the record follows with TryRead. The
        // log was a pipe too but is not listed among the files set aside.
        Assert.Equal(
            [StoredSettings.FileName + ".damaged.1", Record + ".damaged.1"],
            DataFiles.SetAside.Select(file => Path.GetFileName(file.Copy)));
        Log.Settle();
        // The length is asked for because opening the log to read it would itself wait if it were
        // still a pipe.
        Assert.True(new FileInfo(Path.Combine(folder.Path, Log.FileName)).Length > 0);
    }

    [Fact]
    public void APipeInPlaceOfAFileThatTheGameWritesHoldsNothingUp()
    {
        using var folder = new TempFolder();
        // These pipes sit on names the game writes: the probe of the check at the start, the draft
        // of the settings, and the analytics file.
        MakePipes(folder, "probe.tmp", StoredSettings.FileName + ".tmp", Analytics.FileName);

        Host? started = null;
        var play = new Thread(() =>
        {
            started = new Host(new HostOptions { DataFolder = folder.Path, BuildScene = _ => { } });
            StoredSettings.SetInt("Floor", 3);
            StoredSettings.Flush();
            Analytics.Record("victory");
            // Settle belongs on this thread: a writer stuck on a pipe would keep it waiting, and
            // the timed Join below then reports it.
            DataFiles.Settle();
        });
        play.Start();

        Assert.True(play.Join(TimeSpan.FromSeconds(20)), "A write waited on a pipe.");
        using var game = started;
        Assert.Equal("""{"ints":{"Floor":3},"reals":{}}""", File.ReadAllText(Path.Combine(folder.Path, StoredSettings.FileName)));
        Assert.Equal(WriteTrouble.None, DataFiles.Trouble);
    }

    private static void MakePipes(TempFolder folder, params string[] names)
    {
        foreach (var name in names)
        {
            // Needs a system that has mkfifo. Waiting for its exit makes sure the pipe is there
            // before a host starts.
            using var make = System.Diagnostics.Process.Start("mkfifo", Path.Combine(folder.Path, name));
            make.WaitForExit();
        }
    }

    /// <summary>
    /// Takes files of the top folder only, by name and in ordinal order, so that results do not
    /// depend on how the disk lists them.
    /// </summary>
    private static string[] FilesIn(TestHost game) =>
        [.. Directory.GetFiles(game.Folder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal).Cast<string>()];
}
