namespace Duzared.Game.UI;

public sealed partial class PlayerUICanvas
{
    private readonly PadReader _pad = new();

    // Panels during which the pad does not play. Modal panels need not be listed.
    public SceneObject? TraderUI { get; set; }

    public SceneObject? LoreCanvas { get; set; }

    public SceneObject? RandomEventCanvas { get; set; }

    public SceneObject? TutorialLock { get; set; }

    public SceneObject? TutorialSkip { get; set; }

    private InventoryUIManager InventoryUIManager => field ??= Scene.Require<InventoryUIManager>();

    private PlayerInfoPanel PlayerInfoPanel => field ??= Scene.Require<PlayerInfoPanel>();

    private bool IsMapOpen => PlayerInfoPanel.InfoPanel.IsShown();

    private bool IsBackpackOpen => InventoryUIManager.InventoryMenu.IsShown();

    private bool IsUnderOtherPanel =>
        TraderUI.IsShown() || LoreCanvas.IsShown() || RandomEventCanvas.IsShown() || TutorialLock.IsShown() || TutorialSkip.IsShown()
        || PadWrapper.IsCardPanelShown || (Ui.TopPanel is not null && !IsMapOpen && !IsBackpackOpen);

    private Button MapToggle => IsMapOpen ? InventoryUIManager.MapBackButton : InventoryUIManager.MapButton;

    private Button BackpackToggle => IsBackpackOpen ? InventoryUIManager.CloseInventoryButton : InventoryUIManager.InventoryButton;

    public void TogglePlayerInfoPanalController() => MapToggle.Click();

    public void TogglePlayerInventoryController() => BackpackToggle.Click();

    private void ReadPad()
    {
        if (_pad.Listen(Pad.IsConnected && HasHero && !IsUnderOtherPanel) && !ReadPanelButtons())
        {
            ReadPlayButtons();
        }
    }

    /// <summary>True when the map or the backpack has this frame's buttons.</summary>
    private bool ReadPanelButtons()
    {
        if (!IsBackpackOpen && (_pad.Pressed(PadButton.LeftShoulder) || _pad.Pressed(PadButton.Select)))
        {
            TogglePlayerInfoPanalController();
        }

        if (!IsMapOpen && (_pad.Pressed(PadButton.RightShoulder) || _pad.Pressed(PadButton.Start)))
        {
            TogglePlayerInventoryController();
        }

        if (!IsMapOpen && !IsBackpackOpen)
        {
            return false;
        }

        // A tooltip over the open panel gets East first.
        var close = IsMapOpen ? MapToggle : BackpackToggle;
        if (Ui.Hears(close.Owner) && _pad.Held(PadButton.East))
        {
            close.Click();
        }

        return true;
    }

    private void ReadPlayButtons()
    {
        if (_pad.Held(PadButton.West))
        {
            PowerCounter();
        }

        if (_pad.Released(PadButton.West))
        {
            Attack();
        }

        if (_pad.Pressed(PadButton.South))
        {
            Dash();
        }

        if (_pad.Pressed(PadButton.DpadRight))
        {
            InventoryUIManager.QuickSlotManager.UseQuickSlotItem();
        }

        if (_pad.Pressed(PadButton.RightStickPress))
        {
            ToggleSneaking();
        }

        if (_pad.Pressed(PadButton.RightTrigger))
        {
            UseEquipment();
        }

        if (_pad.Held(PadButton.North))
        {
            UseSpecialAbility();
        }

        if (_pad.Pressed(PadButton.LeftTrigger))
        {
            TogglePlayerLock();
        }
    }

    private void ToggleSneaking()
    {
        EndDashHold();
        if (PlayerStealth.IsStealthing)
        {
            PlayerStealth.BreakStealth();
        }
        else
        {
            PlayerStealth.ToggleStealthOn();
        }
    }
}
