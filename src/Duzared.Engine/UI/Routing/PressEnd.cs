namespace Duzared.Engine.UI;

/// <summary>How a press on a control came to its end.</summary>
internal enum PressEnd
{
    OnControl,
    OffControl,

    /// <summary>The control was hidden, covered by a panel or dragged away while it was held.</summary>
    Cancelled,
}
