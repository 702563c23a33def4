namespace Duzared.Game.Enemies;

/// <summary>The temple boss's brain: it leaps at the player, and stops only to raise zombies.</summary>
public sealed class Boss_Temple_EnemyAI : SpellcastingBossAI
{
    /// <summary>The phases of the fight.</summary>
    public enum BossStates
    {
        INTRO,
        PREPARE_TO_JUMP,
        JUMPING,
        RAISE_ZOMBIES,
        STOP,
    }

    public BossStates CurrentBossStates { get; set; }

    /// <summary>Where zombies rise: everything tagged "Finish" when the boss appeared.</summary>
    public IReadOnlyList<SceneObject> SpawnPoints { get; private set; } = [];

    public override void StartSpell() => CurrentBossStates = BossStates.RAISE_ZOMBIES;

    protected override void OnCreate()
    {
        base.OnCreate();
        SpawnPoints = Scene.FindAllTagged(Tags.Finish);
    }

    protected override void Think()
    {
        switch (CurrentBossStates)
        {
            case BossStates.INTRO:
                MakeEntrance();
                CurrentBossStates = BossStates.PREPARE_TO_JUMP;
                break;
            case BossStates.PREPARE_TO_JUMP:
                RunThroughPlayer();
                CurrentBossStates = BossStates.JUMPING;
                StartAttack(EnemyAnim.Jump);
                FacePlayer();
                break;
            case BossStates.JUMPING:
                FacePlayer();
                Animator.SetTrigger(EnemyAnim.Jump);
                break;
            case BossStates.RAISE_ZOMBIES when ChannelSpell():
                CurrentBossStates = BossStates.PREPARE_TO_JUMP;
                break;
        }
    }
}
