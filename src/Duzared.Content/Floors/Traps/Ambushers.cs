using static Duzared.Content.Characters.Bestiary;

namespace Duzared.Content.Floors;

/// <summary>Those who come out of coffins, cage rooms and the arena's gates. They suit the stage and need no rousing.</summary>
public static class Ambushers
{
    /// <summary>Further than across the arena.</summary>
    private const float KeenSight = 30f;

    public static EnemyKind FromCoffin => Restless[FloorStage.Current];

    /// <summary>The coffins' dead of every stage, in stage order, as a saved floor names them.</summary>
    public static IReadOnlyList<Template> Risen => field ??= [.. Restless.Select(kind => (Template)kind)];

    /// <summary>What a saved floor brings back in the place of one of <see cref="FromCoffin"/>.</summary>
    public static SpawnedEnemy SavedFromCoffin => new(EnemySpawner.EnemyTier.Risen, FloorStage.Current);

    /// <summary>The stage's common fighter comes first.</summary>
    public static IReadOnlyList<Template> Gang => Gangs[FloorStage.Current];

    /// <summary>The first of every stage's gang, in stage order, as a saved floor names them.</summary>
    public static IReadOnlyList<Template> Leaders => field ??= [.. Gangs.Select(gang => gang[0])];

    /// <summary>What a saved floor brings back in the place of the first of <see cref="Gang"/>.</summary>
    public static SpawnedEnemy SavedFromGang => new(EnemySpawner.EnemyTier.Gang, FloorStage.Current);

    private static EnemyKind[] Restless => field ??=
    [
        .. Enumerable.Range(0, FloorStage.Count).Select(stage =>
            RisenSkeleton with { Health = 30 + (22 * stage), Damage = (7 + (4 * stage), 12 + (6 * stage)) }),
    ];

    private static Template[][] Gangs => field ??=
    [
        GangOf(Goblin, GoblinGuard, GoblinLeaper, Goblin),
        GangOf(Skeleton, DwarfMiner, GoblinLeaper, GoblinArcher),
        GangOf(Cultist, Zombie, Skeleton, SkeletonArcher),
        GangOf(TempleGuard, JaguarWarrior, Cultist, SkeletonArcher),
        GangOf(ForgeSmith, TempleGuard, JaguarWarrior, TempleArcher),
    ];

    /// <summary>The same kind, arriving in a puff of smoke and already on the hunt.</summary>
    public static EnemyKind Eager(this EnemyKind kind) => kind with
    {
        Sight = KeenSight,
        Traits = kind.Traits & ~EnemyTraits.Patrols,
        Extras = body =>
        {
            kind.Extras?.Invoke(body);
            var brain = body.Root.Get<EnemyAI>();
            body.Root.Child(Fx.Vanish);
            body.Root.Add(new Lookout(() => brain.FindClosestPlayer() is not null, brain.HuntPlayer));
        },
    };

    private static Template[] GangOf(params EnemyKind[] kinds) => [.. kinds.Select(kind => kind.Eager().Template)];
}
