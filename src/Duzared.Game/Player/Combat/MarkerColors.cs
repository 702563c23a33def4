namespace Duzared.Game.Player;

/// <summary>The colours of the words that combat puts on screen.</summary>
public static class MarkerColors
{
    public static readonly Color Clash = new(1f, 0.27058825f, 0f, 1f);
    public static readonly Color Critical = new(0.827451f, 0.6431373f, 0.27450982f, 1f);
    public static readonly Color Broken = new(0.7490196f, 0.16470589f, 0.12941177f, 1f);
}
