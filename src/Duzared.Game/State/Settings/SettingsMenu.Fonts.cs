namespace Duzared.Game.State;

// Finding a font for the chosen language.
public sealed partial class SettingsMenu
{
    private const string DownloadFailedKey = "font_download_failed";
    private const string FontMissingKey = "font_missing";

    private Routine? _fontFetch;

    public required SetLanguage SetLanguage { get; init; }

    /// <summary>The panel shown when a language has no font and the game has gone back to English.</summary>
    public required SceneObject NoInternet { get; init; }

    /// <summary>That panel's message, which is written here; it needs no localiser.</summary>
    public required Label NoInternetText { get; init; }

    /// <summary>Sees that the stored language has a font: from the asset server if one is set, else among the installed ones.</summary>
    public void RetrieveLanguageBundle()
    {
        StoredSettings.SetInt(Keys.HasRetrievedFonts, 1);
        _fontFetch?.Stop();
        var bundle = FontBundle.ForLanguage(StoredSettings.GetInt(Keys.CurrentLanguageIndex));
        Fonts.Language = bundle?.LanguageTag ?? "en";
        if (bundle is null)
        {
            return;
        }

        if (GameConfig.Current.AssetServer.Length > 0)
        {
            _fontFetch = Run(GetAssetBundleRoutine(bundle));
        }
        else if (!Fonts.Covers(bundle.Sample))
        {
            FallBackToEnglish($"No installed font covers this language. Install {bundle.FontName}.", FontMissingKey, $" {bundle.FontName}");
        }
    }

    public static void GetAssetBundle(FontBundle bundle)
    {
        if (!bundle.TryLoadShipped())
        {
            Log.Error("Failed to load AssetBundle!");
        }
    }

    private IEnumerator<Wait> GetAssetBundleRoutine(FontBundle bundle)
    {
        if (bundle.TryLoadCached())
        {
            yield break;
        }

        var download = bundle.Download(GameConfig.Current.AssetServer);
        yield return Wait.Until(() => download.IsCompleted);
        var (file, error) = download.Result;
        if (file is null || !bundle.TryLoadAndCache(file))
        {
            FallBackToEnglish($"Could not fetch {bundle.Name}: {error ?? "the file is not a font."}", DownloadFailedKey);
        }
    }

    private void FallBackToEnglish(string error, string messageKey, string detail = "")
    {
        Log.Error(error);
        SetLanguage.ChangeLanguage(0);
        NoInternetText.Text = LocalisationSystem.GetLocalisedValue(messageKey) + detail;
        NoInternet.Active = true;
    }
}
