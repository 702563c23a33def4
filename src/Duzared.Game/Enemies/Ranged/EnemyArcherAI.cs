namespace Duzared.Game.Enemies;

/// <summary>An archer's brain: it stops to shoot only with a clear line to its target.</summary>
public sealed class EnemyArcherAI : EnemyAI
{
    protected override void Hunting()
    {
        if (!HasAnyoneInRange())
        {
            return;
        }

        // A target behind cover stays the target, or the archer would stand rooted until the player showed again.
        var target = PreferVisibleTarget(TargetPlayer!);
        var distance = Chase(target);
        if (distance < AttackDistance)
        {
            if (IsSightBlocked(target, RaycastOffset))
            {
                return;
            }

            BeginAttack(Position);
        }

        if (distance > LoseInterestDistance && IsSightBlocked(target, Vector3.Zero))
        {
            StandDown(Position);
        }
    }
}
