/*
 * Each enabling grows three parts from nothing, holds them and shrinks them, and the last shrink
 * to end switches the object off.
 */
namespace Duzared.Game.UI;

/// <summary>Pops the rank banner up and, when it has shrunk again, switches its own object off for the next rank.</summary>
public sealed class RankUpTween : Component
{
    private const float HoldSeconds = 3f;

    public required Transform MainWindow { get; init; }

    public required Transform BackSparkle1 { get; init; }

    public required Transform BackSparkle2 { get; init; }

    public required SceneObject RankTextGO { get; init; }

    public required Sound RankedUpSFX { get; init; }

    protected override void OnEnable()
    {
        RankTextGO.Active = true;
        Cue.Play(RankedUpSFX, PoolTags.UI);
        Pop(MainWindow, growSeconds: 0.6f, shrinkSeconds: 0.4f);
        Pop(BackSparkle1, growSeconds: 0.3f, shrinkSeconds: 0.4f);
        // Ends last, at 3 + 0.6 seconds against 3 + 0.4 for the others, so neither is cut short.
        Pop(BackSparkle2, growSeconds: 0.3f, shrinkSeconds: 0.6f).Then(() => Owner.Active = false);
    }

    private static Tween Pop(Transform part, float growSeconds, float shrinkSeconds)
    {
        // Tweens left from an earlier pop would fight over the scale.
        Tween.CancelAll(part.Owner);
        part.LocalScale = Vector3.Zero;
        Tween.Scale(part, 1f, growSeconds).Eased(Ease.OutQuad);
        // The delay runs alongside the growth, so growSeconds must stay below HoldSeconds.
        return Tween.Scale(part, 0f, shrinkSeconds).Eased(Ease.OutQuad).Delayed(HoldSeconds);
    }
}
