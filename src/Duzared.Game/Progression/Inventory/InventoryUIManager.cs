/*
 * Changes what the player carries and keeps the screen in step with it. The buttons act on
 * SelectedItem and raise UseItemAction or DropItemAction, to which OnCreate subscribes UseItem and
 * DropItem. Using, dropping, repairing and filling the quick slot each look up the inventory's
 * current record with EntryOf, change it, and finish in SaveAndRebuild, which reloads the
 * inventory before new tiles are made. A record held across that call may be out of date, so it
 * has to be looked up again before it is changed.
 */
namespace Duzared.Game.Progression;

/// <summary>The backpack: using, wearing, dropping and repairing what the player carries.</summary>
public sealed partial class InventoryUIManager : Manager<InventoryUIManager>
{
    private const float DropDistance = 2.2f;
    /// <summary>
    /// Lengthens the ray only: it reaches 2.2 + 0.4 = 2.6 while the item lies at 2.2, so the item
    /// keeps off a wall just behind that point.
    /// </summary>
    private const float DropClearance = 0.4f;

    /// <summary>
    /// Degrees from the hero's facing, in the order PlaceToDrop tries them: straight ahead, then
    /// alternating sides at a widening angle, and behind the hero last.
    /// </summary>
    private static readonly float[] DropTurns = [0f, 45f, -45f, 90f, -90f, 135f, -135f, 180f];

    public event Action<Item>? UseItemAction;

    public event Action<Item>? DropItemAction;

    public required Sound DropItemBackPackUISFX { get; init; }

    public required Sound UseRepairKit { get; init; }

    /// <summary>The hero's object, once the floor has placed it.</summary>
    public SceneObject? Player { get; set; }

    public Item? SelectedItem { get; set; }

    /// <summary>The consumable whose stack survived the last use, which the screen selects again; -1 for none.</summary>
    public int LastItemUsedIndex { get; private set; } = -1;

    /// <summary>The item that the tutorial's objective names, which the backpack selects when it opens; -1 for none.</summary>
    public int NamedItemId { get; set; } = -1;

    private static PlayerInventory PlayerInventory => PlayerInventory.Instance;

    private static QuickSlotManager QuickSlotManager => QuickSlotManager.Instance;

    private static AchievementManager Achievements => AchievementManager.Instance;

    private static PlayerBuffsAndCurses Buffs => PlayerBuffsAndCurses.Instance;

    private SceneObject Hero => Player ?? throw new InvalidOperationException("The backpack was used before the hero arrived.");

    public void UseItemButton()
    {
        if (SelectedItem is { } item)
        {
            UseItemActionEvent(item);
        }
    }

    public void UseItemActionEvent(Item item)
    {
        if (UseItemAction is not null)
        {
            UseItemAction(item);
            QuickSlotManager.SpawnQuickSlotInventory();
        }
    }

    public void DropItemButton()
    {
        if (SelectedItem is { } item)
        {
            DropItemActionEvent(item);
        }

        // Comes after the drop, because the rebuild within it may have selected a tile again.
        Deselect();
    }

    public void DropItemActionEvent(Item item)
    {
        if (DropItemAction is not null)
        {
            DropItemAction(item);
            Play(DropItemBackPackUISFX);
        }
    }

    public void UseItem(Item item)
    {
        item = EntryOf(item) ?? item;
        if (item.IsConsumable)
        {
            Consumables(item);
        }
        else
        {
            SwapGear(item);
        }

        // Checked after the use, so that a repair list which the use has put up is heard as well,
        // and is filled by the rebuild below.
        if (RepairView.Active)
        {
            Play(UseRepairKit);
        }

        SaveAndRebuild();
        // Cleared only after the rebuild, where TileToSelect reads it to find the neighbour of a
        // used-up stack.
        _usedUpTile = -1;
        // The rebuild keeps chosen gear chosen. Clearing the choice leaves UseItemButton nothing
        // to act on if it is pressed again.
        if (!item.IsConsumable)
        {
            Deselect();
        }
    }

    public void DropItem(Item item)
    {
        if (EntryOf(item) is not { } entry)
        {
            return;
        }

        var slot = entry.InventoryPostionIndex;
        // From a stack of 3 with an ItemCount of 1, two remain and the entry keeps its place. From
        // a stack of 1 the entry is removed, so its gear is taken off and a quick slot it held is
        // emptied.
        if (!TakeOneUse(entry))
        {
            ApplyGear(entry, slot, worn: false);
            if (slot == Item.InventoryPostion.QuickSlot)
            {
                QuickSlotManager.SetQuickSlotToEmpty();
            }
        }

        LayOnFloor(entry, PlaceToDrop());
        SaveAndRebuild();
        Redress(slot);
    }

    public void SwapQuickSlot(Item item)
    {
        Play(WeaponUISFX);
        var chosen = EntryOf(item) ?? item;
        // Earlier holders leave before the chosen item enters, so the slot ends with one item even
        // when the chosen one was already in it.
        foreach (var held in ItemsAt(Item.InventoryPostion.QuickSlot))
        {
            held.InventoryPostionIndex = Item.InventoryPostion.Inventory;
        }

        chosen.InventoryPostionIndex = Item.InventoryPostion.QuickSlot;
        QuickSlotManager.QuickSlotItem = chosen;
        SaveAndRebuild();
    }

    public void Deselect()
    {
        SelectedItem = null;
        SelectedItemView.PresentNoItemView();
        DeselectAllItems();
    }

    /// <summary>The inventory's own record for one that may be a copy from before the last reload.</summary>
    internal static Item? EntryOf(Item item)
    {
        // Several entries can share an ID, so the closest match wins: the same record, then one
        // with equal place and wear, then the first with that ID. Null means that the inventory
        // holds none with the ID.
        var alike = PlayerInventory.Inventory.Select(entry => entry.Value).Where(held => held.ID == item.ID).ToList();
        return alike.Find(held => held == item)
            ?? alike.Find(held => held.InventoryPostionIndex == item.InventoryPostionIndex && held.Deterioration == item.Deterioration)
            ?? alike.FirstOrDefault();
    }

    internal static IEnumerable<Item> ItemsAt(params Item.InventoryPostion[] places) =>
        PlayerInventory.Inventory.Select(entry => entry.Value).Where(item => places.Contains(item.InventoryPostionIndex));

    protected override void OnCreate()
    {
        UseItemAction += UseItem;
        DropItemAction += DropItem;
    }

    protected override void OnStart() => InitialiseUsedSlots();

    private static void Play(Sound sound) => Cue.Play(sound, PoolTags.UI);

    /// <summary>False when that was the last of it, and the entry is gone.</summary>
    private static bool TakeOneUse(Item entry)
    {
        entry.ItemStackCount -= entry.ItemCount;
        return entry.ItemStackCount > 0 || !PlayerInventory.Remove(entry);
    }

    private static void LayOnFloor(Item item, Vector3 position)
    {
        // The entry may still be in the backpack with the rest of its stack, so the count and
        // place for the floor are set on a copy.
        var copy = item.Copy();
        copy.ItemStackCount = 1;
        copy.InventoryPostionIndex = Item.InventoryPostion.Inventory;
        var pickup = DroppedItemDB.Instance.DropItem(copy, position);
        ItemSpawner.Instance.ItemGODict[pickup] = new SpawnedItem { item = copy, position = position, rotation = Quaternion.Identity };
    }

    /// <summary>Ahead of the hero, unless that is beyond a wall or a gate, where the item would be lost.</summary>
    private Vector3 PlaceToDrop()
    {
        var from = Hero.Transform.Position;
        var hits = new List<RayHit>();
        foreach (var turn in DropTurns)
        {
            var direction = Vector3.Transform(Hero.Transform.Forward, Rotations.Yaw(turn));
            PhysicsWorld.RaycastAll(from, direction, hits, DropDistance + DropClearance);
            // A direction is blocked by a solid collider that has no body or a kinematic one.
            // Triggers and freely moving bodies do not count.
            if (!hits.Exists(hit => !hit.Collider.IsTrigger && hit.Collider.Body is not { IsKinematic: false }))
            {
                return from + (direction * DropDistance);
            }
        }

        return from;
    }

    private void Repair(Item item)
    {
        var entry = EntryOf(item) ?? item;
        entry.Deterioration = entry.DeteriorationMax;
        Achievements.ArmourAchievements.Repair5Items();
        // Must precede the rebuild, which would otherwise fill the repair list again instead of
        // the whole backpack.
        RepairView.Active = false;
        SaveAndRebuild();
    }

    private void SaveAndRebuild()
    {
        PlayerInventory.SaveAndReload();
        if (RepairView.Active)
        {
            SpawnRepairInventory();
        }
        else
        {
            SpawnInventory();
        }
    }
}
