using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Duzared.Engine.Storage;

/// <summary>
/// Makes the data folder's changes one after another on a thread of their own, in the order they were asked for, so that
/// a slow disk never holds up a frame. A file's new contents replace those still waiting at the end of the line, and what a
/// file is about to hold can be read before it gets there. A change that fails is kept, read back as if it had been made,
/// and tried again until it is made or a later change of the file takes its place.
/// </summary>
internal static class FileChanges
{
    private static readonly object Gate = new();
    private static readonly Queue<Change> Waiting = new();

    /// <summary>The last change of each file that has not been made yet.</summary>
    private static readonly Dictionary<string, Change> LastOf = [];

    /// <summary>Faults of changes that no frame has raised yet.</summary>
    private static readonly ConcurrentQueue<ExceptionDispatchInfo> Unraised = new();
    /// <summary>Changes that failed and wait to be tried again, each the last asked for of its file.</summary>
    private static readonly List<Change> Failed = [];
    /// <summary>The change at the end of the line, while it waits there.</summary>
    private static Change? _last;
    private static bool _isBusy;

    /// <summary>The change that this thread is making.</summary>
    [ThreadStatic]
    private static Change? _making;

    /// <summary>Why a change failed, while any waits to be tried again.</summary>
    public static WriteTrouble Trouble
    {
        get
        {
            lock (Gate)
            {
                return Failed.Count > 0 ? Failed[^1].Trouble : WriteTrouble.None;
            }
        }
    }

    public static bool HasFailed
    {
        get
        {
            lock (Gate)
            {
                return Failed.Count > 0;
            }
        }
    }

    /// <summary>
    /// Queues a change of the file at <paramref name="path"/>; one that <paramref name="canBeReplaced"/> gives way to the
    /// next. <paramref name="after"/> is what the file then holds, null once it is deleted; leave it out when unknown.
    /// </summary>
    /// <paramref name="make"/> answers whether the change was made.
    public static void Add(string path, Func<bool> make, bool canBeReplaced, Outcome after = default)
    {
        lock (Gate)
        {
            // Only the change at the end of the line may take new contents: one that the worker has taken may be half written.
            if (canBeReplaced && _last is { CanBeReplaced: true, IsWaiting: true } last && last.Path == path)
            {
                (last.Make, last.After) = (make, after);
                return;
            }

            Enqueue(LastOf[path] = new Change(path, make, canBeReplaced) { After = after });
        }
    }

    /// <summary>Why the change being made failed; its file's error, as the change met it.</summary>
    public static void NoteTrouble(WriteTrouble trouble)
    {
        if (_making is { } change)
        {
            change.Trouble = trouble;
        }
    }

    /// <summary>Queues again the failed changes that no later change has replaced. They count as failed until they are made.</summary>
    public static void RetryFailed()
    {
        lock (Gate)
        {
            Failed.RemoveAll(change => LastOf.GetValueOrDefault(change.Path) != change);
            foreach (var change in Failed)
            {
                if (!change.IsWaiting)
                {
                    Enqueue(change);
                }
            }
        }
    }

    /// <summary>
    /// Drops what is known of the changes of these files, so that they read as what lies on the disk. Changes still in the
    /// line are made, or refused, as they were asked.
    /// </summary>
    public static void Forget(IReadOnlySet<string> paths)
    {
        lock (Gate)
        {
            Failed.RemoveAll(change => paths.Contains(change.Path));
            foreach (var path in paths)
            {
                LastOf.Remove(path);
            }

            // A new change must not take over one of these at the end of the line, or it would be refused with it.
            if (_last is { } last && paths.Contains(last.Path))
            {
                _last = null;
            }
        }
    }

    /// <summary>The files whose last change could not be made, once the folder is closed.</summary>
    public static List<string> TakeFailed()
    {
        lock (Gate)
        {
            var paths = Failed.ConvertAll(change => change.Path);
            foreach (var change in Failed)
            {
                LastOf.Remove(change.Path);
            }

            Failed.Clear();
            return paths;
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

    /// <summary>Hands a fault of the game's, met away from the frame, to the next frame to raise.</summary>
    public static void Raise(Exception error)
    {
        Unraised.Enqueue(ExceptionDispatchInfo.Capture(error));
        Callbacks.Answer(RaiseFault);
    }

    private static void RaiseFault()
    {
        if (Unraised.TryDequeue(out var fault))
        {
            fault.Throw();
        }
    }

    private static void Enqueue(Change change)
    {
        // A change tried again joins the end of the line as well, so it is the one that the next change may replace.
        (change.IsWaiting, _last) = (true, change);
        Waiting.Enqueue(change);
        if (!_isBusy)
        {
            _isBusy = true;
            ThreadPool.UnsafeQueueUserWorkItem(_ => MakeAll(), null);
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

                next.IsWaiting = false;
            }

            var isMade = true;
            // A change tried again keeps its last reason until this try says otherwise, so the player's warning does not flicker.
            _making = next;
            try
            {
                isMade = next.Make();
            }
            catch (Exception error)
            {
                // A fault belongs to the game, not to the disk: it is raised between frames, and the changes behind it are still
                // made. The file was not written, so it is tried again like any that failed.
                (isMade, next.Trouble) = (false, WriteTrouble.Failing);
                Raise(error);
            }
            finally
            {
                _making = null;
            }

            lock (Gate)
            {
                var isLatest = LastOf.GetValueOrDefault(next.Path) == next;
                if (isMade)
                {
                    // What failed of this file before is outdone by what has now been written.
                    Failed.RemoveAll(failed => failed.Path == next.Path);
                }
                else if (next.After.IsKnown && isLatest)
                {
                    // Kept as the file's last change, so that it is read back as what the game wrote, and tried again.
                    if (!Failed.Contains(next))
                    {
                        Failed.Add(next);
                    }

                    continue;
                }
                else
                {
                    Failed.Remove(next);
                }

                if (isLatest)
                {
                    LastOf.Remove(next.Path);
                }
            }
        }
    }

    private sealed class Change(string path, Func<bool> make, bool canBeReplaced)
    {
        public string Path { get; } = path;

        public Func<bool> Make { get; set; } = make;

        public bool CanBeReplaced { get; } = canBeReplaced;

        public bool IsWaiting { get; set; }

        public Outcome After { get; set; }

        /// <summary>Why it failed when it was last tried.</summary>
        public WriteTrouble Trouble { get; set; }
    }
}

/// <summary>What a file will hold: <see cref="Contents"/>, or nothing when it is deleted. The default is not known.</summary>
internal readonly record struct Outcome(bool IsKnown, byte[]? Contents);
