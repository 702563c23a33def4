namespace Duzared.Game.Services;

/// <summary>The screen on which an advert runs: a merchant's boast, a countdown and a close button. It starts switched off.</summary>
public sealed class AdvertPoster : Component
{
    private float _secondsLeft;
    private int _secondsShown;
    private int _nextBoast;

    /// <summary>The player pressed the poster itself.</summary>
    public event Action? Clicked;

    /// <summary>The poster went away; true when it was watched to the end.</summary>
    public event Action<bool>? Ended;

    public required TextLocaliserUI Boast { get; init; }
    public required Label Countdown { get; init; }

    /// <summary>The text keys of the boasts, which take turns.</summary>
    public required IReadOnlyList<string> BoastKeys { get; init; }

    /// <summary>Seconds of real time.</summary>
    public float Duration { get; init; } = 5f;

    public void Click() => Clicked?.Invoke();

    public void Close() => End(watched: false);

    internal void Open()
    {
        _secondsLeft = Duration;
        Boast.Show(BoastKeys[_nextBoast++ % BoastKeys.Count]);
        Owner.Active = true;
        ShowCountdown();
    }

    protected override void OnCreate() => _nextBoast = Rng.Cosmetic.Next(0, BoastKeys.Count);

    protected override void OnFrame()
    {
        _secondsLeft -= Time.RealDelta;
        if (_secondsLeft <= 0)
        {
            End(watched: true);
        }
        else if (_secondsLeft <= _secondsShown - 1)
        {
            ShowCountdown();
        }
    }

    // A scene load can take the poster away in mid-show.
    protected override void OnDisable() => Report(watched: false);

    private void ShowCountdown()
    {
        _secondsShown = (int)MathF.Ceiling(_secondsLeft);
        Countdown.Text = $"{_secondsShown}";
    }

    private void End(bool watched)
    {
        Report(watched);
        Owner.Active = false;
    }

    private void Report(bool watched)
    {
        var listeners = Ended;
        Ended = null;
        Clicked = null;
        listeners?.Invoke(watched);
    }
}
