namespace Duzared.Engine.Storage;

/// <summary>The game's log, kept in <c>game.log</c> and started afresh with each game.</summary>
public static class Log
{
    public const string FileName = "game.log";

    // A fault that repeats every frame must not fill the disk.
    private const int MostLines = 20_000;

    /// <summary>As often as the other files that failed are tried again.</summary>
    private const float RetrySeconds = 2f;

    private static readonly Lock Gate = new();
    private static StreamWriter? _file;
    private static int _mainThread;
    private static int _lines;
    private static string? _path;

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

    internal static void Open()
    {
        (_lines, _mainThread, _lost) = (0, Environment.CurrentManagedThreadId, 0);
        _path = DataFiles.PathOf(FileName);
        lock (Gate)
        {
            TryOpen(fresh: true);
        }
    }

    internal static void Close()
    {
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

        if (_lines++ >= MostLines)
        {
            return;
        }

        lock (Gate)
        {
            // A log that a full disk ended is opened again now and then, like any write that failed, and not at every line.
            if (_file is null && _path is not null && Time.RealNow >= _nextTry)
            {
                TryOpen(fresh: false);
            }

            if (_file is null)
            {
                _lost++;
                return;
            }

            try
            {
                _file.WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {message}");
                _file.Flush();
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
