namespace Duzared.Game.Dungeon;

/// <summary>
/// The mouth of the way down. A hero whose feet are over it with nothing below them is taken in: whatever carried him
/// on, a walk, a dash or a charge, gives way to a pull towards the middle, so that he neither sails across the hole nor
/// stands on its brink with his feet over the shaft. A body slain over it goes down too, once nothing holds it up.
/// </summary>
public sealed class HoleMouth : Component
{
    /// <summary>The lowest ground that would still hold him, as his own fall reckons it.</summary>
    private const float GroundReach = 2f;

    /// <summary>Units per second.</summary>
    private const float Pull = 2f;

    /// <summary>How far inside the brink the ground is looked for, clear of the rim's own edge.</summary>
    private const float PastTheBrink = 0.05f;

    /// <summary>Half the side of the square opening.</summary>
    public required float HalfWidth { get; init; }

    /// <summary>
    /// How far from the hero's middle his drawn feet reach as he stands. The rim holds his body up by its edge, so
    /// without this he stood with his shoes over the open shaft, which on the rims nearest the camera showed him hanging
    /// in the air in front of it.
    /// </summary>
    public required float FeetReach { get; init; }

    /// <summary>A body may have its object at its feet or at its middle, so it looks for ground from this much higher.</summary>
    private const float BodyEyeHeight = 1f;

    /// <summary>
    /// Slain enemies keep no collider and no body of their own, so nothing would ever let one that died on the shut
    /// hatch, or was knocked over the open hole, drop when the hatch slides from under it: it would lie on air.
    /// </summary>
    public static void TakeIfOver(SceneObject body)
    {
        foreach (var mouth in Scene.FindAll<HoleMouth>())
        {
            if (mouth.Covers(body.Transform.Position))
            {
                body.Add(new FallingBody { Mouth = mouth });
                return;
            }
        }
    }

    /// <summary>Whether nothing solid is under a body lying at that place.</summary>
    internal static bool IsOverNothing(Vector3 place) =>
        !PhysicsWorld.Raycast(place + (Vector3.UnitY * BodyEyeHeight), -Vector3.UnitY, out _, BodyEyeHeight + GroundReach);

    protected override void OnOverlapStay(Collider other)
    {
        if (!other.IsThePlayer() || FootOverTheHole(other.Transform.Position) is not { } foot
            || PhysicsWorld.Raycast(foot, -Vector3.UnitY, out _, GroundReach))
        {
            return;
        }

        var movement = other.Owner.Get<PlayerMovement>();
        var inwards = (Transform.Position - other.Transform.Position).Flat();
        (movement.Speed, movement.Momentum) = (0f, 0f);
        movement.Pull = inwards.Length() > Pull * Time.Step ? inwards.Normalized() * Pull : inwards / Time.Step;
        if (other.Body is { } body)
        {
            body.Velocity = new Vector3(0f, body.Velocity.Y, 0f);
        }
    }

    /// <summary>The point of the opening nearest the hero, at his middle's height, when his feet reach over it.</summary>
    private Vector3? FootOverTheHole(Vector3 middle)
    {
        var local = Transform.PointToLocal(middle);
        var nearest = new Vector3(Math.Clamp(local.X, -HalfWidth, HalfWidth), local.Y, Math.Clamp(local.Z, -HalfWidth, HalfWidth));
        var outside = (local - nearest).Length();
        if (outside > FeetReach)
        {
            return null;
        }

        // Over the opening itself, the ground is looked for under his middle.
        var inside = outside > 0f ? nearest - ((local - nearest) / outside * PastTheBrink) : local;
        return Transform.PointToWorld(inside);
    }

    /// <summary>Whether a place lies over the opening itself; the mouth reaches further, for the hero's feet.</summary>
    private bool Covers(Vector3 place)
    {
        var local = Transform.PointToLocal(place);
        return MathF.Abs(local.X) <= HalfWidth && MathF.Abs(local.Z) <= HalfWidth;
    }
}

/// <summary>A slain body on the way down's mouth: it lies still while the hatch holds it, then drops down the shaft.</summary>
internal sealed class FallingBody : Component
{
    /// <summary>Deep enough in the dark of the shaft to be out of sight from any angle of the camera.</summary>
    private const float SightDepth = 4f;

    private float _speed;
    private bool _isFalling;

    public required HoleMouth Mouth { get; init; }

    protected override void OnPhysicsStep()
    {
        if (!_isFalling)
        {
            _isFalling = HoleMouth.IsOverNothing(Transform.Position);
            return;
        }

        _speed -= PhysicsWorld.Gravity.Y * Time.Step;
        Transform.Position -= Vector3.UnitY * (_speed * Time.Step);
        if (Transform.Position.Y < Mouth.Transform.Position.Y - SightDepth)
        {
            Owner.Active = false;
        }
    }
}
