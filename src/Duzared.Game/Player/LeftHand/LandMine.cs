/*
 * Toggles a light on a timer and reacts to the first enemy that overlaps it. The overlap sets
 * HasTriggered and shortens the pulse, which OnFrame then reads to blink faster and beep, while
 * BarrelExplosiveDamage handles the explosion.
 */
namespace Duzared.Game.Player;

/// <summary>Blinks on the floor until an enemy steps on it, then beeps while its charge burns down.</summary>
public sealed class LandMine : Component
{
    private const float WaitingPulse = 0.5f, TriggeredPulse = 0.1f;

    private float _timer;
    private float _pulseSpeed = WaitingPulse;

    public required BarrelExplosiveDamage BarrelExplosiveDamage { get; init; }

    public required Light Light { get; init; }

    public required Sound AudioBeep { get; init; }

    public bool HasTriggered { get; private set; }

    protected override void OnFrame()
    {
        _timer += Time.Delta;
        if (_timer <= _pulseSpeed)
        {
            return;
        }

        _timer = 0f;
        // One pulse is half a blink: a full on and off takes about 1 s while waiting and 0.2 s
        // once triggered.
        Light.Enabled = !Light.Enabled;
        if (HasTriggered)
        {
            Cue.Play(AudioBeep);
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        // The flag lets Explode be called from here just once, however many enemies follow.
        if (!HasTriggered && other.IsEnemy())
        {
            HasTriggered = true;
            _pulseSpeed = TriggeredPulse;
            BarrelExplosiveDamage.Explode();
        }
    }
}
