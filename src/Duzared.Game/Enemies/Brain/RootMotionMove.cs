namespace Duzared.Game.Enemies;

/// <summary>Lets the clips set an enemy's pace while the agent only picks the way.</summary>
public sealed class RootMotionMove : Component
{
    // The clips move this stand-in, so that only the agent ever moves the enemy itself.
    private readonly Transform _travel = new SceneObject("Travel").Transform;

    public required NavAgent NavMeshAgent { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed { get; init; } = 360f;

    protected override void OnCreate()
    {
        Animator.ApplyRootMotion = true;
        Animator.RootMotionTarget = _travel;
    }

    protected override void OnFrame()
    {
        var direction = (NavMeshAgent.SteeringTarget - Transform.Position).Flat();
        if (direction != Vector3.Zero)
        {
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Look(direction), RotationSpeed * Time.Delta);
        }
    }

    protected override void OnLateFrame()
    {
        if (Time.Delta > 0f && _travel.Position != Vector3.Zero)
        {
            NavMeshAgent.Velocity = _travel.Position / Time.Delta;
            _travel.Position = Vector3.Zero;
        }
    }
}
