namespace Duzared.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Frames">Quit after this many frames.</param>
/// <param name="Screenshot">Where to write the last frame.</param>
public sealed record RunOptions(
    string DataFolder, (int Width, int Height) Size, bool FullScreen, int? Frames, string? Screenshot, LaunchOptions Launch);
