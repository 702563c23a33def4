namespace Duzared.Game.Player;

/// <summary>Shows the worn weapon and hands its hit box, trail and speed to the rest of the hero.</summary>
public sealed class PlayerWeaponSwap : PlayerPart
{
    /// <summary>Every model carries a <see cref="HeldWeapon"/>.</summary>
    public required GearRack Models { get; init; }

    public required Func<WeaponModel, (int Min, int Max)> DamageOf { get; init; }

    public WeaponModel CurrentModel { get; private set; } = WeaponModel.Fist;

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
        CurrentModel = IsWeapon(weaponID) ? (WeaponModel)weaponID : WeaponModel.Fist;
        SetupWeapon(Models.Show((int)CurrentModel));
        PlayerAttack.CheckForWeaponType();
    }

    /// <returns>The lowest damage and the upper bound; two zeros for anything that is no weapon.</returns>
    public int[] ReturnWeaponStats(int weaponID)
    {
        var (min, max) = IsWeapon(weaponID) ? DamageOf((WeaponModel)weaponID) : (0, 0);
        return [min, max];
    }

    private static bool IsWeapon(int itemID) => itemID != Item.EmptyId && Enum.IsDefined((WeaponModel)itemID);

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
