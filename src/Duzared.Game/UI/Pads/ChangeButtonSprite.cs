namespace Duzared.Game.UI;

/// <summary>Shows a pad glyph in the marks of the connected pad, and hides it without one.</summary>
public sealed class ChangeButtonSprite : Component
{
    public required Picture CurrentSprite { get; init; }

    public required Sprite XBOX { get; init; }

    public required Sprite PS4 { get; init; }

    protected override void OnEnable()
    {
        CurrentSprite.Sprite = Pad.Kind == PadKind.Shapes ? PS4 : XBOX;
        Owner.Active = Pad.IsConnected;
    }
}
