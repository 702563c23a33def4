/*
 * Starts the stored run through the main menu view.
 */
namespace Duzared.Game.UI;

/// <summary>The menu's Continue button.</summary>
public sealed class ContinueGame : Component
{
    public required MainMenuView MainMenuView { get; init; }

    public void ContinuedGameButton()
    {
        if (!MainMenuView.IsStarting)
        {
            // A Tutorial press whose question went unanswered leaves this at 1.
            StoredSettings.SetInt(Keys.IsTutorial, 0);
            MainMenuView.PressContinuedGameButton();
        }
    }
}
