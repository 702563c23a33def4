namespace Duzared.Game.Enemies;

/// <summary>The spinning twin's clip hooks.</summary>
public sealed class EnemySpin_AnimationEvents : FrostStormAnimationEvents
{
    public override void StopAlert()
    {
        EndReaction(EnemyAnim.Alerted, EnemyAI.State);
        ((Enemy_SpinnyAI)EnemyAI).CurrentBossStates = Enemy_SpinnyAI.BossStates.HAMMER_SWING;
    }

    protected override void PlaceBall(Vector3 position, Quaternion rotation) =>
        Cue.Show(PoolTags.FrostballBoss, position, rotation);
}
