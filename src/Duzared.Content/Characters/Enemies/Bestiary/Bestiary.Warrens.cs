/*
 * Builds the enemy kinds that TierOne draws from, nearly all of them copies of Goblin. Leaping,
 * Shooting and Healing change the copy first, and the with clause then overrides what they set. An
 * edit to Goblin therefore reaches each copy that does not set that value itself.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Characters.EnemyMove;
using static Duzared.Content.Characters.EnemyTraits;
using static Duzared.Game.Enemies.EnemyHealth.EnemyType;
using static Duzared.Game.Player.SwordCollision.WeaponType;

namespace Duzared.Content.Characters;

// Floors 1 to 4: goblins, and the orc they look up to.
public static partial class Bestiary
{
    /// <summary>
    /// Pause is in seconds, and EnemyGraph divides it by the length of the standing clip: with a
    /// clip of 3 s, 0.6 would end Recovery at a share of 0.2.
    /// </summary>
    public static EnemyKind Goblin => field ??= new("Goblin", ORC, Peoples.Goblin, Voices.Goblin)
    {
        Health = 52,
        Experience = 1,
        Damage = (11, 20),
        Speed = 3.8f,
        Reach = 1.6f,
        Pause = 0.6f,
        RightHand = EnemyArms.Shiv,
        Blows = [Blow(Slash), Blow(Thrust)],
    };

    /// <summary>
    /// The lid is only for show: Blocks is what adds the guarding state. Weapon has to follow
    /// RightHand by hand, as it picks the swing sounds and the hit box's weapon type.
    /// </summary>
    public static EnemyKind GoblinGuard => field ??= Goblin with
    {
        Name = "Goblin guard",
        Figure = WarrenFolk.Guard,
        Health = 68,
        Experience = 2,
        Damage = (15, 23),
        Speed = 3.1f,
        RightHand = EnemyArms.Cudgel,
        LeftHand = EnemyArms.PotLid,
        Weapon = Blunt,
        Blows = [Blow(Overhead, 0.6f), Blow(Slash, 0.55f)],
        Traits = Blocks,
    };

    public static EnemyKind GoblinScout => field ??= Goblin with
    {
        Name = "Goblin scout",
        Figure = WarrenFolk.Scout,
        Experience = 2,
        Damage = (12, 20),
        Speed = 3f,
        Reach = 2.1f,
        RightHand = EnemyArms.BoneSpear,
        Carry = Stances.Pole,
        Blows = [Blow(PoleThrust, 0.55f)],
        Traits = Patrols,
    };

    public static EnemyKind GoblinLeaper => field ??= Goblin.Leaping(0.55f) with
    {
        Name = "Goblin leaper",
        Figure = WarrenFolk.Leaper,
        Health = 43,
        Experience = 2,
        Speed = 4.3f,
        Pause = 0.8f,
        LeftHand = EnemyArms.Shiv,
        Carry = EnemyClips.Prowling,
    };

    /// <summary>
    /// The empty right hand removes the shiv that comes with Goblin; the trail then falls back to a
    /// length of 0.2.
    /// </summary>
    public static EnemyKind GoblinArcher => field ??= Goblin.Shooting(EnemyArms.ShortBow, draw: 0.95f) with
    {
        Name = "Goblin archer",
        Figure = WarrenFolk.Archer,
        Health = 35,
        Experience = 2,
        Damage = (7, 12),
        Pause = 2f,
        RightHand = [],
    };

    /// <summary>
    /// The pause of 2 s is an upper limit, since the AttackToWalk trigger ends Recovery early.
    /// </summary>
    public static EnemyKind GoblinShaman => field ??= Goblin.Healing(EnemyArms.TotemStaff) with
    {
        Name = "Goblin shaman",
        Figure = WarrenFolk.Shaman,
        Health = 45,
        Experience = 2,
        Damage = (8, 15),
        Pause = 2f,
    };

    /// <summary>
    /// Being Sturdy, it cannot be hit out of its slow wind-ups, though a blocked blow still
    /// staggers it.
    /// </summary>
    public static EnemyKind OrcBruiser => field ??= new("Orc bruiser", ORC, Peoples.Orc, Voices.Orc)
    {
        Health = 107,
        Experience = 3,
        Damage = (23, 34),
        Speed = 2.9f,
        Reach = 2.2f,
        Pause = 0.9f,
        RightHand = EnemyArms.OrcAxe,
        Carry = Stances.Shouldered,
        Blows = [Blow(Overhead, 0.75f), Blow(Slash, 0.7f)],
        Traits = Sturdy,
    };
}
