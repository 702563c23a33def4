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
        ReadWhole(_file, MemoryMarshal.AsBytes(into), at * sizeof(float), "scratch file");
    }

    /// <summary>Fills the span from that place in the file, however many reads it takes.</summary>
    /// <exception cref="EndOfStreamException">The file ends before the span is full.</exception>
    internal static void ReadWhole(SafeFileHandle file, Span<byte> into, long offset, string what)
    {
        while (!into.IsEmpty)
        {
            var read = RandomAccess.Read(file, into, offset);
            if (read == 0)
            {
                throw new EndOfStreamException($"The {what} ended early.");
            }

            into = into[read..];
            offset += read;
        }
    }

    public void Dispose() => _file.Dispose();
}
