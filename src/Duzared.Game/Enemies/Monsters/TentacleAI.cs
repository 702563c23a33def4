namespace Duzared.Game.Enemies;

/// <summary>A tentacle, or the mouth they belong to: rooted, it turns after the player and strikes at whoever lingers.</summary>
public sealed class TentacleAI : Component
{
    private const float SecondsAboveGround = 9f;
    private const float ReactionSeconds = 1f;
    private const float ForgettingMargin = 1f;

    private Routine? _hideRoutine;

    /// <summary>The mouth stays to the end; a tentacle may sink again.</summary>
    public enum TentacleType
    {
        MOUTH,
        TENTACLE,
    }

    public required TentacleType CurrentType { get; set; }

    public required Animator Animator { get; init; }

    /// <summary>The part that turns to face the player.</summary>
    public required Transform Model { get; init; }

    /// <summary>The broken ground that stays behind when the tentacle sinks.</summary>
    public required SceneObject Base { get; init; }

    public required Sound HideSFX { get; init; }

    /// <summary>The two attack triggers; one of them is set every frame in which it may strike.</summary>
    public required AnimId AttackOne { get; init; }

    public required AnimId AttackTwo { get; init; }

    /// <summary>Keep it under 5, so that a sunk tentacle cannot strike from below.</summary>
    public float AttackDistance { get; init; } = 4f;

    public float RotationSpeed { get; init; } = 1f;

    public bool HasSeenPlayer { get; set; }

    public void StopRoutine() => _hideRoutine?.Stop();

    protected override void OnCreate()
    {
        if (CurrentType == TentacleType.MOUTH)
        {
            Animator.SetTrigger(EnemyAnim.Roar);
        }
        else if (EntityHolder.Instance.TentacleEvent is { } siege && siege.TentacleCount < siege.TentacleCountMax - 1)
        {
            siege.TentacleCount++;
            _hideRoutine = After(SecondsAboveGround, Sink);
        }
    }

    protected override void OnFrame()
    {
        var player = EntityHolder.Instance.HeroPosition;
        Steering.Face(Model, player, RotationSpeed);
        var distance = Vector3.Distance(Transform.Position, player);
        if (distance > AttackDistance + ForgettingMargin)
        {
            HasSeenPlayer = false;
        }
        else if (distance < AttackDistance && HasSeenPlayer)
        {
            Animator.SetTrigger(Rng.OneIn(2) ? AttackOne : AttackTwo);
        }
        else if (distance < AttackDistance)
        {
            ReactToPlayer();
        }
    }

    /// <summary>
    /// Runs in every frame in which the player is within reach and not yet seen, each time with a second of its own: a
    /// player who stepped in and back out is seen at once if he returns before the last of those seconds has run out.
    /// </summary>
    private void ReactToPlayer()
    {
        if (CurrentType == TentacleType.MOUTH)
        {
            Animator.SetTrigger(EnemyAnim.Roar);
        }

        Run(SeePlayerSoon());
    }

    private IEnumerator<Wait> SeePlayerSoon()
    {
        yield return Wait.Seconds(ReactionSeconds);
        HasSeenPlayer = true;
    }

    private void Sink()
    {
        Base.Transform.SetParent(null);
        Animator.SetTrigger(EnemyAnim.Escape);
        Cue.Play(HideSFX, PoolTags.EnemyVoice);
    }
}
