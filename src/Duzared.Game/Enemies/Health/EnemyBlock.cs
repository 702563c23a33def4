namespace Duzared.Game.Enemies;

/// <summary>An enemy's guard: raised when the player winds up, broken by knock-backs.</summary>
public sealed class EnemyBlock : Component
{
    private EnemyAnimationEvents _hooks = null!;
    private EnemyHealth _health = null!;

    /// <summary>While true, the blows of a player who is not sneaking do nothing.</summary>
    public bool IsBlocking { get; set; }

    /// <summary>What a parry or a knock-back costs an enemy.</summary>
    public static int RollStaggerDamage() => Rng.Range(5, 15);

    public void DecideifBlock()
    {
        if (_hooks.CanBlock)
        {
            _hooks.Animator.SetTrigger(EnemyAnim.Block);
            _hooks.Animator.SetBool(EnemyAnim.Blocking, true);
        }
    }

    public void PlayerBLockedAttack() => _health.Stagger(RollStaggerDamage());

    public void PlayerBLockedRune() => _health.Stagger(Rng.Range(15, 30));

    protected override void OnCreate()
    {
        _health = Get<EnemyHealth>();
        _hooks = FindInChildren<EnemyAnimationEvents>()!;
    }
}
