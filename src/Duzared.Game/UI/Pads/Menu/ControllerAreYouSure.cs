namespace Duzared.Game.UI;

/// <summary>Answers a yes-or-no question with South and East.</summary>
public sealed class ControllerAreYouSure : PadWrapper
{
    public required Button Yes { get; init; }

    public required Button No { get; init; }

    protected override void ReadPad()
    {
        ClickOnRelease(PadButton.South, Yes);
        ClickOnRelease(PadButton.East, No);
    }
}
