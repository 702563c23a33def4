namespace Duzared.Game.UI;

/// <summary>Keeps the label on its object reading what another one reads.</summary>
public sealed class MirroredLabel : Component
{
    public required Label Source { get; init; }

    protected override void OnLateFrame() => Get<Label>().Text = Source.Text;
}
