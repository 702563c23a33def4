namespace Duzared.Game.Player;

/// <summary>Shows the worn weapon and hands its hit box, trail and speed to the rest of the hero.</summary>
public sealed class PlayerWeaponSwap : PlayerPart
{
    /// <summary>Every model carries a <see cref="HeldWeapon"/>.</summary>
    public required GearRack Models { get; init; }

    /// <summary>The id of the held weapon; none for the bare hands.</summary>
    public int CurrentModel { get; private set; } = Item.EmptyId;

    /// <summary>How the held weapon, or the bare hands, fight.</summary>
    public WeaponStats Current { get; private set; } = WeaponStats.Fist;

    public SceneObject CurrentWeapon => Models.Current!;

    public void SpawnCurrentWeapon()
    {
        var weapon = PlayerInventory.ItemIn(Item.InventoryPostion.Weapon);
        SwapWeaponModel(weapon?.ID ?? Item.EmptyId);
        if (weapon != null)
        {
            UIManager.Instance.UpdateWeaponDeteriationUI(weapon);
        }
    }

    public void SwapWeaponModel(int weaponID)
    {
        Models.Current?.Get<HeldWeapon>().PutAway();
        var stats = StatsOf(weaponID);
        (CurrentModel, Current) = stats is null ? (Item.EmptyId, WeaponStats.Fist) : (weaponID, stats);
        SetupWeapon(Models.Show(CurrentModel));
        PlayerAttack.CheckForWeaponType();

        // Wielded in the backpack, where time stands still, a saw stood in the portrait as the sword before it had stood.
        Animator.PoseNow();
    }

    /// <returns>The lowest damage and the upper bound; two zeros for anything that is no weapon.</returns>
    public int[] ReturnWeaponStats(int weaponID)
    {
        var (min, max) = StatsOf(weaponID)?.Damage ?? (0, 0);
        return [min, max];
    }

    private static WeaponStats? StatsOf(int itemID) => AllItems.Instance.Weapons.GetValueOrDefault(itemID)?.Kind.Weapon;

    private void SetupWeapon(SceneObject weaponToSwitch)
    {
        var hitBox = weaponToSwitch.Get<HeldWeapon>().HitBox;
        hitBox.Owner.Active = true;
        PlayerAnimationEvents.PlayerSwordCollision = hitBox;
        PlayerWeaponVFX.DisableTrail();
        PlayerWeaponVFX.Trail = hitBox.WeaponTrail;
        PlayerWeaponVFX.ParticleSystems = hitBox.WeaponPS;
        ChangeWeaponSpeed(hitBox);
    }

    private void ChangeWeaponSpeed(PlayerSwordCollision hitBox) => Animator.SetFloat(PlayerAnim.AttackSpeed, hitBox.AttackSpeed);
}
