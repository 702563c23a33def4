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
        if (samples.IsEmpty)
        {
            return new Waveform(samples);
        }

        try
        {
            using var writer = new Writer(folder, name, samples.Length, loopStart);
            writer.Add(samples);
            return writer.Finish();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The track {name} is kept in memory, as its file could not be written: {error.Message}");
            return new Waveform(samples);
        }
    }

    /// <summary>The file, to be kept once the channel is let go of; none where its samples can no longer be read.</summary>
    public KeptFile? File => _isLost || _file.IsClosed ? null : new(_file, Length, _loopStart);

    /// <summary>Gives the file back at once, for a channel lost or done with; it plays as silence from then on.</summary>
    public void GiveBack() => _file.Dispose();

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

    // The kept pages take what is written to them as it goes.
    private void WritePage(int number, ReadOnlySpan<byte> bytes)
    {
        RandomAccess.Write(_file, bytes, (long)number * PageBytes);
        foreach (var page in _pages)
        {
            if (page.Number == number)
            {
                bytes.CopyTo(page.Bytes);
                page.State = PageState.Read;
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

    private void Read(Span<byte> into, long offset) => ScratchFile.ReadWhole(_file, into, offset, "track's file");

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
    /// Writes a channel into a new file a page at a time, as its samples come, so that a long track need never be held
    /// whole: the file comes out as one kept from all its samples at once.
    /// </summary>
    public sealed class Writer : IDisposable
    {
        private const int PageLength = PageBlocks * BlockLength;

        private readonly StreamedWaveform _channel;
        private readonly byte[] _bytes = new byte[PageBytes];

        // A page's samples and the one that follows them, and the channel's first ones, which follow the last block.
        private readonly float[] _pending = new float[PageLength + 1];
        private readonly float[] _opening = new float[BlockLength + 1];
        private int _held;
        private int _taken;
        private int _page;
        private bool _isFinished;

        /// <exception cref="IOException">The file cannot be made.</exception>
        /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
        public Writer(string folder, string name, int length, int loopStart)
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
            var path = Path.Combine(folder, $"{name}.{Environment.ProcessId}.{Interlocked.Increment(ref _made)}.track");
            var file = System.IO.File.OpenHandle(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.Delete);
            try
            {
                System.IO.File.Delete(path);
                _channel = new StreamedWaveform(length, loopStart, file);
            }
            catch
            {
                file.Dispose();
                throw;
            }
        }

        /// <summary>Takes the next samples, up to the channel's length.</summary>
        /// <exception cref="IOException">The file cannot be written.</exception>
        public void Add(ReadOnlySpan<float> samples)
        {
            if (_taken + samples.Length > _channel.Length)
            {
                throw new ArgumentException("The samples run past the channel's length.", nameof(samples));
            }

            foreach (var sample in samples)
            {
                var clamped = Math.Clamp(sample, -1f, 1f);
                if (_taken < _opening.Length)
                {
                    _opening[_taken] = clamped;
                }

                _taken++;
                _pending[_held++] = clamped;
                if (_held == _pending.Length)
                {
                    WritePending(PageBlocks);
                    (_pending[0], _held) = (_pending[^1], 1);
                }
            }
        }

        /// <summary>The channel, once all its samples are in; it then plays from the file.</summary>
        /// <exception cref="IOException">The file cannot be written.</exception>
        public StreamedWaveform Finish()
        {
            if (_taken != _channel.Length)
            {
                throw new InvalidOperationException($"The channel has {_taken} of its {_channel.Length} samples.");
            }

            // The last block is filled out from the start, as the one after it would be.
            var blocks = _channel.Blocks - (_page * PageBlocks);
            for (var i = _held; i <= blocks * BlockLength; i++)
            {
                _pending[i] = _opening[(_taken + i - _held) % _channel.Length];
            }

            WritePending(blocks);
            _isFinished = true;
            return _channel;
        }

        /// <summary>Gives the file back unless the channel was finished, which then owns it.</summary>
        public void Dispose()
        {
            if (!_isFinished)
            {
                _channel._file.Dispose();
            }
        }

        private void WritePending(int blocks)
        {
            for (var i = 0; i < blocks; i++)
            {
                Pack(_pending.AsSpan(i * BlockLength, BlockLength + 1), _bytes.AsSpan(i * BlockBytes, BlockBytes));
            }

            _channel.WritePage(_page++, _bytes.AsSpan(0, blocks * BlockBytes));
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
