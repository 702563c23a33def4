namespace Duzared.Game.Player;

/// <summary>Shows what the left hand holds and prepares the clip and the template that using it needs.</summary>
public sealed class PlayerEquipmentSwap : PlayerPart
{
    /// <summary>The kinds of thing the left hand can hold.</summary>
    public enum EquipmentType
    {
        NONE,
        SHIELD,
        MAGIC,
        GUN,
        PIPEGUN,
        BOMB,
        ROCK,
        SMOKEBOMB,
        HOLY_HANDGRENADE,
    }

    public required GearRack Models { get; init; }

    public SceneObject? CurrentEquipment => Models.Current;

    public EquipmentType CurrentEquipmentType { get; private set; }

    /// <summary>Outlasts the item, so that its last charge is still released after it has left the inventory.</summary>
    public EquipmentType LastEquipmentType { get; private set; }

    public void SpawnCurrentEquipment()
    {
        var item = PlayerInventory.ItemIn(Item.InventoryPostion.Equipment);
        SwapEquipmentModel(item?.ID ?? Item.EmptyId, item?.ArmorStat ?? 0f);
    }

    public void SwapEquipmentModel(int weaponID, float shieldArmor)
    {
        var hud = PlayerUICanvas;
        hud.EquipmentButton.Active = true;
        if (AllItems.Instance.Equipment.GetValueOrDefault(weaponID)?.Kind.Preparation is { } preparation)
        {
            Models.Show(weaponID);
            CurrentEquipmentType = LastEquipmentType = preparation.Kind;
            Prepare(preparation);
            hud.EquipmentButtonOff.Tint = Color.White;
            hud.SortEquipmentSprite();
        }
        else
        {
            Models.Hide();
            LastEquipmentType = CurrentEquipmentType;
            CurrentEquipmentType = EquipmentType.NONE;
            hud.EquipmentButtonOn.Tint = hud.EquipmentButtonOff.Tint = hud.EquipmentButtonOffColour;
        }

        PlayerHealth.ShieldArmor = CurrentEquipmentType == EquipmentType.SHIELD ? shieldArmor : 0f;
        if (CurrentEquipmentType != EquipmentType.PIPEGUN)
        {
            Animator.SetBool(PlayerAnim.ShootingPipeGun, false);
        }
    }

    private void Prepare(Preparation preparation)
    {
        var release = preparation.Release?.Invoke(PlayerAnimationEvents);
        if (preparation.Kind is EquipmentType.GUN or EquipmentType.PIPEGUN)
        {
            SetupGun(preparation.Speed, release);
        }
        else if (preparation.Kind != EquipmentType.SHIELD)
        {
            SetupMagic(preparation.Speed, preparation.Cast, release);
        }
    }

    private void SetupGun(float gunSpeed, Template? shot)
    {
        Animator.SetFloat(PlayerAnim.GunSpeed, gunSpeed);
        PlayerAnimationEvents.CurrentShot = shot;
    }

    private void SetupMagic(float magicSpeed, CastKind magicType, Template? magic)
    {
        Animator.SetFloat(PlayerAnim.MagicSpeed, magicSpeed);
        Animator.SetFloat(PlayerAnim.MagicType, (float)magicType);
        PlayerAnimationEvents.CurrentMagic = magic;
    }

    /// <summary>How an item is used: at what speed, with which clip, and what it lets go of.</summary>
    public sealed record Preparation(
        EquipmentType Kind, float Speed = 1f, CastKind Cast = CastKind.Throw, Func<PlayerAnimationEvents, Template>? Release = null);
}
