namespace Duzared.Engine.Storage;

/// <summary>A file that could not be read, and the full path of the copy that was kept of it: its own, when none could be made.</summary>
public sealed record SetAsideFile(string Name, string Copy)
{
    /// <summary>No copy could be made, so the file itself is kept where it lies.</summary>
    public bool IsKeptWhereItIs => Path.GetFileName(Copy) == Name;
}
