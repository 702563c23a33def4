namespace Duzared.Game.UI;

/// <summary>The pad on the death screen.</summary>
public sealed class ControllerDeathScreen : PadWrapper
{
    public required Button PlusFive { get; init; }

    public required Button DoubleGem { get; init; }

    public required Button MainMenu { get; init; }

    // The screen fades in late. Until then its buttons are hidden, and the player is still hammering attack and dash.
    protected override bool IsIdle => base.IsIdle || !MainMenu.IsReachable;

    protected override void ReadPad()
    {
        ClickOnPress(PadButton.West, PlusFive);
        ClickOnRelease(PadButton.East, DoubleGem);
        ClickOnRelease(PadButton.South, MainMenu);
    }
}
