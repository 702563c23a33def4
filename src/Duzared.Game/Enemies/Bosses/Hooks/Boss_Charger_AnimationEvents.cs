namespace Duzared.Game.Enemies;

/// <summary>The goblin king's clip hooks. His charge loop must call <c>StartedWalking</c>, since a parry stops the agent.</summary>
public sealed class Boss_Charger_AnimationEvents : EnemyAnimationEvents
{
    /// <summary>The end of the intro clip; he stands still until it comes. "PlayerSpotted" has him roar before he charges.</summary>
    public void AttackPlayer()
    {
        Charge();
        Animator.SetTrigger(EnemyAnim.PlayerSpotted);
    }

    /// <summary>The end of the out-of-breath clip.</summary>
    public void ResetStats()
    {
        Animator.SetBool(EnemyAnim.OutOfBreath, false);
        Charge();
    }

    private void Charge() => ((Boss_Charger_EnemyAI)EnemyAI).CurrentBossStates = Boss_Charger_EnemyAI.BossStates.CHARGE;
}
