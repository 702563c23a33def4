/*
 * Starts the tutorial, asking first if a stored run would be lost.
 */
namespace Duzared.Game.UI;

/// <summary>The menu's Tutorial button.</summary>
public sealed class TutorialButton : Component
{
    public required MainMenuView MainMenuView { get; init; }

    public void StartTutorial()
    {
        if (MainMenuView.IsStarting)
        {
            return;
        }

        // Set before the question opens: on Yes, OpenCharacterSelect reads it to choose the
        // tutorial over the class screen.
        StoredSettings.SetInt(Keys.IsTutorial, 1);
        if (MainMenuView.HasStoredRun)
        {
            MainMenu.Instance.AreYouSure.Active = true;
        }
        else
        {
            MainMenuView.PressNewGameButtonTutorial();
        }
    }
}
