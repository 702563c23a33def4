namespace Duzared.Game.Enemies;

/// <summary>The arena's side of the way out: tells a hero who walks into it while the boss lives that it will not give.</summary>
public sealed class BarredGate : Component
{
    /// <summary>The notice for a hero who walks into the shut way out.</summary>
    public const string BarredNotice = "gate_barred";

    /// <summary>How long a hero who has been told goes untold again, as at a locked door.</summary>
    private const float WarningSeconds = 3f;

    private bool _hasWarned;

    /// <summary>The way out's animator, which the boss's death enables.</summary>
    public required Animator Gate { get; init; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (Gate.Enabled || !other.IsThePlayer() || _hasWarned)
        {
            return;
        }

        UIManager.Instance.SpawnNotification(BarredNotice);
        _hasWarned = true;
        After(WarningSeconds, () => _hasWarned = false);
    }
}
