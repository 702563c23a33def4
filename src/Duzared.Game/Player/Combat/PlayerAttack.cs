/*
 * Answers an attack press in one of two ways, chosen by CanAttack. While it is set, Swing warns
 * the enemy ahead, raises the event, clears the permission and charges stamina; while it is clear,
 * the press becomes a combo try. Clip events in PlayerAnimationEvents restore the permissions and
 * open the hit box that TryCombo looks at, so the timing of a combo rests on the clips.
 */
namespace Duzared.Game.Player;

/// <summary>Starts light, heavy and super-heavy swings, and chains a second press into a combo.</summary>
public sealed class PlayerAttack : PlayerPart
{
    private const float LightCost = 50f, HeavyCost = 75f, SuperHeavyCost = 100f;
    private const float ComboRefund = 25f;
    private const float LoweringSeconds = 0.15f;

    public event Action? AttackEvent;

    public event Action? HeavyAttackEvent;

    public event Action? ComboEvent;

    public IReadOnlyList<Sound> PlayerAttackGrunts { get; init; } = [];

    public static bool CheckIfPlayerIsInFront(Transform target, Transform enemyTransform) => Facing.Faces(target, enemyTransform.Position);

    public void TogglePlayerLock() => PlayerLock.Enabled = !PlayerLock.Enabled;

    public void Attack()
    {
        // Refreshes the WeaponType parameter ahead of the trigger, so the swing starts with the
        // class of the weapon now held.
        CheckForWeaponType();
        if (PlayerStateMachine.CanAttack)
        {
            Animator.SetInt(PlayerAnim.RandomAttack, 0);
            Animator.SetTrigger(PlayerAnim.Attack);
            Swing(AttackEvent, LightCost, grunt: PlayerWeaponSwap.Current.Class != WeaponClass.Bow);
        }
        else if (TryCombo())
        {
            Achievements.WeaponAchievements.Get250Combos();
        }
    }

    public void PowerAttack() => Release(PlayerAnim.CanReleaseHeavy, HeavyCost);

    public void SuperPowerAttack() => Release(PlayerAnim.CanReleaseSuperHeavy, SuperHeavyCost);

    /// <summary>Lowers the weapon again without a blow.</summary>
    public void AbandonWindUp()
    {
        // Clears a trigger still waiting, which could otherwise start a swing after the weapon has
        // been lowered.
        Animator.ResetTrigger(PlayerAnim.Attack);
        if (Animator.IsIn(PlayerAnim.PreReleaseState))
        {
            Animator.Play(PlayerAnim.IdleState, fade: LoweringSeconds);
        }
    }

    public void CheckForWeaponType() => Animator.SetFloat(PlayerAnim.WeaponType, (float)PlayerWeaponSwap.Current.Class);

    /// <summary>Every other swing or so gives the enemy straight ahead the chance to block.</summary>
    public void TellEnemyYouAreAttacking()
    {
        // The roll is tested first, so a failed one costs no raycast. An enemy without an
        // EnemyBlock is passed over.
        if (Rng.OneIn(2) && PhysicsWorld.Raycast(Transform.Position, Transform.Forward, out var hit)
            && hit.Collider.IsEnemy() && CheckIfPlayerIsInFront(Transform, hit.Collider.Transform))
        {
            hit.Collider.Owner.Find<EnemyBlock>()?.DecideifBlock();
        }
    }

    private void Release(AnimId windUp, float cost)
    {
        CheckForWeaponType();
        // Set on both paths: a release during a running swing still sets this flag, though it then
        // only tries a combo and does not pay the cost.
        Animator.SetBool(windUp, true);
        if (PlayerStateMachine.CanAttack)
        {
            Swing(HeavyAttackEvent, cost, grunt: true);
        }
        else
        {
            TryCombo();
        }
    }

    private void Swing(Action? announcement, float cost, bool grunt)
    {
        TellEnemyYouAreAttacking();
        announcement?.Invoke();
        if (grunt)
        {
            Cue.PlayAny(PlayerAttackGrunts, PoolTags.PlayerVoice);
        }

        PlayerStateMachine.CanAttack = false;
        PlayerMovement.LoseStamina(cost);
    }

    /// <summary>A swing allows one try, and it succeeds only while the hit box is open.</summary>
    private bool TryCombo()
    {
        // Read before the next line spends the permission. A press that comes too early, with the
        // hit box still shut, uses up the try, so a second press inside the open window fails
        // until CanDoubleAttack is restored.
        var chained = PlayerStateMachine.CanDoubleAttack && PlayerAnimationEvents.PlayerSwordCollision.Collider.Enabled;
        PlayerStateMachine.CanDoubleAttack = false;
        if (!chained)
        {
            return false;
        }

        Animator.SetTrigger(PlayerAnim.Attack2);
        UIManager.Instance.SpawnHitMarkerLocalised("combo", Transform.Position, MarkerColors.Clash);
        if (Passives.ComboGivesStamina)
        {
            PlayerMovement.RegainStamina(ComboRefund);
        }

        ComboEvent?.Invoke();
        return true;
    }
}
