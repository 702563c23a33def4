using System.Runtime.CompilerServices;

namespace Duzared.Content.Characters;

/// <summary>
/// Everything that makes one kind of two-legged enemy. Keep each in a static and derive variants with <c>with</c>; it converts to its
/// template. Bosses and others with ways of their own set <see cref="Brain"/>, <see cref="Hooks"/> and <see cref="Graph"/>.
/// </summary>
public sealed record EnemyKind(string Name, EnemyHealth.EnemyType Type, Figure Figure, VoiceSet Voice)
{
    private static readonly ConditionalWeakTable<EnemyKind, Template> Templates = [];

    public required int Health { get; init; }

    public required int Experience { get; init; }

    /// <summary>Of a melee blow; the upper bound is never drawn.</summary>
    public required (int Min, int Max) Damage { get; init; }

    public float Speed { get; init; } = 3.6f;

    /// <summary>How far it sees. Half of this must exceed the hero's reach, or it cannot be sneaked up on.</summary>
    public float Sight { get; init; } = 10f;

    /// <summary>From its middle to the middle of someone its blows can just reach.</summary>
    public float Reach { get; init; } = 1.9f;

    public Shape RightHand { get; init; } = [];

    public Shape LeftHand { get; init; } = [];

    public SwordCollision.WeaponType Weapon { get; init; } = SwordCollision.WeaponType.Sharp;

    /// <summary>How it stands and carries its weapon.</summary>
    public Stance Carry { get; init; } = EnemyClips.Brandishing;

    /// <summary>Null picks a walk or a run to suit its speed. Those without legs float.</summary>
    public Gait? Gait { get; init; }

    /// <summary>Null keeps its steps silent.</summary>
    public Sound? Footstep { get; init; } = Sfx.WalkSteps[0];

    /// <summary>What it does within <see cref="Reach"/>; one is drawn each time.</summary>
    public IReadOnlyList<EnemyMove> Blows { get; init; } = [];

    /// <summary>What it does beyond its reach, up to <see cref="Range"/>: a leap, a shot, a spell.</summary>
    public EnemyMove? FarMove { get; init; }

    public float Range { get; init; }

    /// <summary>Seconds for which it stands open after each attack.</summary>
    public float Pause { get; init; } = 0.5f;

    public EnemyTraits Traits { get; init; }

    /// <summary>An effect left where it dies.</summary>
    public Template? Remains { get; init; }

    public Func<EnemyHealth> Vitals { get; init; } = () => new EnemyHealth();

    /// <summary>Makes the brain; speed, sight, reach and voice are filled in afterwards.</summary>
    public Func<EnemyBody, EnemyAI> Brain { get; init; } = _ => new EnemyAI();

    /// <summary>Makes the clip hooks; the hit box and the sounds are filled in afterwards.</summary>
    public Func<EnemyBody, EnemyAnimationEvents> Hooks { get; init; } = _ => new EnemyAnimationEvents();

    public Func<EnemyKind, AnimatorGraph> Graph { get; init; } = EnemyGraph.For;

    /// <summary>Adds whatever else it has, once all the rest is built.</summary>
    public Action<EnemyBody>? Extras { get; init; }

    public Template Template => Templates.GetValue(this, static kind =>
    {
        var graph = new Lazy<AnimatorGraph>(() => kind.Graph(kind));
        return new Template(kind.Name, root => new EnemyBody(root, kind).Assemble(graph.Value), prepare: () => graph.Value.LayOut());
    });

    public static implicit operator Template(EnemyKind kind) => kind.Template;

    public bool Is(EnemyTraits trait) => (Traits & trait) != 0;
}
