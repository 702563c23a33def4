namespace Duzared.Desktop.Rendering;

/// <summary>The graphics card's copies of things, dropped when they have not been used for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, int framesKept)
    where TKey : notnull
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private readonly Dictionary<TKey, (TCopy Copy, int UsedInFrame)> _entries = [];
    private int _frame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = _entries.TryGetValue(key, out var entry) ? entry.Copy : create(key);
            _entries[key] = (copy, _frame);
            return copy;
        }
    }

    /// <summary>Ages the copies; <paramref name="keepAtMost"/> drops those not used in this frame when there are more.</summary>
    public void EndFrame(int keepAtMost = int.MaxValue)
    {
        var isCrowded = _entries.Count > keepAtMost;
        if (++_frame % FramesBetweenSweeps != 0 && !isCrowded)
        {
            return;
        }

        foreach (var (key, entry) in _entries)
        {
            if (_frame - entry.UsedInFrame > (isCrowded ? 1 : framesKept))
            {
                entry.Copy.Dispose();
                _entries.Remove(key);
            }
        }
    }
}
