using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Duzared.Engine.Storage;

/// <summary>The files of the data folder. No failure here ever costs the player a stored file.</summary>
public static partial class DataFiles
{
    public const string DamagedMark = ".damaged.";

    /// <summary>How long a rename that another program refuses, by holding the file for a moment, is tried again.</summary>
    private const double RefusedRenameSeconds = 1.5;
    private const int RefusedRenamePauseMilliseconds = 50;

    /// <summary>How often writes that failed are tried again while the game runs.</summary>
    private const float RetrySeconds = 2f;

    /// <summary>How long a quit waits for a file outside the folder, such as the cloud copy, on a drive that may never answer.</summary>
    public const double ElsewhereWaitSeconds = 2;

    private static readonly Lock Gate = new();
    private static readonly List<SetAsideFile> Kept = [];
    private static readonly HashSet<string> LoggedFailures = [];

    /// <summary>
    /// Files that no write may replace: a damaged one that could be neither moved nor copied aside, until it can be, and one
    /// that another program held while the game tried to read it, which may well be intact.
    /// </summary>
    private static readonly Dictionary<string, bool> Guarded = [];
    private static FileStream? _lock;
    private static Disk _disk = Disk.Local;
    private static bool _isOpen;
    private static float _lastRetry;

    /// <summary>The thread that runs the frames.</summary>
    private static int _mainThread;

    /// <summary>
    /// Set while the settings are there but could not be read: the game then plays on a table that is not the player's, so
    /// none of its records may replace what lies on the disk.
    /// </summary>
    private static bool _isHeldBack;

    /// <summary>The files that were asked to change while the writes were held back.</summary>
    private static readonly HashSet<string> HeldBackPaths = [];

    /// <summary>Raised with a line for the log's readers when a file is set aside.</summary>
    public static event Action<string>? FoundDamaged;

    public static string Folder { get; private set; } = "";

    /// <summary>Whether a game holds the folder, which it does from its start to its end.</summary>
    public static bool IsOpen => Volatile.Read(ref _isOpen);

    /// <summary>Set by the host once the frames have begun; until then the start may wait a moment for a file.</summary>
    internal static bool IsInPlay { get; set; }

    /// <summary>The disk of the open folder, which the log writes to as well.</summary>
    internal static Disk DiskInUse => _disk;

    /// <summary>What keeps the player's progress from the disk now; <see cref="WriteTrouble.None"/> while every file is written.</summary>
    public static WriteTrouble Trouble => _isHeldBack ? WriteTrouble.Held : FileChanges.Trouble;

    /// <summary>
    /// Why the last file outside the folder, such as the cloud copy, was not written; none once one is. It is tried again
    /// only when it is next asked for.
    /// </summary>
    public static WriteTrouble ElsewhereTrouble => ElsewhereChanges.Trouble;

    /// <summary>Every file set aside since the folder was opened, in order.</summary>
    public static IReadOnlyList<SetAsideFile> SetAside
    {
        get
        {
            lock (Gate)
            {
                return [.. Kept];
            }
        }
    }

    public static int SetAsideCount
    {
        get
        {
            lock (Gate)
            {
                return Kept.Count;
            }
        }
    }

    /// <summary>The full path of a file in the data folder; a leading slash in the name is ignored.</summary>
    public static string PathOf(string name) => Path.Combine(Folder, name.TrimStart('/'));

    public static bool Exists(string name) => FileChanges.Foresee(PathOf(name)) is { IsKnown: true } after
        ? after.Contents is not null
        : File.Exists(PathOf(name));

    /// <summary>False when the file is missing or damaged. A damaged file is set aside as a numbered <c>name.damaged.N</c>.</summary>
    public static bool TryRead<T>(string name, [NotNullWhen(true)] out T? record)
    {
        record = default;
        var path = PathOf(name);
        if (FileChanges.Foresee(path) is { IsKnown: true } after)
        {
            if (after.Contents is null)
            {
                return false;
            }

            if (TryParse(after.Contents, out record))
            {
                return true;
            }

            // Written as a record of another kind, which the disk then shows for what it is.
            FileChanges.Settle();
        }

        try
        {
            if (ReadBytes(path) is not { } bytes)
            {
                return false;
            }

            record = Json.Parse<T>(Encoding.UTF8.GetString(Json.AsUtf8(bytes)));
            return true;
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            CannotRead(path, error);
            return false;
        }
    }

    /// <summary>
    /// Sets a file that cannot be read aside, unless another program held it, for then it may be intact: it is left as it is,
    /// and no write replaces it in this game.
    /// </summary>
    public static void CannotRead(string path, Exception error)
    {
        if (!IsHeldByAnother(error))
        {
            SetAsideDamaged(path, error.Message);
            return;
        }

        Log.Error($"{Path.GetFileName(path)} is held by another program and cannot be read, so it is left as it is and not written: {error.Message}");
        lock (Gate)
        {
            Guarded[path] = false;
        }
    }

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? Read<T>(string name) where T : class => TryRead(name, out T? record) ? record : null;

    /// <summary>The file's bytes as they will be once the changes waiting for it are made; null when it is missing.</summary>
    /// <exception cref="IOException">The file cannot be read, or is not a plain file.</exception>
    public static byte[]? ReadBytes(string path)
    {
        if (FileChanges.Foresee(path) is { IsKnown: true } after)
        {
            return after.Contents;
        }

        byte[]? bytes = null;
        WhileRefused(() => bytes = _disk.Read(path), IsHeldByAnother);
        return bytes;
    }

    /// <summary>
    /// Reads at most the first bytes of a file outside the data folder, such as the cloud copy, in the line of the writes
    /// outside it, away from the frame. <paramref name="answered"/> hears in a later frame what it holds, null when it is
    /// missing, or the file error that kept it from being read.
    /// </summary>
    public static void ReadStartElsewhere(string path, int most, Action<byte[]?, Exception?> answered) => ElsewhereChanges.Add(() =>
    {
        try
        {
            var bytes = _disk.ReadStart(path, most);
            Callbacks.Answer(() => answered(bytes, null));
        }
        catch (Exception error) when (IsFileError(error))
        {
            Callbacks.Answer(() => answered(null, error));
        }
    });

    /// <summary>Answers in a later frame whether a folder outside the data folder is there; a drive may be slow to say.</summary>
    public static void FindFolderElsewhere(string folder, Action<bool> answered) => ElsewhereChanges.Add(() =>
    {
        var isThere = Directory.Exists(folder);
        Callbacks.Answer(() => answered(isThere));
    });

    /// <summary>Keeps a file that cannot be read under a numbered name that no later damage takes, and tells the player once.</summary>
    public static void SetAsideDamaged(string path, string reason)
    {
        string? copy = null;
        if (!Attempt(Path.GetFileName(path), () => copy = MoveToFreeNumber(path, path)))
        {
            // Another program may hold the file against a rename and still let it be read.
            _ = Attempt(Path.GetFileName(path), () => copy = _disk.Read(path) is { } bytes ? CopyToFreeNumber(path, bytes) : null);
        }

        if (copy is null)
        {
            // Kept where it lies, and out of every write's way until it can be moved aside.
            lock (Gate)
            {
                Guarded[path] = true;
            }
        }

        TellDamaged(path, copy ?? path, reason);
    }

    /// <summary>
    /// Keeps a copy of a file that was read only in part under a numbered name that no later damage takes, and tells the
    /// player once. The file itself stays, to be replaced by what could be read of it.
    /// </summary>
    public static void KeepDamagedCopy(string path, byte[] bytes, string reason)
    {
        string? copy = null;
        _ = Attempt(Path.GetFileName(path), () => copy = CopyToFreeNumber(path, bytes));
        if (copy is null)
        {
            lock (Gate)
            {
                Guarded[path] = true;
            }
        }

        TellDamaged(path, copy ?? path, reason);
    }

    /// <summary>Replaces the file with the record as it is now. The file is written soon after, away from the frame.</summary>
    public static void Write<T>(string name, T record) => WriteBytes(name, Encoding.UTF8.GetBytes(Json.Format(record)));

    /// <summary>Replaces the file soon after; <paramref name="written"/> then follows if it was.</summary>
    public static void WriteBytes(string name, byte[] bytes, Action? written = null) => Change(name, canBeReplaced: written is null, new(true, bytes), path =>
    {
        if (!Replace(path, bytes))
        {
            return false;
        }

        try
        {
            written?.Invoke();
        }
        catch (Exception error)
        {
            // The file is written all the same; only what follows it failed.
            FileChanges.Raise(error);
        }

        return true;
    });

    /// <summary>
    /// Replaces a file outside the data folder, such as the cloud copy, after the folder's own changes and away from the frame,
    /// in a line of its own, so that a drive that never answers holds up none of the folder's files. <paramref name="answered"/>
    /// hears in a later frame whether the file was written; it is never tried again unasked. A failure is
    /// <see cref="ElsewhereTrouble"/> until such a file is written again.
    /// </summary>
    public static void ReplaceElsewhere(string path, byte[] bytes, Action<bool> answered)
    {
        if (!_isOpen)
        {
            answered(false);
            return;
        }

        ElsewhereChanges.Add(() =>
        {
            var (trouble, isWritten) = (WriteTrouble.Failing, false);
            try
            {
                isWritten = Attempt(Path.GetFileName(path), () => ReplaceNow(path, bytes), found => trouble = found);
                trouble = isWritten ? WriteTrouble.None : trouble;
            }
            finally
            {
                // A fault of the game's is raised between frames, and the file counts as not written.
                ElsewhereChanges.Trouble = trouble;
                Callbacks.Answer(() => answered(isWritten));
            }
        });
    }

    /// <summary>
    /// Waits until every file of the folder that has been asked for is written, or has failed to be, and a short while for
    /// the files outside it: one that has not answered by then counts as not written, and its answer never comes. Answers
    /// whether every file outside the folder has answered.
    /// </summary>
    public static void Settle() => _ = Settle(ElsewhereWaitSeconds);

    /// <summary>Waits as <see cref="Settle()"/> does, at most <paramref name="elsewhereSeconds"/> for the files outside the folder.</summary>
    public static bool Settle(double elsewhereSeconds)
    {
        FileChanges.Settle();
        var isAnswered = ElsewhereChanges.Settle(TimeSpan.FromSeconds(Math.Max(0, elsewhereSeconds)));
        Log.Settle();
        return isAnswered;
    }

    /// <summary>
    /// Writes any file under a temporary name, flushes it to the disk, renames it over the old one and flushes the folder, so
    /// that a power cut leaves either file whole. A failure is logged, nothing temporary stays behind, and the old file stays.
    /// </summary>
    public static bool Replace(string path, byte[] bytes) => Attempt(Path.GetFileName(path), () => ReplaceNow(path, bytes));

    private static void ReplaceNow(string path, byte[] bytes)
    {
        KeepOutOfTheWay(path);
        var temporary = path + ".tmp";
        try
        {
            using (var file = _disk.Create(temporary))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            try
            {
                WhileRefused(() => _disk.Move(temporary, path, overwrite: true));
            }
            catch (UnauthorizedAccessException error) when (OperatingSystem.IsWindows() && IsHeldAgainstRename(path))
            {
                throw new IOException($"{Path.GetFileName(path)} is held by another program: {error.Message}", SharingViolationOnWindows);
            }
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }

        FlushFolder(Path.GetDirectoryName(path)!);
    }

    /// <summary>
    /// Windows denies a rename over a file that another program holds open, as scanners and sync tools do. The folder has just
    /// taken the draft, so unless the file itself is marked read-only, that is what the denial means. Elsewhere an open file
    /// never stops a rename, so a denial there means that the folder cannot be written.
    /// </summary>
    private static bool IsHeldAgainstRename(string path)
    {
        try
        {
            return File.Exists(path) && !File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly);
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    public static void Delete(string name) => Change(name, canBeReplaced: false, new(true, null), path => Attempt(name, () =>
    {
        KeepOutOfTheWay(path);
        WhileRefused(() => _disk.Delete(path));
        FlushFolder(Folder);
    }));

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Tries again, now and then, the writes that failed. The host calls it every frame.</summary>
    public static void RetryFailed()
    {
        if (Time.RealNow - _lastRetry >= RetrySeconds && FileChanges.HasFailed)
        {
            _lastRetry = Time.RealNow;
            FileChanges.RetryFailed();
        }
    }

    internal static void AppendLine(string name, string line) =>
        Change(name, canBeReplaced: false, after: default, path => Attempt(name, () => _disk.Append(path, line + "\n")));

    private static void TellDamaged(string path, string copy, string reason)
    {
        var name = Path.GetFileName(path);
        var where = copy != path ? $"is kept as {Path.GetFileName(copy)}" : "could not be set aside, so it is kept where it is";
        var message = $"{name} cannot be read and {where}: {reason}";
        Log.Error(message);
        FoundDamaged?.Invoke(message);
        lock (Gate)
        {
            if (!Kept.Exists(kept => kept.Name == name && kept.Copy == copy))
            {
                Kept.Add(new SetAsideFile(name, copy));
            }
        }
    }

    /// <summary>Moves a file to the first free <c>name.damaged.N</c> of <paramref name="path"/>; a rename never takes a name that exists.</summary>
    private static string MoveToFreeNumber(string from, string path)
    {
        for (var number = 1; ; number++)
        {
            var copy = $"{path}{DamagedMark}{number}";
            if (File.Exists(copy) || Directory.Exists(copy))
            {
                continue;
            }

            try
            {
                WhileRefused(() => _disk.Move(from, copy, overwrite: false));
                return copy;
            }
            catch (IOException) when (File.Exists(copy))
            {
                // Taken in the meantime: on to the next number.
            }
        }
    }

    private static string CopyToFreeNumber(string path, byte[] bytes)
    {
        var temporary = path + DamagedMark + "tmp";
        try
        {
            using (var file = _disk.Create(temporary))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            var copy = MoveToFreeNumber(temporary, path);
            FlushFolder(Path.GetDirectoryName(path)!);
            return copy;
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Moves a guarded damaged file aside before it is replaced; one that cannot be moved yet fails the write.</summary>
    /// <exception cref="IOException">The file must stay as it is.</exception>
    private static void KeepOutOfTheWay(string path)
    {
        bool canBeSetAside;
        lock (Gate)
        {
            if (!Guarded.TryGetValue(path, out canBeSetAside))
            {
                return;
            }
        }

        if (!canBeSetAside)
        {
            throw new IOException($"{Path.GetFileName(path)} could not be read, so it is not replaced in this game.");
        }

        // One that has gone in the meantime has nothing left to keep.
        var copy = File.Exists(path) ? MoveToFreeNumber(path, path) : null;
        lock (Gate)
        {
            Guarded.Remove(path);
            if (copy is not null)
            {
                Kept.Add(new SetAsideFile(Path.GetFileName(path), copy));
            }
        }

        Log.Info($"{Path.GetFileName(path)} is now kept as {Path.GetFileName(copy) ?? "nothing, for it has gone"}.");
    }

    /// <summary>Tries a change again while another program holds the file for a moment, as scanners and sync tools do.</summary>
    private static void WhileRefused(Action change, Func<Exception, bool>? isRefusal = null)
    {
        // A frame never waits: what is refused there is left as it is, and a file of ours is kept from every write.
        var most = IsInPlay && Environment.CurrentManagedThreadId == _mainThread ? 0 : RefusedRenameSeconds;
        var started = Stopwatch.GetTimestamp();
        while (true)
        {
            try
            {
                change();
                return;
            }
            catch (Exception error) when (IsFileError(error) && (isRefusal?.Invoke(error) ?? true)
                && error is not (FileNotFoundException or DirectoryNotFoundException)
                && TroubleOf(error) != WriteTrouble.Full && error.HResult is not (ReadOnlyOnUnix or WriteProtectedOnWindows)
                && Stopwatch.GetElapsedTime(started).TotalSeconds < most)
            {
                Thread.Sleep(RefusedRenamePauseMilliseconds);
            }
        }
    }

    /// <summary>
    /// Some file systems, shared ones among them, cannot flush a folder. The file itself is then written and renamed, so the
    /// write still counts as made.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        try
        {
            _disk.FlushFolder(folder);
        }
        catch (Exception error) when (IsFileError(error))
        {
            var line = $"The folder {folder} cannot be flushed, so a power cut may undo the last changes: {error.Message}";
            lock (Gate)
            {
                if (!LoggedFailures.Add(line))
                {
                    return;
                }
            }

            Log.Warning(line);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            _disk.Delete(path);
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"{Path.GetFileName(path)} could not be removed: {error.Message}");
        }
    }

    /// <summary>Reads the game's own record on its way to the disk.</summary>
    private static bool TryParse<T>(byte[] contents, [NotNullWhen(true)] out T? record)
    {
        record = default;
        try
        {
            record = Json.Parse<T>(Encoding.UTF8.GetString(contents));
            return record is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Queues a change of a file of the open folder. Once the folder is closed nothing reaches it.</summary>
    private static void Change(string name, bool canBeReplaced, Outcome after, Func<string, bool> make)
    {
        if (_isOpen)
        {
            var path = PathOf(name);
            if (_isHeldBack && after.IsKnown)
            {
                // Refused for good, even once the writes are let through: it holds what a fresh start made, not the player's.
                HeldBackPaths.Add(path);
                make = _ => Refuse();
            }

            FileChanges.Add(path, () => make(path), canBeReplaced, after);
        }
    }

    private static bool Refuse()
    {
        FileChanges.NoteTrouble(WriteTrouble.Held);
        return false;
    }

    /// <summary>Keeps every record of the folder from the disk until <see cref="LetWritesThrough"/>; the log still goes on.</summary>
    internal static void HoldBackWrites() => _isHeldBack = true;

    /// <summary>
    /// Lets writes reach the disk again, and forgets what was asked for meanwhile, so that the files read as what lies on
    /// the disk and what a fresh start made never lands.
    /// </summary>
    internal static void LetWritesThrough()
    {
        FileChanges.Forget(HeldBackPaths);
        HeldBackPaths.Clear();
        _isHeldBack = false;
    }

    /// <summary>Reads a file of the folder away from the frame; the answer comes in a later frame, with the error if it failed.</summary>
    internal static void ReadLater(string name, Action<byte[]?, Exception?> answered)
    {
        var path = PathOf(name);
        _ = ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            try
            {
                // Tried once: whoever asks tries again in a while, and an answer that waited would come no sooner.
                var bytes = _disk.Read(path);
                Callbacks.Answer(() => answered(bytes, null));
            }
            catch (Exception error) when (IsFileError(error))
            {
                Callbacks.Answer(() => answered(null, error));
            }
        }, null);
    }

    /// <summary>Whether another program holds the file, so that it may well be intact though it cannot be read now.</summary>
    internal static bool IsHeld(Exception error) => IsHeldByAnother(error);

    private static bool Attempt(string name, Action change, Action<WriteTrouble>? failed = null)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A write that is tried again and again is logged once for each new reason.
            var line = $"{name} could not be changed: {error.Message}";
            lock (Gate)
            {
                if (!LoggedFailures.Add(line))
                {
                    line = null;
                }
            }

            if (line is not null)
            {
                Log.Error(line);
            }

            FileChanges.NoteTrouble(TroubleOf(error));
            failed?.Invoke(TroubleOf(error));
            return false;
        }
    }
}
