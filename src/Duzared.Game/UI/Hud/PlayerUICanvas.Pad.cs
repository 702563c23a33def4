/*
 * Turns the gamepad's buttons into clicks on the map and backpack buttons or into the hero's
 * actions. OnFrame calls ReadPad, which goes on only with a pad connected, a hero present and no
 * other panel in the way. ReadPanelButtons then has first call on the buttons, and ReadPlayButtons
 * gets them only when it answers false. Which panel is open is asked of the scene each time, not
 * kept in a field.
 */
namespace Duzared.Game.UI;

// The pad during play.
public sealed partial class PlayerUICanvas
{
    private readonly PadReader _pad = new();

    // The tutorial floor's panels, under which the pad does not play.
    public SceneObject? TutorialLock { get; set; }

    public SceneObject? TutorialSkip { get; set; }

    private static InventoryUIManager Backpack => InventoryUIManager.Instance;

    private PlayerInfoPanel PlayerInfoPanel => field ??= Scene.Require<PlayerInfoPanel>();

    private bool IsMapOpen => PlayerInfoPanel.InfoPanel.IsShown();

    private static bool IsBackpackOpen => Backpack.PlayerMenu.IsShown();

    /// <summary>The store, a lore stone and an event all stop time, so they need not be named one by one.</summary>
    private bool IsUnderOtherPanel => TutorialLock.IsShown() || TutorialSkip.IsShown() || PadWrapper.IsCardPanelShown
        || ((Time.Scale == 0f || Ui.TopPanel is not null) && !IsMapOpen && !IsBackpackOpen);

    /// <summary>
    /// While the map is open its own back button takes over, so the same call opens and closes it.
    /// </summary>
    private Button MapToggle => IsMapOpen ? Backpack.MapBackButton : Backpack.MapButton;

    private static Button BackpackToggle => IsBackpackOpen ? Backpack.CloseInventoryButton : Backpack.InventoryButton;

    public void TogglePlayerInfoPanalController() => MapToggle.Click();

    public void TogglePlayerInventoryController() => BackpackToggle.Click();

    private void ReadPad()
    {
        // Listen stands first so that it is called in every frame, with false as well when the pad
        // may not play.
        if (_pad.Listen(Pad.IsConnected && HasHero && !IsUnderOtherPanel) && !ReadPanelButtons())
        {
            ReadPlayButtons();
        }
    }

    /// <summary>True when the map or the backpack has this frame's buttons.</summary>
    private bool ReadPanelButtons()
    {
        // The settings or a tooltip over the open panel must be closed first.
        if ((IsMapOpen || IsBackpackOpen) && !Ui.Hears((IsMapOpen ? MapToggle : BackpackToggle).Owner))
        {
            // True swallows the buttons, so a press meant for the panel on top neither toggles the
            // one below nor reaches the hero.
            return true;
        }

        if (!IsBackpackOpen && (_pad.Pressed(PadButton.LeftShoulder) || _pad.Pressed(PadButton.Select)))
        {
            TogglePlayerInfoPanalController();
        }

        // IsMapOpen is asked again here: when both shoulders go down in one frame and the click
        // above has opened the map, the backpack stays shut.
        if (!IsMapOpen && (_pad.Pressed(PadButton.RightShoulder) || _pad.Pressed(PadButton.Start)))
        {
            TogglePlayerInventoryController();
        }

        if (!IsMapOpen && !IsBackpackOpen)
        {
            return false;
        }

        // Closes whichever panel is open. ReadPlayButtons does not use East, so holding it on
        // afterwards starts no action.
        if (_pad.Held(PadButton.East))
        {
            (IsMapOpen ? MapToggle : BackpackToggle).Click();
        }

        return true;
    }

    /// <summary>
    /// ToggleSneaking and the quick slot are called without asking IsInPlay, so they rest on
    /// ReadPad's conditions for a hero.
    /// </summary>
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
            QuickSlotManager.Instance.UseQuickSlotItem();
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
