namespace Duzared.Game.State;

/// <summary>The font file that an asset server keeps for a language with a script of its own.</summary>
/// <param name="Name">The file's name on the server.</param>
/// <param name="FontName">A font that the player can install instead.</param>
/// <param name="Sample">Characters that show whether a font covers the script.</param>
public sealed record FontBundle(string Name, string FontName, string LanguageTag, string Sample)
{
    private const int MaxBytes = 32 * 1024 * 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly Dictionary<int, FontBundle> ByLanguage = new()
    {
        [6] = new("font_russia", "Roboto Slab", "ru", "Жизнь"),
        [7] = new("font_chinese", "Noto Sans SC", "zh-CN", "开始游戏"),
        [8] = new("font_kr", "Noto Sans KR", "ko", "게임시작"),
        [9] = new("font_jp", "Noto Sans JP", "ja", "ゲームを始める"),
    };

    private string CacheName => $"{Name}.cache";

    public static FontBundle? ForLanguage(int languageIndex) => ByLanguage.GetValueOrDefault(languageIndex);

    public bool TryLoadCached()
    {
        // Only the folder's own files matter here, not a cloud copy on a slow drive.
        _ = DataFiles.Settle(elsewhereSeconds: 0);
        return TryLoadFile(DataFiles.PathOf(CacheName));
    }

    /// <summary>Takes the file from beside the program, where a package for offline use can put it.</summary>
    public bool TryLoadShipped() => TryLoadFile(Path.Combine(AppContext.BaseDirectory, "Android", Name));

    /// <summary>Only what loads as a font is kept.</summary>
    public bool TryLoadAndCache(byte[] file)
    {
        var isFont = Fonts.TryAdd(file);
        if (isFont)
        {
            DataFiles.WriteBytes(CacheName, file);
        }

        return isFont;
    }

    /// <summary>Gives the file or the reason why not. It touches no game state, so it may finish on any thread.</summary>
    public async Task<(byte[]? File, string? Error)> Download(string server)
    {
        if (!Uri.TryCreate($"{server.TrimEnd('/')}/android/{Name}", UriKind.Absolute, out var address) || !IsSafe(address))
        {
            return (null, "the asset server's address must begin with https.");
        }

        try
        {
            // From https a redirect can only lead to https again; from plain http it could lead anywhere.
            var isSecure = address.Scheme == Uri.UriSchemeHttps;
            using var handler = new HttpClientHandler { AllowAutoRedirect = isSecure, UseProxy = !address.IsLoopback };
            using var client = new HttpClient(handler) { MaxResponseContentBufferSize = MaxBytes, Timeout = Patience };
            return (await client.GetByteArrayAsync(address).ConfigureAwait(false), null);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or IOException)
        {
            return (null, error.Message);
        }
    }

    private static bool TryLoadFile(string path)
    {
        try
        {
            return File.Exists(path) && Fonts.TryAdd(File.ReadAllBytes(path));
        }
        catch (Exception error) when (DataFiles.IsFileError(error))
        {
            return false;
        }
    }

    private static bool IsSafe(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);
}
