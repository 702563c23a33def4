namespace Duzared.Game.Player;

/// <summary>Notices when there is no ground below and makes the fall a heavy one.</summary>
public sealed class PlayerFall : PlayerPart
{
    private const float GroundReach = 2f;
    private const float AirborneSpeed = 1f;

    private bool _isFalling;

    public float FallMulti { get; init; } = 2.5f;

    protected override void OnFrame()
    {
        if (!_isFalling)
        {
            return;
        }

        var airborne = MathF.Abs(Rb.Velocity.Y) > AirborneSpeed;
        Animator.SetBool(PlayerAnim.IsFalling, airborne);
        if (airborne)
        {
            Rb.Velocity += Vector3.UnitY * (PhysicsWorld.Gravity.Y * (FallMulti - 1f) * Time.Delta);
            PlayerMovement.Speed = 0f;
        }
    }

    // Looked for at every step, not every quarter of a second: a dash crosses the way down in less.
    protected override void OnPhysicsStep()
    {
        if (PhysicsWorld.Raycast(Transform.Position, -Transform.Up, out _, GroundReach))
        {
            _isFalling = false;
            Animator.SetBool(PlayerAnim.IsFalling, false);
        }
        else if (PlayerStateMachine.CanFall)
        {
            _isFalling = true;
        }
    }
}
