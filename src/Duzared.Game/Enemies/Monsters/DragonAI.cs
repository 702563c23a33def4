namespace Duzared.Game.Enemies;

/// <summary>Flies a dragon from corridor to corridor; every few waypoints it swoops, then lands near the player to breathe fire.</summary>
/// <remarks>The root stays at flying height throughout: the clips bring the body and its colliders down.</remarks>
public sealed class DragonAI : Component
{
    public const float FlyingHeight = 5.5f;

    private const float Arrival = 1f;
    private const float LandingRange = 15f;
    private const float ShortestFlight = 10f;
    private const int Redraws = 11;
    private const float GroundedSeconds = 5f;

    /// <summary>The phases of the dragon's round.</summary>
    public enum DragonState
    {
        FLYING,
        LANDING,
        ATTACKING,
        TAKING_OFF,
        FLYING_ATTACK,
    }

    public required Animator MyAnimator { get; init; }

    public required Sound DragonHorn { get; init; }

    /// <summary>Kept at the root's position during the swoop.</summary>
    public Transform? Child { get; init; }

    /// <summary>Distance per frame.</summary>
    public float Speed { get; init; } = 0.1f;

    /// <summary>Radians per second. Keep the turning radius near 1, or the dragon circles its waypoint for ever.</summary>
    public float RotationSpeed { get; init; } = 6.5f;

    public float RotationSpeedAttack { get; init; } = 2f;

    /// <summary>The waypoint after which it lands.</summary>
    public int DragonLandCountMax { get; init; } = 5;

    /// <summary>The waypoint at which it swoops.</summary>
    public int DragonStopPoint { get; init; } = 3;

    public DragonState CurrentState { get; private set; }

    public Vector3 TargetVector { get; private set; }

    public int DragonLandCount { get; private set; }

    /// <summary>False while it breathes fire.</summary>
    public bool CanRotate { get; set; } = true;

    private static Vector3 PlayerPosition => EntityHolder.Instance.HeroPosition;

    /// <summary>Enters a state where the dragon is; back in flight, that spot counts as a waypoint reached.</summary>
    public void Resume(DragonState state, AnimId trigger)
    {
        TargetVector = Transform.Position;
        Enter(state, trigger);
    }

    /// <summary>Starts the countdown to taking off.</summary>
    public void StartStopAttack() => After(GroundedSeconds, () => Enter(DragonState.TAKING_OFF, DragonAnim.TakingOff));

    protected override void OnEnable()
    {
        TargetVector = PathCreator.Instance.ReturnRandomCorridorPosition(FlyingHeight);
        Cue.Play(DragonHorn, PoolTags.EnemyVoice);
    }

    protected override void OnFrame()
    {
        var position = Transform.Position;
        switch (CurrentState)
        {
            case DragonState.FLYING:
                Fly();
                if (Vector3.Distance(Transform.Position, TargetVector) < Arrival)
                {
                    ReachWaypoint();
                }

                break;
            case DragonState.FLYING_ATTACK:
                Child?.Position = position;
                Fly();
                break;
            case DragonState.LANDING:
                Turn(PlayerPosition with { Y = TargetVector.Y } - position, RotationSpeedAttack);
                break;
            case DragonState.ATTACKING when CanRotate:
                Turn((PlayerPosition - position).Flat(), RotationSpeedAttack);
                break;
        }
    }

    private void Enter(DragonState state, AnimId trigger)
    {
        CurrentState = state;
        MyAnimator.SetTrigger(trigger);
    }

    private void Fly()
    {
        Turn(TargetVector - Transform.Position, RotationSpeed);
        Transform.Position += Transform.Forward * Time.Scale * Speed;
    }

    private void Turn(Vector3 direction, float radiansPerSecond)
    {
        if (direction != Vector3.Zero)
        {
            var degrees = float.RadiansToDegrees(radiansPerSecond * Time.Delta);
            var turned = Rotations.TurnTowards(Transform.Rotation, Rotations.Look(direction), degrees);
            Transform.Rotation = Rotations.Look(Vector3.Transform(Vector3.UnitZ, turned)); // never banks
        }
    }

    private void ReachWaypoint()
    {
        if (DragonLandCount == DragonLandCountMax)
        {
            DragonLandCount = 0;
            Enter(DragonState.LANDING, DragonAnim.Landing);
            return;
        }

        DragonLandCount++;
        var redraws = 0;
        do
        {
            TargetVector = PathCreator.Instance.ReturnRandomCorridorPosition(FlyingHeight);
        }
        while (!IsGoodWaypoint(TargetVector) && redraws++ < Redraws);

        if (DragonLandCount == DragonStopPoint)
        {
            Enter(DragonState.FLYING_ATTACK, DragonAnim.FlyingAttack);
        }
    }

    private bool IsGoodWaypoint(Vector3 point) => DragonLandCount == DragonLandCountMax
        ? Vector3.Distance(point, PlayerPosition) <= LandingRange
        : Vector3.Distance(point, Transform.Position) >= ShortestFlight;
}
