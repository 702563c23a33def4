namespace Duzared.Game.UI;

/// <summary>East closes the settings panel, on whose object this sits.</summary>
public sealed class ControllerSettingsMenu : PadWrapper
{
    protected override void ReadPad()
    {
        if (Reader.Released(PadButton.East))
        {
            Owner.Active = false;
        }
    }
}
