namespace Duzared.Game.Progression;

/// <summary>A spark that flies from where a rune was read to the floor's exit, again and again.</summary>
public sealed class ExitBeacon : Component
{
    private const float FlightSeconds = 5f;
    private const float RestartAfter = 4.95f;
    private const float ArcHeight = 5f;

    public required Trail TrailRenderer { get; init; }

    /// <summary>Keeps the trail from one flight to the next.</summary>
    public bool Loop { get; init; }

    public Vector3 StartVector { get; set; }

    public Vector3 EndVector { get; set; }

    public float CurrentAnimationValue { get; private set; }

    protected override void OnFrame()
    {
        if (!Loop && CurrentAnimationValue > RestartAfter)
        {
            CurrentAnimationValue = 0f;
            Transform.Position = StartVector;
            TrailRenderer.Clear();
        }

        TrailRenderer.Emitting = true;
        CurrentAnimationValue = (CurrentAnimationValue + Time.Delta) % FlightSeconds;
        Transform.Position = MathParabola.Parabola(StartVector, EndVector, ArcHeight, CurrentAnimationValue / FlightSeconds);
    }
}
