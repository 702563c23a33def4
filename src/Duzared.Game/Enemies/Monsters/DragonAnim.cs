namespace Duzared.Game.Enemies;

/// <summary>The dragon's own animator parameters; it also uses "TakeDamage" and "Dead" of <see cref="EnemyAnim"/>.</summary>
public static class DragonAnim
{
    // Triggers.
    public static readonly AnimId Flying = "Flying";
    public static readonly AnimId FlyingAttack = "FlyingAttack";
    public static readonly AnimId Landing = "Landing";
    public static readonly AnimId Attacking = "Attacking";
    public static readonly AnimId TakingOff = "TakingOff";

    /// <summary>A real: 1 for a dragon killed in the air.</summary>
    public static readonly AnimId Death = "Death";
}
