using Microsoft.Win32.SafeHandles;

namespace Duzared.Engine.Audio;

/// <summary>
/// One channel of a track, packed as in memory but kept in a file of its own, of which only the stretch being played
/// and the next second are read in. A boss's track holds some 20 MB packed, and the dungeon's next track is held beside it.
/// </summary>
/// <remarks>
/// The mixer's thread never waits for the disk: it asks for the stretches ahead of the one it plays, which are read on
/// the thread pool, and a stretch not yet read plays as silence. The file has no name from the moment it is made, so it
/// goes with the last handle to it, and nothing is left of it after a crash.
/// </remarks>
public sealed class StreamedWaveform : Waveform
{
    private const int PageBlocks = 256;
    private const int PageBytes = PageBlocks * BlockBytes;

    // Pages of 0.37 s: three ahead give a busy disk more than a second, and two voices can play one track apart.
    private const int ReadAhead = 3;
    private const int LoosePages = 2 * (ReadAhead + 1);

    private static int _made;

    private readonly SafeFileHandle _file;
    private readonly int _loopStart;
    private readonly Page[] _pages;
    private int _lastPlayed = -1;
    private int _clock;
    private volatile bool _isLost;

    private StreamedWaveform(ReadOnlySpan<float> samples, string path, int loopStart)
        : this(samples.Length, loopStart, System.IO.File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Delete))
    {
        try
        {
            System.IO.File.Delete(path);
            Write(samples);
        }
        catch
        {
            _file.Dispose();
            throw;
        }
    }

    private StreamedWaveform(int length, int loopStart, SafeFileHandle file)
        : base(length)
    {
        (_file, _loopStart) = (file, loopStart);
        // The opening and the place a loop goes round to are kept in, for a play may reach either without warning.
        var kept = new SortedSet<int>();
        for (var ahead = 0; ahead <= ReadAhead; ahead++)
        {
            kept.Add(Math.Min(ahead, PageCount - 1));
            kept.Add(Math.Min((Math.Min(loopStart, Length - 1) / (BlockLength * PageBlocks)) + ahead, PageCount - 1));
        }

        _pages = [.. kept.Select(number => new Page(this, number)), .. Enumerable.Range(0, LoosePages).Select(_ => new Page(this, -1))];
    }

    public override bool IsLost => _isLost;

    /// <summary>Whether a stretch is being read in.</summary>
    public bool IsReading => Array.Exists(_pages, page => Volatile.Read(ref page.State) == PageState.Reading);

    private int PageCount => (Blocks + PageBlocks - 1) / PageBlocks;

    /// <summary>Keeps a channel in a new file of that folder, or in memory where the file cannot be written.</summary>
    public static Waveform Keep(ReadOnlySpan<float> samples, string folder, string name, int loopStart)
    {
        var path = Path.Combine(folder, $"{name}.{Environment.ProcessId}.{Interlocked.Increment(ref _made)}.track");
        try
        {
            return new StreamedWaveform(samples, path, loopStart);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The track {name} is kept in memory, as its file could not be written: {error.Message}");
            return new Waveform(samples);
        }
    }

    /// <summary>The file, to be kept once the channel is let go of; none where its samples can no longer be read.</summary>
    public KeptFile? File => _isLost || _file.IsClosed ? null : new(_file, Length, _loopStart);

    /// <summary>
    /// A new channel over a kept file, as it was when first made: the pages that are kept in are read at once, waiting
    /// for the disk, and the rest as it is played.
    /// </summary>
    /// <exception cref="IOException">The file can no longer be read.</exception>
    /// <exception cref="ObjectDisposedException">The file was given back.</exception>
    public static StreamedWaveform Reopen(KeptFile file)
    {
        var again = new StreamedWaveform(file.Length, file.LoopStart, file.Handle);
        foreach (var page in again._pages)
        {
            if (page.IsKept)
            {
                var blocks = Math.Min(PageBlocks, again.Blocks - (page.Number * PageBlocks));
                again.Read(page.Bytes.AsSpan(0, blocks * BlockBytes), (long)page.Number * PageBytes);
                page.State = PageState.Read;
            }
        }

        return again;
    }

    /// <summary>Plays from the pages read in, and asks for the next ones. Called from the mixer's thread only.</summary>
    public override void Unpack(int block, Span<float> into)
    {
        var number = block / PageBlocks;
        if (number != _lastPlayed)
        {
            _lastPlayed = number;
            for (var ahead = 1; ahead <= ReadAhead && number + ahead < PageCount; ahead++)
            {
                Ask(number + ahead);
            }
        }

        foreach (var page in _pages)
        {
            if (page.Number == number && Volatile.Read(ref page.State) == PageState.Read)
            {
                page.LastUse = ++_clock;
                Unpack(page.Bytes.AsSpan((block % PageBlocks) * BlockBytes, BlockBytes), into);
                return;
            }
        }

        Ask(number);
        into[..(BlockLength + 1)].Clear();
    }

    /// <summary>Reads the whole channel, waiting for the disk.</summary>
    public override float[] ToArray()
    {
        var packed = new byte[Blocks * BlockBytes];
        Read(packed, 0);
        var samples = new float[(Blocks * BlockLength) + 1];
        for (var block = 0; block < Blocks; block++)
        {
            Unpack(packed.AsSpan(block * BlockBytes, BlockBytes), samples.AsSpan(block * BlockLength));
        }

        return samples[..Length];
    }

    private void Write(ReadOnlySpan<float> samples)
    {
        Span<float> block = stackalloc float[BlockLength + 1];
        var bytes = new byte[PageBytes];
        for (var number = 0; number < PageCount; number++)
        {
            var blocks = Math.Min(PageBlocks, Blocks - (number * PageBlocks));
            for (var i = 0; i < blocks; i++)
            {
                Gather(samples, (number * PageBlocks) + i, block);
                Pack(block, bytes.AsSpan(i * BlockBytes, BlockBytes));
            }

            RandomAccess.Write(_file, bytes.AsSpan(0, blocks * BlockBytes), (long)number * PageBytes);
            foreach (var page in _pages)
            {
                if (page.Number == number)
                {
                    bytes.CopyTo(page.Bytes, 0);
                    page.State = PageState.Read;
                }
            }
        }
    }

    private void Ask(int number)
    {
        Page? free = null;
        foreach (var page in _pages)
        {
            if (page.Number == number && page.State != PageState.Empty)
            {
                return;
            }

            // A kept page is never let go of, and one being read in is the pool's until it is done.
            if (!page.IsKept && Volatile.Read(ref page.State) != PageState.Reading && (free is null || page.LastUse < free.LastUse))
            {
                free = page;
            }
        }

        if (free is not null)
        {
            (free.Number, free.State, free.LastUse) = (number, PageState.Reading, _clock);
            ThreadPool.UnsafeQueueUserWorkItem(free, preferLocal: false);
        }
    }

    private void Read(Span<byte> into, long offset)
    {
        while (!into.IsEmpty)
        {
            var read = RandomAccess.Read(_file, into, offset);
            if (read == 0)
            {
                throw new EndOfStreamException("The track's file ended early.");
            }

            into = into[read..];
            offset += read;
        }
    }

    /// <summary>What a page holds, as an int so that the two threads can read and write it as one.</summary>
    private static class PageState
    {
        public const int Empty = 0;
        public const int Reading = 1;
        public const int Read = 2;
    }

    /// <summary>A stretch of blocks read in from the file.</summary>
    private sealed class Page(StreamedWaveform channel, int kept) : IThreadPoolWorkItem
    {
        public readonly byte[] Bytes = new byte[PageBytes];
        public readonly bool IsKept = kept >= 0;
        public int Number = kept;
        public int State;
        public int LastUse;

        public void Execute()
        {
            try
            {
                var blocks = Math.Min(PageBlocks, channel.Blocks - (Number * PageBlocks));
                channel.Read(Bytes.AsSpan(0, blocks * BlockBytes), (long)Number * PageBytes);
                Volatile.Write(ref State, PageState.Read);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                Log.Warning($"A track's file could not be read, so the track is made again: {error.Message}");
                channel._isLost = true;
                Volatile.Write(ref State, PageState.Empty);
            }
        }
    }

    /// <summary>
    /// A channel's file, held open by its handle alone: it has no name, so no other game nor a later start can come
    /// upon it, and the system takes it back with the last handle.
    /// </summary>
    public sealed record KeptFile(SafeFileHandle Handle, int Length, int LoopStart)
    {
        /// <summary>What it takes on the disk.</summary>
        public long Bytes => (long)((Length + BlockLength - 1) / BlockLength) * BlockBytes;

        /// <summary>Gives the file back. A channel still playing from it goes silent and has its track made again.</summary>
        public void Close() => Handle.Dispose();
    }
}
