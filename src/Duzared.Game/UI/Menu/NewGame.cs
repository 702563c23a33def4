namespace Duzared.Game.UI;

/// <summary>The menu's New game button.</summary>
public sealed class NewGame : Component
{
    public required MainMenuView MainMenuView { get; init; }

    public void StartNewGame()
    {
        if (MainMenuView.IsStarting)
        {
            return;
        }

        // The game may have been closed on the Tutorial button's question.
        StoredSettings.SetInt(Keys.IsTutorial, 0);
        if (MainMenuView.HasStoredRun)
        {
            MainMenu.Instance.AreYouSure.Active = true;
        }
        else if (StoredSettings.GetFlag(Keys.HasPlayed))
        {
            MainMenuView.NewGameScreen.Active = true;
        }
        else
        {
            MainMenuView.PressNewGameButton(gemCheck: true);
        }
    }
}
