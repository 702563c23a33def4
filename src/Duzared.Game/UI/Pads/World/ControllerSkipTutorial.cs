namespace Duzared.Game.UI;

/// <summary>Up on the d-pad reads the plinth that offers to skip the tutorial.</summary>
public sealed class ControllerSkipTutorial : PadPrompt
{
    public required Button SkipTutorialButton { get; init; }

    protected override void ReadPad() => ClickOnPress(PadButton.DpadUp, SkipTutorialButton);
}
