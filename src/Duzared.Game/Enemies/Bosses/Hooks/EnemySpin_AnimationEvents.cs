namespace Duzared.Game.Enemies;

/// <summary>The spinning twin's clip hooks.</summary>
public sealed class EnemySpin_AnimationEvents : FrostStormAnimationEvents
{
    private Enemy_SpinnyAI Brain => (Enemy_SpinnyAI)EnemyAI;

    public override void StopAlert()
    {
        EndReaction(EnemyAnim.Alerted, EnemyAI.State);
        Brain.CurrentBossStates = Enemy_SpinnyAI.BossStates.HAMMER_SWING;
    }

    /// <summary>The end of a flinch: a twin struck unawares joins the fight without its alert.</summary>
    /// <remarks>Its own state machine pays no heed to the hunt that a hit starts, so it would stand and take every blow.</remarks>
    public void JoinFight()
    {
        Animator.SetBool(EnemyAnim.Confused, false);
        if (Brain.CurrentBossStates is Enemy_SpinnyAI.BossStates.IDLE or Enemy_SpinnyAI.BossStates.ALERTED)
        {
            StopAlert();
        }
    }

    protected override void PlaceBall(Vector3 position, Quaternion rotation) =>
        Cue.Show(PoolTags.FrostballBoss, position, rotation);
}
