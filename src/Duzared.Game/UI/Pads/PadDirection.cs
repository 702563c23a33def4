namespace Duzared.Game.UI;

/// <summary>One direction on the d-pad and on the left stick.</summary>
public readonly record struct PadDirection(PadButton Dpad, PadButton Stick)
{
    public static readonly PadDirection Right = new(PadButton.DpadRight, PadButton.StickRight);
    public static readonly PadDirection Left = new(PadButton.DpadLeft, PadButton.StickLeft);
    public static readonly PadDirection Up = new(PadButton.DpadUp, PadButton.StickUp);
    public static readonly PadDirection Down = new(PadButton.DpadDown, PadButton.StickDown);
}
