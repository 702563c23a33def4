namespace Duzared.Game.Enemies;

/// <summary>The health of a boss that shrugs off every hit while its animator is in one particular state.</summary>
public abstract class GuardedBossHealth(AnimId guardedState) : EnemyHealth
{
    public bool IsGuarded => !IsDead && Animator is { } animator && animator.IsIn(guardedState);

    public override void TakeDamage(float damage)
    {
        if (IsGuarded)
        {
            Blows.ShowBlock(Transform.Position);
        }
        else
        {
            base.TakeDamage(damage);
        }
    }
}
