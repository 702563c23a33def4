namespace Duzared.Content.Characters;

/// <summary>The kind of mouth.</summary>
public enum Mouth
{
    Firm,
    Smile,
    Grin,
    Fangs,
    Tusks,
    None,
}
