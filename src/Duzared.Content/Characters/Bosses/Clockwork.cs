namespace Duzared.Content.Characters;

/// <summary>Turns about its own up axis for as long as the machine that it is part of lives.</summary>
internal sealed class Clockwork : Component
{
    private float _angle;

    public float DegreesPerSecond { get; init; }

    private EnemyHealth? Machine => field ??= Owner.FindInParents<EnemyHealth>();

    protected override void OnFrame()
    {
        if (Machine is { HP: > 0 })
        {
            _angle += DegreesPerSecond * Time.Delta;
            Transform.LocalRotation = Rotations.Yaw(_angle);
        }
    }
}
