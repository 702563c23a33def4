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
        Callbacks.Answer(() =>
        {
            IsSignedIn = _isWanted && Directory.Exists(path);
            done(IsSignedIn ? SignInStatus.Success : _isWanted ? SignInStatus.NetworkError : SignInStatus.Canceled);
        });
    }

    public void SignOut()
    {
        _isWanted = false;
        IsSignedIn = false;
    }

    /// <summary>Answers with at most so many bytes of a saved game: empty when it was never written, none when reading failed.</summary>
    public void Read(string name, int limit, Action<byte[]?> done) => Callbacks.Answer(() => done(ReadNow(name, limit)));

    /// <summary>Replaces a saved game in one step, so that another computer never sees half of it. It is written away from the frame.</summary>
    public void Commit(string name, byte[] bytes, Action<bool> done)
    {
        // The copy counts what the local files hold, so they go to the disk before it, as after any kill.
        StoredSettings.Flush();
        DataFiles.ReplaceElsewhere(Path.Combine(path, name), bytes, done);
    }

    private byte[]? ReadNow(string name, int limit)
    {
        try
        {
            // Only a plain file is read: a pipe in its place would hold the game up for ever.
            return DataFiles.ReadStart(Path.Combine(path, name), limit) ?? [];
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            Log.Error($"The cloud copy cannot be read: {error.Message}");
            return null;
        }
    }
}
