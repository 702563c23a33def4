namespace Duzared.Game.State;

/// <summary>Switches the language from the settings screen.</summary>
public sealed class SetLanguage : Component
{
    /// <summary>The labels that are on show while the language changes. All others fill themselves when they next appear.</summary>
    public List<TextLocaliserUI> LocaliserList { get; } = [];

    public SettingsMenu SettingsMenuScript { get; set; } = null!;

    public void ChangeLanguage(int languageIndex)
    {
        LocalisationSystem.CurrentLanguage = (LocalisationSystem.Language)languageIndex;
        RefreshTextsWithNewFont();
        SettingsMenuScript.InitialiseTexts();
        SettingsMenuScript.RetrieveLanguageBundle();
    }

    public void RefreshTextsWithNewFont() => LocaliserList.ForEach(localiser => localiser.InitialiseText());
}
