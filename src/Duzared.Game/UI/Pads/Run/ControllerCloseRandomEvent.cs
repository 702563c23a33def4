namespace Duzared.Game.UI;

/// <summary>East closes the panel of a floor's event, once the cards above it are gone.</summary>
public sealed class ControllerCloseRandomEvent : PadWrapper
{
    public required Button Close { get; init; }

    protected override bool IsIdle => base.IsIdle || IsCardPanelShown;

    protected override void ReadPad() => ClickOnRelease(PadButton.East, Close);
}
