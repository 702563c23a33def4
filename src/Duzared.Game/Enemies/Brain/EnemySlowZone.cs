namespace Duzared.Game.Enemies;

/// <summary>A trigger area in which enemies walk more slowly.</summary>
public sealed class EnemySlowZone : Component
{
    private readonly Dictionary<EnemyAI, float> _speedsBefore = [];

    public float SlowDivider { get; init; } = 2f;

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Enemy && other.Owner.Find<EnemyAI>() is { } brain && _speedsBefore.TryAdd(brain, brain.MoveSpeed))
        {
            brain.MoveSpeed /= SlowDivider;
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Owner.Find<EnemyAI>() is { } brain && _speedsBefore.Remove(brain, out var speed) && speed != 0f)
        {
            brain.MoveSpeed = speed;
        }
    }
}
