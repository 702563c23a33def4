namespace Duzared.Game.Player;

/// <summary>Flies at a steady speed and turns toward its target, so that it overshoots and comes round again.</summary>
public sealed class HomingFlight : Component
{
    public Transform? Target { get; set; }

    public float Speed { get; init; } = 7f;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed { get; init; } = 320f;

    /// <summary>When set, the flight ends this close to the target instead of passing through it.</summary>
    public float ArrivalDistance { get; init; }

    protected override void OnPhysicsStep()
    {
        if (Target == null || !Target.Owner.Exists())
        {
            return;
        }

        var toTarget = Target.Position - Transform.Position;
        if (toTarget.Length() <= ArrivalDistance)
        {
            return;
        }

        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Look(toTarget), TurnSpeed * Time.Step);
        Transform.Position += Transform.Forward * Speed * Time.Step;
    }
}
