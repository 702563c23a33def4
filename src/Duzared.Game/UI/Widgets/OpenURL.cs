namespace Duzared.Game.UI;

/// <summary>A button that opens a web page.</summary>
public sealed class OpenURL : Component
{
    /// <summary>One of the addresses of <see cref="GameConfig"/>.</summary>
    public required string URL { get; init; }

    public void OpenURLNow() => LinkButtons.Open(URL);
}
