using System.Text;

namespace Duzared.Game.Services;

/// <summary>Merges the cloud copy of the player's progress after sign-in, and keeps it up to date from then on.</summary>
public sealed class PlayGameServices : Manager<PlayGameServices>
{
    public const string SAVE_NAME = "savedgame";

    private CloudFolder? _service;
    private bool _hasRead;
    private bool _isBusy;
    private bool _readIsDue;
    private bool _writeIsDue;

    /// <summary>Without one the game plays offline.</summary>
    public string? Folder { get; init; }

    public bool IsSignedIn => _service is { IsSignedIn: true };

    /// <summary>The record last read or written.</summary>
    public CloudData? CurrentCloudData { get; private set; }

    protected override bool IsPersistent => true;

    /// <summary>Writes the local progress, or reads and merges the cloud's. Does nothing unless the player is signed in.</summary>
    public void OpenSaveToCloud(bool saving)
    {
        if (!IsSignedIn)
        {
            return;
        }

        // Nothing is written before the cloud copy has been seen, or a fresh install would erase it.
        _readIsDue |= !saving || (!_hasRead && !_isBusy);
        _writeIsDue |= saving;
        if (!_isBusy)
        {
            _isBusy = true;
            Callbacks.Answer(ServeNextRequest);
        }
    }

    public void SignOut() => _service?.SignOut();

    protected override void OnCreate()
    {
        if (!string.IsNullOrEmpty(Folder))
        {
            _service = new CloudFolder(Folder);
            _service.SignIn(OnSignIn);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            OpenSaveToCloud(saving: true);
        }
    }

    protected override void OnQuit() => OpenSaveToCloud(saving: true);

    private void OnSignIn(SignInStatus status)
    {
        if (status == SignInStatus.Success)
        {
            OpenSaveToCloud(saving: false);
            return;
        }

        Log.Error(status.ToString());
        if (status == SignInStatus.Canceled)
        {
            UIManager.Instance.SignInWarning.Active = true;
        }
    }

    // One request at a time, so that no two writes both take the same points off the books.
    private void ServeNextRequest()
    {
        if (IsSignedIn && _readIsDue)
        {
            _readIsDue = false;
            _service!.Read(SAVE_NAME, CloudBase.MaxLength + 1, OnRead);
        }
        else if (IsSignedIn && _writeIsDue && _hasRead)
        {
            _writeIsDue = false;
            Write();
        }
        else
        {
            _isBusy = false;
        }
    }

    private void OnRead(byte[]? bytes)
    {
        _hasRead |= bytes is not null;
        if (bytes is not null && CloudBase.LoadDataFromCloud(Encoding.ASCII.GetString(bytes)) is { } cloud)
        {
            CurrentCloudData = cloud;
            cloud.MergeIntoStoredSettings();
            LegacyPointsManager.Instance.UpdateUIEvent(LegacyPointsManager.Instance.LegacyPoints);
            _writeIsDue = true;
        }

        ServeNextRequest();
    }

    private void Write()
    {
        var earned = StoredSettings.GetInt(Keys.OfflineEarned);
        var spent = StoredSettings.GetInt(Keys.TrackedSpending);
        CurrentCloudData = CloudData.FromStoredSettings();
        var text = CloudBase.ConvertCloudDataToString(CurrentCloudData);
        _service!.Commit(SAVE_NAME, Encoding.ASCII.GetBytes(text), succeeded =>
        {
            if (succeeded)
            {
                StoredSettings.AddInt(Keys.OfflineEarned, -earned);
                StoredSettings.AddInt(Keys.TrackedSpending, -spent);
            }

            ServeNextRequest();
        });
    }
}
