namespace Duzared.Engine.Storage;

/// <summary>A file that could not be read, and the full path of the copy that was kept of it.</summary>
public sealed record SetAsideFile(string Name, string Copy);
