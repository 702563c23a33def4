using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Duzared.Engine.Audio;

/// <summary>
/// Samples set aside on the disk while a long sound is made, so that they need not be held in memory: a file with no
/// name from the moment it is made, which goes with its handle and leaves nothing behind after a crash.
/// </summary>
public sealed class ScratchFile : IDisposable
{
    private static int _made;

    private readonly SafeFileHandle _file;

    /// <exception cref="IOException">The file cannot be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public ScratchFile(string folder, string name)
    {
        var path = Path.Combine(folder, $"{name}.{Environment.ProcessId}.{Interlocked.Increment(ref _made)}.making.track");
        _file = File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Delete);
        try
        {
            File.Delete(path);
        }
        catch
        {
            _file.Dispose();
            throw;
        }
    }

    /// <summary>Sets samples aside from that place on, counted in samples.</summary>
    /// <exception cref="IOException">The disk is full or failed.</exception>
    public void Write(long at, ReadOnlySpan<float> samples) =>
        RandomAccess.Write(_file, MemoryMarshal.AsBytes(samples), at * sizeof(float));

    /// <summary>Reads back samples set aside from that place on.</summary>
    /// <exception cref="IOException">The disk failed, or they were never written.</exception>
    public void Read(long at, Span<float> into)
    {
        var bytes = MemoryMarshal.AsBytes(into);
        var offset = at * sizeof(float);
        while (!bytes.IsEmpty)
        {
            var read = RandomAccess.Read(_file, bytes, offset);
            if (read == 0)
            {
                throw new EndOfStreamException("The scratch file ended early.");
            }

            bytes = bytes[read..];
            offset += read;
        }
    }

    public void Dispose() => _file.Dispose();
}
