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
public static class KeptTracks
{
    // The menu's and both dungeon tracks, which a run comes back to, take 24 MB; a boss's track takes 16 to 18.
    private const long DefaultBudgetBytes = 64L << 20;

    // Plain loops over a list of a class: a query over a list of tuples has its generic code made at run time, in a frame.
    private static readonly List<Entry> Kept = [];

    static KeptTracks() => StaticState.OnReset(Clear);

    /// <summary>The disk that the kept files may take; the oldest beyond it are given back as others are kept.</summary>
    public static long BudgetBytes { get; set; } = DefaultBudgetBytes;

    /// <summary>The disk that the kept files take.</summary>
    public static long Bytes
    {
        get
        {
            lock (Kept)
            {
                return TotalBytes();
            }
        }
    }

    /// <summary>Keeps a take's files, and gives back the oldest beyond the budget.</summary>
    internal static void Add(Sound sound, int variant, StreamedWaveform.KeptFile[] files)
    {
        lock (Kept)
        {
            if (IndexOf(sound, variant) is var old and >= 0)
            {
                Close(Kept[old].Files);
                Kept.RemoveAt(old);
            }

            Kept.Add(new(sound, variant, files));
            while (TotalBytes() > BudgetBytes)
            {
                Close(Kept[0].Files);
                Kept.RemoveAt(0);
            }
        }
    }

    /// <summary>Takes back a take's files, if they are still kept; they are the caller's from then on.</summary>
    internal static StreamedWaveform.KeptFile[]? Take(Sound sound, int variant)
    {
        lock (Kept)
        {
            var index = IndexOf(sound, variant);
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
            foreach (var kept in Kept)
            {
                Close(kept.Files);
            }

            Kept.Clear();
        }
    }

    private static int IndexOf(Sound sound, int variant)
    {
        for (var i = 0; i < Kept.Count; i++)
        {
            if (Kept[i].Sound == sound && Kept[i].Variant == variant)
            {
                return i;
            }
        }

        return -1;
    }

    private static long TotalBytes()
    {
        var bytes = 0L;
        foreach (var kept in Kept)
        {
            foreach (var file in kept.Files)
            {
                bytes += file.Bytes;
            }
        }

        return bytes;
    }

    private static void Close(StreamedWaveform.KeptFile[] files)
    {
        foreach (var file in files)
        {
            file.Close();
        }
    }

    /// <summary>A take's files, and whose they are.</summary>
    private sealed record Entry(Sound Sound, int Variant, StreamedWaveform.KeptFile[] Files);
}
