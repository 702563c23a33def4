/*
 * Turns pad releases into the main menu's actions while no other screen covers it. Continue, New
 * game and Tutorial go to their components, which check for a start under way; the rest click
 * on-screen buttons.
 */
namespace Duzared.Game.UI;

/// <summary>The pad on the main menu: West continues, South starts, North teaches, East opens the settings, right the upgrades.</summary>
public sealed class ControllerMainMenuWrapper : PadWrapper
{
    public required ContinueGame ContinueGame { get; init; }

    public required NewGame NewGame { get; init; }

    public required TutorialButton TutorialButton { get; init; }

    public required Button UpgradeMenu { get; init; }

    public required Button TrophyMenu { get; init; }

    public required Button QuitButton { get; init; }

    public SceneObject SettingsGO { get; set; } = null!;

    /// <summary>
    /// Open settings make this idle, so East only opens them here; ControllerSettingsMenu closes
    /// them.
    /// </summary>
    protected override bool IsIdle => base.IsIdle || !MainMenu.Instance.MainMenuCanvas.Active || IsUnderOwnScreen(NewGame.MainMenuView)
        || SettingsGO.Active;

    public void Continue() => ContinueGame.ContinuedGameButton();

    public void NewGameButton() => NewGame.StartNewGame();

    public void Tutorial() => TutorialButton.StartTutorial();

    public void Settings() => SettingsGO.Active = !SettingsGO.Active;

    protected override void ReadPad()
    {
        // ContinuedGameButton does not check that a run is stored, so West depends on the button
        // showing; OpenCharacterSelect hides it when clearing HasSave.
        if (MainMenu.Instance.ContinueButton.IsShown() && Reader.Released(PadButton.West))
        {
            Continue();
        }

        if (Reader.Released(PadButton.South))
        {
            NewGameButton();
        }

        if (Reader.Released(PadButton.North))
        {
            Tutorial();
        }

        if (Reader.Released(PadButton.East))
        {
            Settings();
        }

        ClickOnRelease(PadButton.DpadRight, UpgradeMenu);
        ClickOnRelease(PadButton.DpadLeft, TrophyMenu);
        ClickOnRelease(PadButton.Select, QuitButton);
    }

    /// <summary>
    /// NewGame opens the mode screen or the question without hiding the main canvas, so the canvas
    /// check alone would leave this pad active beneath them.
    /// </summary>
    private static bool IsUnderOwnScreen(MainMenuView view) =>
        view.IsStarting || view.NewGameScreen.IsShown() || view.CharacterSelectScreen.IsShown() || view.GemStore.IsShown()
        || MainMenu.Instance.AreYouSure.IsShown() || MainMenu.Instance.EarlyAccessPanal.IsShown();
}
