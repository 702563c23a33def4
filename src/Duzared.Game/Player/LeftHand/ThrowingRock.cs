/*
 * Waits for the timer in BluntMissile, then Land sends nearby enemies with a clear line to the
 * rock towards it.
 */
namespace Duzared.Game.Player;

/// <summary>A rock whose clatter draws every enemy in sight to where it lands.</summary>
public sealed class ThrowingRock : BluntMissile
{
    private const float EarShot = 16f;

    /// <summary>
    /// Inverted mask: effects and loot do not block the line.
    /// </summary>
    private static readonly LayerMask Obstacles = ~LayerMask.Of(Layers.Effects, Layers.Loot);

    protected override void Land()
    {
        foreach (var enemy in Foes.Within(Transform.Position, EarShot))
        {
            if (enemy.Find<EnemyAI>() is { } brain && Foes.FirstInLine(Transform.Position, enemy, Obstacles))
            {
                enemy.Find<NavAgent>()?.SetDestination(Transform.Position);
                // Enemies in other states get the new destination but keep their state.
                if (brain.State == EnemyAI.AlertState.Waiting)
                {
                    brain.State = EnemyAI.AlertState.Confused;
                }
            }
        }

        Owner.Destroy();
    }
}
