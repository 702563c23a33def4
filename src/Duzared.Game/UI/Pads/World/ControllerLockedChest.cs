namespace Duzared.Game.UI;

/// <summary>Up on the d-pad tries the lock of the chest at hand.</summary>
public sealed class ControllerLockedChest : PadPrompt
{
    public required Button UnLock { get; init; }

    protected override void ReadPad() => ClickOnPress(PadButton.DpadUp, UnLock);
}
