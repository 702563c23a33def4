using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Duzared.Engine.Storage;

/// <summary>
/// Makes the data folder's changes one after another on a thread of their own, in the order they were asked for, so that
/// a slow disk never holds up a frame. A file's new contents replace those still waiting at the end of the line, and what a
/// file is about to hold can be read before it gets there.
/// </summary>
internal static class FileChanges
{
    private static readonly object Gate = new();
    private static readonly Queue<Change> Waiting = new();

    /// <summary>The last change of each file that has not been made yet.</summary>
    private static readonly Dictionary<string, Change> LastOf = [];

    /// <summary>Faults of changes that no frame has raised yet.</summary>
    private static readonly ConcurrentQueue<ExceptionDispatchInfo> Unraised = new();
    private static Change? _last;
    private static bool _isBusy;

    /// <summary>
    /// Queues a change of the file at <paramref name="path"/>; one that <paramref name="canBeReplaced"/> gives way to the
    /// next. <paramref name="after"/> is what the file then holds, null once it is deleted; leave it out when unknown.
    /// </summary>
    public static void Add(string path, Action make, bool canBeReplaced, Outcome after = default)
    {
        lock (Gate)
        {
            // The last change asked for is still waiting exactly while anything is.
            if (canBeReplaced && Waiting.Count > 0 && _last is { CanBeReplaced: true } last && last.Path == path)
            {
                (last.Make, last.After) = (make, after);
                return;
            }

            _last = LastOf[path] = new Change(path, make, canBeReplaced) { After = after };
            Waiting.Enqueue(_last);
            if (!_isBusy)
            {
                _isBusy = true;
                ThreadPool.UnsafeQueueUserWorkItem(_ => MakeAll(), null);
            }
        }
    }

    /// <summary>What the file will hold once its changes are made, if that is known; if not, waits for them.</summary>
    public static Outcome Foresee(string path)
    {
        lock (Gate)
        {
            if (!LastOf.TryGetValue(path, out var change))
            {
                return default;
            }

            if (change.After.IsKnown)
            {
                return change.After;
            }
        }

        Settle();
        return default;
    }

    /// <summary>The faults that no frame is left to raise, once the folder is closed.</summary>
    public static List<Exception> TakeUnraised()
    {
        var faults = new List<Exception>();
        while (Unraised.TryDequeue(out var fault))
        {
            faults.Add(fault.SourceException);
        }

        return faults;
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

    private static void RaiseFault()
    {
        if (Unraised.TryDequeue(out var fault))
        {
            fault.Throw();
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

            try
            {
                next.Make();
            }
            catch (Exception error)
            {
                // A fault belongs to the game, not to the disk: it is raised between frames, and the changes behind it are still made.
                Unraised.Enqueue(ExceptionDispatchInfo.Capture(error));
                Callbacks.Answer(RaiseFault);
            }

            lock (Gate)
            {
                LastOf.Remove(next.Path, out var latest);
                if (latest is not null && latest != next)
                {
                    LastOf[next.Path] = latest;
                }
            }
        }
    }

    private sealed class Change(string path, Action make, bool canBeReplaced)
    {
        public string Path { get; } = path;

        public Action Make { get; set; } = make;

        public bool CanBeReplaced { get; } = canBeReplaced;

        public Outcome After { get; set; }
    }
}

/// <summary>What a file will hold: <see cref="Contents"/>, or nothing when it is deleted. The default is not known.</summary>
internal readonly record struct Outcome(bool IsKnown, byte[]? Contents);
