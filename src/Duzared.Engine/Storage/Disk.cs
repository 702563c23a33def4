using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Duzared.Engine.Storage;

/// <summary>The few things that the data folder asks of the disk. Tests put a full, locked or cut-off disk in its place.</summary>
public partial class Disk
{
    // Opening a named pipe for reading waits for a writer; without waiting it opens at once and shows itself for what it is.
    private const int ReadOnlyWithoutWaitingOnLinux = 0x800;
    private const int ReadOnlyWithoutWaitingOnMac = 0x4;

    /// <summary>Far more than any record the game writes; a longer file is damage, and would not fit in memory whole.</summary>
    public const int LargestFile = 256 << 20;

    public static Disk Local { get; } = new();

    /// <summary>A new, empty file in place of any old one, to be written and flushed by the caller.</summary>
    public virtual FileStream Create(string path)
    {
        ClearAway(path);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 0);
    }

    /// <summary>A file to be written line by line, made afresh or added to, which other programs may read meanwhile.</summary>
    public virtual FileStream OpenToAdd(string path, bool fresh) =>
        new(path, fresh ? FileMode.Create : FileMode.Append, FileAccess.Write, FileShare.Read, 0);

    /// <summary>Holds the file so that no other program can; one that cannot be written is held for reading.</summary>
    public virtual FileStream OpenLock(string path, bool writable) => writable
        ? new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
        : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>Renames a file over another, in one step.</summary>
    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    /// <summary>Makes the names in the folder as lasting as the files they name, so that a rename survives a power cut.</summary>
    public virtual void FlushFolder(string folder)
    {
        // Windows keeps no handle to a folder that can be flushed; its renames are journalled with the file.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = OpenFolder(folder);
        if (handle < 0)
        {
            throw new IOException($"The folder {folder} cannot be flushed.", Marshal.GetLastPInvokeError());
        }

        var flushed = FlushHandle(handle);
        var error = Marshal.GetLastPInvokeError();
        _ = CloseHandle(handle);
        if (flushed < 0)
        {
            throw new IOException($"The folder {folder} cannot be flushed.", error);
        }
    }

    public virtual void Delete(string path) => File.Delete(path);

    /// <exception cref="NotAPlainFileException">The name belongs to a pipe or the like, which would hold the write up.</exception>
    public virtual void Append(string path, string text)
    {
        if (File.Exists(path) && !IsPlainFile(path))
        {
            throw new NotAPlainFileException(path);
        }

        File.AppendAllText(path, text);
    }

    /// <summary>The whole file; null when it is missing. Anything but a plain file, such as a pipe or a device, is refused.</summary>
    /// <exception cref="NotAPlainFileException">The name belongs to something that is not a plain file.</exception>
    /// <exception cref="FileTooLargeException">The file is longer than <see cref="LargestFile"/>.</exception>
    public virtual byte[]? Read(string path) => Read(path, LargestFile, refuseLonger: true);

    /// <summary>At most the first <paramref name="most"/> bytes of the file; null when it is missing.</summary>
    /// <exception cref="NotAPlainFileException">The name belongs to something that is not a plain file.</exception>
    public virtual byte[]? ReadStart(string path, int most) => Read(path, most, refuseLonger: false);

    private static byte[]? Read(string path, int most, bool refuseLonger)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        using var file = OpenForReading(path);
        if (!file.CanSeek)
        {
            throw new NotAPlainFileException(path);
        }

        // A device that reads without end claims to be empty, as does an empty file, which holds no record either.
        var length = file.Length;
        if (length == 0)
        {
            return [];
        }

        if (length > most && refuseLonger)
        {
            throw new FileTooLargeException(path, length);
        }

        var bytes = new byte[Math.Min(length, most)];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Only temporary files are made afresh, so whatever else holds the name goes first, without being followed: a link would
    /// carry the write to its target outside the folder, a pipe would hold it up until something read it, and a folder would
    /// fail every write for good.
    /// </summary>
    private static void ClearAway(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
        {
            File.Delete(path);
        }
        else if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
        else if (entry.Exists && !IsPlainFile(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Whether the name belongs to a file that can be opened without waiting, which a pipe cannot.</summary>
    public static bool IsPlainFile(string path)
    {
        try
        {
            using var file = OpenForReading(path);
            return file.CanSeek;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>Whether the name belongs to a file of its own: not a link, a folder, a pipe or the like, nor one that cannot be opened.</summary>
    public static bool IsRegularFile(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists || info.LinkTarget is not null)
            {
                return false;
            }

            using var file = OpenForReading(path);
            return file.CanSeek;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static FileStream OpenForReading(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 0);
        }

        var flags = OperatingSystem.IsMacOS() ? ReadOnlyWithoutWaitingOnMac : ReadOnlyWithoutWaitingOnLinux;
        var handle = OpenPath(path, flags);
        if (handle < 0)
        {
            throw new IOException($"{path} cannot be opened.", Marshal.GetLastPInvokeError());
        }

        return new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, 1);
    }

    private static int OpenFolder(string folder) => OpenPath(folder, 0);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenPath(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FlushHandle(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int CloseHandle(int handle);
}

/// <summary>A name in the data folder that belongs to a pipe, a device or the like, which a record cannot be read from.</summary>
public sealed class NotAPlainFileException(string path) : IOException($"{Path.GetFileName(path)} is not a plain file.");

/// <summary>A file in the data folder far longer than any record, which is damage and is not read.</summary>
public sealed class FileTooLargeException(string path, long length)
    : IOException($"{Path.GetFileName(path)} holds {length} bytes, far more than any record.");
