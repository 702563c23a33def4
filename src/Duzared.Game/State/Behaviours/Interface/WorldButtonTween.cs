namespace Duzared.Game.State;

/// <summary>Raises and lowers a prompt that floats in the world. A lowered prompt is switched off and hears no key.</summary>
public sealed class WorldButtonTween : Component
{
    private const float Seconds = 0.4f;
    private const float Drop = 100f;

    private Vector2? _openPlace;

    /// <summary>Authored at its open place, on a child object that also carries a <see cref="FadeGroup"/>.</summary>
    public required Widget ButtonIcon { get; init; }

    public SceneObject? ObjectToTurnOff { get; set; }

    public void OpenTween() => Move(open: true);

    public void CloseTween() => Move(open: false);

    private void Move(bool open)
    {
        var icon = ButtonIcon.Owner;
        var group = icon.Get<FadeGroup>();
        var isFirstMove = _openPlace is null;
        _openPlace ??= ButtonIcon.Offset;
        ObjectToTurnOff?.Active = !open;
        group.BlocksInput = open;
        icon.Active = open || (icon.Active && !isFirstMove);

        var place = _openPlace.Value + new Vector2(0f, open ? 0f : Drop);
        var amount = open ? 1f : 0f;
        Tween.CancelAll(icon);
        ButtonIcon.SlideTo(place, Seconds).Eased(Ease.OutExpo);
        group.FadeTo(amount, Seconds).Eased(Ease.OutQuad);
        Tween.Scale(icon.Transform, amount, Seconds).Eased(Ease.OutBack).Then(() => icon.Active = open);
    }
}
