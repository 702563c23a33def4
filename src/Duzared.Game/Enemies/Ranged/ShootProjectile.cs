namespace Duzared.Game.Enemies;

/// <summary>Flies straight ahead until it is switched off or its time is up.</summary>
public sealed class ShootProjectile : Component
{
    private const float PooledLifetime = 10f;
    private const float Lifetime = 12f;

    /// <summary>Distance per physics step.</summary>
    public float Speed { get; init; } = 0.25f;

    /// <summary>False for a pooled projectile, which is switched off instead of destroyed.</summary>
    public bool IsDestro { get; init; } = true;

    protected override void OnCreate()
    {
        if (!IsDestro)
        {
            Owner.Active = false;
        }
    }

    protected override void OnEnable()
    {
        if (IsDestro)
        {
            Owner.Destroy(Lifetime);
        }
        else
        {
            StopRoutines(); // the previous flight's clock must not end this one
            After(PooledLifetime, () => Owner.Active = false);
        }
    }

    protected override void OnPhysicsStep() => Transform.Position += Transform.Forward * Speed * Time.Scale;
}
