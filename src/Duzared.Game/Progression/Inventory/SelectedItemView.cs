/*
 * Fills the panel for the chosen item and decides which buttons it offers. SetupView runs at each
 * selection and PresentNoItemView whenever nothing is chosen or the panel is enabled. While the
 * repair list is up, InventoryUIManager calls HideActions after SetupView, so the item's details
 * stay visible without the buttons.
 */
namespace Duzared.Game.Progression;

/// <summary>The backpack's panel for the chosen item, with the buttons that apply to it.</summary>
public sealed class SelectedItemView : ItemView
{
    public required TextLocaliserUI ItemUseText { get; init; }

    public required SceneObject UseItemButton { get; init; }

    public required SceneObject DropItemButton { get; init; }

    /// <summary>Holds <see cref="EquipQuickSlot"/> and <see cref="RemoveQuickSlot"/>.</summary>
    public required SceneObject QuickSlotButton { get; init; }

    public required SceneObject EquipQuickSlot { get; init; }

    public required SceneObject RemoveQuickSlot { get; init; }

    /// <summary>Puts the chosen item away again.</summary>
    public required SceneObject CloseButton { get; init; }

    public required SelectedItemDetailsView SelectedItemDetailsView { get; init; }

    public override void SetupView(Item item, Sprite sprite)
    {
        base.SetupView(item, sprite);
        DropItemButton.Active = CloseButton.Active = true;
        var kind = AllItems.Instance.Find(item)?.Kind;
        // For an item without a definition kind is null, which differs from Nothing, so the button
        // is shown.
        UseItemButton.Active = kind?.Use != ItemUse.Nothing;
        ItemUseText.Show(UseKeyOf(item));

        var inQuickSlot = item.InventoryPostionIndex == Item.InventoryPostion.QuickSlot;
        QuickSlotButton.Active = item.IsConsumable && kind is not { OffersQuickSlot: false };
        EquipQuickSlot.Active = !inQuickSlot;
        RemoveQuickSlot.Active = inQuickSlot;

        // Turns both detail lines on, so it must come before DisplayIconbasedOnType, which hides
        // those that do not apply to the item.
        SelectedItemDetailsView.PresentView();
        SelectedItemDetailsView.DisplayItemDeteriation(item);
        SelectedItemDetailsView.DisplayIconbasedOnType(item);
    }

    public void PresentNoItemView()
    {
        ShowNoItem();
        HideActions();
        SelectedItemDetailsView.PresentNoView();
    }

    public void HideActions() => DropItemButton.Active = UseItemButton.Active = QuickSlotButton.Active = CloseButton.Active = false;

    protected override void OnEnable() => PresentNoItemView();

    /// <summary>
    /// The order of the arms matters: a consumable in the quick slot still reads consume_use, while
    /// a helmet reads helmet_use in the grid and remove_item once worn.
    /// </summary>
    private static string UseKeyOf(Item item) => item switch
    {
        { IsConsumable: true } => "consume_use",
        { InventoryPostionIndex: not Item.InventoryPostion.Inventory } => "remove_item",
        { ItemTypeIndex: Item.ItemType.Armour } => "armour_use",
        { ItemTypeIndex: Item.ItemType.Helmet } => "helmet_use",
        { ItemTypeIndex: Item.ItemType.Weapon } => "weapon_use",
        _ => "equipment_use",
    };
}
