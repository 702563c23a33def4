/*
 * Block only charges stamina and starts the clip; PlayerAnimationEvents sets and clears
 * IsBlocking, so the press alone does not make Stops true. TakeShieldDamage wears the equipped
 * item and removes it once used up.
 */
namespace Duzared.Game.Player;

/// <summary>Raises the shield, and wears it with every blow it stops.</summary>
public sealed class PlayerBlock : PlayerPart
{
    private const float StaminaCost = 50f;

    public bool IsBlocking { get; set; }

    public required Sound ShieldBreakSound { get; init; }

    /// <summary>Whether the shield is up and turned toward <paramref name="source"/>.</summary>
    public bool Stops(Vector3 source) => IsBlocking && Facing.Faces(Transform, source);

    public void Block()
    {
        if (PlayerStateMachine.CanLeftHand)
        {
            PlayerMovement.LoseStamina(StaminaCost);
            PlayerStateMachine.CanLeftHand = false;
            Animator.SetTrigger(PlayerAnim.Block);
        }
    }

    public void TakeShieldDamage()
    {
        // Wear takes a point off as part of this test: from 2 it returns 1 and the shield holds,
        // from 1 it returns 0 and the shield breaks.
        if (PlayerInventory.ItemIn(Item.InventoryPostion.Equipment) is not { } shield || PlayerInventory.Wear(shield) > 0)
        {
            return;
        }

        Achievements.ConsumableAchievements.BreakItems();
        PlayerLeftHand.RemoveItemAndSave(shield);
        Cue.PlayAt(ShieldBreakSound, Transform.Position);
        GearWear.AnnounceBreak(shield);
    }
}
