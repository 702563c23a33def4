namespace Duzared.Game.Enemies;

/// <summary>The final boss's clip hooks.</summary>
public sealed class Boss_Mechanical_AnimationEvents : EnemyAnimationEvents
{
    public required Template FireBall { get; init; }

    /// <summary>The muzzle; the shot flies along its forward axis.</summary>
    public required Transform FirePosition { get; init; }

    public required Sound ShootSFX { get; init; }

    private Boss_Mechanical_EnemyAI Brain => (Boss_Mechanical_EnemyAI)EnemyAI;

    /// <summary>The end of the intro clip; the fight does not start without it.</summary>
    public void SetStatusToShoot() => Brain.CurrentBossStates = Boss_Mechanical_EnemyAI.BossStates.SHOOT;

    /// <summary>The shooting clip (state "Shoot"), at each shot.</summary>
    public void Shoot()
    {
        FireBall.Create(FirePosition.Position, FirePosition.Rotation);
        Spells.Play(ShootSFX);
    }

    /// <summary>The leap clip, at its top: the boss changes tiles at once, so the model should be out of view.</summary>
    public void JumpToBlock() => Run(Brain.WaitToMove());

    /// <summary>The end of the rest clip.</summary>
    public void ResetStats()
    {
        Animator.SetBool(EnemyAnim.OutOfBreath, false);
        SetStatusToShoot();
    }
}
