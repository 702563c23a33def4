/*
 * Builds the panel of the chosen item. ItemActions comes first, because AddItemView hands its
 * buttons to the SelectedItemView; AddDetails adds the two wells for the item's figure and its
 * wear. The clicks go to the Backpack and QuickSlot managers, which are looked up when a button is
 * pressed.
 */
namespace Duzared.Content.Screens;

// The panel of the chosen item.
public static partial class BackpackScreen
{
    private const float ActionWidth = 352f;
    private const float ActionHeight = 44f;

    private static readonly Template FullPip = Pip(Inks.Gold);
    private static readonly Template EmptyPip = Pip(Color.Hex(0x3A3028));

    /// <summary>
    /// The colour is captured by the builder, so the full and the empty pip are two templates that
    /// differ in tint alone.
    /// </summary>
    private static Template Pip(Color color) =>
        new("Pip", root => root.Add(new Picture { Sprite = Plates.BarFill, Size = new Vector2(15f, 18f), Tint = color }));

    private static SelectedItemView AddItemView(Widget panel, ItemActions actions)
    {
        var card = new ItemCard(panel, descriptionHeight: 112f);
        // The lambda reads Backpack at the click. A method group would read it here, while the
        // manager's own initialiser is still running.
        var close = panel.AddIconButton(Icons.Close, 34f, () => Backpack.CloseSelectedMenu()).At(Anchor.TopRight, -14f, 14f);
        // QuickSlotButton is the box around both quick-slot buttons, reached as the parent of
        // ToQuickSlot, while EquipQuickSlot and RemoveQuickSlot are the buttons themselves.
        // Wrapping ToQuickSlot in another box would change what that parent is.
        return panel.Owner.Add(new SelectedItemView
        {
            BackplateHolder = Plates.Backplates,
            BackplateImage = card.Backplate,
            SelectedItemImage = card.Image,
            Name = card.Name,
            Description = card.Description,
            LockedLocaliser = card.Rarity,
            EmptySprite = Icons.Ghost(Icons.Backpack),
            ItemUseText = actions.Use.Caption(),
            UseItemButton = actions.Use.Owner,
            DropItemButton = actions.Drop.Owner,
            QuickSlotButton = actions.ToQuickSlot.Owner.Parent!,
            EquipQuickSlot = actions.ToQuickSlot.Owner,
            RemoveQuickSlot = actions.FromQuickSlot.Owner,
            CloseButton = close.Unfocusable().Owner,
            SelectedItemDetailsView = AddDetails(panel),
        });
    }

    private static SelectedItemDetailsView AddDetails(Widget panel)
    {
        // Two wells of 170 and the gap of 12 make 352, the width of the buttons below.
        var row = panel.AddBox(ActionWidth, 42f).At(Anchor.Top, 0f, 380f).AsRow(12f);
        var stat = row.AddPicture(Plates.Well, 170f, 42f).AsRow(10f);
        var wear = row.AddPicture(Plates.Well, 170f, 42f).AsRow(10f);
        wear.AddIcon(Icons.Hammer, 30f);
        // The figure's icon and label start empty, and the view receives the three icons to choose
        // from. The pips' box is 95 wide, which holds five pips of 15 with four gaps of 5.
        return row.Owner.Add(new SelectedItemDetailsView
        {
            ItemGO = stat.Owner,
            DetItemGO = wear.Owner,
            IconImage = stat.AddIcon(null, 30f),
            ItemDes = stat.AddLabel("", 20f),
            ArmourIcon = Icons.Armour,
            HelmetIcon = Icons.Helmet,
            WeaponIcon = Icons.Sword,
            DeteriationFull = FullPip,
            DeteriationEmpty = EmptyPip,
            DeteriationSpawnPoint = wear.AddBox(95f, 18f).AsRow(5f).Transform,
        });
    }

    /// <summary>The buttons at the foot of the panel, and the repair notice that takes their place.</summary>
    private sealed class ItemActions
    {
        public ItemActions(Widget panel)
        {
            // Children join the column in the order of these calls, so moving a call moves its
            // button.
            var column = panel.AddBox(ActionWidth).At(Anchor.Bottom, 0f, -20f).AsColumn(6f);
            Use = Add(column, "consume_use", () => Backpack.UseItemButton(), PadButton.South, Key.E, isMain: true);
            // This plain box is the size of one button and holds two, so they share a place as
            // well as West and R. Showing one therefore goes with hiding the other.
            var quickSlot = column.AddBox(ActionWidth, ActionHeight);
            ToQuickSlot = Add(quickSlot, "quick_slot_add", () => QuickSlot.SwapQuickSlotItem(), PadButton.West, Key.R);
            FromQuickSlot = Add(quickSlot, "quick_slot_remove", () => QuickSlot.RemoveFromQuickSlot(), PadButton.West, Key.R);
            Drop = Add(column, "drop_item", () => Backpack.DropItemButton(), PadButton.North, Key.X);

            // Starts hidden and is handed to the manager as RepairView. Its discard button has the
            // same North and X as Drop, so the two are not meant to be live together.
            var repair = column.AddBox(ActionWidth).AsColumn(8f).Hidden();
            repair.AddText("repair_choose", 20f, FontFace.Bold).Coloured(Inks.Gold).Sized(ActionWidth, 60f);
            // A cap that shows Enter and South; no click is attached to it here.
            var cap = repair.AddBox(ActionWidth, 26f).AddKeyCap();
            (cap.Key, cap.PadButton) = (Key.Enter, PadButton.South);
            StopRepair = Add(repair, "repair_discard", () => Backpack.CloseRepairView(), PadButton.North, Key.X);
            RepairView = repair.Owner;
        }

        public Button Use { get; }

        public Button ToQuickSlot { get; }

        public Button FromQuickSlot { get; }

        public Button Drop { get; }

        public Button StopRepair { get; }

        public SceneObject RepairView { get; }

        private static Button Add(Widget parent, string text, Action clicked, PadButton pad, Key key, bool isMain = false) =>
            parent.AddButton(text, clicked, isMain).Sized(ActionWidth, ActionHeight).WithKeys(pad, key);
    }
}
