namespace Duzared.Engine.Audio;

/// <summary>A clip that is synthesised on first use, off the main thread. Its length is known without synthesis.</summary>
/// <param name="render">
/// Makes one variant: a signal for each channel, taken one at a time. Whatever runs past the sound's length is cut off.
/// </param>
/// <param name="loopsFrom">Where a looping play goes on after the end, so that an opening is heard only once.</param>
/// <param name="makeInFolder">
/// Makes a variant of a track straight into files of the data folder, a piece at a time, rather than whole in memory: it
/// gives a waveform for each channel, or none where the disk failed it, and the track is then made whole.
/// </param>
public sealed class Sound(
    string name,
    float seconds,
    Func<int, IEnumerable<Signal>> render,
    int variants = 1,
    int channels = 1,
    float loopsFrom = 0f,
    Func<int, string, Waveform[]?>? makeInFolder = null)
{
    // A track needs much room while it is made, so tracks are made one at a time, in the order asked for.
    private static readonly Lock TrackQueue = new();
    private static Task _lastTrack = Task.CompletedTask;

    // A track is made in a room of its own size, which goes back to the system as soon as the track is done: a boss's
    // track fills some 37 MB of it, and the room kept for the tracks queued after it held that for as long as they took.
    private static SampleRoom? _trackRoom;

    private readonly Task<Waveform[]>?[] _rendered = new Task<Waveform[]>?[variants];

    // Counts the releases, so that a track queued before one of them is not made for nobody.
    private int _releases;

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Each play picks one of this many takes.</summary>
    public int Variants => variants;

    public int Channels => channels;

    public int LoopStart => Signal.SamplesIn(loopsFrom);

    /// <summary>The size of the room that a track is being made in, or 0 while none is.</summary>
    public static long TrackRoomBytes => (long?)Volatile.Read(ref _trackRoom)?.Length * sizeof(float) ?? 0;

    /// <summary>Whether some take has been asked for and not released since, so that its samples are held or being made.</summary>
    public bool IsHeld
    {
        get
        {
            lock (_rendered)
            {
                return Array.Exists(_rendered, take => take is not null);
            }
        }
    }

    /// <summary>Starts the synthesis of a variant unless it has begun already. It yields a waveform for each channel.</summary>
    public Task<Waveform[]> Prepare(int variant = 0) => Prepare(variant, null);

    /// <summary>As <see cref="Prepare(int)"/>, with an effect synthesised backstage, if given.</summary>
    public Task<Waveform[]> Prepare(int variant, Backstage? backstage)
    {
        lock (_rendered)
        {
            return _rendered[variant] ??= channels == 1
                ? backstage?.Run(() => Render(variant)) ?? Task.Run(() => Render(variant))
                : KeptTracks.Take(this, variant) is { } files ? Task.Run(() => Reopen(variant, files))
                : QueueTrack(variant);
        }
    }

    /// <summary>Waits for a variant and returns all its samples, those of a stereo sound interleaved.</summary>
    public async Task<float[]> Samples(int variant = 0)
    {
        var unpacked = Array.ConvertAll(await Prepare(variant), channel => channel.ToArray());
        return [.. Enumerable.Range(0, unpacked[0].Length * channels).Select(i => unpacked[i % channels][i / channels])];
    }

    /// <summary>Makes a variant again whose samples were lost, unless that has begun already.</summary>
    internal Task<Waveform[]> MakeAgain(int variant, Task<Waveform[]> lost)
    {
        lock (_rendered)
        {
            if (_rendered[variant] == lost)
            {
                _rendered[variant] = null;

                // What is left of a lost take's files goes at once rather than whenever the collector finds it.
                foreach (var channel in lost.IsCompletedSuccessfully ? lost.Result : [])
                {
                    (channel as StreamedWaveform)?.GiveBack();
                }
            }

            return Prepare(variant);
        }
    }

    /// <summary>Frees the samples; they are made again when next needed, or read again from a track's kept file.</summary>
    public void Release()
    {
        var files = new StreamedWaveform.KeptFile[]?[variants];
        lock (_rendered)
        {
            for (var variant = 0; variant < variants; variant++)
            {
                files[variant] = FilesOf(_rendered[variant]);
            }

            Array.Clear(_rendered);
            _releases++;
        }

        for (var variant = 0; variant < variants; variant++)
        {
            if (files[variant] is { } kept)
            {
                KeptTracks.Add(this, variant, kept);
            }
        }
    }

    public override string ToString() => name;

    /// <summary>
    /// Room for the making of a track, which tracks are made one at a time in. It holds at least that many samples, and
    /// is only lent for as long as the track that asked for it is being made; its ears take it in turn.
    /// </summary>
    public static Memory<float> TrackRoom(int length)
    {
        if (_trackRoom is null || _trackRoom.Length < length)
        {
            // The old one goes first, so that the two are never held at once.
            FreeTrackRoom();
            _trackRoom = new SampleRoom(length);
        }

        return _trackRoom.Memory;
    }

    private Task<Waveform[]> QueueTrack(int variant)
    {
        lock (TrackQueue)
        {
            var asked = _releases;
            var track = _lastTrack.ContinueWith(_ => MakeTrack(variant, asked), TaskScheduler.Default);
            _lastTrack = track;
            return track;
        }
    }

    private Waveform[] MakeTrack(int variant, int asked)
    {
        // Let go of while it waited its turn: the music moved on, which a run's first floors can do several times over
        // in the time a track takes, and each track made for nobody held its room for seconds more.
        lock (_rendered)
        {
            if (_releases != asked)
            {
                return [.. Enumerable.Range(0, channels).Select(_ => new Waveform([]))];
            }
        }

        try
        {
            return Render(variant);
        }
        finally
        {
            FreeTrackRoom();

            // Left to itself, the collector would hold on to the rest of the track's working memory.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    // Only a take played from files, each of which can still be read, is worth keeping.
    private static StreamedWaveform.KeptFile[]? FilesOf(Task<Waveform[]>? take)
    {
        if (take is not { IsCompletedSuccessfully: true })
        {
            return null;
        }

        var files = new StreamedWaveform.KeptFile[take.Result.Length];
        for (var i = 0; i < files.Length; i++)
        {
            if ((take.Result[i] as StreamedWaveform)?.File is not { } file)
            {
                return null;
            }

            files[i] = file;
        }

        return files;
    }

    private Task<Waveform[]> Reopen(int variant, StreamedWaveform.KeptFile[] files)
    {
        try
        {
            return Task.FromResult<Waveform[]>(Array.ConvertAll(files, StreamedWaveform.Reopen));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Log.Warning($"The track {name} is made again, as its kept file could not be read: {error.Message}");
            foreach (var file in files)
            {
                file.Close();
            }

            lock (_rendered)
            {
                return QueueTrack(variant);
            }
        }
    }

    private static void FreeTrackRoom()
    {
        ((IDisposable?)_trackRoom)?.Dispose();
        _trackRoom = null;
    }

    // A track made in pieces sets some 65 to 160 MB aside on the disk for the seconds it takes: not on one known to be
    // full or failing, where the player's own files are waiting to be written.
    private Waveform[] Render(int variant) =>
        channels > 1 && DataFiles.IsOpen && DataFiles.Trouble is WriteTrouble.None or WriteTrouble.Held
            && makeInFolder?.Invoke(variant, DataFiles.Folder) is { } made ? made
        : [.. render(variant).Select(signal => Keep(signal.Held[..Signal.SamplesIn(seconds)]))];

    // A finished track is played from a file of the data folder where there is one: held in memory, a boss's track and
    // the dungeon track made ahead beside it took some 30 MB of the collected heap, and more once let go of.
    private Waveform Keep(ReadOnlySpan<float> samples) => channels > 1 && DataFiles.IsOpen
        ? StreamedWaveform.Keep(samples, DataFiles.Folder, name, LoopStart)
        : new Waveform(samples);
}
