/*
 * Gives the components on the hero's root object a short way to one another and to the game-wide
 * managers. Fellow components are looked up on the same Owner and remembered, while the managers
 * are asked for through their Instance at each read.
 */
namespace Duzared.Game.Player;

/// <summary>A component of the hero's root object, with the way to each of its fellows.</summary>
public abstract class PlayerPart : Component
{
    /// <summary>
    /// The lookup waits for the first read, so the order in which components are added matters only
    /// up to then. A found component is kept for good, so one swapped in later would go unnoticed,
    /// while a null is looked up again.
    /// </summary>
    public Animator Animator => field ??= Owner.Get<Animator>();

    public Body Rb => field ??= Owner.Get<Body>();

    public PlayerStateMachine PlayerStateMachine => field ??= Owner.Get<PlayerStateMachine>();

    public PlayerMovement PlayerMovement => field ??= Owner.Get<PlayerMovement>();

    public PlayerHealth PlayerHealth => field ??= Owner.Get<PlayerHealth>();

    public PlayerAttack PlayerAttack => field ??= Owner.Get<PlayerAttack>();

    public PlayerBlock PlayerBlock => field ??= Owner.Get<PlayerBlock>();

    public PlayerLock PlayerLock => field ??= Owner.Get<PlayerLock>();

    public PlayerLeftHand PlayerLeftHand => field ??= Owner.Get<PlayerLeftHand>();

    public PlayerWeaponSwap PlayerWeaponSwap => field ??= Owner.Get<PlayerWeaponSwap>();

    public PlayerEquipmentSwap PlayerEquipmentSwap => field ??= Owner.Get<PlayerEquipmentSwap>();

    public PlayerWeaponVFX PlayerWeaponVFX => field ??= Owner.Get<PlayerWeaponVFX>();

    public PlayerAnimationEvents PlayerAnimationEvents => field ??= Owner.Get<PlayerAnimationEvents>();

    protected static PlayerInventory PlayerInventory => PlayerInventory.Instance;

    /// <summary>
    /// Reached through the buffs singleton and not cached, so it needs
    /// PlayerBuffsAndCurses.Instance to be set at each read.
    /// </summary>
    public PlayerUICanvas PlayerUICanvas => PlayerBuffsAndCurses.Instance.PlayerUICanvas;

    protected static PassiveUpgrades Passives => PassiveUpgrades.Instance;

    protected static PlayerBuffsAndCurses Buffs => PlayerBuffsAndCurses.Instance;

    protected static AchievementManager Achievements => AchievementManager.Instance;
}
