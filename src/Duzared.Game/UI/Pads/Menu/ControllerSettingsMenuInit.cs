namespace Duzared.Game.UI;

/// <summary>Turns the on-screen attack button on for a player with a pad, so that its glyph can be seen.</summary>
public sealed class ControllerSettingsMenuInit : Component
{
    public required SettingsMenu SettingsMenu { get; init; }

    protected override void OnStart()
    {
        if (Pad.IsConnected)
        {
            SettingsMenu.ToggleAttackButtonOn();
            SettingsMenu.JoyStickInit();
        }
    }
}
