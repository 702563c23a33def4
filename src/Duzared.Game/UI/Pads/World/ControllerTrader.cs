namespace Duzared.Game.UI;

/// <summary>Up on the d-pad opens the store of the trader at hand, and East closes it.</summary>
public sealed class ControllerTrader : PadPrompt
{
    public Trader Trader { get; set; } = null!;

    protected override bool IsOwnPanelShown => Store.Canvas.IsShown();

    private TraderUIManager Store => field ??= Scene.Require<TraderUIManager>();

    protected override void ReadPad()
    {
        if (!IsOwnPanelShown && Reader.Pressed(PadButton.DpadUp))
        {
            Trader.OpenStore();
        }
        else if (IsOwnPanelShown && Reader.Pressed(PadButton.East))
        {
            Trader.CloseStore();
        }
    }
}
