namespace Duzared.Game.Progression;

// The backpack screen and the repair list.
public sealed partial class InventoryUIManager
{
    /// <summary>How many cells the grid shows without scrolling.</summary>
    private const int CellsInView = 15;

    private int _layersBehindScreen;

    /// <summary>Where in the grid the tile of a stack that has just been used up stood, until the screen is rebuilt; -1 for none.</summary>
    private int _usedUpTile = -1;

    /// <summary>The whole screen.</summary>
    public required SceneObject PlayerMenu { get; init; }

    /// <summary>Receives the tiles of everything that is not worn.</summary>
    public required Transform InventoryMenu { get; init; }

    public required WornSlot HelmetSlot { get; init; }

    public required WornSlot ArmorSlot { get; init; }

    public required WornSlot WeaponSlot { get; init; }

    public required WornSlot ShieldSlot { get; init; }

    /// <summary>A tile of the grid; its root carries an <see cref="ItemUI"/>.</summary>
    public required Template ItemIcon { get; init; }

    /// <summary>A tile of a worn slot.</summary>
    public required Template ItemIconSlot { get; init; }

    /// <summary>Stands in the grid for a free place.</summary>
    public required Template EmptyCell { get; init; }

    public required SelectedItemView SelectedItemView { get; init; }

    /// <summary>Shown while the player chooses what to repair. The tiles must stay clickable beside it.</summary>
    public required SceneObject RepairView { get; init; }

    public required Label InventoryCapacity { get; init; }

    public required Sound OpenBackPackUISFX { get; init; }

    public required Sound CloseBackPackUISFX { get; init; }

    public Button InventoryButton { get; set; } = null!;

    public Button CloseInventoryButton { get; set; } = null!;

    public Button MapButton { get; set; } = null!;

    public Button MapBackButton { get; set; } = null!;

    public Button EquipInventoryButton { get; set; } = null!;

    public Button EquipConsumableButton { get; set; } = null!;

    public Button QuickSlotButton { get; set; } = null!;

    public Button DropButton { get; set; } = null!;

    // Pointers that the tutorial shows: at the equip button, the use button, the close button and the drop button. Authored inactive.
    public SceneObject? Tutorial_SelectWeaponButton { get; set; }

    public SceneObject? Tutorial_SelectEquipmentButton { get; set; }

    public SceneObject? Tutorial_Inventory { get; set; }

    public SceneObject? Tutorial_DropButton { get; set; }

    /// <summary>The grid's tiles, then the worn equipment, weapon, armour and helmet.</summary>
    public List<ItemUI> ItemUIList { get; } = [];

    public int EquipedItemsCount { get; private set; }

    /// <summary>The place in <see cref="ItemUIList"/> of the tile selected last.</summary>
    public int SelectedTile { get; private set; }

    public void TogglePlayerMenu()
    {
        var opening = !PlayerMenu.Active;
        RepairView.Active = false;
        PlayerMenu.Active = opening;
        Player.OrNull()?.Find<PlayerInventoryCamera>()?.InventoryCamera.Active = opening;
        Time.Scale = opening ? 0f : 1f;

        // An item chosen when the backpack was last open is not chosen again.
        SelectedItem = opening ? null : SelectedItem;
        SpawnInventory();
        Play(opening ? OpenBackPackUISFX : CloseBackPackUISFX);

        // The screen covers the floor, so the floor is not drawn behind it.
        if (Camera.Main is { } camera)
        {
            (camera.VisibleLayers, _layersBehindScreen) = opening ? (0, camera.VisibleLayers) : (_layersBehindScreen, 0);
        }
    }

    public void SpawnInventory()
    {
        if (!PlayerMenu.Active)
        {
            return;
        }

        var chosen = SelectedItem;
        ClearTiles();
        foreach (var item in ItemsAt(Item.InventoryPostion.Inventory, Item.InventoryPostion.QuickSlot))
        {
            SpawnItemAtPosition(item, InventoryMenu, isSlot: false);
        }

        ShowFreePlaces();
        FillSlot(ShieldSlot, Item.InventoryPostion.Equipment);
        FillRepairableSlots();
        if (TileToSelect(chosen) is { } tile)
        {
            tile.OpenMenuButton();
        }
        else
        {
            Deselect();
        }
    }

    public void SpawnRepairInventory()
    {
        ClearTiles();
        foreach (var item in ItemsAt(Item.InventoryPostion.Inventory))
        {
            if (item.ItemTypeIndex is Item.ItemType.Armour or Item.ItemType.Helmet or Item.ItemType.Weapon)
            {
                SpawnItemAtPosition(item, InventoryMenu, isSlot: false);
            }
        }

        FillRepairableSlots();
        if (ItemUIList is [var first, ..])
        {
            Preview(first);
        }
    }

    public void ChangeBackPackCapacityText() =>
        InventoryCapacity.Text = $"{PlayerInventory.Inventory.Count}/{StoredSettings.GetInt(Keys.PlayerBackPackSize)}";

    /// <summary>Selects the item; while the repair list is up, that repairs it.</summary>
    public void OpenSelectedItemMenu(Item item)
    {
        Select(item);
        if (RepairView.Active)
        {
            Repair(item);
        }
    }

    /// <summary>Selects a tile without repairing anything.</summary>
    public void Preview(ItemUI tile)
    {
        Select(tile.Item);
        tile.SelectedGraphic();
    }

    public void CloseSelectedMenu()
    {
        Deselect();
        Play(CloseBackPackUISFX);
    }

    public void CloseRepairView()
    {
        // What the list showed last was only looked at, not chosen.
        RepairView.Active = false;
        SelectedItem = null;
        SpawnInventory();
    }

    /// <summary>
    /// The tile a rebuild selects. A change keeps the chosen item chosen, and a stack used up hands over to its
    /// neighbour in the grid when that is eaten or drunk too. It is never a worn tile that nobody chose, nor gear handed
    /// the choice by a used-up stack: the use key, pressed once more, would take off whatever came first or put on the
    /// gear that slid into the emptied place.
    /// </summary>
    private ItemUI? TileToSelect(Item? chosen)
    {
        if (ItemUIList.Find(tile => tile.Item.ID == NamedItemId) is { } named)
        {
            return named;
        }

        if (chosen is not null && ItemUIList.FindAll(tile => tile.Item.ID == chosen.ID) is [var first, ..] alike)
        {
            return alike.Find(tile => tile.Item.InventoryPostionIndex == chosen.InventoryPostionIndex) ?? first;
        }

        if (ItemUIList.Find(tile => tile.Item.ID == LastItemUsedIndex) is { } used)
        {
            return used;
        }

        var inGrid = ItemUIList.Count - EquipedItemsCount;
        if (inGrid == 0)
        {
            return null;
        }

        var next = ItemUIList[Math.Clamp(_usedUpTile, 0, inGrid - 1)];
        return _usedUpTile < 0 || next.Item.IsConsumable ? next : null;
    }

    private void DeselectAllItems() => ItemUIList.ForEach(tile => tile.DeSelectedGraphic());

    private void Select(Item item)
    {
        DeselectAllItems();
        SelectedItemView.SetupView(item, InventorySpritesDB.Instance.ReturnItemSprite(item));
        SelectedItem = item;
        SelectedTile = ItemUIList.FindIndex(tile => tile.Item == item);
        if (RepairView.Active)
        {
            SelectedItemView.HideActions();
        }
    }

    private void ClearTiles()
    {
        InventoryMenu.DestroyChildren();
        foreach (var slot in new[] { HelmetSlot, ArmorSlot, WeaponSlot, ShieldSlot })
        {
            slot.Container.DestroyChildren();
        }

        ItemUIList.Clear();
        EquipedItemsCount = 0;
        ChangeBackPackCapacityText();
    }

    private void ShowFreePlaces()
    {
        var free = StoredSettings.GetInt(Keys.PlayerBackPackSize) - PlayerInventory.Inventory.Count;
        for (var left = Math.Min(free, CellsInView - ItemUIList.Count); left > 0; left--)
        {
            EmptyCell.Create(InventoryMenu);
        }
    }

    private void FillRepairableSlots()
    {
        FillSlot(WeaponSlot, Item.InventoryPostion.Weapon);
        FillSlot(ArmorSlot, Item.InventoryPostion.Armour);
        FillSlot(HelmetSlot, Item.InventoryPostion.Helmet);
    }

    private void FillSlot(WornSlot slot, Item.InventoryPostion place)
    {
        slot.EmptyIcon.Active = true;
        foreach (var item in ItemsAt(place))
        {
            SpawnItemAtPosition(item, slot.Container, isSlot: true);
            EquipedItemsCount++;
            slot.EmptyIcon.Active = false;
        }
    }

    private void SpawnItemAtPosition(Item item, Transform container, bool isSlot)
    {
        var tile = (isSlot ? ItemIconSlot : ItemIcon).Create(container).Get<ItemUI>();
        tile.Show(item, SelectedItemView.BackplateHolder);
        tile.OpenMenuAction += OpenSelectedItemMenu;
        ItemUIList.Add(tile);
    }
}
