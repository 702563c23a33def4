/*
 * Spends stamina and durability when the held item is used, and starts the matching animation.
 * Ordinary items go through UseEquipmentStandard once per press, whereas UsePipeGun only switches
 * the firing on or off and UsePipeAmmo is called for each shot. An item on its last use goes
 * through RemoveItemAndSave, which also refreshes the model in the hand.
 */
namespace Duzared.Game.Player;

/// <summary>Uses what the left hand holds. An item's durability is the number of uses it has left.</summary>
public sealed class PlayerLeftHand : PlayerPart
{
    private const float StaminaNeeded = 200f;
    private const float PipeGunStartCost = 15f, PipeGunShotCost = 25f;

    public event Action? UseEquipmentEvent;

    private Item? Held => PlayerInventory.ItemIn(Item.InventoryPostion.Equipment);

    public void RaiseUseEquipmentEvent() => UseEquipmentEvent?.Invoke();

    public void UseEquipmentStandard(float staminaConsumed, AnimId trigger)
    {
        // The hero needs 200 stamina even when the item consumes less.
        if (!PlayerStateMachine.CanLeftHand || PlayerMovement.Stamina < StaminaNeeded || Held is not { } item)
        {
            return;
        }

        if (item.Deterioration <= 1)
        {
            // Removed before the clip starts; PlayerEquipmentSwap remembers the kind, so the
            // release event can still let go of it.
            RemoveItemAndSave(item);
        }

        PlayerMovement.LoseStamina(staminaConsumed);
        // Blocks another use until the flag is set again elsewhere.
        PlayerStateMachine.CanLeftHand = false;
        Animator.SetTrigger(trigger);
        if (Passives.DontWasteProjectileChance && Rng.OneIn(4))
        {
            PassiveUpgrades.ShowTriggered(PassiveUpgrades.ThriftyShotCard, Transform.Position);
        }
        else
        {
            PlayerInventory.Wear(item);
        }
    }

    /// <summary>One press starts the pipe gun and the next one stops it.</summary>
    public void UsePipeGun()
    {
        // The animator's flag is the only record of whether the gun is firing.
        if (Animator.GetBool(PlayerAnim.ShootingPipeGun))
        {
            PlayerStateMachine.CanLeftHand = true;
            Animator.SetBool(PlayerAnim.ShootingPipeGun, false);
        }
        else if (PlayerStateMachine.CanLeftHand && Held is { } gun)
        {
            PlayerMovement.LoseStamina(PipeGunStartCost);
            Animator.SetBool(PlayerAnim.ShootingPipeGun, true);
            if (gun.Deterioration <= 1)
            {
                Achievements.ConsumableAchievements.BreakItems();
                // Must follow the SetBool above, since the swap this causes sets the same flag
                // back to false.
                RemoveItemAndSave(gun);
            }
        }
    }

    public void UsePipeAmmo()
    {
        if (Held is not { } gun)
        {
            return;
        }

        // At 2 uses left a shot costs 25 stamina and wears the gun; at 1 the gun is discarded and
        // no stamina is taken.
        if (gun.Deterioration <= 1)
        {
            RemoveItemAndSave(gun);
        }
        else
        {
            PlayerMovement.LoseStamina(PipeGunShotCost);
            PlayerInventory.Wear(gun);
        }
    }

    public void RemoveItemAndSave(Item item)
    {
        PlayerInventory.Discard(item);
        // Reads the equipment slot again, so the item has to be discarded first or it would be
        // shown once more.
        PlayerEquipmentSwap.SpawnCurrentEquipment();
    }
}
