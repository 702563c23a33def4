namespace Duzared.Engine.Storage;

// Opening and closing the folder: the lock that keeps a second game away, and the check that the disk takes bytes.
public static partial class DataFiles
{
    private const string LockName = "game.lock";
    private const string ProbeName = "probe.tmp";
    private const string TemporaryMark = ".tmp";

    /// <summary>The endings of the files that the game writes whole, whose drafts a kill may leave behind.</summary>
    private static readonly string[] OwnKinds = [".dat", ".jsonl", ".cache", ".png", DamagedMark[..^1], StoredSettings.FileName, "probe"];

    // Errors by system: Linux and macOS give the error number, Windows its own code within an HRESULT.
    private const int NoSpaceOnUnix = 28;
    private const int ReadOnlyOnUnix = 30;
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);
    private const int WriteProtectedOnWindows = unchecked((int)0x80070013);
    private const int SharingViolationOnWindows = unchecked((int)0x80070020);
    private const int LockViolationOnWindows = unchecked((int)0x80070021);

    /// <exception cref="DataFolderException">Another game holds the folder.</exception>
    internal static void Open(string folder, Disk disk)
    {
        try
        {
            Folder = Path.GetFullPath(folder);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new DataFolderException($"The data folder {folder} cannot be used.", error);
        }

        (_disk, _isOpen, _lastRetry, _mainThread, IsInPlay) = (disk, true, 0f, Environment.CurrentManagedThreadId, false);
        TakeLock();
        ClearDrafts();

        // An empty file fits on a full disk, so the check writes bytes and flushes them. It is tried again like any write,
        // and tells the player until it succeeds.
        FileChanges.Add(PathOf(ProbeName), Probe, canBeReplaced: false, new(true, null));
        FileChanges.Settle();
    }

    internal static void Close()
    {
        // One last try for what failed, in case the disk has room again.
        FileChanges.RetryFailed();
        FileChanges.Settle();
        foreach (var fault in FileChanges.TakeUnraised())
        {
            Log.Error(fault.ToString());
        }

        foreach (var path in FileChanges.TakeFailed())
        {
            Log.Error($"{Path.GetFileName(path)} was never written: the progress it holds is lost.");
        }

        _lock?.Dispose();
        (_lock, _isOpen, _disk, ElsewhereChanges.Trouble) = (null, false, Disk.Local, WriteTrouble.None);
        lock (Gate)
        {
            Kept.Clear();
            LoggedFailures.Clear();
            Guarded.Clear();
            HeldBackPaths.Clear();
        }

        (_isHeldBack, IsInPlay) = (false, false);
    }

    /// <summary>What a failed change of a file means for the player.</summary>
    internal static WriteTrouble TroubleOf(Exception error) => error.HResult switch
    {
        NoSpaceOnUnix or DiskFullOnWindows or HandleDiskFullOnWindows => WriteTrouble.Full,
        ReadOnlyOnUnix or WriteProtectedOnWindows => WriteTrouble.ReadOnly,
        SharingViolationOnWindows or LockViolationOnWindows => WriteTrouble.Held,
        _ when error is UnauthorizedAccessException => WriteTrouble.ReadOnly,
        _ => WriteTrouble.Failing,
    };

    private static bool IsHeldByAnother(Exception error) =>
        error is IOException && error.HResult is HeldOnLinux or HeldOnMac or SharingViolationOnWindows or LockViolationOnWindows;

    /// <summary>The lock keeps a second game away. A folder that cannot be written still takes a lock on an old lock file.</summary>
    private static void TakeLock()
    {
        var path = PathOf(LockName);
        try
        {
            Directory.CreateDirectory(Folder);
            _lock = _disk.OpenLock(path, writable: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            try
            {
                if (IsHeldByAnother(error))
                {
                    throw;
                }

                _lock = File.Exists(path) ? _disk.OpenLock(path, writable: false) : null;
            }
            catch (Exception again) when (IsHeldByAnother(again))
            {
                Close();
                throw new DataFolderException($"Another game is already running on the data folder {Folder}.", again);
            }
            catch (Exception again) when (IsFileError(again))
            {
                // Nothing can be written here, so there is nothing that a second game could spoil: play on.
            }
        }
    }

    /// <summary>
    /// Removes the drafts of our own files that a kill in the middle of a write left behind. Only a game that holds the folder
    /// does so, since another's drafts may be under way; files of other programs, links, pipes and folders are left alone.
    /// </summary>
    private static void ClearDrafts()
    {
        if (_lock is not { CanWrite: true })
        {
            return;
        }

        string[] paths;
        try
        {
            paths = Directory.GetFiles(Folder, "*" + TemporaryMark);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return;
        }

        foreach (var path in paths)
        {
            var name = Path.GetFileName(path);
            if (name.EndsWith(TemporaryMark, StringComparison.Ordinal)
                && OwnKinds.Any(kind => name[..^TemporaryMark.Length].EndsWith(kind, StringComparison.Ordinal))
                && Disk.IsRegularFile(path))
            {
                TryDelete(path);
            }
        }
    }

    private static bool Probe()
    {
        var path = PathOf(ProbeName);
        return Attempt(ProbeName, () =>
        {
            Directory.CreateDirectory(Folder);
            try
            {
                using var file = _disk.Create(path);
                file.Write("The data folder can be written."u8);
                file.Flush(flushToDisk: true);
            }
            finally
            {
                TryDelete(path);
            }
        });
    }
}
