namespace Duzared.Game.Enemies;

/// <summary>The frost king's way of fighting in an ordinary enemy, which has to notice the player first.</summary>
/// <remarks>It thinks only once per state step, so its storm timer falls by one frame's time every quarter second.</remarks>
public sealed class Enemy_SpinnyAI : SpellcastingBossAI
{
    /// <summary>The phases of the fight.</summary>
    public enum BossStates
    {
        IDLE,
        HAMMER_SWING,
        THUNDERSTORM,
        STOP,
        ALERTED,
    }

    public BossStates CurrentBossStates { get; set; }

    public override void StartSpell() => CurrentBossStates = BossStates.THUNDERSTORM;

    protected override void Think()
    {
        if (!IsStepDue())
        {
            return;
        }

        switch (CurrentBossStates)
        {
            case BossStates.IDLE:
                Waiting();
                break;
            case BossStates.ALERTED:
                Alerted();
                break;
            case BossStates.HAMMER_SWING:
                RunThroughPlayer();
                StartAttack(EnemyAnim.Attack);
                break;
            case BossStates.THUNDERSTORM when ChannelSpell():
                CurrentBossStates = BossStates.HAMMER_SWING;
                break;
        }
    }

    protected override void Waiting()
    {
        if (!NoticesTarget(Vector3.Zero))
        {
            return;
        }

        CurrentBossStates = BossStates.ALERTED;
        if (HasBeenAlerted)
        {
            Animator.SetTrigger(EnemyAnim.PlayerSpotted);
        }
        else
        {
            State = AlertState.Alerted;
        }
    }
}
