namespace Duzared.Game.Enemies;

/// <summary>The goblin king's brain: he charges through the player again and again until he is out of breath.</summary>
public sealed class Boss_Charger_EnemyAI : BossAI
{
    private const float Arrival = 0.1f;
    private const int TiringOdds = 3;

    /// <summary>The phases of the fight.</summary>
    public enum BossStates
    {
        INTRO,
        CHARGE,
        CHARGING,
        STOP,
    }

    /// <summary>The hit box that is open for the whole of a charge. Give the agent no stopping distance.</summary>
    public required Collider HeadCollider { get; init; }

    public BossStates CurrentBossStates { get; set; }

    protected override void Think()
    {
        switch (CurrentBossStates)
        {
            case BossStates.INTRO:
                Animator.SetBool(EnemyAnim.Idle, true);
                NavMeshAgent.SetDestination(Position);
                break;
            case BossStates.CHARGE:
                HeadCollider.Enabled = true;
                RunThroughPlayer();
                CurrentBossStates = BossStates.CHARGING;
                break;
            case BossStates.CHARGING when NavMeshAgent.RemainingDistance < Arrival:
                EndCharge();
                break;
            case BossStates.STOP:
                HeadCollider.Enabled = false;
                break;
        }
    }

    protected override void OnDisable() => HeadCollider.Enabled = false;

    private void EndCharge()
    {
        CurrentBossStates = Rng.OneIn(TiringOdds) ? BossStates.STOP : BossStates.CHARGE;
        if (CurrentBossStates == BossStates.STOP)
        {
            RunOutOfBreath();
        }
    }
}
