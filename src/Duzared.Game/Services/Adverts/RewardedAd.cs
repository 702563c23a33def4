namespace Duzared.Game.Services;

/// <summary>The game's own advert service: one unit, which shows the <see cref="AdvertPoster"/> and needs no network.</summary>
public sealed class RewardedAd(string gameId, string unitId) : IDisposable
{
    private const string RewardName = "poster";
    private const int GameIdDigits = 7;

    private bool _isDisposed;

    public event Action? Loaded;
    public event Action<string>? FailedLoad;
    public event Action<string>? FailedShow;
    public event Action? Clicked;
    public event Action<Impression>? Impressed;

    /// <summary>The kind and amount of the reward. Comes before <see cref="Closed"/>, and only if the advert ran to its end.</summary>
    public event Action<string, int>? UserRewarded;
    public event Action? Closed;

    public bool IsLoaded { get; private set; }
    public bool IsShowing { get; private set; }

    /// <summary>Says what is wrong with an id, if anything. Adverts also run without one.</summary>
    public static string? FindFaultInGameId(string id) =>
        id.Length is 0 or GameIdDigits && id.All(char.IsAsciiDigit) ? null : $"the game id must be {GameIdDigits} digits.";

    /// <summary>Answers in a later frame.</summary>
    public void Load() => Callbacks.Answer(() =>
    {
        IsLoaded = !_isDisposed;
        if (IsLoaded)
        {
            Loaded?.Invoke();
        }
        else
        {
            FailedLoad?.Invoke("The advert unit has been disposed.");
        }
    });

    /// <summary>Shows the loaded advert, and loads the next one afterwards.</summary>
    public void Show()
    {
        if (Scene.Find<AdvertPoster>(includeInactive: true) is not { } poster)
        {
            FailedShow?.Invoke("The scene has no advert poster.");
            return;
        }

        IsLoaded = false;
        IsShowing = true;
        poster.Clicked += () => Clicked?.Invoke();
        poster.Ended += Finish;
        poster.Open();
        Impressed?.Invoke(new Impression(gameId, unitId, poster.Boast.Key));
    }

    public void Dispose()
    {
        _isDisposed = true;
        IsLoaded = false;
    }

    private void Finish(bool watched)
    {
        IsShowing = false;
        if (watched)
        {
            UserRewarded?.Invoke(RewardName, 1);
        }

        Closed?.Invoke();
        Load();
    }

    /// <summary>What was shown, and for whom.</summary>
    public sealed record Impression(string GameId, string UnitId, string Poster);
}
