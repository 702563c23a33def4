namespace Duzared.Game.Enemies;

/// <summary>The clip hooks of a tentacle or the mouth. It sits beside the animator, below the <see cref="TentacleAI"/>.</summary>
public sealed class TentacleAnimationEvents : Component
{
    private const float HitWindowSeconds = 0.1f;
    private const float SinkingDepth = 5f;

    private Routine? _waitRoutine;

    /// <summary>The striking trigger, authored off, with a hit component of its own.</summary>
    public required Collider Collider { get; init; }

    /// <summary>Where projectiles leave, and the way they fly.</summary>
    public required Transform ReleaseArrowPosition { get; init; }

    public required Template TentacleProjectile { get; init; }

    public required Sound RoarSFX { get; init; }

    public IReadOnlyList<Sound> ReleaseSFX { get; init; } = [];

    public IReadOnlyList<Sound> WhipSFX { get; init; } = [];

    private TentacleAI TentacleAI => field ??= FindInParents<TentacleAI>()!;

    /// <summary>The end of each attack clip: the next strike needs a new reaction, which gives the player a second.</summary>
    public void MakeWait()
    {
        TentacleAI.HasSeenPlayer = false;
        TentacleAI.Animator.ResetTrigger(TentacleAI.AttackOne);
        TentacleAI.Animator.ResetTrigger(TentacleAI.AttackTwo);
    }

    /// <summary>Strike clips, as the blow lands.</summary>
    public void EnabledSword()
    {
        Collider.Enabled = true;
        _waitRoutine?.Stop();
        _waitRoutine = After(HitWindowSeconds, () => Collider.Enabled = false);
    }

    /// <summary>The spitting clip, at the release.</summary>
    public void AttackReleaseProjectile()
    {
        TentacleProjectile.Create(ReleaseArrowPosition.Position, ReleaseArrowPosition.Rotation);
        Cue.PlayAny(ReleaseSFX);
    }

    /// <summary>The end of the escape clip: the tentacle leaves the fight.</summary>
    public void TurnOff()
    {
        EntityHolder.Instance.RemoveEnemy(TentacleAI.Owner);
        TentacleAI.Transform.Position -= Vector3.UnitY * SinkingDepth;
        if (EntityHolder.Instance.PermenantPlayer!.Get<PlayerLock>() is { IsOn: true } held && held.Target == TentacleAI.Transform)
        {
            held.NoClosestTarget();
        }
    }

    /// <summary>The roar clip.</summary>
    public void PlayRoarSFX() => Cue.Play(RoarSFX, PoolTags.EnemyVoice);

    /// <summary>Strike clips, as the swing starts.</summary>
    public void PlayWhipSFX() => Cue.PlayAny(WhipSFX, PoolTags.EnemyVoice);
}
