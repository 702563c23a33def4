namespace Duzared.Engine.UI;

/// <summary>A control that pointers and its keys press and release alike.</summary>
public class Button : Control
{
    private const float FlashSeconds = 0.08f;

    private float _flashEnd = -1f;

    /// <summary>Raised after <see cref="Released"/> when the press ended on the button.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>Raised instead of <see cref="Released"/> when the button is hidden or covered by a panel while held.</summary>
    public event Action? Cancelled;

    /// <summary>The keys that press it; a <see cref="KeyCap"/> under it shows the first.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>What its <see cref="KeyCap"/> shows while a pad is connected. It is only a hint: the toolkit does not bind it.</summary>
    public PadButton? PadHint { get; set; }

    private protected override bool LooksPressed => IsHeld || Time.RealNow < _flashEnd;

    /// <summary>Does what a click does, unless the button is not interactable.</summary>
    public void Click()
    {
        if (Interactable)
        {
            _flashEnd = Time.RealNow + FlashSeconds;
            // A refused press is answered by its own sound, which a click would only muddle.
            if (!LooksRefused)
            {
                Play(UiTheme.Current.ClickSound);
            }

            OnClick();
            Clicked?.Invoke();
        }
    }

    private protected virtual void OnClick()
    {
    }

    private protected override void OnPress(Vector2? pixel) => Pressed?.Invoke();

    private protected override void OnPressEnd(PressEnd end)
    {
        (end == PressEnd.Cancelled ? Cancelled : Released)?.Invoke();
        if (end == PressEnd.OnControl)
        {
            Click();
        }
    }
}
