namespace Duzared.Game.UI;

/// <summary>North buys the class of this page while the cursor is on it.</summary>
public sealed class ControllerPurchaseCharacter : PadWrapper
{
    public required Button PurchaseCharacterButton { get; init; }

    public required ControllerCharacterChoice ControllerCharacterChoice { get; init; }

    /// <summary>The class of this page.</summary>
    public required int Index { get; init; }

    protected override void ReadPad()
    {
        if (ControllerCharacterChoice.Index == Index)
        {
            ClickOnRelease(PadButton.North, PurchaseCharacterButton);
        }
    }
}
