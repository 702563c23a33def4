/*
 * Burns an ally out: each enabling starts a routine that waits AliveTime seconds, shows the vanish
 * graphic and sets off the blast. The object then stays for a short fade before it leaves
 * EntityHolder and is destroyed.
 */
namespace Duzared.Game.Enemies;

/// <summary>Makes an ally burn out after a while, in a blast that passes through walls and spares only the player.</summary>
public sealed class FlameFamiliar : Component
{
    private const float FadeSeconds = 0.2f;
    private static readonly BlastFalloff Blast = new((3f, 80, 109), (4f, 50, 79), (5f, 25, 49), (6f, 10, 24));

    public required Template DisappearGraphic { get; init; }

    public float AliveTime { get; init; } = 20f;

    public void DODamageExplosion()
    {
        foreach (var victim in Scene.FindAll<Health>())
        {
            var damage = Blast.DamageAt(Vector3.Distance(Transform.Position, victim.Transform.Position));
            // An enemy that was already dead is passed over, so one found dead after TakeDamage
            // below must have died of this blast and is counted once.
            if (damage == 0 || victim is EnemyHealth { IsDead: true })
            {
                continue;
            }

            victim.TakeDamage(damage);
            if (victim is EnemyHealth { IsDead: true })
            {
                AchievementManager.Instance.WeaponAchievements.Get25killsExplodingFlameFamiliar();
            }
        }
    }

    protected override void OnEnable() => Run(BurnOut());

    private IEnumerator<Wait> BurnOut()
    {
        yield return Wait.Seconds(AliveTime);
        DisappearGraphic.Create(Transform.Position);
        DODamageExplosion();
        yield return Wait.Seconds(FadeSeconds);
        // Taken off the roster before it is destroyed, so EntityHolder is not left listing a
        // destroyed ally.
        EntityHolder.Instance.RemovePlayerAndMerc(Owner);
        Owner.Destroy();
    }
}
