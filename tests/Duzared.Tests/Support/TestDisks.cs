using System.Text;

namespace Duzared.Tests;

/// <summary>A disk that fails as a full, read-only or busy one does, for as long as the test says.</summary>
public sealed class FaultyDisk : Disk
{
    public const int NoSpace = 28;
    public const int ReadOnly = 30;
    public const int HeldByAnother = unchecked((int)0x80070020);

    /// <summary>The error with which every new file fails, or null.</summary>
    public int? Failure { get; set; }

    /// <summary>How many renames are refused, as while a scanner holds the file, before one goes through.</summary>
    public int RefusedMoves { get; set; }

    /// <summary>A file that another program holds so that it cannot be renamed, nor another renamed over it.</summary>
    public string? HeldAgainstMoves { get; set; }

    /// <summary>A file that another program holds open on Windows, which denies any rename over it.</summary>
    public string? DeniedMoves { get; set; }

    /// <summary>A file that another program holds so that it cannot even be read.</summary>
    public string? HeldAgainstReads { get; set; }

    /// <summary>A fault of the game's own, not of the disk, that every new file meets, or null.</summary>
    public Exception? Fault { get; set; }

    /// <summary>As on a shared drive that cannot flush a folder.</summary>
    public bool CannotFlushFolders { get; set; }

    public override void FlushFolder(string folder)
    {
        if (CannotFlushFolders)
        {
            throw new IOException("Invalid argument", 22);
        }

        base.FlushFolder(folder);
    }

    /// <summary>A full disk still makes an empty file; only the bytes find no room.</summary>
    public override FileStream Create(string path) => Failure switch
    {
        _ when Fault is { } fault => throw fault,
        NoSpace => new FullFile(path),
        { } failure => throw new IOException($"{Path.GetFileName(path)}: the disk says no.", failure),
        null => base.Create(path),
    };

    /// <summary>The log stays open while the disk fills up and frees again, as it does in play.</summary>
    public override FileStream OpenToAdd(string path, bool fresh) => new FillingFile(this, path, fresh);

    public override FileStream OpenLock(string path, bool writable) => writable && Failure == ReadOnly
        ? throw new IOException("Read-only file system", ReadOnly)
        : base.OpenLock(path, writable);

    public override void Move(string from, string to, bool overwrite)
    {
        if (Path.GetFileName(to) == DeniedMoves)
        {
            throw new UnauthorizedAccessException($"Access to the path '{to}' is denied.");
        }

        if (RefusedMoves > 0 || HeldAgainstMoves is { } held && (Path.GetFileName(from) == held || Path.GetFileName(to) == held))
        {
            RefusedMoves = Math.Max(0, RefusedMoves - 1);
            throw new IOException("The file is being used by another process.", HeldByAnother);
        }

        base.Move(from, to, overwrite);
    }

    public override byte[]? Read(string path) => Path.GetFileName(path) == HeldAgainstReads
        ? throw new IOException("The file is being used by another process.", HeldByAnother)
        : base.Read(path);
}

/// <summary>A file on a full disk.</summary>
internal sealed class FullFile(string path) : FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 1)
{
    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (buffer.Length > 0)
        {
            throw new IOException("No space left on device", FaultyDisk.NoSpace);
        }
    }
}

/// <summary>A file kept open on a disk that may fill up while it is written, and find room again.</summary>
internal sealed class FillingFile(FaultyDisk disk, string path, bool fresh)
    : FileStream(path, fresh ? FileMode.Create : FileMode.Append, FileAccess.Write, FileShare.Read, 1)
{
    // A file stream of a derived class hands every write of a span on to this one.
    public override void Write(byte[] buffer, int offset, int count)
    {
        if (count > 0 && disk.Failure == FaultyDisk.NoSpace)
        {
            throw new IOException("No space left on device", FaultyDisk.NoSpace);
        }

        base.Write(buffer, offset, count);
    }
}

/// <summary>
/// A disk that knows what a power cut would leave of one file: new contents last only once flushed, and a rename only once
/// its folder is flushed. It notes that after every change.
/// </summary>
public sealed class PowerCutDisk(string watched) : Disk
{
    private readonly Dictionary<string, Contents> _named = [];
    private readonly Dictionary<string, Contents> _lastingNames = [];

    /// <summary>What the watched file would hold after a power cut at each moment so far; null for no file.</summary>
    public List<string?> AfterACut { get; } = [];

    public override FileStream Create(string path)
    {
        var contents = new Contents();
        _named[path] = contents;
        Note();
        return new WatchedFile(path, contents, Note);
    }

    public override void Move(string from, string to, bool overwrite)
    {
        base.Move(from, to, overwrite);
        _named[to] = _named[from];
        _named.Remove(from);
        Note();
    }

    public override void FlushFolder(string folder)
    {
        base.FlushFolder(folder);
        foreach (var path in _lastingNames.Keys.Where(path => Path.GetDirectoryName(path) == folder).ToList())
        {
            _lastingNames.Remove(path);
        }

        foreach (var (path, contents) in _named.Where(entry => Path.GetDirectoryName(entry.Key) == folder))
        {
            _lastingNames[path] = contents;
        }

        Note();
    }

    public override void Delete(string path)
    {
        base.Delete(path);
        _named.Remove(path);
        Note();
    }

    private void Note() =>
        AfterACut.Add(_lastingNames.TryGetValue(watched, out var contents) ? Encoding.UTF8.GetString(contents.Lasting) : null);

    private sealed class Contents
    {
        public MemoryStream Written { get; } = new();

        public byte[] Lasting { get; set; } = [];
    }

    private sealed class WatchedFile(string path, Contents contents, Action flushed) : FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 1)
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            base.Write(buffer);
            contents.Written.Write(buffer);
        }

        public override void Flush(bool flushToDisk)
        {
            base.Flush(flushToDisk);
            if (flushToDisk)
            {
                contents.Lasting = contents.Written.ToArray();
                flushed();
            }
        }
    }
}

/// <summary>
/// A disk with no room for one file, on which the first write of another, and every read of a third, waits until the test
/// lets it through; with <paramref name="slowLog"/> so does every line of the log.
/// </summary>
public sealed class GatedDisk(string full, string gated, string? gatedRead = null, bool slowLog = false) : Disk
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(20);

    /// <summary>Set once the gated file's first write has begun.</summary>
    public ManualResetEventSlim Reached { get; } = new();

    public ManualResetEventSlim Released { get; } = new();

    public override FileStream Create(string path)
    {
        var name = Path.GetFileName(path);
        if (name == full + ".tmp")
        {
            return new FullFile(path);
        }

        if (name == gated + ".tmp")
        {
            Wait();
        }

        return base.Create(path);
    }

    public override byte[]? ReadStart(string path, int most)
    {
        if (Path.GetFileName(path) == gatedRead)
        {
            Wait();
        }

        return base.ReadStart(path, most);
    }

    public override FileStream OpenToAdd(string path, bool fresh) => slowLog ? new GatedFile(this, path, fresh) : base.OpenToAdd(path, fresh);

    private void Wait()
    {
        if (!Released.IsSet)
        {
            Reached.Set();
            _ = Released.Wait(LongestWait);
        }
    }

    private sealed class GatedFile(GatedDisk disk, string path, bool fresh)
        : FileStream(path, fresh ? FileMode.Create : FileMode.Append, FileAccess.Write, FileShare.Read, 1)
    {
        public override void Write(byte[] buffer, int offset, int count)
        {
            if (disk.IsGatingTheLog)
            {
                disk.Wait();
            }

            base.Write(buffer, offset, count);
        }
    }

    /// <summary>Set by the test once the game has started, from when the log's lines wait.</summary>
    public bool IsGatingTheLog { get; set; }
}
