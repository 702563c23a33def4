/*
 * Plays the sounds and clips of a tentacle's or the mouth's death and settles what it means for
 * the rest of the group. OnKilled switches the brain off, then either kills the minions or raises
 * the siege's count.
 */
namespace Duzared.Game.Enemies;

/// <summary>The health of a tentacle or of the mouth, whose death takes every tentacle with it.</summary>
public sealed class TentacleHealth : EnemyHealth
{
    public required Sound EnemyDeath { get; init; }

    public required Sound PopSFX { get; init; }

    protected override void OnStart() => Cue.Play(PopSFX, PoolTags.EnemyVoice);

    protected override void PlayDeath()
    {
        Cue.Play(EnemyDeath, PoolTags.EnemyVoice);
        Animator?.SetTrigger(EnemyAnim.Die);
        Animator?.SetBool(EnemyAnim.Dead, true);
    }

    protected override void OnKilled()
    {
        var brain = Get<TentacleAI>();
        // Cancels a pending Sink, which would otherwise play the escape on a dead tentacle.
        brain.StopRoutine();
        brain.Enabled = false;
        if (brain.CurrentType == TentacleAI.TentacleType.MOUTH)
        {
            KillAllMinions();
            // If this method ran again, it would take the other branch and not kill the minions
            // twice.
            brain.CurrentType = TentacleAI.TentacleType.TENTACLE;
        }
        else
        {
            EntityHolder.Instance.TentacleEvent?.TentacleCount += 1;
        }
    }

    private static void KillAllMinions()
    {
        // Copied first, because kills change the registry.
        foreach (var enemy in EntityHolder.Instance.EnemyGODict.Keys.ToList())
        {
            if (enemy.Find<EnemyHealth>() is { CurrentEnemyType: EnemyType.TENTACLE } minion)
            {
                minion.Die();
            }
        }
    }
}
