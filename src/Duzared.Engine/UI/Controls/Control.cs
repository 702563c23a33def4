namespace Duzared.Engine.UI;

/// <summary>Makes the widget on its object answer to input, and shades that widget's whole branch to show its state.</summary>
public abstract class Control : Component
{
    private const float HoverBrightness = 1.25f;
    private const float PressedBrightness = 0.8f;
    private const float PressedSink = 1.5f;
    private const float DisabledAlpha = 0.55f;

    /// <summary>Raised when the arrows bring the focus here.</summary>
    public event Action? Focused;

    /// <summary>A control that is not interactable is greyed, and stops pointers without answering them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Greyed as a control that is not interactable is, yet still pressed, so that what it would do can say why it will
    /// not: a price that cannot be paid, say.
    /// </summary>
    public bool LooksRefused { get; set; }

    /// <summary>Whether the arrows can bring the focus here.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Whether the focus ring goes round it while it is lit. A card that frames its own choice has none, or two would show.</summary>
    public bool HasRing { get; set; } = true;

    /// <summary>Makes no sound of its own, for controls whose action is heard anyway.</summary>
    public bool IsSilent { get; set; }

    /// <summary>Replaces the sprite of the picture on this object while the control is hovered or focused.</summary>
    public Sprite? HoverSprite { get; set; }

    /// <summary>Replaces the sprite of the picture on this object while the control is held.</summary>
    public Sprite? PressedSprite { get; set; }

    public Widget Widget => field ??= Owner.Get<Widget>();

    public bool IsHeld { get; private set; }

    public bool IsHovered => Ui.Input.Hovered == this;

    public bool IsFocused => Ui.Input.Focus.Current == this;

    /// <summary>The one control that is lit: the focused one, or with nothing focused the one under the mouse.</summary>
    public bool IsHighlighted => Ui.Input.Highlighted == this;

    /// <summary>Lit, and drawn with the focus ring round it.</summary>
    public bool IsRinged => HasRing && IsHighlighted;

    /// <summary>Whether a pointer or a key could work it now: shown, interactable and not behind a panel. Lays the interface out.</summary>
    public bool IsReachable => Widget.IsOnScreen && Ui.Input.Reaches(this);

    internal Sprite? StateSprite => !Interactable || LooksRefused ? null : LooksPressed ? PressedSprite : IsHighlighted ? HoverSprite : null;

    private protected virtual bool LooksPressed => IsHeld;

    /// <summary>Starts a press: by a pointer at a window pixel, or by a key.</summary>
    internal void Press(Vector2? pixel)
    {
        IsHeld = true;
        OnPress(pixel);
    }

    internal void EndPress(PressEnd end)
    {
        IsHeld = false;
        OnPressEnd(end);
    }

    internal void RaiseFocused() => Focused?.Invoke();

    internal void Play(Sound? sound)
    {
        if (!IsSilent && sound is not null)
        {
            Ui.Speaker.PlayOnce(sound);
        }
    }

    internal virtual void Drag(Vector2 pixel)
    {
    }

    /// <summary>Offers an arrow to the focused control. True when it used it, so that the focus stays.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;

    /// <summary>Runs once the control's widget has its place and before its children get theirs.</summary>
    internal virtual void OnPlaced()
    {
    }

    /// <summary>Draws what the control adds to its widget.</summary>
    internal virtual void Draw(Painter painter)
    {
    }

    internal virtual void Shade(ref WidgetPlace place)
    {
        if (!Interactable || LooksRefused)
        {
            place.Greyed = true;
            place.Alpha *= DisabledAlpha;
        }
        else if (LooksPressed)
        {
            place.Brightness = PressedBrightness;
            place.ToWindow = Matrix3x2.CreateTranslation(0f, PressedSink) * place.ToWindow;
        }
        else if (IsHighlighted)
        {
            place.Brightness = HoverBrightness;
        }
    }

    private protected abstract void OnPress(Vector2? pixel);

    private protected abstract void OnPressEnd(PressEnd end);
}
