namespace Duzared.Game.UI;

// The pointers at the HUD's controls, each named for its control and authored inactive unless it shows from the start.
public sealed partial class OnboardingManager
{
    public required SceneObject MovementPanel { get; init; }

    public required SceneObject Dash { get; init; }

    public required SceneObject Slash { get; init; }

    public required SceneObject LockOn { get; init; }

    public required SceneObject Special { get; init; }

    public required SceneObject Equipment { get; init; }

    /// <summary>Points at the quick slot. The lessons only ever hide it.</summary>
    public SceneObject? Utility { get; init; }

    public required SceneObject Inventory { get; init; }

    public required SceneObject Map { get; init; }

    /// <summary>Points at the open map's back button, so it must draw above that panel.</summary>
    public required SceneObject MapBack { get; init; }

    /// <summary>Shows one of the hints for the fighting controls and hides the others.</summary>
    public void PointAt(SceneObject hint)
    {
        foreach (var other in (ReadOnlySpan<SceneObject?>)[Dash, Slash, Utility, LockOn, Special])
        {
            other?.Active = other == hint;
        }
    }

    private static void ShowItemMarkers(bool shown)
    {
        Backpack.Tutorial_SelectWeaponButton?.Active = shown;
        Backpack.Tutorial_SelectEquipmentButton?.Active = shown;
    }

    private void ShowDropMarker(bool shown)
    {
        Backpack.Tutorial_DropButton?.Active = shown;
        Backpack.Tutorial_Inventory?.Active = !shown;
        Inventory.Active = shown;
        Equipment.Active = false;
    }
}
