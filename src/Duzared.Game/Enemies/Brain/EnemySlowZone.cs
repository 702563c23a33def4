namespace Duzared.Game.Enemies;

/// <summary>A trigger area in which enemies walk more slowly.</summary>
public sealed class EnemySlowZone : Component
{
    private readonly Dictionary<EnemyAI, float> _speedsBefore = [];

    public float SlowDivider { get; init; } = 2f;

    // One zone at a time: a second would take the slowed speed for the enemy's own, and leave it slow for good.
    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsEnemy() && other.Owner.Find<EnemyAI>() is { IsInSlowZone: false } brain)
        {
            _speedsBefore[brain] = brain.MoveSpeed;
            brain.IsInSlowZone = true;
            brain.MoveSpeed /= SlowDivider;
        }
    }

    protected override void OnOverlapStay(Collider other) => OnOverlapBegin(other);

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.Owner.Find<EnemyAI>() is { } brain && _speedsBefore.Remove(brain, out var speed))
        {
            Release(brain, speed);
        }
    }

    protected override void OnDisable()
    {
        foreach (var (brain, speed) in _speedsBefore)
        {
            Release(brain, speed);
        }

        _speedsBefore.Clear();
    }

    private static void Release(EnemyAI brain, float speed)
    {
        brain.IsInSlowZone = false;
        if (speed != 0f)
        {
            brain.MoveSpeed = speed;
        }
    }
}
