namespace Duzared.Game.UI;

/// <summary>Shows the seed of the floor.</summary>
public sealed class DisplayCurrentSeed : Component
{
    public required Label Text { get; init; }

    protected override void OnEnable() => Text.Text = $"{NodeCreator.Instance.RandomSeed}";
}
