/*
 * Counts down while the hero is inside and deals Damage each time the timer runs out. Entering
 * sets the victim; leaving clears it and refills the timer, so a visit shorter than one full wait
 * costs nothing.
 */
namespace Duzared.Game.Dungeon;

/// <summary>Hurts the hero again and again for staying inside.</summary>
public sealed class DamageZoneTimer : Component
{
    private const float TickPerFrame = 0.01f;

    private PlayerHealth? _victim;

    /// <summary>In hundreds of frames.</summary>
    public float TimeBetweenDamage { get; init; } = 0.5f;

    public float CurrentTimeBetweenDamage { get; private set; }

    public float Damage { get; init; } = 5f;

    public bool IsGasDamage { get; init; }

    public bool PlayerIsInside => _victim.Exists();

    public void ResetTimer() => CurrentTimeBetweenDamage = TimeBetweenDamage;

    protected override void OnStart() => ResetTimer();

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsThePlayer())
        {
            _victim = other.Owner.Find<PlayerHealth>();
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsThePlayer())
        {
            _victim = null;
            ResetTimer();
        }
    }

    protected override void OnFrame()
    {
        // Gas proofing pauses the countdown where it stands and does not refill it.
        if (!PlayerIsInside || (IsGasDamage && PlayerBuffsAndCurses.Instance.IsGasProof))
        {
            return;
        }

        // At a time scale of 1, a wait of 0.5 lasts about 50 calls; at 0 the timer stands still.
        CurrentTimeBetweenDamage -= TickPerFrame * Time.Scale;
        if (CurrentTimeBetweenDamage <= 0)
        {
            _victim!.TakeDamage(Damage, false);
            ResetTimer();
        }
    }
}
