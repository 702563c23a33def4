/*
 * Carries a shell from StartVector to EndVector and sets it off just before the end. OnFrame adds
 * up the elapsed time and works out each position afresh from both vectors, so they have to be set
 * before the first frame. Once the fuse time is reached, Explosion runs at the shell's last
 * position and the shell is destroyed.
 */
namespace Duzared.Game.Enemies;

/// <summary>A mortar shell: four seconds on a high arc, then a blast that hurts both sides and levels walls and doors.</summary>
public sealed class MorterShot : Component
{
    private const float FlightSeconds = 4f;
    /// <summary>
    /// Shorter than FlightSeconds: the fuse is up at 3.95 / 4 = 98.75% of the path.
    /// </summary>
    private const float FuseSeconds = 3.95f;
    private const float ArcHeight = 12f;
    private const float BlastRadius = 5f;
    private const float DoorLift = 60f;
    private static readonly BlastFalloff EnemyBlast = new((3f, 50, 79), (4f, 25, 49), (BlastRadius, 10, 24));
    private static readonly BlastFalloff PlayerBlast = new((3f, 50, 74), (4f, 35, 49), (BlastRadius, 15, 34));

    private float _currentAnimationValue;

    public required Template ExplosionFloorDecal { get; init; }

    /// <summary>Subtracted from the blast's position to place the scorch mark.</summary>
    public Vector3 FloorOffset { get; init; }

    /// <summary>Added to a broken wall's position to place its debris.</summary>
    public Vector3 WallOffSet { get; init; }

    public Vector3 StartVector { get; set; }

    public Vector3 EndVector { get; set; }

    protected override void OnFrame()
    {
        // Tested before the time advances, so the blast comes in the frame after the fuse time is
        // reached, where the shell already stands.
        if (_currentAnimationValue >= FuseSeconds)
        {
            Explosion(Transform.Position);
            Owner.Destroy();
            return;
        }

        _currentAnimationValue += Time.Delta;
        Transform.Position = MathParabola.Parabola(StartVector, EndVector, ArcHeight, _currentAnimationValue / FlightSeconds);
    }

    private static void DestroyDoor(Collider door) => DoorBreaker.KnockOff(door, Vector3.UnitY * DoorLift);

    private static void HurtPlayer(Vector3 centre)
    {
        // The shelter test comes last, so it runs only for a player near enough to be hurt.
        if (EntityHolder.Instance.CurrentPlayer!.Find<PlayerHealth>() is { } player
            && PlayerBlast.DamageAt(Vector3.Distance(centre, player.Transform.Position)) is > 0 and var damage
            && !Demolition.IsSheltered(player.Transform.Position, centre))
        {
            player.TakeDamage(damage, armorAbsorb: true);
        }
    }

    private void Explosion(Vector3 centre)
    {
        Cue.PlayAny(ObjectPooler.Instance.Explosions, PoolTags.Explosion);
        ExplosionFloorDecal.Create(centre - FloorOffset);
        EnemyBlast.Hurt(EntityHolder.Instance.EnemyGODict.Keys, centre);
        // Comes before the walls are broken, so shelter is judged by the walls as they stood
        // before this blast.
        HurtPlayer(centre);
        if (Demolition.BreakAround(Transform, BlastRadius, WallOffSet, DestroyDoor).Count > 0)
        {
            Demolition.PlayCrash();
        }
    }
}
