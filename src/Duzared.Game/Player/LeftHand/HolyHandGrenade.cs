/*
 * Lands through the timer in BluntMissile, which plays the hit sound and creates the explosion
 * before it calls Land. Land picks the unholy enemies within reach that have both health and a
 * brain, and Consume stops each one and schedules its damage. The grenade itself stays until those
 * delayed blows are due.
 */
namespace Duzared.Game.Player;

/// <summary>A grenade that roots the unholy to the spot and then consumes them.</summary>
public sealed class HolyHandGrenade : BluntMissile
{
    private const float Reach = 5f;
    /// <summary>
    /// Keep the linger above the consume time: this component schedules the damage for 2 s, and its
    /// owner goes at 2.6 s.
    /// </summary>
    private const float ConsumeSeconds = 2f, LingerSeconds = 2.6f;
    private const float ConsumeDamage = 999f;

    public required Template HolyBlaast { get; init; }

    public required Template HolyConsume { get; init; }

    protected override void Land()
    {
        foreach (var enemy in Foes.Within(Transform.Position, Reach))
        {
            if (enemy.Find<EnemyHealth>() is { } health && IsUnholy(health.CurrentEnemyType) && enemy.Find<EnemyAI>() is { } brain)
            {
                Consume(health, brain);
            }
        }

        HolyBlaast.Create(Transform.Position);
        Owner.Destroy(LingerSeconds);
    }

    private static bool IsUnholy(EnemyHealth.EnemyType kind) =>
        kind is EnemyHealth.EnemyType.GHOST or EnemyHealth.EnemyType.WRAITH or EnemyHealth.EnemyType.SKELETON or EnemyHealth.EnemyType.PIG;

    private void Consume(EnemyHealth health, EnemyAI brain)
    {
        var pillar = HolyConsume.Create(health.Transform.Position with { Y = -1f }, PlayerAnimationEvents.Skyward);
        // Parented so that the pillar goes along with the enemy if something still moves it.
        pillar.Transform.SetParent(health.Transform);
        brain.MoveSpeed = 0f;
        Cue.Play(ObjectPooler.Instance.HealSFX);
        After(ConsumeSeconds, () =>
        {
            // The enemy may have died during the two seconds, so its life is checked again.
            if (Foes.IsAlive(health))
            {
                health.TakeDamage(ConsumeDamage);
            }
        });
    }
}
