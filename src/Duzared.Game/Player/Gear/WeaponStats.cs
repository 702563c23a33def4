namespace Duzared.Game.Player;

/// <summary>How a weapon fights; a weapon's catalogue row carries it.</summary>
/// <param name="Min">The lowest damage.</param>
/// <param name="Max">The upper bound of the damage, itself never drawn.</param>
/// <param name="Crit">The chance of a critical hit, in percent.</param>
/// <param name="Speed">How fast its swings play.</param>
/// <param name="Reach">From the hero's middle to the far edge of the hit box.</param>
/// <param name="Sound">What its hits sound like.</param>
/// <param name="Trail">The colour of its swing.</param>
public sealed record WeaponStats(
    int Min, int Max, int Crit, float Speed, float Reach, SwordCollision.WeaponType Sound, int Trail = 0xDCE8FF)
{
    /// <summary>The bare hands, for a hero who holds no weapon.</summary>
    public static WeaponStats Fist { get; } = new(7, 12, 0, 1.6f, 1.5f, SwordCollision.WeaponType.Punch)
    {
        Class = WeaponClass.Fists,
        HitBox = () => new EpicFistCollision(),
    };

    public int WallDamage { get; init; } = 1;

    /// <summary>Which way it is swung.</summary>
    public WeaponClass Class { get; init; }

    /// <summary>Makes the hit box, where the weapon does more than hurt.</summary>
    public Func<PlayerSwordCollision> HitBox { get; init; } = () => new PlayerSwordCollision();

    /// <summary>Carried on the shoulder as the hero walks, as the two-handed ones are.</summary>
    public bool Shouldered { get; init; }

    /// <summary>What a staff's heavy blow calls up.</summary>
    public Func<PlayerAnimationEvents, Template>? Burst { get; init; }

    public (int Min, int Max) Damage => (Min, Max);
}
