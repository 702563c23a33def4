namespace Duzared.Game.Dungeon;

/// <summary>A blast's damage by distance: bands from the centre outward, each with an inclusive range.</summary>
public sealed class BlastFalloff(params (float Within, int Least, int Most)[] bands)
{
    public float Reach => bands[^1].Within;

    /// <returns>0 beyond the last band.</returns>
    public int DamageAt(float distance, int extraMost = 0)
    {
        foreach (var (within, least, most) in bands)
        {
            if (distance < within)
            {
                return Rng.Range(least, most + extraMost + 1);
            }
        }

        return 0;
    }

    /// <summary>Hurts enemies and allies; the hero does not answer to this form of damage.</summary>
    public void Hurt(IEnumerable<SceneObject> victims, Vector3 centre)
    {
        foreach (var victim in victims.ToList())
        {
            if (victim.Exists() && victim.Find<Health>() is { } health
                && DamageAt(Vector3.Distance(centre, victim.Transform.Position)) is > 0 and var damage)
            {
                health.TakeDamage(damage);
            }
        }
    }
}
