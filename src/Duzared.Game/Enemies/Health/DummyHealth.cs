namespace Duzared.Game.Enemies;

/// <summary>The training dummy's health. It has no brain, and stays standing when beaten.</summary>
public sealed class DummyHealth : EnemyHealth
{
    protected override void PlayDeath() =>
        Cue.PlayAny(ObjectPooler.Instance.EnemyDeathSFX, PoolTags.EnemyVoice);
}
