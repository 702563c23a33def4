namespace Duzared.Game.UI;

/// <summary>Binds one on-screen button to South or East.</summary>
public sealed class ControllerButtonWrapper : PadWrapper
{
    /// <summary>The pad's lower or right face button.</summary>
    public enum CurrentButtonType
    {
        SOUTH,
        EAST,
    }

    public required Button Button { get; init; }

    public CurrentButtonType CurrentButton { get; init; }

    protected override void ReadPad() =>
        ClickOnRelease(CurrentButton == CurrentButtonType.SOUTH ? PadButton.South : PadButton.East, Button);
}
