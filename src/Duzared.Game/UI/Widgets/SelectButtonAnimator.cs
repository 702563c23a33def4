namespace Duzared.Game.UI;

/// <summary>Slides a button out to the right from under a class or upgrade card.</summary>
public sealed class SelectButtonAnimator : Component
{
    private const int ClosedOrder = 33;
    private const int OpenOrder = 35;
    private const int NotUnlockedCanvas = 2;
    private const float SelectSlide = 160f;
    private const float NotUnlockedSlide = 205f;
    private const float SlideSeconds = 0.6f;

    /// <summary>The select button.</summary>
    public required SceneObject SelectGO { get; init; }

    /// <summary>The panel that carries the select button; it slides from offset 0 to 160.</summary>
    public required Widget MainWindow { get; init; }

    /// <summary>The button offered while the card is locked.</summary>
    public SceneObject? SelectGONotUnlocked { get; init; }

    /// <summary>The panel that carries the locked card's button; it slides from offset 0 to 205.</summary>
    public Widget? MainWindowUnlocked { get; init; }

    /// <summary>The card's canvases, at order 33 when closed and 35 when open. A locked card lifts only the third.</summary>
    public IReadOnlyList<Canvas> Canvas { get; init; } = [];

    public bool IsOpen { get; private set; }

    public void OpenSelect() => Open(SelectGO, MainWindow, SelectSlide, Canvas);

    public void OpenSelectNotUnlocked() =>
        Open(SelectGONotUnlocked, MainWindowUnlocked, NotUnlockedSlide, Canvas.Skip(NotUnlockedCanvas).Take(1));

    public void CloseSelect() => Close(SelectGO, MainWindow);

    public void CloseSelectNotUnlocked() => Close(SelectGONotUnlocked, MainWindowUnlocked);

    protected override void OnEnable()
    {
        CloseSelect();
        CloseSelectNotUnlocked();
    }

    private static void Arrange(SceneObject? button, Widget? window, bool shown, IEnumerable<Canvas> canvases)
    {
        button?.Active = shown;
        if (window is not null)
        {
            Tween.CancelAll(window.Owner);
            window.Offset = Vector2.Zero;
        }

        foreach (var canvas in canvases)
        {
            canvas.SortOrder = shown ? OpenOrder : ClosedOrder;
        }
    }

    private void Open(SceneObject? button, Widget? window, float slide, IEnumerable<Canvas> lifted)
    {
        if (!IsOpen)
        {
            IsOpen = true;
            Arrange(button, window, shown: true, lifted);
            window?.SlideTo(new Vector2(slide, 0f), SlideSeconds).Eased(Ease.OutQuad);
        }
    }

    private void Close(SceneObject? button, Widget? window)
    {
        IsOpen = false;
        Arrange(button, window, shown: false, Canvas);
    }
}
