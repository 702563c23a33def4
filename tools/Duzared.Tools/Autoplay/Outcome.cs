namespace Duzared.Tools;

/// <summary>How an automatic run ended.</summary>
public enum Outcome
{
    Reached,
    Victory,
    Death,
    Stuck,
    Error,
}
