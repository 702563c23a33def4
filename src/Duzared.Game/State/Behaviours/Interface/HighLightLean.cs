namespace Duzared.Game.State;

/// <summary>Lets a picture glow blue and fade again without end.</summary>
public sealed class HighLightLean : Component
{
    private static readonly Color Highlight = Color.Bytes(133, 145, 223);

    public required Picture RT { get; init; }

    protected override void OnStart() =>
        Tween.To(Owner, () => RT.Tint, tint => RT.Tint = tint, Highlight, 0.6f).Delayed(1.3f).Eased(Ease.OutQuad).PingPong();
}
