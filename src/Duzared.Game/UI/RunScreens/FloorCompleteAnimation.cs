namespace Duzared.Game.UI;

/// <summary>Grows the floor-complete banner from its authored scales to full size.</summary>
public sealed class FloorCompleteAnimation : Component
{
    public required SceneObject Text { get; init; }

    /// <summary>The band of light behind the text.</summary>
    public required SceneObject Beam { get; init; }

    public required Sound FloorCompleteSFX { get; init; }

    public float TextTime { get; init; } = 0.6f;

    public float BeamTime { get; init; } = 0.9f;

    public Ease TextEase { get; init; } = Ease.OutBack;

    public Ease BeamEase { get; init; } = Ease.OutExpo;

    protected override void OnEnable()
    {
        Tween.Scale(Text.Transform, 1f, TextTime).Eased(TextEase).InRealTime();
        Tween.Scale(Beam.Transform, 1f, BeamTime).Eased(BeamEase).InRealTime();
        Cue.Play(FloorCompleteSFX);
    }
}
