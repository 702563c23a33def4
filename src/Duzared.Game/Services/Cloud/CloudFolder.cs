namespace Duzared.Game.Services;

/// <summary>An online game service made of one folder, such as one that a file-sync program shares. It answers in a later frame.</summary>
public sealed class CloudFolder(string path)
{
    private bool _isWanted;

    public bool IsSignedIn { get; private set; }

    /// <summary>A missing folder is not made: it may be a drive that comes back with a newer record.</summary>
    public void SignIn(Action<SignInStatus> done)
    {
        _isWanted = true;
        DataFiles.FindFolderElsewhere(path, isThere =>
        {
            IsSignedIn = _isWanted && isThere;
            done(IsSignedIn ? SignInStatus.Success : _isWanted ? SignInStatus.NetworkError : SignInStatus.Canceled);
        });
    }

    public void SignOut()
    {
        _isWanted = false;
        IsSignedIn = false;
    }

    /// <summary>
    /// Answers with at most so many bytes of a saved game: empty when it was never written, none when reading failed. It is
    /// read away from the frame, since the folder may be on a slow drive; only a plain file is read, as a pipe in its place
    /// would never answer.
    /// </summary>
    public void Read(string name, int limit, Action<byte[]?> done) => DataFiles.ReadStartElsewhere(Path.Combine(path, name), limit, (bytes, error) =>
    {
        if (error is not null)
        {
            Log.Error($"The cloud copy cannot be read: {error.Message}");
        }

        done(error is null ? bytes ?? [] : null);
    });

    /// <summary>Replaces a saved game in one step, so that another computer never sees half of it. It is written away from the frame.</summary>
    public void Commit(string name, byte[] bytes, Action<bool> done)
    {
        // The copy counts what the local files hold, so they go to the disk before it, as after any kill.
        StoredSettings.Flush();
        DataFiles.ReplaceElsewhere(Path.Combine(path, name), bytes, done);
    }
}
