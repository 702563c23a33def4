namespace Duzared.Game.UI;

/// <summary>Pulses a highlight round the tutorial button.</summary>
public sealed class TutorialButtonHighlight : Component
{
    private const float FadeSeconds = 1f;
    private const float FadeDelay = 2f;

    /// <summary>The highlight, which grows and fades; not the button itself, which would fade with it.</summary>
    public required FadeGroup MainWindow { get; init; }

    public Ease EaseTypeGrow { get; init; } = Ease.InOutBack;

    public Vector3 GrowFull { get; init; } = Vector3.One;

    public Vector3 ShrunkenSize { get; init; } = new(0.6f);

    public float GrowTime { get; init; } = 0.6f;

    /// <summary>Seconds before the first pulse.</summary>
    public float ScaleTime { get; init; } = 2f;

    protected override void OnStart()
    {
        MainWindow.Transform.LocalScale = ShrunkenSize;
        Tween.Scale(MainWindow.Transform, GrowFull, GrowTime).Eased(EaseTypeGrow).Delayed(ScaleTime).PingPong().InRealTime();
        MainWindow.FadeTo(0f, FadeSeconds).Delayed(FadeDelay).PingPong().InRealTime();
    }
}
