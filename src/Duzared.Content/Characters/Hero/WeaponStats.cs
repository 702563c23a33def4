using static Duzared.Game.Player.SwordCollision.WeaponType;
using static Duzared.Game.Player.WeaponModel;

namespace Duzared.Content.Characters;

/// <summary>How a weapon fights.</summary>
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
    private static readonly Dictionary<WeaponModel, WeaponStats> Table = new()
    {
        [Fist] = new(7, 12, 0, 1.6f, 1.5f, Punch),
        [BrokenSword] = new(11, 17, 5, 1.45f, 1.7f, Sharp),
        [OldTrusty] = new(14, 21, 5, 1.3f, 2.0f, Sharp),
        [Shiv] = new(12, 18, 20, 1.7f, 1.7f, Sharp),
        [KnottedClub] = new(15, 24, 3, 1.2f, 1.9f, Blunt),
        [IronSkillet] = new(17, 27, 10, 1.3f, 1.8f, Blunt),
        [ThighBone] = new(18, 27, 5, 1.2f, 1.9f, Blunt),
        [Dagger] = new(16, 23, 25, 1.7f, 1.8f, Sharp),
        [Longsword] = new(19, 27, 8, 1.3f, 2.1f, Sharp),
        [WizardsStaff] = new(16, 25, 8, 1.3f, 2.4f, Blunt, 0xC9A0FF),
        [Cutlass] = new(20, 29, 12, 1.45f, 2.0f, Sharp),
        [Rapier] = new(20, 28, 25, 1.55f, 2.4f, Sharp),
        [BoarSpear] = new(22, 32, 10, 1.3f, 2.8f, Sharp),
        [FlangedMace] = new(25, 37, 5, 1.2f, 2.0f, Blunt) { WallDamage = 2 },
        [GoblinsRegret] = new(28, 40, 15, 1.4f, 2.1f, Sharp, 0x8FE0FF),
        [Leech] = new(22, 32, 0, 1.3f, 2.1f, Sharp, 0xFF4050),
        [ButchersFriend] = new(26, 37, 0, 1.35f, 1.9f, Sharp, 0xFFB0A0),
        [KnuckleOfKings] = new(30, 44, 0, 1.6f, 1.7f, Punch, 0xFFD070),
        [Greatsword] = new(33, 48, 8, 1.1f, 2.6f, Sharp),
        [ThanesHammer] = new(34, 50, 8, 1.1f, 2.2f, Blunt, 0xFFE2A0) { WallDamage = 2 },
        [Doormaker] = new(30, 46, 5, 1.0f, 2.4f, Blunt) { WallDamage = 5 },
        [Halberd] = new(34, 49, 10, 1.15f, 2.8f, Sharp),
        [Cinderbrand] = new(36, 52, 10, 1.15f, 2.5f, Sharp, 0xFF8A30) { Sparks = FxPalette.Fire },
        [FallingPetal] = new(35, 49, 25, 1.4f, 2.5f, Sharp, 0xFFE6F0) { Sparks = FxPalette.Blossom },
        [RedHarvest] = new(34, 50, 0, 1.15f, 2.7f, Sharp, 0xFF3040),
        [DawnShard] = new(42, 60, 15, 1.5f, 2.2f, Sharp, 0x9FFFF0) { Sparks = FxPalette.Spirit },
        [Kingsfall] = new(48, 70, 15, 1.15f, 2.7f, Sharp, 0xFFD860) { Sparks = FxPalette.Holy },
        [StaffOfRime] = new(14, 22, 5, 1.1f, 1.9f, Blunt, 0x6FE3FF) { Sparks = FxPalette.Frost },
        [StaffOfRubble] = new(16, 24, 5, 1.0f, 1.9f, Blunt, 0xD8B888),
        [StaffOfBlight] = new(12, 20, 5, 1.1f, 1.9f, Blunt, 0x9CF05A) { Sparks = FxPalette.Venom },
        [StaffOfThorns] = new(14, 22, 5, 1.1f, 1.9f, Blunt, 0x58D070) { Sparks = FxPalette.Life },
        [WeaponModel.HuntingBow] = new(28, 42, 0, 1.3f, 1.5f, SwordCollision.WeaponType.Bow),

        // These two hurt on touch, the saw in every physics step.
        [ClockworkSaw] = new(4, 8, 0, 1.3f, 1.6f, Chainsaw, 0xFFC070) { Sparks = FxPalette.Fire },
        [WeaponModel.BatteringShield] = new(26, 40, 0, 1.3f, 1.3f, Blunt) { WallDamage = 3 },
    };

    public int WallDamage { get; init; } = 1;

    /// <summary>What an enchanted weapon sheds as it swings.</summary>
    public FxPalette? Sparks { get; init; }

    public (int Min, int Max) Damage => (Min, Max);

    public static WeaponStats Of(WeaponModel weapon) => Table[weapon];
}
