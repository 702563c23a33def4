namespace Duzared.Game.UI;

/// <summary>South takes the class whose select button has slid out.</summary>
public sealed class ControllerSelectClass : PadWrapper
{
    public required Button SelectClass { get; init; }

    protected override void ReadPad() => ClickOnRelease(PadButton.South, SelectClass);
}
