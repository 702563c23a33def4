namespace Duzared.Game.Enemies;

/// <summary>The animator parameters and state names through which enemies, bosses and allies talk to their clips.</summary>
public static class EnemyAnim
{
    // Booleans.
    public static readonly AnimId Idle = "Idle";
    public static readonly AnimId Attacking = "Attacking";
    public static readonly AnimId CanAttack = "CanAttack";
    public static readonly AnimId Alerted = "Alerted";
    public static readonly AnimId Confused = "Confused";
    public static readonly AnimId Blocking = "Blocking";
    public static readonly AnimId EnemyBlocked = "EnemyBlocked";
    public static readonly AnimId OutOfBreath = "OutOfBreath";
    public static readonly AnimId Necro = "Necro";
    public static readonly AnimId Dead = "Dead";

    // Triggers.
    public static readonly AnimId TakeDamage = "TakeDamage";
    public static readonly AnimId Block = "Block";
    public static readonly AnimId AttackToWalk = "AttackToWalk";
    public static readonly AnimId PlayerSpotted = "PlayerSpotted";
    public static readonly AnimId OutOfBreathTrigger = "OutOfBreathTrigger";
    public static readonly AnimId SpecialAttack = "SpecialAttack";
    public static readonly AnimId Jump = "Jump";
    public static readonly AnimId Roar = "Roar";
    public static readonly AnimId Escape = "Escape";
    public static readonly AnimId Die = "Die";
    public static readonly AnimId Fire = "fire";

    /// <summary>A trigger for bosses; also the name of a state in which an ordinary enemy is rooted to the spot.</summary>
    public static readonly AnimId Attack = "Attack";

    /// <summary>The other state in which an ordinary enemy is rooted to the spot.</summary>
    public static readonly AnimId Stab = "Stab";

    // The states in which the final boss, the frost king and the temple boss cannot be hurt.
    public static readonly AnimId Shoot = "Shoot";
    public static readonly AnimId HammerSwing = "HammerSwing";
    public static readonly AnimId BossFrostMagic = "BossFrostMagic";
}
