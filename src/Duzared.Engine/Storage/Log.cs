using System.Collections.Concurrent;

namespace Duzared.Engine.Storage;

/// <summary>The game's log, kept in <c>game.log</c> and started afresh with each game.</summary>
public static class Log
{
    public const string FileName = "game.log";

    // A fault that repeats every frame must not fill the disk.
    private const int MostLines = 20_000;

    /// <summary>As often as the other files that failed are tried again.</summary>
    private const float RetrySeconds = 2f;

    /// <summary>Held while the file is written, never by the frame.</summary>
    private static readonly Lock Gate = new();

    /// <summary>Lines on their way to the file, which is written away from the frame, since a disk may be slow.</summary>
    private static readonly ConcurrentQueue<string> Pending = new();
    private static StreamWriter? _file;
    private static int _mainThread;
    private static int _lines;
    private static string? _path;

    /// <summary>1 while lines are being written.</summary>
    private static int _isWriting;

    /// <summary>When a log that could not be written is tried again, in real seconds.</summary>
    private static float _nextTry;

    /// <summary>Lines that found no room since the log was last written.</summary>
    private static int _lost;

    static Log() => StaticState.OnReset(() => Written = null);

    /// <summary>Raised with the level ("info", "warning" or "error") and the message.</summary>
    public static event Action<string, string>? Written;

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warning", message);

    public static void Error(string message) => Write("error", message);

    /// <summary>Waits until every line logged so far is in the file, or has found no room there.</summary>
    public static void Settle()
    {
        SpinWait.SpinUntil(() => Pending.IsEmpty && Volatile.Read(ref _isWriting) == 0);
        lock (Gate)
        {
        }
    }

    internal static void Open()
    {
        Settle();
        lock (Gate)
        {
            (_lines, _mainThread, _lost) = (0, Environment.CurrentManagedThreadId, 0);
            _path = DataFiles.PathOf(FileName);
            TryOpen(fresh: true);
        }
    }

    internal static void Close()
    {
        Settle();
        lock (Gate)
        {
            _path = null;
            Drop();
        }
    }

    private static void Write(string level, string message)
    {
        if (Environment.CurrentManagedThreadId == _mainThread)
        {
            Written?.Invoke(level, message);
        }
        else
        {
            // A line from the thread that writes the files; those who listen hear of it between frames.
            Callbacks.Answer(() => Written?.Invoke(level, message));
        }

        if (Interlocked.Increment(ref _lines) > MostLines)
        {
            return;
        }

        Pending.Enqueue($"{DateTime.Now:HH:mm:ss} {level}: {message}");
        if (Interlocked.CompareExchange(ref _isWriting, 1, 0) == 0)
        {
            _ = ThreadPool.UnsafeQueueUserWorkItem(_ => WriteAll(), null);
        }
    }

    private static void WriteAll()
    {
        do
        {
            lock (Gate)
            {
                WritePending();
            }

            Volatile.Write(ref _isWriting, 0);
        }
        // A line that came after the last was taken, but before the writing stopped, found nobody to write it.
        while (!Pending.IsEmpty && Interlocked.CompareExchange(ref _isWriting, 1, 0) == 0);
    }

    private static void WritePending()
    {
        while (Pending.TryDequeue(out var line))
        {
            // A log that a full disk ended is opened again now and then, like any write that failed, and not at every line.
            if (_file is null && _path is not null && Time.RealNow >= _nextTry)
            {
                TryOpen(fresh: false);
            }

            if (_file is null)
            {
                _lost++;
                continue;
            }

            try
            {
                _file.WriteLine(line);
                if (Pending.IsEmpty)
                {
                    _file.Flush();
                }
            }
            catch (IOException)
            {
                // A full disk ends the log for a while, not the game.
                _lost++;
                Drop();
            }
        }
    }

    /// <summary>Opens the log, afresh at the start of a game and after that where it left off.</summary>
    private static void TryOpen(bool fresh)
    {
        try
        {
            // A pipe in the log's place would hold the game up until something read it.
            if (File.Exists(_path) && !Disk.IsPlainFile(_path))
            {
                File.Delete(_path);
            }

            _file = new StreamWriter(DataFiles.DiskInUse.OpenToAdd(_path!, fresh));
            if (_lost > 0)
            {
                _file.WriteLine($"{DateTime.Now:HH:mm:ss} warning: {_lost} lines of the log were lost while it could not be written.");
                _file.Flush();
                _lost = 0;
            }
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            if (fresh)
            {
                Console.Error.WriteLine($"The log cannot be written: {error.Message}");
            }

            Drop();
        }
    }

    private static void Drop()
    {
        _nextTry = Time.RealNow + RetrySeconds;
        try
        {
            // What the full disk did not take is still in the writer, and fails again here.
            _file?.Dispose();
        }
        catch (IOException)
        {
        }

        _file = null;
    }
}
