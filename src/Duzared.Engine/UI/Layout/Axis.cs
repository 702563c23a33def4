namespace Duzared.Engine.UI;

/// <summary>The direction of a row or a column.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
