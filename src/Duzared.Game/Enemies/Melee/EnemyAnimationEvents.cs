namespace Duzared.Game.Enemies;

/// <summary>The hooks through which an enemy's clips time its blows and move its brain from state to state.</summary>
public class EnemyAnimationEvents : FighterAnimationEvents
{
    private const float DashForce = 600f;

    /// <summary>Whether the enemy answers the player's wind-up by raising its guard.</summary>
    public bool CanBlock { get; set; }

    public float NormalSpeed { get; set; } = 3f;

    public float LungeSpeed { get; set; } = 8f;

    public Body? RB { get; set; }

    public EnemyAI EnemyAI => field ??= FindInParents<EnemyAI>()!;

    protected override float MoveSpeed => EnemyAI.MoveSpeed;

    private EnemyBlock? EnemyBlock => field ??= FindInParents<EnemyBlock>();

    /// <summary>The end of the alert clip; without it the enemy never starts its hunt.</summary>
    public virtual void StopAlert() => EndReaction(EnemyAnim.Alerted, EnemyAI.AlertState.Hunting);

    /// <summary>The end of the confusion clip; without it the enemy never goes to look.</summary>
    public void StopConfuse() => EndReaction(EnemyAnim.Confused, EnemyAI.AlertState.Searching);

    /// <summary>The block clip, once the shield is up.</summary>
    public void SetBlockTrue() => EnemyBlock?.IsBlocking = true;

    /// <summary>The block clip, as the shield comes down.</summary>
    public void SetBlockFalse() => EnemyBlock?.IsBlocking = false;

    /// <summary>Any clip from which the guard may be raised.</summary>
    public void CanBlockTrue() => CanBlock = true;

    /// <summary>Attack, block and stagger clips, first frame; the next reset allows blocking again.</summary>
    public void CanBlockFalse() => CanBlock = false;

    /// <summary>Attack clips that step forward. The brain cancels it in states named "Attack" or "Stab".</summary>
    public void CanMove() => NavMeshAgent.Speed = NormalSpeed;

    /// <summary>Leap and charge clips, at take-off; follow with <c>StopMove</c>. Not in states named "Attack" or "Stab".</summary>
    public void CanMoveLunge() => NavMeshAgent.Speed = LungeSpeed;

    /// <summary>Leap clips of an enemy with a dynamic body, at take-off; <see cref="TurnOnNavMesh"/> must follow.</summary>
    public void JumpDash()
    {
        NavMeshAgent.Enabled = false;
        RB?.AddForce(Transform.Forward * DashForce);
    }

    /// <summary>The landing after <see cref="JumpDash"/>, and any clip that can cut the leap short.</summary>
    public void TurnOnNavMesh() => NavMeshAgent.Enabled = true;

    public void ResetVelocity() => RB?.Velocity = Vector3.Zero;

    /// <summary>Keeps a corpse from being pushed about.</summary>
    public void DieRigidbodyKill()
    {
        ResetVelocity();
        RB?.IsKinematic = true;
    }

    public override void SetRotateFalse()
    {
        base.SetRotateFalse();
        ResetVelocity();
    }

    public override void StartedAttack()
    {
        base.StartedAttack();
        SetBlockFalse();
    }

    public override void IsAttacking()
    {
        base.IsAttacking();
        Animator.SetBool(EnemyAnim.Blocking, false);
        SetBlockFalse();
    }

    public override void ResetEnemyAnimationStates()
    {
        base.ResetEnemyAnimationStates();
        SetBlockFalse();
        ResetVelocity();
        CanBlock = true;
    }

    public override void PlayFallSFX()
    {
        base.PlayFallSFX();
        ResetVelocity();
    }

    protected override void RestBrain(bool patrol) => EnemyAI.State = patrol ? EnemyAI.AlertState.Patrol : EnemyAI.AlertState.Waiting;

    protected void EndReaction(AnimId reaction, EnemyAI.AlertState next)
    {
        EnemyAI.State = next;
        Animator.SetBool(EnemyAnim.Idle, false);
        Animator.SetBool(reaction, false);
    }
}
