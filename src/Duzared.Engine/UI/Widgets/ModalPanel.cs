namespace Duzared.Engine.UI;

/// <summary>
/// Beside a widget: while it shows, nothing drawn behind it hears keys or pointers,
/// and the arrows and Enter work the controls from it upwards.
/// </summary>
public sealed class ModalPanel : Component
{
    /// <summary>Takes the focus when the panel comes to the top, so that Enter presses it at once.</summary>
    public Control? FirstFocus { get; set; }

    /// <summary>Takes the first focus instead while that one is hidden, so that the panel never comes up with none.</summary>
    public Control? FallbackFocus { get; set; }

    /// <summary>Where the arrows set out from while nothing has the focus, such as the selected tile of a grid.</summary>
    public Control? FocusOrigin { get; set; }

    /// <summary>The d-pad and the South button act as the arrows and Enter; for panels without pad bindings of their own.</summary>
    public bool PadMovesFocus { get; init; }

    /// <summary>Where the focus was when another panel opened on top; it goes back there.</summary>
    internal Control? CoveredFocus { get; set; }

    internal Control? StartingFocus => FirstFocus is { IsLive: false } && FallbackFocus is not null ? FallbackFocus : FirstFocus;

    protected override void OnEnable() => Ui.Invalidate();

    protected override void OnDisable()
    {
        CoveredFocus = null;
        Ui.Invalidate();
    }
}
