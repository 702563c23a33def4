namespace Duzared.Game.Enemies;

/// <summary>The clip hooks that enemies and allies have in common. It sits on the model, beside the animator.</summary>
public abstract class FighterAnimationEvents : Component
{
    private Routine? _waitRoutine;

    /// <summary>The weapon's trigger, authored off.</summary>
    public Collider? Collider { get; set; }

    public IReadOnlyList<Sound> EnemyAttackSounds { get; set; } = [];

    public IReadOnlyList<Sound> EnemyWalkSounds { get; set; } = [];

    /// <summary>Whether the brain may turn the figure towards its target.</summary>
    public bool CanRotate { get; set; } = true;

    public bool IsSilent { get; set; }

    /// <summary>Whether a reset sends the brain back on patrol instead of leaving it waiting.</summary>
    public bool IsPatrol { get; set; }

    public Animator Animator => field ??= Get<Animator>();

    public NavAgent NavMeshAgent => field ??= FindInParents<NavAgent>()!;

    protected abstract float MoveSpeed { get; }

    protected virtual float HitWindowSeconds => 0.1f;

    /// <summary>A slightly different tempo for each keeps a crowd from moving in step.</summary>
    protected virtual bool VariesPlaybackSpeed => true;

    /// <summary>Attack clips, as the blow reaches its target: opens the hit box for a moment.</summary>
    public virtual void EnabledSword() => OpenHitBox(Collider);

    /// <summary>Attack clips, once the blow is over; and any clip that can cut an attack short.</summary>
    public void SetRotateTrue() => CanRotate = true;

    /// <summary>Attack clips, at the end of the wind-up: commits the blow to its direction, so that it can be dodged.</summary>
    public virtual void SetRotateFalse() => CanRotate = false;

    /// <summary>Attack clips, optionally: roots the figure and has the brain pick its target afresh.</summary>
    public virtual void StartedAttack()
    {
        RestBrain(patrol: false);
        StopMove();
    }

    /// <summary>Attack clips, first frame: clears "CanAttack" until the next reset or stride.</summary>
    public virtual void IsAttacking() => Animator.SetBool(EnemyAnim.CanAttack, false);

    /// <summary>The end of every attack, block, hurt and stagger clip; without it the figure freezes. It stops the agent.</summary>
    public virtual void ResetEnemyAnimationStates()
    {
        EndAction(IsPatrol);
        Animator.SetBool(EnemyAnim.CanAttack, true);
    }

    /// <summary>Every walk and run loop, first frame: nothing else gives the agent its speed back after a blow.</summary>
    public void StartedWalking()
    {
        NavMeshAgent.Speed = MoveSpeed;
        Animator.SetBool(EnemyAnim.CanAttack, true);
        PlayWalkSound();
    }

    /// <summary>Any clip in which the feet stay put.</summary>
    public void StopMove() => NavMeshAgent.Speed = 0f;

    /// <summary>Walk loops, at each further footfall.</summary>
    public virtual void PlayWalkSound()
    {
        if (!IsSilent)
        {
            Cue.PlayAny(EnemyWalkSounds, PoolTags.EnemyFootSteps, Transform.Position);
        }
    }

    /// <summary>Run loops, at each further footfall.</summary>
    public void PlayRunSound() => PlayWalkSound();

    /// <summary>Attack clips, as the swing starts.</summary>
    public void PlayWeaponSFX() => Cue.PlayAny(EnemyAttackSounds);

    /// <summary>Death clips, as the body meets the floor.</summary>
    public virtual void PlayFallSFX() => ObjectPooler.Instance.PlayFallSFX();

    protected override void OnCreate()
    {
        if (VariesPlaybackSpeed)
        {
            Animator.Speed = Rng.Range(0.95f, 1.05f);
        }
    }

    /// <summary>Puts the brain in its waiting or its patrolling state.</summary>
    protected abstract void RestBrain(bool patrol);

    protected void EndAction(bool patrol)
    {
        RestBrain(patrol);
        StopMove();
        Animator.SetBool(EnemyAnim.Attacking, false);
        Animator.SetBool(EnemyAnim.EnemyBlocked, false);
        Animator.ResetTrigger(EnemyAnim.TakeDamage);
    }

    protected void OpenHitBox(Collider? hitBox)
    {
        hitBox?.Enabled = true;
        _waitRoutine?.Stop();
        _waitRoutine = Run(WaitToDisable());
    }

    protected virtual void CloseHitBoxes() => Collider?.Enabled = false;

    private IEnumerator<Wait> WaitToDisable()
    {
        yield return Wait.Seconds(HitWindowSeconds);
        CloseHitBoxes();
    }
}
