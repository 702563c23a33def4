namespace Duzared.Game.UI;

/// <summary>South moves on from the display of a reward.</summary>
public sealed class ControllerContinueAfterReward : PadWrapper
{
    public required Button ContinueButton { get; init; }

    protected override void ReadPad() => ClickOnPress(PadButton.South, ContinueButton);
}
