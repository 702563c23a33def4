namespace Duzared.Game.UI;

/// <summary>The pad glyphs of the tutorial, by objective.</summary>
public sealed record OnboardingControllerButtons(IReadOnlyList<OnboardingButton> ListOfButtons);
