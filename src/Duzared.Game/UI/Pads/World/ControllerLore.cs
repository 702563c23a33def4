namespace Duzared.Game.UI;

/// <summary>Up on the d-pad reads the lore stone at hand, and East puts the text away.</summary>
public sealed class ControllerLore : PadPrompt
{
    public LorePlinth LorePlinth { get; set; } = null!;

    protected override bool IsOwnPanelShown => LoreManager.Instance.LoreCanvas.IsShown();

    protected override void ReadPad()
    {
        if (!IsOwnPanelShown && Reader.Pressed(PadButton.DpadUp))
        {
            LorePlinth.OpenPlinth();
        }
        else if (IsOwnPanelShown && Reader.Pressed(PadButton.East))
        {
            LoreManager.Instance.Close();
        }
    }
}
