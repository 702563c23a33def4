namespace Duzared.Engine.Audio;

/// <summary>
/// The files of tracks let go of, kept so that a track asked for again is read from its file rather than made again:
/// making one takes a room of 17 MB or more for seconds, in the middle of play.
/// </summary>
/// <remarks>
/// The files have no names and are held by their handles only, so a crash leaves nothing and no other game, nor a later
/// start of this one, can play one for another track. They are given back, the oldest first, beyond a budget of disk,
/// and all of them when the host goes, as the data folder they lie in may go with it.
/// </remarks>
internal static class KeptTracks
{
    // The menu's and both dungeon tracks, which a run comes back to, take 24 MB; a boss's track takes 16 to 18.
    private const long BudgetBytes = 64L << 20;

    private static readonly List<(Sound Sound, int Variant, StreamedWaveform.KeptFile[] Files)> Kept = [];

    static KeptTracks() => StaticState.OnReset(Clear);

    /// <summary>The disk that the kept files take.</summary>
    public static long Bytes
    {
        get
        {
            lock (Kept)
            {
                return Kept.Sum(kept => FileBytes(kept.Files));
            }
        }
    }

    /// <summary>Keeps a take's files, and gives back the oldest beyond the budget.</summary>
    public static void Add(Sound sound, int variant, StreamedWaveform.KeptFile[] files)
    {
        lock (Kept)
        {
            Forget(sound, variant);
            Kept.Add((sound, variant, files));
            var bytes = Kept.Sum(kept => FileBytes(kept.Files));
            while (bytes > BudgetBytes && Kept.Count > 0)
            {
                bytes -= FileBytes(Kept[0].Files);
                Close(Kept[0].Files);
                Kept.RemoveAt(0);
            }
        }
    }

    /// <summary>Takes back a take's files, if they are still kept; they are the caller's from then on.</summary>
    public static StreamedWaveform.KeptFile[]? Take(Sound sound, int variant)
    {
        lock (Kept)
        {
            var index = Kept.FindIndex(kept => kept.Sound == sound && kept.Variant == variant);
            if (index < 0)
            {
                return null;
            }

            var files = Kept[index].Files;
            Kept.RemoveAt(index);
            return files;
        }
    }

    /// <summary>Gives back every kept file.</summary>
    public static void Clear()
    {
        lock (Kept)
        {
            Kept.ForEach(kept => Close(kept.Files));
            Kept.Clear();
        }
    }

    private static void Forget(Sound sound, int variant)
    {
        var index = Kept.FindIndex(kept => kept.Sound == sound && kept.Variant == variant);
        if (index >= 0)
        {
            Close(Kept[index].Files);
            Kept.RemoveAt(index);
        }
    }

    private static long FileBytes(StreamedWaveform.KeptFile[] files) => files.Sum(file => file.Bytes);

    private static void Close(StreamedWaveform.KeptFile[] files) => Array.ForEach(files, file => file.Close());
}
