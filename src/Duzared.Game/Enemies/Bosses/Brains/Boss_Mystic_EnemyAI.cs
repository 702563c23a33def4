/*
 * Runs the mystic's fight as a cycle: after one frame of INTRO, TELEPORT starts the WaitToMove
 * routine, which moves the boss and sets ATTACK. Cast then faces the player until the teleport
 * timer runs out, and either returns to TELEPORT or starts a rest in STOP. Both timers are counted
 * down by Elapsed, each only in its own state.
 */
namespace Duzared.Game.Enemies;

/// <summary>The mystic's brain: it blinks about its arena between volleys, and now and then has to rest.</summary>
public sealed class Boss_Mystic_EnemyAI : BossAI
{
    private const int TiringOdds = 5;
    /// <summary>
    /// Added to the mixed mark position. With X taken from a mark at (10, 0, 20) and Z from one at
    /// (0, 0, 30), the boss lands at (10, 0, 30) plus this, which is (7.5, 1.3, 27.5).
    /// </summary>
    private static readonly Vector3 MarkOffset = new(-2.5f, 1.3f, -2.5f);

    private List<SceneObject> _spawnPoints = [];
    private float _telePortTime;
    private float _outOfBreathTimeOut;

    /// <summary>The phases of the fight.</summary>
    public enum BossStates
    {
        INTRO,
        TELEPORT,
        ATTACK,
        STOP,
    }

    public required Template SpawnEffect { get; init; }

    /// <summary>Seconds between two teleports.</summary>
    public float TelePortTimeMax { get; init; } = 5f;

    /// <summary>Seconds of a rest.</summary>
    public float OutOfBreathTimeOutMax { get; init; } = 5f;

    public BossStates CurrentBossStates { get; set; }

    /// <summary>
    /// Also called after a volley without a rest, where clearing the flag changes nothing and only
    /// the state matters.
    /// </summary>
    public void EndRest(BossStates next)
    {
        Animator.SetBool(EnemyAnim.OutOfBreath, false);
        CurrentBossStates = next;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _spawnPoints = Scene.FindAllTagged(Tags.Finish);
        _telePortTime = TelePortTimeMax;
    }

    protected override void Think()
    {
        switch (CurrentBossStates)
        {
            case BossStates.INTRO:
                MakeEntrance();
                CurrentBossStates = BossStates.TELEPORT;
                break;
            case BossStates.TELEPORT:
                // The routine itself sets ATTACK after its first wait. Were that step delayed,
                // each further frame in TELEPORT would start another routine.
                Run(WaitToMove());
                break;
            case BossStates.ATTACK:
                Cast();
                break;
            case BossStates.STOP when Elapsed(ref _outOfBreathTimeOut, OutOfBreathTimeOutMax):
                EndRest(BossStates.TELEPORT);
                break;
        }
    }

    private void Cast()
    {
        FacePlayer();
        if (!Elapsed(ref _telePortTime, TelePortTimeMax))
        {
            return;
        }

        if (Rng.OneIn(TiringOdds))
        {
            // The timer starts at zero, so without this the first rest would end on its first
            // frame.
            _outOfBreathTimeOut = OutOfBreathTimeOutMax;
            CurrentBossStates = BossStates.STOP;
            RunOutOfBreath();
        }
        else
        {
            EndRest(BossStates.TELEPORT);
        }
    }

    private IEnumerator<Wait> WaitToMove()
    {
        // The agent is off during the move so that it cannot pull the boss back to its old place.
        NavMeshAgent.Enabled = false;
        SpawnEffect.Create(Position);
        yield return Wait.EndOfFrame;
        CurrentBossStates = BossStates.ATTACK;
        StartAttack(EnemyAnim.Attack);

        // Each coordinate comes from a mark of its own, so the marks must form a full, level grid.
        Transform.Position = new Vector3(RandomMark().X, RandomMark().Y, RandomMark().Z) + MarkOffset;
        yield return Wait.EndOfFrame;
        // The boss may die during the waits, and then the agent must stay off.
        NavMeshAgent.Enabled = !EnemyHealth.IsDead;
    }

    private Vector3 RandomMark() => Rng.Pick(_spawnPoints).Transform.Position;
}
