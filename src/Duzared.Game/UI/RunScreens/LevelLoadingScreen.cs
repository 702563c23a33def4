namespace Duzared.Game.UI;

/// <summary>Heads the loading screen with the floor's number, or with the word for the tutorial.</summary>
public sealed class LevelLoadingScreen : Component
{
    /// <summary>Holds the word for a floor. Author it with <see cref="TextLocaliserUI.SkipInit"/>, or it drops the number again.</summary>
    public required TextLocaliserUI TextLocaliser { get; init; }

    public Label CurrentLevel => TextLocaliser.TextField;

    protected override void OnCreate() => ShowHeading();

    protected override void OnStart() => ShowHeading();

    private void ShowHeading()
    {
        if (StoredSettings.GetFlag(Keys.IsTutorial))
        {
            TextLocaliser.Show("tutorial");
        }
        else
        {
            TextLocaliser.InitialiseText();
            CurrentLevel.Text += $": {FloorStage.Number}";
        }
    }
}
