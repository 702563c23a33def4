/*
 * Holds the enemies of floors 17 to 20, each built on first use and then cached. Apart from the
 * butcher they are copies of kinds from other floors, some passed through a role such as Leaping
 * or Shooting first; the members listed here are set last and win, and what is not listed comes
 * from the source. Rush is the butcher's own far move, and relies on the hooks that his kind
 * creates.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Characters.EnemyMove;
using static Duzared.Content.Characters.EnemyTraits;
using static Duzared.Game.Enemies.EnemyHealth.EnemyType;
using static Duzared.Game.Player.SwordCollision.WeaponType;

namespace Duzared.Content.Characters;

// Floors 17 to 20: those who keep the deep forge fed.
public static partial class Bestiary
{
    /// <summary>He chops with both hands, each blade for this damage, or runs the hero down.</summary>
    public static EnemyKind PigButcher => field ??= new("Pig butcher", PIG, ForgeFolk.PigButcher, Voices.Pig)
    {
        Health = 420,
        Experience = 20,
        Damage = (26, 37),
        Speed = 3.2f,
        Reach = 2.2f,
        Range = 5f,
        Pause = 0.8f,
        RightHand = EnemyArms.Cleaver,
        LeftHand = EnemyArms.MeatHook,
        Footstep = Sfx.HeavyStep,
        Blows = [Blow(Smash, 0.7f)],
        FarMove = Rush(),
        Traits = Sturdy,
        Brain = _ => new EnemyPigManAI(),
        Hooks = body => new EnemyPigmanAnimationEvents { ColliderDuel = [body.HitBox, body.AddHitBox("Hook")] },
        Extras = body => body.Root.Get<EnemyAI>().StoppingDistance = 0.9f,
    };

    /// <summary>
    /// Keeps the miner's shouldered carry, voice and patrolling, so a change to DwarfMiner reaches
    /// him too.
    /// </summary>
    public static EnemyKind ForgeSmith => field ??= DwarfMiner with
    {
        Name = "Forge smith",
        Figure = ForgeFolk.Smith,
        Health = 295,
        Experience = 12,
        Damage = (40, 57),
        Speed = 3.4f,
        Reach = 2f,
        RightHand = EnemyArms.ForgeHammer.Scale(1.3f),
        Weapon = Blunt,
        Blows = [Blow(Smash, 0.6f), Blow(Sweep, 0.55f)],
    };

    /// <summary>
    /// His second blow comes from the left hand, the one that holds the tower shield. Traits
    /// replaces the bruiser's set as a whole, so Sturdy has to be named again beside Blocks if he
    /// is to have it.
    /// </summary>
    public static EnemyKind Ironclad => field ??= OrcBruiser with
    {
        Name = "Ironclad",
        Figure = ForgeFolk.Ironclad,
        Health = 390,
        Experience = 15,
        Damage = (40, 55),
        Pause = 0.7f,
        RightHand = EnemyArms.ForgeHammer.Scale(0.85f),
        LeftHand = EnemyArms.TowerShield,
        Weapon = Blunt,
        Carry = EnemyClips.Brandishing,
        Footstep = Sfx.HeavyStep,
        Blows = [Blow(Overhead, 0.65f), Blow(LeftPunch, 0.5f)],
        Traits = Blocks | Sturdy,
    };

    /// <summary>
    /// Leaping supplies the far move and a range of 4.4, which stay as they are here; his axe
    /// reaches 2.4.
    /// </summary>
    public static EnemyKind Berserker => field ??= OrcBruiser.Leaping(0.5f) with
    {
        Name = "Berserker",
        Figure = ForgeFolk.Berserker,
        Health = 280,
        Experience = 14,
        Damage = (44, 62),
        Speed = 4.5f,
        Reach = 2.4f,
        Pause = 0.7f,
        RightHand = EnemyArms.GreatAxe,
        Carry = Stances.GreatWeapon.Right(0.28f, 1.05f, 0.36f, 34, 80, -20).TwoHanded(),
        Blows = [Blow(Sweep), Blow(Smash, 0.55f)],
        Traits = EnemyTraits.None,
    };

    /// <summary>
    /// Shooting puts the bow in the left hand but leaves the right one alone, so the skeleton's
    /// sword has to be taken away here.
    /// </summary>
    public static EnemyKind CinderArcher => field ??= Skeleton.Shooting(EnemyArms.SteelBow, draw: 0.55f) with
    {
        Name = "Cinder archer",
        Figure = ForgeFolk.Archer,
        Health = 190,
        Experience = 11,
        Damage = (22, 33),
        Pause = 0.6f,
        RightHand = [],
    };

    /// <summary>
    /// Its pause of 1.1 overrides the 1.5 that Haunting takes from Casting, while the speed of 2.6
    /// and range of 6.8 remain.
    /// </summary>
    public static EnemyKind CinderWraith => field ??= Wraith.Haunting(EnemyShots.CinderBolt) with
    {
        Name = "Cinder wraith",
        Figure = ForgeFolk.Wraith,
        Health = 210,
        Experience = 14,
        Damage = (29, 42),
        Pause = 1.1f,
    };

    // The hit box stays open for the whole run; the first contact shuts it. Once it is over he hunts for the next one.
    private static EnemyMove Rush() => new(Announced(EnemyClips.Rush, EnemyClips.RushStart)
        .At<EnemyAnimationEvents>(EnemyClips.RushStart, hooks => hooks.CanMoveLunge())
        .At<EnemyAnimationEvents>(EnemyClips.RushEnd, hooks => hooks.StopMove())
        .During<EnemyAnimationEvents>(EnemyClips.RushStart, EnemyClips.RushEnd, (hooks, isOpen) => hooks.Collider!.Enabled = isOpen))
    {
        // The cast holds only for a kind whose Hooks creates EnemyPigmanAnimationEvents; with
        // other hooks this move would throw when it finishes.
        Finish = hooks => ((EnemyPigmanAnimationEvents)hooks).MakeHunt(),
    };
}
