namespace Duzared.Game.State;

/// <summary>Switches the language from the settings screen.</summary>
public sealed class SetLanguage : Component
{
    public SettingsMenu SettingsMenuScript { get; set; } = null!;

    public void ChangeLanguage(int languageIndex)
    {
        LocalisationSystem.CurrentLanguage = (LocalisationSystem.Language)languageIndex;
        RefreshTextsWithNewFont();
        SettingsMenuScript.InitialiseTexts();
        SettingsMenuScript.RetrieveLanguageBundle();
    }

    /// <summary>Refreshes the labels that are on show. All others fill themselves when they next appear.</summary>
    public static void RefreshTextsWithNewFont() => Scene.FindAll<TextLocaliserUI>().ForEach(localiser => localiser.Refresh());
}
