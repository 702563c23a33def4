namespace Duzared.Game.UI;

/// <summary>The word of a pooled floating marker; it sits on the marker's root.</summary>
public sealed class HitBoxTextController : Component
{
    public required TextLocaliserUI Localiser { get; init; }

    public void Show(string key, Color color)
    {
        Localiser.TextField.Color = color;
        Localiser.Show(key);
    }
}
