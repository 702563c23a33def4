/*
 * Moves gear between the bag and its slots and keeps the hero's armour values and powers in step.
 * SwapGear chooses a method by item type, and each of those calls Swap with its own slot, sound
 * and model change. Swap rewrites InventoryPostionIndex, which is the record of what is worn, and
 * ApplyGear turns it into health values and buffs. InitialiseUsedSlots replays that record for the
 * whole inventory, while Redress only rebuilds what a slot shows.
 */
namespace Duzared.Game.Progression;

// Putting gear on and taking it off.
public sealed partial class InventoryUIManager
{
    public required Sound ArmorUISFX { get; init; }

    public required Sound HelmetUISFX { get; init; }

    public required Sound WeaponUISFX { get; init; }

    public required Sound ShieldUISFX { get; init; }

    /// <summary>Gives the hero the armour values and powers of everything worn.</summary>
    public void InitialiseUsedSlots()
    {
        foreach (var (_, item) in PlayerInventory.Inventory)
        {
            // Items in the bag or a quick slot land in ApplyGear's default case and change
            // nothing, so no filter is needed.
            ApplyGear(item, item.InventoryPostionIndex, worn: true);
        }
    }

    public void SwapArmour(Item item) =>
        Swap(item, Item.InventoryPostion.Armour, ArmorUISFX, Hero.Get<PlayerArmorSwap>().SwapArmorModel);

    public void SwapHelmet(Item item) =>
        Swap(item, Item.InventoryPostion.Helmet, HelmetUISFX, Hero.Get<PlayerHelmetSwap>().SwapHelmetModel);

    public void SwapShield(Item item) => Swap(item, Item.InventoryPostion.Equipment, ShieldUISFX, id =>
        Hero.Get<PlayerEquipmentSwap>().SwapEquipmentModel(id, 0f));

    public void SwapWeapon(Item item)
    {
        Swap(item, Item.InventoryPostion.Weapon, WeaponUISFX, Hero.Get<PlayerWeaponSwap>().SwapWeaponModel);
        // Swap has already run, so this holds only if the weapon was just put on; taking it off
        // leaves the index at Inventory.
        if (item.InventoryPostionIndex == Item.InventoryPostion.Weapon)
        {
            Hero.Get<PlayerAttack>().CheckForWeaponType();
            UIManager.Instance.UpdateWeaponDeteriationUI(item);
        }
    }

    public void AddHelmet(Item item) => ApplyGear(item, Item.InventoryPostion.Helmet, worn: true);

    public void RemoveHelmet(Item item) => ApplyGear(item, Item.InventoryPostion.Helmet, worn: false);

    public void AddArmor(Item item) => ApplyGear(item, Item.InventoryPostion.Armour, worn: true);

    public void RemoveArmor(Item item) => ApplyGear(item, Item.InventoryPostion.Armour, worn: false);

    public void AddShield(Item item) => ApplyGear(item, Item.InventoryPostion.Equipment, worn: true);

    public void RemoveShield(Item item) => ApplyGear(item, Item.InventoryPostion.Equipment, worn: false);

    /// <summary>
    /// An item missing from the catalogue counts as having no power.
    /// </summary>
    private static void SetPowerOf(Item item, bool on) =>
        Buffs.Wear(AllItems.Instance.Find(item)?.Kind.Power ?? WornPower.None, on);

    private void SwapGear(Item item)
    {
        switch (item.ItemTypeIndex)
        {
            case Item.ItemType.Armour:
                SwapArmour(item);
                break;
            case Item.ItemType.Helmet:
                SwapHelmet(item);
                break;
            case Item.ItemType.Weapon:
                SwapWeapon(item);
                break;
            case Item.ItemType.Equipment:
                SwapShield(item);
                break;
        }
    }

    /// <summary>
    /// Works as a toggle. With helmet A worn, swapping in B sends A to the bag and puts B on;
    /// swapping B again takes it off and shows the model for EmptyId.
    /// </summary>
    private void Swap(Item item, Item.InventoryPostion slot, Sound sound, Action<int> showModel)
    {
        Play(sound);
        var takingOff = item.InventoryPostionIndex == slot;
        if ((takingOff ? item : PlayerInventory.ItemIn(slot)) is { } previous)
        {
            previous.InventoryPostionIndex = Item.InventoryPostion.Inventory;
            // Must come before the new item is applied, because it sets the slot's armour to 0 and
            // would wipe the new value. The slot is passed in since the item's own index now says
            // Inventory.
            ApplyGear(previous, slot, worn: false);
        }

        if (takingOff)
        {
            showModel(Item.EmptyId);
            return;
        }

        item.InventoryPostionIndex = slot;
        showModel(item.ID);
        ApplyGear(item, slot, worn: true);
    }

    /// <summary>
    /// Sets the slot's armour outright instead of adding or subtracting, so applying the same item
    /// twice does not double its value.
    /// </summary>
    private void ApplyGear(Item item, Item.InventoryPostion slot, bool worn)
    {
        // Null when there is no hero or the hero has no PlayerHealth; no armour value is written
        // then.
        var health = Player.OrNull()?.Find<PlayerHealth>();
        var armour = worn ? item.ArmorStat : 0f;
        switch (slot)
        {
            case Item.InventoryPostion.Helmet when health is not null:
                health.HeadArmor = armour;
                break;
            case Item.InventoryPostion.Armour:
                health?.BodyArmor = armour;
                break;
            case Item.InventoryPostion.Equipment:
                health?.ShieldArmor = armour;
                // Leaves early, as powers and the armour text are handled for helmets and body
                // armour only.
                return;
            default:
                return;
        }

        SetPowerOf(item, worn);
        if (health is not null)
        {
            UIManager.Instance.UpdateArmourText();
        }
    }

    /// <summary>
    /// Slots without a case, such as Inventory, show nothing on the hero or the quick bar and are
    /// passed over.
    /// </summary>
    private void Redress(Item.InventoryPostion slot)
    {
        switch (slot)
        {
            case Item.InventoryPostion.Helmet:
                Hero.Get<PlayerHelmetSwap>().SpawnCurrentHelmet();
                break;
            case Item.InventoryPostion.Armour:
                Hero.Get<PlayerArmorSwap>().SpawnCurrentArmor();
                break;
            case Item.InventoryPostion.Weapon:
                Hero.Get<PlayerWeaponSwap>().SpawnCurrentWeapon();
                break;
            case Item.InventoryPostion.Equipment:
                Hero.Get<PlayerEquipmentSwap>().SpawnCurrentEquipment();
                break;
            case Item.InventoryPostion.QuickSlot:
                QuickSlotManager.SpawnQuickSlotInventory();
                break;
        }
    }
}
