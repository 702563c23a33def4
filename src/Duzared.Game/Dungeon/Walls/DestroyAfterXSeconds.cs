/*
 * Starts its countdown on creation: dust at once, then after DestroyTime seconds EntityHolder
 * destroys the wall at BreakLocation, and the owner goes at the end of that frame. BreakLocation
 * is read again after the wait, so it must last that long.
 */
namespace Duzared.Game.Dungeon;

/// <summary>A wall section that trickles dust and then falls by itself.</summary>
public sealed class DestroyAfterXSeconds : Component
{
    public float DestroyTime { get; init; }

    public required Template DustParticle { get; init; }

    public required Transform BreakLocation { get; init; }

    protected override void OnCreate() => Run(Crumble());

    private IEnumerator<Wait> Crumble()
    {
        DustParticle.Create(BreakLocation.Position, BreakLocation.Rotation);
        yield return Wait.Seconds(DestroyTime);
        EntityHolder.Instance.DestroyWall(BreakLocation.Position, BreakLocation.Rotation);
        yield return Wait.EndOfFrame;
        Owner.Destroy();
    }
}
