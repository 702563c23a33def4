/*
 * Signing out goes through PlayGameServices first, then the picture and label take the offline
 * look. OnEnable applies the same look when no service is signed in, and nothing here turns it
 * back.
 */
namespace Duzared.Game.Services;

/// <summary>The sign-out control of the settings screen.</summary>
public sealed class PlayServicesWrapper : Component
{
    private const string OfflineKey = "offline_play";

    public required Picture SignOutImage { get; init; }

    /// <summary>The icon for playing offline.</summary>
    public required Sprite SignOutSprite { get; init; }
    public required TextLocaliserUI Localiser { get; init; }

    public void SignOut()
    {
        PlayGameServices.Instance.SignOut();
        ShowOffline();
        ButtonSFX.ClickSFX();
        UIManager.Instance.SignInWarning.Active = true;
    }

    protected override void OnEnable()
    {
        // This also holds while a sign-in is still waiting for its answer.
        if (!PlayGameServices.Instance.IsSignedIn)
        {
            ShowOffline();
        }
    }

    private void ShowOffline()
    {
        SignOutImage.Sprite = SignOutSprite;
        Localiser.Show(OfflineKey);
    }
}
