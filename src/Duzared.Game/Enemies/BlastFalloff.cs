namespace Duzared.Game.Enemies;

/// <summary>An explosion's damage by distance: rings from the centre outwards, each with its range of damage.</summary>
public sealed class BlastFalloff(params (float Within, int Min, int MaxExclusive)[] rings)
{
    /// <summary>The damage at a point, or null outside the outermost ring.</summary>
    public int? Roll(Vector3 centre, Vector3 point)
    {
        var distance = Vector3.Distance(centre, point);
        foreach (var (within, min, max) in rings)
        {
            if (distance < within)
            {
                return Rng.Range(min, max);
            }
        }

        return null;
    }
}
