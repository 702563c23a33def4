namespace Duzared.Engine.Storage;

/// <summary>Why the player's progress is not reaching the disk.</summary>
public enum WriteTrouble
{
    None,
    Full,
    ReadOnly,
    Failing,

    /// <summary>Another program, such as a virus scanner or a sync tool, holds a file against its replacement.</summary>
    Held,
}
