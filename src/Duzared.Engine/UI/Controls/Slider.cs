namespace Duzared.Engine.UI;

/// <summary>Picks a value along the width of its widget, by dragging or with the left and right arrows.</summary>
public sealed class Slider : Control
{
    private const float StepsByKey = 10f;

    private float _value;

    /// <summary>Raised by every change, whether the player or code made it.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1f;

    /// <summary>A picture that is filled up to the value.</summary>
    public Picture? Bar { get; set; }

    /// <summary>A child that is carried along the slider.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set
        {
            var before = Value;
            _value = value;
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    internal override void Drag(Vector2 pixel) => Value = float.Lerp(Min, Max, Widget.ToLocal(pixel).X / Widget.Place.Size.X);

    internal override bool Nudge(Vector2 direction)
    {
        if (direction.X == 0f)
        {
            return false;
        }

        Value += direction.X * (Max - Min) / StepsByKey;
        Play(UiTheme.Current.HoverSound);
        return true;
    }

    internal override void OnPlaced()
    {
        var share = (Value - Min) / (Max - Min);
        Bar?.Fill = share;
        Handle?.Anchor = Anchor.At(share, 0.5f);
        Handle?.Pivot = Anchor.Center.Middle;
    }

    private protected override void OnPress(Vector2? pixel)
    {
        if (pixel is { } point)
        {
            Drag(point);
        }
    }

    private protected override void OnPressEnd(PressEnd end) => Play(UiTheme.Current.ClickSound);
}
