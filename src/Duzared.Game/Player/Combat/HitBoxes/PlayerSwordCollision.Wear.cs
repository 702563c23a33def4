/*
 * Charges a hit to the weapon in hand and breaks it once its durability is used up and no rescue
 * succeeds. A broken weapon is counted and announced, then a spare replaces it and the current
 * weapon is spawned.
 */
namespace Duzared.Game.Player;

/// <summary>Wear and breaking of the weapon in hand.</summary>
public partial class PlayerSwordCollision
{
    public void TakeWeaponDamage()
    {
        var swap = Hero.PlayerMovement.PlayerWeaponSwap;
        var inventory = PlayerInventory.Instance;
        if (CannotBreak || inventory.ItemIn(Item.InventoryPostion.Weapon) is not { } weapon)
        {
            return;
        }

        // Only the first hit of a window wears the weapon; a second finds the flag cleared and
        // skips to the check below.
        if (CanDeteriate)
        {
            CanDeteriate = false;
            inventory.Wear(weapon);
            UIManager.Instance.UpdateWeaponDeteriationUI(weapon);
        }

        // The rescue is tried only at zero or below.
        if (weapon.Deterioration > 0
            || GearWear.TryRescue(
                weapon, PassiveUpgrades.Instance.WeaponToFullDurability, PassiveUpgrades.WeaponRescueCard, Transform.Position))
        {
            return;
        }

        Achievements.ConsumableAchievements.BreakItems();
        AllItems.Instance.Find(weapon)?.Kind.CountsBreak?.Invoke(Achievements);

        GearWear.AnnounceBreak(weapon);
        Cue.PlayAt(ObjectPooler.Instance.BreakSound, Transform.Position);
        Hero.CameraShake.ShakeCamera();
        inventory.ReplaceWithSpare(weapon);
        swap.SpawnCurrentWeapon();
    }
}
