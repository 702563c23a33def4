/*
 * Keeps the stamina pool that dashes, held attacks and arrows draw on, and launches the dash
 * itself. OnPhysicsStep calls GainStamina on each step, whatever the hero is doing, so the drain
 * of a held attack is always partly made good. Dash checks its permission and the pool, pushes the
 * body, and only then pays through LoseStamina.
 */
namespace Duzared.Game.Player;

/// <summary>Stamina and the dash. Gains and drains are amounts per physics step.</summary>
public sealed partial class PlayerMovement
{
    private const float Recharge = 1.1f, RechargeWithCard = 1.2f, RechargeWithHat = 1.5f;
    /// <summary>
    /// Recharge goes on during the drain, so at a Time.Scale of 1 the pool falls by 2.85 - 1.1 =
    /// 1.75 a step, or by 2.35 - 1.5 = 0.85 with the hat.
    /// </summary>
    private const float ChargeDrain = 2.85f, ChargeDrainWithHat = 2.35f;
    private const float BreathlessBelow = 5f;
    private const float WingedHelmDashBonus = 50f;
    private const float CheaperDashDivisor = 1.25f;

    public event Action? DashEvent;

    public event Action? SneakEvent;

    public float Stamina { get; set; }

    public float StaminaMax { get; set; }

    /// <summary>The dash's force before bonuses.</summary>
    public float DashSpeed { get; set; }

    public float DashStaminaDrain { get; set; } = 150f;

    public IReadOnlyList<Sound> DashSFX { get; init; } = [];

    public void LoseStamina(float reduction)
    {
        Stamina -= reduction;
        // A cost larger than the pool is still accepted: 50 taken from 40 leaves 0 and winds the
        // hero, while 50 from 50 leaves 0 without the trigger.
        if (Stamina < 0f)
        {
            Stamina = 0f;
            Animator.SetTrigger(PlayerAnim.OutOfBreath);
        }
    }

    public void RegainStamina(float stamina) => Stamina = MathF.Min(Stamina + stamina, StaminaMax);

    public void GainStamina()
    {
        if (Stamina < StaminaMax)
        {
            // The hat outranks the card, and their rates do not add up.
            Stamina += Time.Scale
                * (Buffs.IsWearingStaminaHat ? RechargeWithHat : Passives.StaminaRechargeRate ? RechargeWithCard : Recharge);
        }
    }

    /// <summary>One step's cost of holding an attack back.</summary>
    public void MinusStamniaStamina()
    {
        if (Stamina > 0f)
        {
            Stamina -= Time.Scale * (Buffs.IsWearingStaminaHat ? ChargeDrainWithHat : ChargeDrain);
        }

        if (Stamina < BreathlessBelow)
        {
            Animator.SetTrigger(PlayerAnim.OutOfBreath);
        }
    }

    public void Dash()
    {
        var midStrike = Animator.IsIn(PlayerAnim.AttackState) || Animator.IsIn(PlayerAnim.StabState);
        if (!PlayerStateMachine.CanDash || Stamina < DashStaminaDrain || midStrike)
        {
            return;
        }

        if (PlayerLock.IsOn)
        {
            PlayerLock.NoClosestTarget();
        }

        Cue.PlayAny(DashSFX);
        Animator.SetTrigger(PlayerAnim.Dash);
        // Until this is given back, further calls return at the check above.
        PlayerStateMachine.CanDash = false;
        var force = DashSpeed + CharacterProgressUpgrades.Instance.BaseDashSpeed + (Buffs.IsWearingWingedHelm ? WingedHelmDashBonus : 0f);
        // Direction keeps the stick's tilt as its length, so half a tilt gives half the force.
        Rb.AddForce(Direction * force);
        RaiseDashEvent();
        // The default 150 becomes 150 / 1.25 = 120 with the passive. The check above has made sure
        // of the full price, so paying here does not wind the hero.
        LoseStamina(Passives.DashStaminaDrainReduced ? DashStaminaDrain / CheaperDashDivisor : DashStaminaDrain);
    }

    /// <summary>
    /// An event can be raised only inside its own class, so PlayerStealth goes through here.
    /// BreakStealth calls it too, so a subscriber also hears DashEvent when sneaking ends.
    /// </summary>
    internal void RaiseDashEvent() => DashEvent?.Invoke();

    internal void RaiseSneakEvent() => SneakEvent?.Invoke();
}
