namespace Duzared.Engine.Storage;

/// <summary>
/// Makes the data folder's changes one after another on a thread of their own, in the order they were asked for, so that
/// a slow disk never holds up a frame. A file's new contents replace those still waiting at the end of the line.
/// </summary>
internal static class FileChanges
{
    private static readonly object Gate = new();
    private static readonly Queue<Change> Waiting = new();
    private static Change? _last;
    private static bool _isBusy;

    /// <summary>Queues a change of the file at <paramref name="path"/>; one that <paramref name="canBeReplaced"/> gives way to the next.</summary>
    public static void Add(string path, Action make, bool canBeReplaced)
    {
        lock (Gate)
        {
            if (canBeReplaced && _last is { CanBeReplaced: true } last && last.Path == path && Waiting.Contains(last))
            {
                last.Make = make;
                return;
            }

            _last = new Change(path, make, canBeReplaced);
            Waiting.Enqueue(_last);
            if (!_isBusy)
            {
                _isBusy = true;
                ThreadPool.UnsafeQueueUserWorkItem(_ => MakeAll(), null);
            }
        }
    }

    /// <summary>Waits until every change asked for so far has been made.</summary>
    public static void Settle()
    {
        lock (Gate)
        {
            while (_isBusy)
            {
                Monitor.Wait(Gate);
            }
        }
    }

    private static void MakeAll()
    {
        while (true)
        {
            Change next;
            lock (Gate)
            {
                if (!Waiting.TryDequeue(out next!))
                {
                    (_isBusy, _last) = (false, null);
                    Monitor.PulseAll(Gate);
                    return;
                }
            }

            next.Make();
        }
    }

    private sealed class Change(string path, Action make, bool canBeReplaced)
    {
        public string Path { get; } = path;

        public Action Make { get; set; } = make;

        public bool CanBeReplaced { get; } = canBeReplaced;
    }
}
