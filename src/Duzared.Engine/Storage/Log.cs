namespace Duzared.Engine.Storage;

/// <summary>The game's log, kept in <c>game.log</c> and started afresh with each game.</summary>
public static class Log
{
    public const string FileName = "game.log";

    // A fault that repeats every frame must not fill the disk.
    private const int MostLines = 20_000;

    private static readonly Lock Gate = new();
    private static StreamWriter? _file;
    private static int _mainThread;
    private static int _lines;

    static Log() => StaticState.OnReset(() => Written = null);

    /// <summary>Raised with the level ("info", "warning" or "error") and the message.</summary>
    public static event Action<string, string>? Written;

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warning", message);

    public static void Error(string message) => Write("error", message);

    internal static void Open()
    {
        (_lines, _mainThread) = (0, Environment.CurrentManagedThreadId);
        var path = DataFiles.PathOf(FileName);
        try
        {
            // A pipe in the log's place would hold the start up until something read it.
            if (File.Exists(path) && !Disk.IsPlainFile(path))
            {
                File.Delete(path);
            }

            _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, 0));
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Console.Error.WriteLine($"The log cannot be written: {error.Message}");
        }
    }

    internal static void Close() => Attempt(file =>
    {
        _file = null;
        file.Dispose();
    });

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

        if (_lines++ < MostLines)
        {
            Attempt(file =>
            {
                file.WriteLine($"{DateTime.Now:HH:mm:ss} {level}: {message}");
                file.Flush();
            });
        }
    }

    private static void Attempt(Action<StreamWriter> use)
    {
        lock (Gate)
        {
            try
            {
                if (_file is not null)
                {
                    use(_file);
                }
            }
            catch (IOException)
            {
                // A full disk ends the log, not the game.
                _file = null;
            }
        }
    }
}
