namespace Duzared.Game.Enemies;

/// <summary>The final boss's brain: it shoots from one tile after another, and each tile it leaves gives way.</summary>
public sealed class Boss_Mechanical_EnemyAI : BossAI
{
    private const int TiringOdds = 3;
    private const float BlastSeconds = 8f;

    private List<SceneObject> _spawnPoints = [];
    private List<SceneObject> _lastSpawnPoints = [];
    private SceneObject? _lastPositionTile;
    private float _telePortTime;

    /// <summary>The phases of the fight.</summary>
    public enum BossStates
    {
        INTRO,
        SHOOT,
        JUMP,
        STOP,
    }

    public required Template BossBlast { get; init; }

    /// <summary>From a tile's position to the boss's standing point on it.</summary>
    public Vector3 OffSet { get; init; } = Vector3.UnitY;

    /// <summary>Seconds between two leaps.</summary>
    public float TelePortTimeMax { get; init; } = 5f;

    public BossStates CurrentBossStates { get; set; }

    /// <summary>Moves to the next tile with the agent off, so that it is not pulled back.</summary>
    public IEnumerator<Wait> WaitToMove()
    {
        NavMeshAgent.Enabled = false;
        yield return Wait.EndOfFrame;
        JumpToRandomSpot();
        yield return Wait.EndOfFrame;
        NavMeshAgent.Enabled = !EnemyHealth.IsDead;
    }

    protected override void OnStart()
    {
        _spawnPoints = Scene.FindAllTagged(Tags.Finish);
        _lastSpawnPoints = Scene.FindAllTagged(Tags.Placed);
        _telePortTime = TelePortTimeMax;
    }

    protected override void Think()
    {
        switch (CurrentBossStates)
        {
            case BossStates.INTRO:
                Waiting();
                break;
            case BossStates.SHOOT:
                Shoot();
                break;
            case BossStates.JUMP:
                Animator.SetTrigger(EnemyAnim.Jump);
                FacePlayer();
                CurrentBossStates = BossStates.SHOOT;
                BossBlast.Create(Position, Transform.Rotation).Destroy(BlastSeconds);
                break;
        }
    }

    private void Shoot()
    {
        FacePlayer();
        Animator.SetBool(EnemyAnim.Attacking, true);
        if (!Elapsed(ref _telePortTime, TelePortTimeMax))
        {
            return;
        }

        CurrentBossStates = Rng.OneIn(TiringOdds) ? BossStates.STOP : BossStates.JUMP;
        if (CurrentBossStates == BossStates.STOP)
        {
            RunOutOfBreath();
        }
    }

    // Every "Finish" tile is used once; after that the boss keeps to the "Placed" ones, which hold.
    private void JumpToRandomSpot()
    {
        var hasFreshTiles = _spawnPoints.Count > 0;
        if (hasFreshTiles && _lastPositionTile.Exists())
        {
            _lastPositionTile.FindInParents<Animator>()?.Enabled = true;
        }

        _lastPositionTile = Rng.Pick(hasFreshTiles ? _spawnPoints : _lastSpawnPoints);
        _spawnPoints.Remove(_lastPositionTile);
        Transform.Position = _lastPositionTile.Transform.Position + OffSet;
    }
}
