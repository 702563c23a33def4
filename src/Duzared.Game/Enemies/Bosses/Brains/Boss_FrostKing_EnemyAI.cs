namespace Duzared.Game.Enemies;

/// <summary>The frost king's brain: he chases the player with his hammer, and stops only to call down a storm.</summary>
/// <remarks>"Attack" or "SpecialAttack" is triggered every frame of its phase, so one of each stays latched when the phase ends.</remarks>
public sealed class Boss_FrostKing_EnemyAI : SpellcastingBossAI
{
    /// <summary>The phases of the fight.</summary>
    public enum BossStates
    {
        INTRO,
        HAMMER_SWING,
        THUNDERSTORM,
        STOP,
    }

    public BossStates CurrentBossStates { get; set; }

    public override void StartSpell() => CurrentBossStates = BossStates.THUNDERSTORM;

    protected override void Think()
    {
        switch (CurrentBossStates)
        {
            case BossStates.INTRO:
                MakeEntrance();
                CurrentBossStates = BossStates.HAMMER_SWING;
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
}
