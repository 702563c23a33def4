namespace Duzared.Game.UI;

/// <summary>North takes up the offer of gems.</summary>
public sealed class ControllerGemReward : PadWrapper
{
    public required Button GemButton { get; init; }

    protected override void ReadPad() => ClickOnPress(PadButton.North, GemButton);
}
