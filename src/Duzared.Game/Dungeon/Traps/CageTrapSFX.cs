/*
 * Plays the pooled gate sounds, opening for the up cue and closing for the down cue.
 */
namespace Duzared.Game.Dungeon;

/// <summary>What the cage's animation calls.</summary>
public sealed class CageTrapSFX : Component
{
    public void PlayUpSFX() => Cue.Play(ObjectPooler.Instance.GateTrapOpening);

    public void PlayDownSFX() => Cue.Play(ObjectPooler.Instance.GateTrapClosing);
}
