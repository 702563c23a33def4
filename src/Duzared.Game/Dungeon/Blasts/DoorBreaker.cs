namespace Duzared.Game.Dungeon;

/// <summary>Knocks doors out of their frames.</summary>
public static class DoorBreaker
{
    private const float SidewaysForce = 125f, UpwardForce = 60f;
    private const float ToppleSpin = 3f;

    /// <summary>The push of a blow or blast that is turned by <paramref name="rotation"/>.</summary>
    public static Vector3 Push(Quaternion rotation) => new(rotation.X * SidewaysForce, UpwardForce, rotation.Z * SidewaysForce);

    /// <returns>False when the door was off its hinges already.</returns>
    public static bool KnockOff(Collider door, Vector3 push)
    {
        var body = door.Owner.Find<Body>();
        if (body is { IsKinematic: false })
        {
            return false;
        }

        if (body != null)
        {
            body.UseGravity = true;
            body.IsKinematic = false;
            body.AddForce(push);
            ToppleAwayFromHero(body);
        }

        door.Owner.FindInParents<Animator>()?.Enabled = false;
        door.Owner.Find<DoorLeaf>()?.ShedLocks();
        door.Owner.Find<NavObstacle>()?.Enabled = false;
        Cue.PlayAny(ObjectPooler.Instance.WoodHitSFX);
        door.Transform.SetParent(null);
        door.Owner.Layer = Layers.Debris;
        return true;
    }

    // The push alone would leave the door standing on its edge, looking shut.
    private static void ToppleAwayFromHero(Body door)
    {
        var hero = EntityHolder.Instance.PermenantPlayer?.Transform.Position ?? Vector3.Zero;
        var away = door.Transform.PointToLocal(hero).Z < 0 ? ToppleSpin : -ToppleSpin;
        door.AngularVelocity = door.Transform.Right * away;
        door.Velocity = door.Transform.Forward * away;
    }
}
