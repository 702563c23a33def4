namespace Duzared.Engine.Storage;

/// <summary>Why the player's progress is not reaching the disk.</summary>
public enum WriteTrouble
{
    None,
    Full,
    ReadOnly,
    Failing,
}
