/*
 * Holds the parts of the hero that Init receives and passes the HUD's presses on to them. Until
 * Init has run, the equipment, lock and special actions return without effect and the physics step
 * does nothing. OnFrame reads the pad and drops a charge when time stops or a panel is on top,
 * while OnPhysicsStep moves on the charge, the dash button and the special's cool-down. Showing
 * the HUD starts the cool-down over and applies the stored attack button setting; hiding it
 * cancels the charge.
 */
using EquipmentType = Duzared.Game.Player.PlayerEquipmentSwap.EquipmentType;

namespace Duzared.Game.UI;

/// <summary>Turns the HUD's buttons and the pad into the hero's actions. Its object is the HUD, shown while a floor is played.</summary>
public sealed partial class PlayerUICanvas : Manager<PlayerUICanvas>
{
    /// <summary>
    /// Handed to UseEquipmentStandard for magic, everything thrown and the musket; the shield and
    /// the pipe gun go without it.
    /// </summary>
    private const float EquipmentStamina = 50f;

    // The floor build sets these through Init.
    public PlayerMovement PlayerMovement { get; private set; } = null!;

    public PlayerAttack PlayerAttack { get; private set; } = null!;

    public PlayerBlock PlayerBlock { get; private set; } = null!;

    public PlayerLock PlayerLock { get; private set; } = null!;

    public PlayerLeftHand PlayerLeftHand { get; private set; } = null!;

    public PlayerEquipmentSwap PlayerEquipmentSwap { get; private set; } = null!;

    public PlayerWeaponSwap PlayerWeaponSwap { get; private set; } = null!;

    public PlayerStealth PlayerStealth { get; private set; } = null!;

    public PlayerSpecialAbility PlayerSpecialAbility { get; private set; } = null!;

    /// <summary>
    /// The movement part answers for the whole hero, since Init sets all the parts together. It is
    /// null before that, despite its type.
    /// </summary>
    private bool HasHero => PlayerMovement.Exists();

    /// <summary>Presses count only once the hero has arrived, and not while a panel has stopped time.</summary>
    private bool IsInPlay => HasHero && Time.Scale > 0f;

    public void Init(
        PlayerMovement movement,
        PlayerAttack attack,
        PlayerBlock block,
        PlayerLock playerLock,
        PlayerLeftHand leftHand,
        PlayerEquipmentSwap equipmentSwap,
        PlayerWeaponSwap weaponSwap,
        PlayerStealth stealth,
        PlayerSpecialAbility specialAbility)
    {
        PlayerMovement = movement;
        PlayerAttack = attack;
        PlayerBlock = block;
        PlayerLock = playerLock;
        PlayerLeftHand = leftHand;
        PlayerEquipmentSwap = equipmentSwap;
        PlayerWeaponSwap = weaponSwap;
        PlayerStealth = stealth;
        PlayerSpecialAbility = specialAbility;
        // An index outside SpecialSprites shows the first icon, so that list must not be empty.
        ShowSpecial(specialAbility.SpecialIndex);
    }

    public static void EnableAllCharacters() => Scene.FindAll<NavAgent>().ForEach(agent => agent.Enabled = true);

    /// <summary>
    /// Acts once on the agents found now; one spawned later keeps its own setting.
    /// </summary>
    public static void DisableAllCharacters() => Scene.FindAll<NavAgent>().ForEach(agent => agent.Enabled = false);

    public void UseSpecialAbility()
    {
        if (IsInPlay)
        {
            PlayerSpecialAbility.UseAbility();
        }
    }

    public void TogglePlayerLock()
    {
        if (IsInPlay)
        {
            PlayerLock.Enabled = true;
            PlayerLock.LockOn();
            PlayerLock.PlayerStateMachine.CanDash = false;
        }
    }

    public void UseEquipment()
    {
        if (!IsInPlay)
        {
            return;
        }

        // Raised before the type is read, and also for a type that has no action below.
        PlayerLeftHand.RaiseUseEquipmentEvent();
        // Only picks the method, which runs below: ROCK gives Rock, which calls Magic and so
        // UseEquipmentStandard with 50 and the casting motion.
        Action? use = PlayerEquipmentSwap.CurrentEquipmentType switch
        {
            EquipmentType.SHIELD => Block,
            EquipmentType.MAGIC => Magic,
            EquipmentType.GUN => Musket,
            EquipmentType.PIPEGUN => UsePipe,
            EquipmentType.BOMB => Bomb,
            EquipmentType.ROCK => Rock,
            EquipmentType.SMOKEBOMB => SmokeBomb,
            EquipmentType.HOLY_HANDGRENADE => HolyHandGrenade,
            _ => null,
        };
        use?.Invoke();
        EntityHolder.Instance.BecameVisable();
    }

    /// <summary>
    /// Asks for a hero but not for running time, so the shooting motion can be ended while a panel
    /// has stopped the game.
    /// </summary>
    public void StopPipe()
    {
        if (HasHero)
        {
            PlayerLeftHand.Animator.SetBool(PlayerAnim.ShootingPipeGun, false);
        }
    }

    /// <summary>
    /// StepDashButton redraws only when the answer differs from StaminaIsMore, so the tints must
    /// match its starting value of true.
    /// </summary>
    protected override void OnCreate() => ShowDashReady(true);

    protected override void OnEnable()
    {
        // In the tutorial the count starts at 17 seconds less BaseSpecialCoolDown, so an upgrade
        // of 2 leaves 15.
        ResetCoolDown();
        // Any other stored value leaves the attack button and the plate as they are.
        switch (StoredSettings.GetInt(Keys.AtackButton))
        {
            case 0:
                AttackButtonOff();
                break;
            case 1:
                AttackButtonOn();
                break;
        }
    }

    protected override void OnDisable() => CancelCharge();

    protected override void OnFrame()
    {
        ReadPad();
        // Comes after ReadPad, so a charge that the pad fed in this same frame is dropped too.
        if (Time.Scale == 0f || Ui.TopPanel is not null)
        {
            CancelCharge();
        }
    }

    protected override void OnPhysicsStep()
    {
        // The steps read the hero's stamina and AbilityReady, which do not exist before Init.
        if (HasHero)
        {
            StepCharge();
            StepDashButton();
            StepCoolDown();
        }
    }

    private void Block() => PlayerBlock.Block();

    private void Magic() => PlayerLeftHand.UseEquipmentStandard(EquipmentStamina, PlayerAnim.Magic);

    // Everything thrown shares the casting motion.
    private void Bomb() => Magic();

    private void Rock() => Magic();

    private void SmokeBomb() => Magic();

    private void HolyHandGrenade() => Magic();

    private void Musket() => PlayerLeftHand.UseEquipmentStandard(EquipmentStamina, PlayerAnim.Shoot);

    private void UsePipe() => PlayerLeftHand.UsePipeGun();
}
