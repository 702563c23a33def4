using System.Reflection;

namespace Duzared.Tests;

/// <summary>Finds the names on which rules, graphs and figures do not agree. In play, each of them would just do nothing.</summary>
internal sealed class AnimationCheck
{
    private static readonly string[] Legs = [Bones.Thigh, Bones.Shin, Bones.Foot];

    /// <summary>The rules set these, but the graphs go by a parameter that is set along with them, or by their own clips.</summary>
    private static readonly AnimId[] OnlyReported = [EnemyAnim.CanAttack, EnemyAnim.Blocking, EnemyAnim.Die, PlayerAnim.Stamina];

    private readonly HashSet<AnimId> _knownToEnemies = [];

    public IEnumerable<string> FaultsOf(Component part)
    {
        IEnumerable<string> missing = part switch
        {
            Animator animator => MissingRound(animator),
            PlayerMovement hero => UnknownToHero(hero.Animator),
            DragonAI dragon => Unknown(NamesIn(typeof(DragonAnim)), dragon.MyAnimator),
            TentacleAI arm => Unknown([arm.AttackOne, arm.AttackTwo, EnemyAnim.Roar], arm.Animator),
            OpenDoor door => Unknown(NamesIn(typeof(OpenDoor)), door.Animator),
            SpikeTrap plate => Unknown([SpikeTrap.SpikeUp], plate.Animator),
            PressureTrap plate => Unknown([PressureTrap.TriggerTrap], plate.Animator),
            PressureCageTrap plate => Unknown([PressureTrap.TriggerTrap, plate.AnimationChoice], plate.Animator),
            TraderHealth trader => Unknown(NamesIn(typeof(TraderHealth)), trader.Animator),
            ForceField field => Unknown([ForceField.Shrink], field.Animator),
            MercenaryAI ally => Unknown([EnemyAnim.Idle, EnemyAnim.Attacking, EnemyAnim.TakeDamage, EnemyAnim.Dead], ally.Animator),
            EnemyHealth enemy when enemy is not DummyHealth => Unknown([EnemyAnim.Dead], enemy.Animator),
            GatedTrigger step => Unknown([OnboardingManager.Up], step.GateAnimatorUp),
            OnBoardingReachedSwordRoom step => Unknown([OnboardingManager.Up], step.GateAnimator),
            OnboardingManager lessons => Unknown([OnboardingManager.Up], lessons.SecondGate),
            _ => [],
        };
        return missing.Select(what => $"{part.Transform.Root.Owner.Name}, {part.Owner.Name}: no {what}");
    }

    /// <summary>No one enemy answers to all of the shared names, so this is asked once every template has been seen.</summary>
    public IEnumerable<string> NamesThatNoEnemyKnows() =>
        NamesIn(typeof(EnemyAnim)).Except(_knownToEnemies).Except(OnlyReported).Select(name => $"No enemy's graph knows {name}");

    private static IEnumerable<AnimId> NamesIn(Type rules, bool states = false) => rules
        .GetFields(BindingFlags.Static | BindingFlags.Public)
        .Where(field => field.Name.Contains("State") == states)
        .Select(field => field.GetValue(null))
        .OfType<AnimId>();

    private static IEnumerable<AnimId> StatesOf(AnimatorGraph graph) =>
        graph.Layers.SelectMany(layer => layer.States).Select(state => state.Name);

    private static IEnumerable<string> Unknown(IEnumerable<AnimId> parameters, Animator? animator) =>
        animator is null ? [] : parameters.Except(animator.Graph.Parameters).Except(OnlyReported).Select(name => $"parameter {name}");

    private static IEnumerable<string> UnknownToHero(Animator hero) => Unknown(NamesIn(typeof(PlayerAnim)), hero)
        .Concat(NamesIn(typeof(PlayerAnim), states: true).Except(StatesOf(hero.Graph)).Select(name => $"state {name}"));

    private IEnumerable<string> MissingRound(Animator animator)
    {
        if (animator.FindInParents<EnemyHealth>() is not null)
        {
            _knownToEnemies.UnionWith(animator.Graph.Parameters.Concat(StatesOf(animator.Graph)));
        }

        // Those who float share their clips with those who walk.
        var floats = animator.Owner.FindDescendant(Bones.Hips) is not null && animator.Owner.FindDescendant(Bones.Thigh + "L") is null;
        return animator.FindMissingLinks().Where(link => !(floats && Legs.Any(link.Contains)));
    }
}
