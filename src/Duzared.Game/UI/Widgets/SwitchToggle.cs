namespace Duzared.Game.UI;

/// <summary>Gives the toggle on its object the look of a sliding on/off switch.</summary>
public sealed class SwitchToggle : Component
{
    private const float HandleSeconds = 0.4f;
    private const float BackgroundSeconds = 0.6f;
    private const float LabelSeconds = 0.2f;
    private const float LabelShift = 0.25f;

    public required Picture BackgroundImage { get; init; }

    /// <summary>Centred on the background.</summary>
    public required Picture HandleImage { get; init; }

    /// <summary>The word on the switch, centred on the background. It moves a little away from the handle.</summary>
    public required TextLocaliserUI OnOffLocal { get; set; }

    /// <summary>The word on the switch, for the screens that put another in its place.</summary>
    public TextLocaliserUI OnOffLocal1
    {
        get => OnOffLocal;
        set => OnOffLocal = value;
    }

    /// <summary>The handle's offset when off; when on it stands as far to the other side.</summary>
    public required Vector2 HandlePosition { get; init; }

    public required SwitchColors ActiveColors { get; init; }

    public required SwitchColors DefaultColors { get; init; }

    /// <summary>Reads "60" and "30" instead of on and off.</summary>
    public bool IsFPS { get; init; }

    public Toggle Toggle => field ??= Get<Toggle>();

    /// <summary>Sets the state without telling the toggle's listeners. A switch that is on show slides there.</summary>
    public void Set(bool on)
    {
        if (Owner.IsActiveInScene)
        {
            Toggle.SetWithoutNotice(on);
            OnSwitch(on);
        }
        else
        {
            Snap(on);
        }
    }

    /// <summary>Sets the state and its look at once, without telling the toggle's listeners.</summary>
    public void Snap(bool on)
    {
        Toggle.SetWithoutNotice(on);
        var (colors, handle) = BeginChange(on);
        var label = OnOffLocal.TextField;
        (HandleImage.Offset, label.Offset) = (handle, -handle * LabelShift);
        (BackgroundImage.Tint, HandleImage.Tint, label.Color) = colors;
    }

    public void OnSwitch(bool on)
    {
        var (colors, handle) = BeginChange(on);
        HandleImage.SlideTo(handle, HandleSeconds).Eased(Ease.InOutBack).InRealTime();
        BackgroundImage.TintTo(colors.Background, BackgroundSeconds).InRealTime();
        HandleImage.TintTo(colors.Handle, HandleSeconds).InRealTime();
        OnOffLocal.TextField.SlideTo(-handle * LabelShift, LabelSeconds).Eased(Ease.InOutBack).InRealTime();
        OnOffLocal.TextField.ColorTo(colors.Text, HandleSeconds).InRealTime();
    }

    // An earlier listener may have refused the change, so the toggle is asked again.
    protected override void OnCreate() => Toggle.Changed += _ => OnSwitch(Toggle.IsOn);

    private (SwitchColors Colors, Vector2 Handle) BeginChange(bool on)
    {
        Tween.CancelAll(BackgroundImage.Owner);
        Tween.CancelAll(HandleImage.Owner);
        Tween.CancelAll(OnOffLocal.Owner);
        if (IsFPS)
        {
            OnOffLocal.Key = "";
            OnOffLocal.TextField.Text = on ? "60" : "30";
        }
        else
        {
            OnOffLocal.Show(on ? "on" : "off");
        }

        return on ? (ActiveColors, -HandlePosition) : (DefaultColors, HandlePosition);
    }
}
