namespace Duzared.Game.UI;

// The steps that are taken with the HUD's and the backpack's buttons, in the order in which they come.
// A gate is an animator that is authored disabled and plays its opening when enabled, unless it says otherwise.
public sealed partial class OnboardingManager
{
    /// <summary>The trigger that opens those gates whose animator is enabled from the start.</summary>
    public static readonly AnimId Up = "Up";

    private bool _hasOpenedMap;

    /// <summary>Opens when the map has been opened.</summary>
    public required Animator MapBlockAnimator { get; init; }

    /// <summary>The barricade that must be broken after the goblin.</summary>
    public required WoodTrapDestruction WoodTrapDestruction { get; init; }

    /// <summary>Gets <see cref="Up"/> when the barricade falls.</summary>
    public required Animator SecondGate { get; init; }

    /// <summary>Opens when the player sneaks.</summary>
    public required Animator FinalGate { get; init; }

    /// <summary>Opens when an item has been dropped.</summary>
    public required Animator FinalFinalGate { get; init; }

    // Pointers in the world, shown when the way out opens.
    public required SceneObject DirectionPointer { get; init; }

    public required SceneObject DirectionPointer2 { get; init; }

    public bool HasDestroyed { get; private set; }

    private static InventoryUIManager Backpack => InventoryUIManager.Instance;

    private static PlayerUICanvas Hud => PlayerUICanvas.Instance;

    private static Button OpenMap => Backpack.MapButton;
    private static Button CloseMap => Backpack.MapBackButton;
    private static Button OpenInventory => Backpack.InventoryButton;
    private static Button CloseInventory => Backpack.CloseInventoryButton;
    private static Button QuickSlotInventoryButton => Backpack.QuickSlotButton;

    public void AddOnClickListenerOpenMap()
    {
        Listen.ForClick(ChangeNextObjectiveRemoveLIstenerMap, OpenMap);
        Map.Active = true;
        Advance();
    }

    public void ChangeNextObjectiveRemoveLIstenerMap()
    {
        if (_hasOpenedMap)
        {
            return;
        }

        _hasOpenedMap = true;
        ChangeNextObjective();
        Map.Active = false;
        MapBlockAnimator.Enabled = true;
        MapBack.Active = true;
        Listen.ForClick(OnMapClosed, CloseMap);
    }

    /// <summary>The sword was picked up.</summary>
    public void AddOnClickListenerInventory()
    {
        Inventory.Active = true;
        Listen.ForClick(OnBackpackOpened, OpenInventory);
    }

    public void SetupListeners() => AddOnClickListenerInventory();

    /// <summary>A step for a floor whose last gate is to open when something is equipped.</summary>
    public void AddOnClickListenerInventoryUse() => Listen.ForClick(ChangeNextObjectiveRemoveLIstenerUse, Backpack.EquipInventoryButton);

    /// <summary>The potion was picked up.</summary>
    public void SetupHealth()
    {
        Inventory.Active = true;
        ShowItemMarkers(true);
        Backpack.Tutorial_Inventory?.Active = false;
        Listen.ForClick(OnPotionHandled, Backpack.EquipConsumableButton, QuickSlotInventoryButton);
    }

    public void ExitDungeon() => FinalGate.Enabled = DirectionPointer.Active = DirectionPointer2.Active = true;

    protected override void OnFrame()
    {
        if (!HasDestroyed && WoodTrapDestruction.HasBeenDestroyed)
        {
            HasDestroyed = true;
            Slash.Active = false;
            ChangeNextObjective();
            SecondGate.SetTrigger(Up);
        }
    }

    private void ChangeNextObjectiveRemoveLIstenerUse()
    {
        Advance();
        FinalGate.Enabled = true;
    }

    private void OnMapClosed()
    {
        ChangeNextObjective();
        MapBack.Active = false;
    }

    private void OnBackpackOpened()
    {
        Advance();
        Inventory.Active = false;
        ShowItemMarkers(true);
        Listen.ForClick(OnSwordEquipped, Backpack.EquipInventoryButton);
    }

    private void OnSwordEquipped()
    {
        Advance();
        ShowItemMarkers(false);
        Backpack.Tutorial_Inventory?.Active = true;
        Listen.ForClick(OnClosedWithSword, CloseInventory);
    }

    private void OnClosedWithSword()
    {
        Advance();
        Inventory.Active = false;
        ShowItemMarkers(true);
        OnBoardingCombat.RegisterSlash();
    }

    private void OnPotionHandled()
    {
        ChangeNextObjective();
        ShowItemMarkers(false);
        Backpack.Tutorial_Inventory?.Active = true;
        Listen.ForClick(OnClosedAfterPotion, CloseInventory);
    }

    private void OnClosedAfterPotion()
    {
        ChangeNextObjective();
        Inventory.Active = false;
        ShowItemMarkers(false);
        Equipment.Active = true;
        var hand = Hud.PlayerLeftHand;
        Listen.Once(step => hand.UseEquipmentEvent += step, step => hand.UseEquipmentEvent -= step, OnLeftHandUsed);
    }

    private void OnLeftHandUsed()
    {
        ChangeNextObjective();
        Equipment.Active = false;
        Dash.Active = true;
        var movement = Hud.PlayerMovement;
        Listen.Once(step => movement.SneakEvent += step, step => movement.SneakEvent -= step, OnSneaking);
    }

    private void OnSneaking()
    {
        ChangeNextObjective();
        FinalGate.Enabled = true;
        var movement = Hud.PlayerMovement;
        Listen.Once(step => movement.DashEvent += step, step => movement.DashEvent -= step, OnSneakBroken);
    }

    private void OnSneakBroken()
    {
        Advance();
        Dash.Active = false;
        ShowDropMarker(true);
        Listen.ForClick(OnItemDropped, Backpack.DropButton);
    }

    private void OnItemDropped()
    {
        FinalFinalGate.Enabled = true;
        ShowDropMarker(false);
        ChangeNextObjective();
        ExitDungeon();
    }
}
