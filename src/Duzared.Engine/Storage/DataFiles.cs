using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;

namespace Duzared.Engine.Storage;

/// <summary>The files of the data folder. No failure here ever costs the player a stored file.</summary>
public static class DataFiles
{
    private const string LockName = "game.lock";

    private static FileStream? _lock;

    /// <summary>Raised with a line for the player when a file is set aside.</summary>
    public static event Action<string>? FoundDamaged;

    public static string Folder { get; private set; } = "";

    /// <summary>The full path of a file in the data folder; a leading slash in the name is ignored.</summary>
    public static string PathOf(string name) => Path.Combine(Folder, name.TrimStart('/'));

    public static bool Exists(string name) => FileChanges.Foresee(PathOf(name)) is { IsKnown: true } after
        ? after.Contents is not null
        : File.Exists(PathOf(name));

    /// <summary>False when the file is missing or damaged. A damaged file is set aside as <c>name.damaged</c>.</summary>
    public static bool TryRead<T>(string name, [NotNullWhen(true)] out T? record)
    {
        record = default;
        var path = PathOf(name);
        if (FileChanges.Foresee(path) is { IsKnown: true } after)
        {
            if (after.Contents is null)
            {
                return false;
            }

            if (TryParse(after.Contents, out record))
            {
                return true;
            }

            // Written as a record of another kind, which the disk then shows for what it is.
            FileChanges.Settle();
        }

        if (!File.Exists(path))
        {
            return false;
        }

        try
        {
            record = Json.Parse<T>(File.ReadAllText(path));
            return true;
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            var message = $"{Path.GetFileName(path)} cannot be read and is kept as {Path.GetFileName(path)}.damaged: {error.Message}";
            Log.Error(message);
            FoundDamaged?.Invoke(message);
            Attempt(path, () => File.Move(path, path + ".damaged", overwrite: true));
            return false;
        }
    }

    /// <summary>Reads the game's own record on its way to the disk.</summary>
    private static bool TryParse<T>(byte[] contents, [NotNullWhen(true)] out T? record)
    {
        record = default;
        try
        {
            record = Json.Parse<T>(Encoding.UTF8.GetString(contents));
            return record is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Null when the file is missing or damaged.</summary>
    public static T? Read<T>(string name) where T : class => TryRead(name, out T? record) ? record : null;

    /// <summary>Replaces the file with the record as it is now. The file is written soon after, away from the frame.</summary>
    public static void Write<T>(string name, T record) => WriteBytes(name, Encoding.UTF8.GetBytes(Json.Format(record)));

    /// <summary>Replaces the file soon after; <paramref name="written"/> then follows if it was.</summary>
    public static void WriteBytes(string name, byte[] bytes, Action? written = null) => Change(name, canBeReplaced: written is null, new(true, bytes), path =>
    {
        if (Replace(path, bytes))
        {
            written?.Invoke();
        }
    });

    /// <summary>Waits until every file that has been asked for is written.</summary>
    public static void Settle() => FileChanges.Settle();

    /// <summary>Writes any file under a temporary name and renames it. A failure is logged and the old file stays.</summary>
    public static bool Replace(string path, byte[] bytes) => Attempt(path, () =>
    {
        File.WriteAllBytes(path + ".tmp", bytes);
        File.Move(path + ".tmp", path, overwrite: true);
    });

    public static void Delete(string name) => Change(name, canBeReplaced: false, new(true, null), path => Attempt(name, () => File.Delete(path)));

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static void AppendLine(string name, string line) =>
        Change(name, canBeReplaced: false, after: default, path => Attempt(name, () => File.AppendAllText(path, line + "\n")));

    internal static void Open(string folder)
    {
        try
        {
            Folder = Directory.CreateDirectory(folder).FullName;
            _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            File.Create(PathOf("probe.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (IsFileError(error) || error is ArgumentException)
        {
            var inUse = _lock is null && error is IOException && File.Exists(Path.Combine(folder, LockName));
            Close();
            throw new DataFolderException(
                inUse ? $"Another game is already running on the data folder {folder}." : $"The data folder {folder} cannot be written.",
                error);
        }
    }

    internal static void Close()
    {
        FileChanges.Settle();
        foreach (var fault in FileChanges.TakeUnraised())
        {
            Log.Error(fault.ToString());
        }

        _lock?.Dispose();
        _lock = null;
    }

    /// <summary>Queues a change of a file of the open folder. Once the folder is closed nothing reaches it.</summary>
    private static void Change(string name, bool canBeReplaced, Outcome after, Action<string> make)
    {
        if (_lock is not null)
        {
            var path = PathOf(name);
            FileChanges.Add(path, () => make(path), canBeReplaced, after);
        }
    }

    private static bool Attempt(string name, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"{name} could not be changed: {error.Message}");
            return false;
        }
    }
}
