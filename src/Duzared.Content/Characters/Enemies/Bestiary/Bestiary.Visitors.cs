/*
 * Defines enemy kinds that stand in none of the tier lists, and the list of those a shaman raises.
 * Most are copies of a kind from another floor, so whatever the with clause leaves out follows the
 * base when that is changed. Extras run last in EnemyBody.Assemble, when brain and health are
 * already on the root to be looked up.
 */
using static Duzared.Content.Animations.HumanoidClips;
using static Duzared.Content.Characters.EnemyMove;
using static Duzared.Content.Characters.EnemyTraits;
using static Duzared.Game.Enemies.EnemyHealth.EnemyType;
using static Duzared.Game.Player.SwordCollision.WeaponType;

namespace Duzared.Content.Characters;

// Those whom events and spells bring, on any floor.
public static partial class Bestiary
{
    /// <summary>One of the useless horde: many, eager, and armed with a ladle.</summary>
    public static EnemyKind Runt => field ??= Goblin with
    {
        Name = "Runt",
        Figure = WarrenFolk.Runt,
        Health = 8,
        Experience = 1,
        Damage = (1, 4),
        Speed = 3.4f,
        Sight = 14f,
        Reach = 1.3f,
        RightHand = EnemyArms.Ladle,
        Weapon = SwordCollision.WeaponType.Punch,
        Blows = [Blow(Overhead, 0.6f)],
        Traits = Patrols,
        Extras = body => body.Root.Get<EnemyAI>().WanderRadius = 25f,
    };

    /// <summary>
    /// Traits are not set, so the Cultist's Patrols carries over, along with its dagger and its
    /// reach of 1.7.
    /// </summary>
    public static EnemyKind Thief => field ??= Cultist with
    {
        Name = "Thief",
        Type = THIEF,
        Figure = Strangers.Thief,
        Health = 110,
        Experience = 10,
        Damage = (10, 17),
        Speed = 5f,
        Pause = 0.3f,
        Carry = EnemyClips.Prowling,
        Blows = [Blow(Thrust, QuickWindUp), Blow(Backslash, QuickWindUp), Blow(Kick, QuickWindUp)],
        Vitals = () => new ThiefHealth(),
        Extras = body =>
        {
            body.Root.Get<EnemyAI>().WanderRadius = 20f;
            // The lookup finds a ThiefHealth only because Vitals above makes one; change the two
            // together.
            body.Root.Get<ThiefHealth>().QuestonMark = MapMarkers.Add(body.Root, Strangers.ThiefPin);
        },
    };

    public static EnemyKind Golem => field ??= new("Stone golem", GOLEM, Strangers.Golem, Voices.Golem)
    {
        Health = 420,
        Experience = 25,
        Damage = (28, 42),
        Speed = 1.9f,
        Reach = 2.7f,
        Pause = 1.1f,
        Weapon = Blunt,
        Carry = Stances.Relaxed,
        Gait = Gait.Stomp,
        Footstep = Sfx.HeavyStep,
        Blows = [Blow(Smash.At<EnemyAnimationEvents>(Moments.Strike, CrackTheFloor), 0.95f), Blow(HumanoidClips.Punch, 0.8f)],
        Traits = Patrols | Sturdy,
        Remains = Fx.StoneDebris,
        Vitals = () => new StoneGolemHealth(),
        Brain = _ => new StoneGolemAI(),
        Extras = body =>
        {
            // A child of its own lets this trigger have another layer than the root, which stays
            // on Enemy. Its sphere is 0.15 wider than the body's capsule, so it is touched first
            // from the side.
            var bulk = body.Root.Child("Bulk");
            bulk.Layer = Layers.IgnoreRays;
            bulk.Add(new SphereCollider { Radius = body.Radius + 0.15f, IsTrigger = true });
            bulk.Add(new StoneGolem());
        },
    };

    /// <summary>
    /// Rises replaces the base's traits instead of joining them. It gives the graph a Rise state,
    /// which ends by sending the brain after the hero.
    /// </summary>
    public static EnemyKind RisenSkeleton => field ??=
        Skeleton with { Name = "Risen skeleton", Health = 50, Experience = 1, Traits = Rises };

    /// <summary>
    /// Losing the Zombie's Sturdy means that hits can make it flinch on guard, and a stagger lasts
    /// 1.4 s instead of 1.1.
    /// </summary>
    public static EnemyKind RisenZombie => field ??= Zombie with { Name = "Risen zombie", Health = 70, Experience = 1, Traits = Rises };

    /// <summary>What a shaman raises, in the order by which a saved floor names them.</summary>
    public static IReadOnlyList<Template> Raised => field ??= [RisenZombie, RisenSkeleton];

    /// <summary>
    /// The model's origin is at floor height, so the slam needs no lowering. At 1.8 ahead it lies
    /// inside the hit box, which is 2.7 - 0.2 = 2.5 long.
    /// </summary>
    private static void CrackTheFloor(Component model) => Fx.GroundSlam.Create(model.Transform.Position + model.Transform.Forward * 1.8f);
}
