namespace Duzared.Game.UI;

// The two buttons that act by how long they are held. Their timers count physics steps, not seconds.
public sealed partial class PlayerUICanvas
{
    private const float HoldPerStep = 0.01f;
    private const float HeavyHold = 0.1f;
    private const float SuperHeavyCueHold = 0.5f;
    private const float SuperHeavyHold = 0.6f;
    private const float SneakHold = 0.1f;
    private const int WindUpAttack = 1;

    private bool _isPowering;
    private float _powerAttackTimer;
    private bool _isPoweringStealth;
    private float _powerStealthTimer;

    /// <summary>Whether the hero sneaks, or the dash has been held long enough for him to start when it is let go.</summary>
    public bool ShowsSneaking => PlayerStealth.IsStealthing || _powerStealthTimer >= SneakHold;

    public bool HAsTriggeredWarmUp { get; private set; }

    public bool HAsTriggeredMegaWarmUp { get; private set; }

    /// <summary>Makes a button charge the attack while held and strike when let go.</summary>
    public void BindAttack(Button button)
    {
        button.Pressed += PowerCounter;
        button.Released += Attack;
        button.Cancelled += CancelCharge;
    }

    /// <summary>Makes a button dash when tapped and sneak when held.</summary>
    public void BindDash(Button button)
    {
        button.Pressed += PowerStealthCounter;
        button.Released += Dash;
        button.Cancelled += EndDashHold;
    }

    public void PowerCounter() => _isPowering = IsInPlay;

    public void PowerStealthCounter() => _isPoweringStealth = IsInPlay;

    public void Attack()
    {
        if (!IsInPlay)
        {
            return;
        }

        var held = _powerAttackTimer;
        EndCharge();
        if (held < HeavyHold)
        {
            PlayerAttack.Attack();
        }
        else if (held < SuperHeavyHold)
        {
            PlayerAttack.PowerAttack();
        }
        else
        {
            PlayerAttack.SuperPowerAttack();
        }

        EntityHolder.Instance.BecameVisable();
    }

    public void Dash()
    {
        if (!IsInPlay)
        {
            return;
        }

        var held = _powerStealthTimer;
        EndDashHold();
        if (held < SneakHold)
        {
            PlayerMovement.Dash();
            PlayerStealth.BreakStealth();
        }
        else
        {
            PlayerStealth.ToggleStealthOn();
        }
    }

    /// <summary>Drops whatever is being held without a blow, a dash or a sneak.</summary>
    public void CancelCharge()
    {
        if (HAsTriggeredWarmUp && HasHero)
        {
            PlayerAttack.AbandonWindUp();
        }

        EndCharge();
        EndDashHold();
    }

    private void EndCharge() => (_isPowering, _powerAttackTimer, HAsTriggeredWarmUp, HAsTriggeredMegaWarmUp) = (false, 0f, false, false);

    private void EndDashHold() => (_isPoweringStealth, _powerStealthTimer) = (false, 0f);

    private void StepCharge()
    {
        _powerStealthTimer += _isPoweringStealth ? HoldPerStep : 0f;
        if (!_isPowering)
        {
            return;
        }

        PlayerMovement.MinusStamniaStamina();
        _powerAttackTimer += HoldPerStep;
        var animator = PlayerAttack.Animator;
        var pooler = ObjectPooler.Instance;
        if (!HAsTriggeredWarmUp && _powerAttackTimer >= HeavyHold)
        {
            HAsTriggeredWarmUp = true;
            Cue.Play(pooler.HeavyAttackCharge);
            animator.SetBool(PlayerAnim.CanReleaseHeavy, false);
            animator.SetBool(PlayerAnim.CanReleaseSuperHeavy, false);
            animator.SetTrigger(PlayerAnim.Attack);
            animator.SetInt(PlayerAnim.RandomAttack, WindUpAttack);
        }

        if (!HAsTriggeredMegaWarmUp && _powerAttackTimer >= SuperHeavyCueHold)
        {
            HAsTriggeredMegaWarmUp = true;
            var weapon = PlayerWeaponSwap.CurrentWeapon.Transform;
            Cue.Show(PoolTags.SwordCharge, weapon.Position, Transform.LocalRotation);
            Cue.Play(pooler.SuperHeavyReady);
            animator.SetBool(PlayerAnim.CanReleaseSuperHeavy, false);
        }
    }
}
