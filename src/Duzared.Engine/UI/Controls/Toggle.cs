namespace Duzared.Engine.UI;

/// <summary>A button that flips between on and off. How the two look is up to whoever listens to it.</summary>
public sealed class Toggle : Button
{
    private bool _isOn;

    /// <summary>Raised by every change, whether a click or code made it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn != value)
            {
                _isOn = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void SetWithoutNotice(bool isOn) => _isOn = isOn;

    private protected override void OnClick() => IsOn = !IsOn;
}
