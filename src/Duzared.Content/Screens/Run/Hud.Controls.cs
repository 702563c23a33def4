/*
 * Builds the buttons for the hero's actions and ties them to one PlayerUICanvas, which the Hud
 * constructor keeps as Controls. AddControls makes the buttons, passes their parts to that
 * component, and only then binds their presses, since the handlers are methods of the finished
 * component. The quick slot comes last and gets a manager of its own. The code draws on _canvas,
 * so the constructor must have set it before calling AddControls.
 */
namespace Duzared.Content.Screens;

// The hero's actions, in the lower right corner.
public sealed partial class Hud
{
    /// <summary>
    /// The rows lie 102 units apart, so buttons 80 high leave 22 between them.
    /// </summary>
    private const float LowerRow = -28f;
    private const float UpperRow = -130f;

    private PlayerUICanvas AddControls()
    {
        // A canvas of its own serves as a second attack button, so a press need not land on the
        // Attack icon; both go through BindAttack.
        var attackArea = _canvas.Owner.AddCanvas("Attack area", SortOrders.AttackArea).AsButton();
        (attackArea.Keys, attackArea.IsSilent) = ([Key.J], true);

        var attack = AddAction("Attack", Icons.Sword, 80f, new(-Margin, UpperRow), PadButton.West, Key.J).Hidden();
        // The place given here is zero, because the component receives the two real ones:
        // EquipmentNormal, which is the attack button's own place, and EquipmentMoved, 88 units
        // further left, which clears an 80 wide button by 8.
        var leftHand = AddAction("Left hand", Icons.Shield, 80f, default, PadButton.RightTrigger, Key.MouseRight, Key.K).Hidden();
        var dash = AddAction("Dash", Icons.Boot, 80f, new(-Margin, LowerRow), PadButton.South, Key.Space);
        var sneakMark = dash.AddPicture(Plates.Glow, 104f, 104f);
        var special = AddAction("Special", null, 80f, new(-108f, LowerRow), PadButton.North, Key.Q);
        var lockOn = AddAction("Lock on", Icons.Target, 64f, new(-196f, LowerRow), PadButton.LeftTrigger, Key.F);
        var lockMark = lockOn.AddPicture(Plates.Glow, 84f, 84f, Inks.Warning.WithAlpha(0.75f)).Hidden();

        var controls = _canvas.Owner.Add(new PlayerUICanvas
        {
            AttackButton = attack.Owner,
            OnSprite = lockMark.Owner,
            EquipmentButton = leftHand.Owner,
            EquipmentButtonOn = leftHand.Icon(),
            EquipmentButtonOff = leftHand.Get<Picture>(),
            EquipmentNormal = new(-Margin, UpperRow),
            EquipmentMoved = new(-108f, UpperRow),
            ShieldSprite = Icons.Shield,
            BombSprite = Icons.Bomb,
            MagicSprite = Icons.Magic,
            GunSprite = Icons.Gun,
            DashButton = dash.Icon(),
            DashButtonBG = dash.Get<Picture>(),
            SpecialAbilitySprite = special.Get<Picture>(),
            SpecialAbilitySpriteTwo = special.Icon(),
            SpecialSprites = [.. CharacterClass.All.Select(Icons.Special)],
            TimeUntilAbilityText = special.AddLabel("", 30f).Outlined(2.5f),
        });
        controls.BindAttack(attackArea);
        controls.BindAttack(attack);
        controls.BindDash(dash);
        // Sneaking is read anew at each update, and the glow is hidden by an alpha of 0 rather
        // than switched off.
        sneakMark.Moving(_ => sneakMark.Tint = Inks.Experience.WithAlpha(controls.ShowsSneaking ? 0.75f : 0f));
        leftHand.Pressed += controls.UseEquipment;
        leftHand.Cancelled += controls.StopPipe;
        special.Pressed += controls.UseSpecialAbility;
        lockOn.Pressed += controls.TogglePlayerLock;
        AddQuickSlot();
        return controls;
    }

    private void AddQuickSlot()
    {
        // Each offset in the lower row is the last one plus that button's width and 8: 196 + 64 +
        // 8 = 268.
        var slot = AddAction("Quick slot", null, 64f, new(-268f, LowerRow), PadButton.DpadRight, Key.R);
        var manager = slot.Owner.Add(new QuickSlotManager
        {
            QuickSlotSlotImage = slot.Icon().Sized(50f, 50f),
            AmountText = slot.AddLabel().Outlined().At(Anchor.TopRight, -2f),
            EmptySprite = Icons.Ghost(Icons.Potion),
        });
        slot.Pressed += manager.UseQuickSlotItem;
    }

    private Button AddAction(string name, Sprite? icon, float size, Vector2 place, PadButton pad, params Key[] keys)
    {
        // The icon may be null, as for the special ability and the quick slot, whose pictures are
        // handed to their components instead.
        var button = _canvas.AddIconButton(icon, size).At(Anchor.BottomRight, place.X, place.Y).WithKeys(pad, keys);
        (button.Owner.Name, button.IsSilent) = (name, true);
        return button;
    }
}
