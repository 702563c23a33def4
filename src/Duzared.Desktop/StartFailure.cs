namespace Duzared.Desktop;

/// <summary>
/// Tells the player why the game could not start. A windowed program has no console to say it in, so it goes into a
/// message box and the log as well as to the error output.
/// </summary>
public static class StartFailure
{
    public static void Tell(string dataFolder, Exception failure)
    {
        var known = failure is DeviceException or DataFolderException;
        // The data folder is in use or cannot be written: the log would either fail or be another game's.
        if (failure is not DataFolderException)
        {
            WriteToLog(dataFolder, known ? failure.Message : failure.ToString());
        }

        MessageBox.ShowError(failure.Message);
    }

    /// <summary>Starts the game's log afresh with the reason, unless a game that is running on the folder holds it.</summary>
    public static void WriteToLog(string dataFolder, string reason)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            var path = Path.Combine(dataFolder, Log.FileName);
            // A pipe in the log's place would hold the message box back until something read it.
            if (File.Exists(path) && !Disk.IsPlainFile(path))
            {
                File.Delete(path);
            }

            // Shared with nobody, so that the log of a game still running is neither cut short nor written over.
            using var log = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None));
            log.WriteLine($"{DateTime.Now:HH:mm:ss} error: {reason}");
        }
        catch (Exception error) when (DataFiles.IsFileError(error) || error is ArgumentException)
        {
            // The reason still reaches the error output and the message box.
        }
    }
}
