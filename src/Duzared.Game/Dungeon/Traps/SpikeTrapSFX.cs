/*
 * Plays the pooled spike sounds and switches off the collider that SpikeDamage refers to; with
 * none set, TurnOffCollider does nothing.
 */
namespace Duzared.Game.Dungeon;

/// <summary>What the spikes' animation calls.</summary>
public sealed class SpikeTrapSFX : Component
{
    public required SpikeDamage SpikeDamage { get; init; }

    public void PlayUpSFX() => Cue.Play(ObjectPooler.Instance.SpikeTrapOpening);

    public void PlayDownSFX() => Cue.Play(ObjectPooler.Instance.SpikeTrapClosing);

    public void TurnOffCollider() => SpikeDamage.Collider?.Enabled = false;
}
