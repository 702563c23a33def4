namespace Duzared.Desktop.Rendering;

/// <summary>The graphics card's copies of things, dropped when they have not been used for a while or are let go.</summary>
/// <param name="isDiscarded">Whether the thing itself is let go, which the next sweep drops the copy of.</param>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int framesKept, Func<TKey, bool>? isDiscarded = null)
    where TKey : notnull
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 15;

    private readonly Dictionary<TKey, (TCopy Copy, int UsedInFrame)> _entries = [];
    private int _sweptInFrame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = _entries.TryGetValue(key, out var entry) ? entry.Copy : create(key);
            _entries[key] = (copy, Time.Frame);
            return copy;
        }
    }

    public bool Holds(TKey key) => _entries.ContainsKey(key);

    public void Drop(Func<TKey, bool> isUnwanted) => Drop((key, _) => isUnwanted(key));

    /// <summary>Drops the copies that the test finds unwanted, given each with the frames since it was last used.</summary>
    public void Drop(Func<TKey, int, bool> isUnwanted)
    {
        foreach (var (key, entry) in _entries)
        {
            if (isUnwanted(key, FramesSince(entry.UsedInFrame)))
            {
                entry.Copy.Dispose();
                _entries.Remove(key);
            }
        }
    }

    /// <summary>Ages the copies; <paramref name="keepAtMost"/> drops those not used in this frame when there are more.</summary>
    public void EndFrame(int keepAtMost = int.MaxValue)
    {
        var isCrowded = _entries.Count > keepAtMost;
        if (FramesSince(_sweptInFrame) < FramesBetweenSweeps && !isCrowded)
        {
            return;
        }

        _sweptInFrame = Time.Frame;
        foreach (var (key, entry) in _entries)
        {
            if (FramesSince(entry.UsedInFrame) > (isCrowded ? 0 : framesKept) || isDiscarded?.Invoke(key) == true)
            {
                entry.Copy.Dispose();
                _entries.Remove(key);
            }
        }
    }

    // A renderer can outlive a game, whose successor counts its frames from zero again.
    private static int FramesSince(int frame) => Math.Abs(Time.Frame - frame);
}
