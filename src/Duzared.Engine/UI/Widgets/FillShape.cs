namespace Duzared.Engine.UI;

/// <summary>Where a partly filled picture starts to show.</summary>
public enum FillShape
{
    FromLeft,
    FromRight,
    FromTop,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
