/*
 * Presses the mode screen's own buttons when a face button is released, so the pad takes the same
 * path as a click and holds no mode rules itself.
 */
namespace Duzared.Game.UI;

/// <summary>The pad on the mode screen.</summary>
public sealed class ControllerGameModes : PadWrapper
{
    public required Button Normal { get; init; }

    public required Button Hardcore { get; init; }

    public required Button ToggleDarkness { get; init; }

    public required Button BackButton { get; init; }

    protected override void ReadPad()
    {
        ClickOnRelease(PadButton.South, Normal);
        ClickOnRelease(PadButton.West, Hardcore);
        ClickOnRelease(PadButton.North, ToggleDarkness);
        ClickOnRelease(PadButton.East, BackButton);
    }
}
