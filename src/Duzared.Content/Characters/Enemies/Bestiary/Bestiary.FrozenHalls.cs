/*
 * Holds the enemies of floors 5 to 8, each built on first use and cached. DwarfMiner and Skeleton
 * are complete kinds that others copy, here and on deeper floors, so a change to one of their
 * members reaches every copy that does not set its own. The raider and the archer first pass
 * through a shared role, and their own members are then laid over it.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Characters.EnemyMove;
using static Duzared.Content.Characters.EnemyTraits;
using static Duzared.Game.Enemies.EnemyHealth.EnemyType;
using static Duzared.Game.Player.SwordCollision.WeaponType;

namespace Duzared.Content.Characters;

// Floors 5 to 8: dwarfs who dug too long, and what the cold has kept.
public static partial class Bestiary
{
    public static EnemyKind DwarfMiner => field ??= new("Dwarf miner", DWARF, FrostFolk.Miner, Voices.Dwarf)
    {
        Health = 125,
        Experience = 2,
        Damage = (28, 42),
        Speed = 3f,
        Reach = 1.8f,
        RightHand = EnemyArms.Pickaxe.Scale(1.3f),
        Carry = Stances.Shouldered,
        Blows = [Blow(Overhead, 0.55f), Blow(Slash)],
        Traits = Patrols,
    };

    /// <summary>
    /// Keeps the miner's damage, speed of 3 and reach of 1.8. Blocks replaces Patrols rather than
    /// joining it.
    /// </summary>
    public static EnemyKind DwarfHuscarl => field ??= DwarfMiner with
    {
        Name = "Dwarf huscarl",
        Figure = FrostFolk.Huscarl,
        Health = 153,
        Experience = 2,
        RightHand = EnemyArms.OrcAxe.Scale(1.15f),
        LeftHand = EnemyArms.RimedShield.Scale(1.3f),
        Carry = EnemyClips.Brandishing,
        Blows = [Blow(Slash), Blow(LeftPunch, 0.45f), Blow(Overhead, 0.6f)],
        Traits = Blocks,
    };

    /// <summary>
    /// Names no speed, reach or pause, so it runs on the defaults of EnemyKind.
    /// </summary>
    public static EnemyKind Skeleton => field ??= new("Skeleton", SKELETON, FrostFolk.Skeleton, Voices.Skeleton)
    {
        Health = 101,
        Experience = 2,
        Damage = (24, 37),
        RightHand = EnemyArms.RustySword,
        Blows = [Blow(Slash), Blow(Thrust), Blow(Backslash)],
        Remains = Fx.BoneDebris,
    };

    /// <summary>
    /// Shooting swaps the three sword blows for a kick with a reach of 1.7; the bone debris stays.
    /// The empty right hand drops the sword, which the role does not do.
    /// </summary>
    public static EnemyKind SkeletonArcher => field ??= Skeleton.Shooting(EnemyArms.BoneBow, draw: 0.8f) with
    {
        Name = "Skeleton archer",
        Figure = FrostFolk.Archer,
        Health = 73,
        Experience = 2,
        Damage = (14, 24),
        Pause = 1.6f,
        RightHand = [],
    };

    /// <summary>
    /// Leaps after a wind-up of 0.55, from at most 4.4 away; experience, reach and pause are the
    /// bruiser's.
    /// </summary>
    public static EnemyKind FrostRaider => field ??= OrcBruiser.Leaping(0.55f) with
    {
        Name = "Frost raider",
        Figure = FrostFolk.Raider,
        Health = 147,
        Damage = (33, 50),
        Speed = 3.8f,
        RightHand = EnemyArms.IceSword,
        Carry = EnemyClips.Brandishing,
        Blows = [Blow(Slash, 0.55f), Blow(Uppercut, 0.55f)],
        Traits = EnemyTraits.None,
    };

    public static EnemyKind Ghost => field ??= new("Ghost", GHOST, FrostFolk.Ghost, Voices.Ghost)
    {
        Health = 84,
        Experience = 2,
        Damage = (28, 45),
        Speed = 4.4f,
        Reach = 2f,
        RightHand = EnemyArms.GhostSabre,
        Footstep = null,
        Blows = [Blow(Slash, 0.45f), Blow(Spin, 0.55f)],
        Remains = Fx.FrostBurst,
    };

    /// <summary>
    /// Vitals and Extras belong together: Extras looks for the EnemyHealthMiniTroll that Vitals
    /// creates, so a copy that changes one must change the other. Punch is written out in full
    /// because both a clip and a weapon type of that name are imported.
    /// </summary>
    public static EnemyKind SnowTroll => field ??= new EnemyKind("Snow troll", TROLL, FrostFolk.SnowTroll, Voices.Troll)
    {
        Health = 195,
        Experience = 3,
        Damage = (33, 51),
        Speed = 3.3f,
        Reach = 2f,
        Pause = 0.7f,
        Weapon = SwordCollision.WeaponType.Punch,
        Carry = Stances.Relaxed,
        Blows = [Blow(HumanoidClips.Punch, 0.5f), Blow(LeftPunch, 0.5f), Blow(Smash, 0.7f)],
        Traits = Sturdy,
        Vitals = () => new EnemyHealthMiniTroll(),
        Extras = body => body.Root.Get<EnemyHealthMiniTroll>().Hands = [body.HitBox],
    };
}
