namespace Duzared.Game.State;

/// <summary>Bobs and swells without end, to catch the eye.</summary>
public sealed class ItemTween : Component
{
    /// <summary>The size it swells to, against its own.</summary>
    public const float Swell = 1.25f;

    private const float Seconds = 2.2f;

    protected override void OnStart()
    {
        Tween.MoveLocalY(Transform, 1f, Seconds).Eased(Ease.InOutQuad).PingPong();
        Tween.Scale(Transform, Swell, Seconds).Eased(Ease.InOutQuad).PingPong();
    }
}
