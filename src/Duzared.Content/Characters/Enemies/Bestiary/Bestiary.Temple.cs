/*
 * Holds the enemies of floors 13 to 16, each built on first use and cached. None is built from
 * nothing: they copy a skeleton, zombie, cultist or bruiser, three of them by way of a shared
 * role. Members set here win over both role and source, and those left out follow the source when
 * it changes.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Characters.EnemyMove;
using static Duzared.Content.Characters.EnemyTraits;
using static Duzared.Game.Enemies.EnemyHealth.EnemyType;
using static Duzared.Game.Player.SwordCollision.WeaponType;

namespace Duzared.Content.Characters;

// Floors 13 to 16: the temple's keepers, living and preserved.
public static partial class Bestiary
{
    /// <summary>
    /// Fights with the skeleton's three blows and falls to the same bone debris; reach, pause, arms
    /// and blocking are its own.
    /// </summary>
    public static EnemyKind TempleGuard => field ??= Skeleton with
    {
        Name = "Temple guard",
        Figure = TempleFolk.Guard,
        Health = 231,
        Experience = 11,
        Damage = (36, 51),
        Reach = 2.1f,
        Pause = 0.4f,
        RightHand = EnemyArms.Khopesh,
        LeftHand = EnemyArms.SunShield,
        Traits = Blocks,
    };

    public static EnemyKind Mummy => field ??= Zombie with
    {
        Name = "Mummy",
        Figure = TempleFolk.Mummy,
        Health = 314,
        Experience = 11,
        Damage = (40, 58),
        Speed = 2.5f,
        Reach = 1.8f,
        Remains = Fx.Dust,
    };

    /// <summary>
    /// Leaping goes first, with a wind-up of 0.45, and its range of 4.4 is kept.
    /// </summary>
    public static EnemyKind JaguarWarrior => field ??= Cultist.Leaping(0.45f) with
    {
        Name = "Jaguar warrior",
        Figure = TempleFolk.Jaguar,
        Health = 198,
        Experience = 11,
        Damage = (34, 50),
        Speed = 4.6f,
        Reach = 1.9f,
        Pause = 0.5f,
        RightHand = EnemyArms.ToothedClub,
        Carry = EnemyClips.Prowling,
        Blows = [Blow(Slash, QuickWindUp), Blow(Uppercut, 0.45f)],
        Traits = EnemyTraits.None,
    };

    /// <summary>
    /// The right hand is emptied because Shooting fills only the left.
    /// </summary>
    public static EnemyKind TempleArcher => field ??= Cultist.Shooting(EnemyArms.GildedBow, draw: 0.65f) with
    {
        Name = "Temple archer",
        Figure = TempleFolk.Archer,
        Health = 148,
        Experience = 9,
        Damage = (20, 29),
        Pause = 1f,
        RightHand = [],
        Traits = EnemyTraits.None,
    };

    /// <summary>
    /// Damage is the cultist's, and the staff blow and speed of 2.6 come from the role; the pause
    /// drops from 1.5 to 0.6, so he casts more often.
    /// </summary>
    public static EnemyKind SunPriest => field ??= Cultist.Healing(EnemyArms.SunStaff) with
    {
        Name = "Sun priest",
        Figure = TempleFolk.Priest,
        Health = 170,
        Experience = 12,
        Pause = 0.6f,
        Traits = EnemyTraits.None,
    };

    /// <summary>
    /// Takes no role, so any far move is the bruiser's. The traits are flags, joined with a bar to
    /// have both.
    /// </summary>
    public static EnemyKind Headhunter => field ??= OrcBruiser with
    {
        Name = "Headhunter",
        Figure = TempleFolk.Headhunter,
        Health = 302,
        Experience = 14,
        Damage = (42, 61),
        Speed = 3.3f,
        Reach = 2.8f,
        Pause = 0.7f,
        RightHand = EnemyArms.Glaive,
        Carry = Stances.Pole,
        Blows = [Blow(Sweep, 0.65f), Blow(PoleThrust, 0.55f)],
        Traits = Patrols | Sturdy,
    };
}
