namespace Duzared.Tools;

/// <summary>A folder that is deleted, with all in it, when it is disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("duzared-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name.TrimStart('/'));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
