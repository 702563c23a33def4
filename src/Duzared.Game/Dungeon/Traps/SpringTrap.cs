namespace Duzared.Game.Dungeon;

/// <summary>Flings whoever steps on it.</summary>
public sealed class SpringTrap : Component
{
    public ForceMode ForceMode { get; init; } = ForceMode.VelocityChange;

    public float Thrust { get; init; } = 8f;

    /// <summary>Throws its victim along the way they are facing, with only a little lift.</summary>
    public bool IsKnockBack { get; init; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.IsOnPlayersSide())
        {
            other.Body?.AddForce(IsKnockBack ? Transform.Up + (other.Transform.Forward * Thrust) : Transform.Up * Thrust, ForceMode);
        }
    }
}
