namespace Duzared.Game.Enemies;

/// <summary>Makes an ally burn out after a while, in a blast that passes through walls and spares only the player.</summary>
public sealed class FlameFamiliar : Component
{
    private const float FadeSeconds = 0.2f;
    private static readonly BlastFalloff Blast = new((3f, 80, 110), (4f, 50, 80), (5f, 25, 50), (6f, 10, 25));

    public required Template DisappearGraphic { get; init; }

    public float AliveTime { get; init; } = 20f;

    public void DODamageExplosion()
    {
        foreach (var victim in Scene.FindAll<Health>().ToArray())
        {
            if (victim is EnemyHealth { IsDead: true } || Blast.Roll(Transform.Position, victim.Transform.Position) is not { } damage)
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
        DisappearGraphic.Create(Transform.Position, Quaternion.Identity);
        DODamageExplosion();
        yield return Wait.Seconds(FadeSeconds);
        EntityHolder.Instance.RemovePlayerAndMerc(Owner);
        Owner.Destroy();
    }
}
