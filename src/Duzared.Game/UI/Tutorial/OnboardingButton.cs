namespace Duzared.Game.UI;

/// <summary>The glyph of one objective's pad button, in both sets of marks. An objective without a button has no sprites.</summary>
public sealed record OnboardingButton(Sprite? XBOX, Sprite? PS4)
{
    public static OnboardingButton None { get; } = new(null, null);

    public static OnboardingButton Of(PadButton button) =>
        new(InputGlyphs.Of(button, PadKind.Letters), InputGlyphs.Of(button, PadKind.Shapes));
}
