namespace Duzared.Game.Enemies;

/// <summary>Lets the clips set an enemy's pace while the agent only picks the way.</summary>
public sealed class RootMotionMove : Component
{
    public required NavAgent NavMeshAgent { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed { get; init; } = 360f;

    protected override void OnFrame()
    {
        var direction = (NavMeshAgent.SteeringTarget - Transform.Position) with { Y = 0f };
        if (direction != Vector3.Zero)
        {
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Look(direction), RotationSpeed * Time.Delta);
        }
    }

    protected override void OnLateFrame()
    {
        if (Time.Delta > 0f && Animator.RootDelta != Vector3.Zero)
        {
            NavMeshAgent.Velocity = Animator.RootDelta / Time.Delta;
        }
    }
}
