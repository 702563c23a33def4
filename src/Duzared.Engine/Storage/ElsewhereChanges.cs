using System.Runtime.ExceptionServices;

namespace Duzared.Engine.Storage;

/// <summary>
/// Writes files outside the data folder, such as the cloud copy, one after another on a thread of their own, so that a
/// drive that never answers holds up neither a frame nor the data folder's own files.
/// </summary>
internal static class ElsewhereChanges
{
    private static readonly object Gate = new();
    private static readonly Queue<Action> Waiting = new();
    private static bool _isBusy;
    private static volatile WriteTrouble _trouble;

    /// <summary>Why the last file outside the data folder failed to be written, such as the cloud copy; none once one is.</summary>
    public static WriteTrouble Trouble
    {
        get => _trouble;
        set => _trouble = value;
    }


    /// <summary>Queues a write; it is made once the data folder's changes asked for before it are.</summary>
    public static void Add(Action write)
    {
        lock (Gate)
        {
            Waiting.Enqueue(write);
            if (!_isBusy)
            {
                _isBusy = true;
                ThreadPool.UnsafeQueueUserWorkItem(_ => WriteAll(), null);
            }
        }
    }

    /// <summary>Waits at most <paramref name="most"/> for every write asked for so far; false when some are still under way.</summary>
    public static bool Settle(TimeSpan most)
    {
        var until = DateTime.UtcNow + most;
        lock (Gate)
        {
            while (_isBusy)
            {
                var left = until - DateTime.UtcNow;
                if (left <= TimeSpan.Zero)
                {
                    return false;
                }

                _ = Monitor.Wait(Gate, left);
            }

            return true;
        }
    }

    private static void WriteAll()
    {
        while (true)
        {
            Action next;
            lock (Gate)
            {
                if (!Waiting.TryDequeue(out next!))
                {
                    _isBusy = false;
                    Monitor.PulseAll(Gate);
                    return;
                }
            }

            // The copy tells of what the local files hold, so they reach the disk first, as they would before any kill.
            FileChanges.Settle();
            try
            {
                next();
            }
            catch (Exception error)
            {
                // A fault belongs to the game, not to the drive: it is raised between frames.
                var fault = ExceptionDispatchInfo.Capture(error);
                Callbacks.Answer(fault.Throw);
            }
        }
    }
}
