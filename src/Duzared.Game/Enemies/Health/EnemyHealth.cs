namespace Duzared.Game.Enemies;

/// <summary>The health of every enemy and boss: sneak attacks, the floating bar, the cry for help and the death.</summary>
/// <remarks>An enemy without a brain (dummy, dragon, tentacle, gunner) takes no sneak attacks and warns nobody.</remarks>
public partial class EnemyHealth : Health
{
    private const float WarningRange = 12f;
    private const float OverhearingRange = 3f;
    private static readonly Color SneakAttackColor = new(35f / 255f, 145f / 255f, 0f, 1f);

    private EventManager? _events;

    /// <summary>The kin of an enemy, which runes, holy weapons and achievements go by.</summary>
    public enum EnemyType
    {
        HUMAN,
        ORC,
        GHOST,
        WRAITH,
        SKELETON,
        BOSS,
        TROLL,
        DWARF,
        PIG,
        THIEF,
        GOLEM,
        DRAGON,
        TENTACLE,
    }

    public EnemyType CurrentEnemyType { get; set; }

    public int KilledXP { get; set; }

    /// <summary>The body; the root's own collider unless set.</summary>
    public Collider Collider { get; set; } = null!;

    public Collider? BlockCollider { get; set; }

    public Picture? HealthBarImage { get; set; }

    /// <summary>The floating bar, shown while the player is locked on.</summary>
    public SceneObject? HealthCanvasGO { get; set; }

    public SceneObject? SelectedMarkerGO { get; set; }

    public SceneObject? MapMarkerRef { get; set; }

    /// <summary>The first animator among the children unless set.</summary>
    public Animator? Animator { get; set; }

    public EnemyAI? EnemyAI { get; private set; }

    public EnemyBlock? EnemyBlock { get; private set; }

    public bool HasWarnedEnemies { get; private set; }

    public override void TakeDamage(float damage)
    {
        if (IsDead)
        {
            return;
        }

        HP -= damage;
        if (IsCaughtUnawares())
        {
            HP -= damage;
            UIManager.Instance.SpawnHitMarkerLocalised("sneak_attack", Transform.Position, SneakAttackColor);
        }

        UpdateHealthBar();
        if (HP <= 0f)
        {
            Die();
            LootDrop.Instance.DropLoot(Transform.Position, LootDrop.Instance._droppableLoot);
            return;
        }

        Animator?.SetTrigger(EnemyAnim.TakeDamage);
        AlertFriends();
        if (EnemyAI is { State: EnemyAI.AlertState.Waiting } brain)
        {
            brain.State = EnemyAI.AlertState.Hunting;
        }
    }

    /// <summary>Knocks the enemy off balance, as a raised shield or a stomp does.</summary>
    public void Stagger(int damage)
    {
        if (IsDead)
        {
            return;
        }

        TakeDamage(damage);
        Animator?.SetBool(EnemyAnim.EnemyBlocked, !IsDead);
        EnemyBlock?.IsBlocking = false;
        Cue.PlayAny(ObjectPooler.Instance.BlockSounds);
    }

    public void UpdateHealthBar() => HealthBarImage?.Fill = Math.Clamp(HP / HPMax, 0f, 1f);

    public void ToggleHealthOn() => ShowBar(true);

    public void ToggleHealthOff() => ShowBar(false);

    /// <summary>Once in its life, rouses the enemies around the player: those it can see, and any close enough to overhear.</summary>
    public void AlertFriends()
    {
        if (HasWarnedEnemies || EnemyAI is null)
        {
            return;
        }

        HasWarnedEnemies = true;
        var registry = EntityHolder.Instance;
        var player = registry.CurrentPlayer!.Transform.Position;
        foreach (var enemy in registry.EnemyGODict.Keys.ToList())
        {
            var distance = Vector3.Distance(enemy.Transform.Position, player);
            if (distance >= WarningRange || enemy.Find<EnemyAI>() is not { } friend)
            {
                continue;
            }

            if (CanSee(enemy, EnemyAI.EnemyConfig) ? friend.FindClosestPlayer() is not null : distance < OverhearingRange)
            {
                friend.HuntPlayer();
            }
        }
    }

    protected override void OnCreate()
    {
        Collider ??= Get<Collider>();
        Animator ??= FindInChildren<Animator>();
        EnemyAI = Find<EnemyAI>();
        EnemyBlock = Find<EnemyBlock>();
        _events = EventManager.Instance;
        _events.TurnOffAllHealthEvent += ToggleHealthOff;
        ToggleHealthOff();
        if (PlayerBuffsAndCurses.Instance.IsHardcore)
        {
            HP *= 2f;
            HPMax *= 2f;
        }
    }

    protected override void OnDisable()
    {
        ToggleHealthOff();
        _events?.TurnOffAllHealthEvent -= ToggleHealthOff;
    }

    // It is the enemy's own target that counts, not whoever struck the blow.
    private bool IsCaughtUnawares() =>
        EnemyAI is { HasBeenAlerted: false, TargetPlayer: { } target } && !EnemyAI.CheckIfPlayerIsInFront(Transform, target.Transform);

    private bool CanSee(SceneObject enemy, EnemyConfig config)
    {
        var mask = config.EnemyLayerMask.With(Layers.Enemy, true);
        var direction = enemy.Transform.Position - Transform.Position;
        return enemy != Owner && PhysicsWorld.Raycast(Transform.Position, direction, out var hit, WarningRange, mask)
            && hit.Collider.Owner == enemy;
    }

    private void ShowBar(bool shown)
    {
        HealthCanvasGO?.Active = shown;
        SelectedMarkerGO?.Active = shown;
    }
}
