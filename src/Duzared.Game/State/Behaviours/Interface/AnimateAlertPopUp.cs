namespace Duzared.Game.State;

/// <summary>Pops an element up to its full size whenever it is enabled.</summary>
public sealed class AnimateAlertPopUp : Component
{
    public required Transform mainButton1 { get; init; }

    protected override void OnEnable() => Tween.Scale(mainButton1, 1f, 0.25f).Eased(Ease.OutBack);
}
