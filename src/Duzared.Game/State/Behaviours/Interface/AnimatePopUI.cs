namespace Duzared.Game.State;

/// <summary>Lets the floor's title swell a few times.</summary>
public sealed class AnimatePopUI : Component
{
    public required Widget Floor { get; init; }

    protected override void OnEnable() => Tween.To(Floor.Owner, () => Floor.Size, size => Floor.Size = size, Floor.Size * 1.1f, 0.5f)
        .Delayed(3f)
        .Eased(Ease.InOutCirc)
        .PingPong(8);
}
