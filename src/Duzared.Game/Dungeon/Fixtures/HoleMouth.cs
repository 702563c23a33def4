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

    /// <summary>How far from where it stood a slain figure may come to lie: a troll's length, with room to spare.</summary>
    private const float FigureReach = 3f;

    /// <summary>A body may have its object at its feet or at its middle, so it looks for ground from this much higher.</summary>
    private const float BodyEyeHeight = 1f;

    /// <summary>
    /// Slain enemies keep no collider and no body of their own, so nothing would ever let one that died on the shut
    /// hatch, or was knocked over the open hole, drop when the hatch slides from under it: it would lie on air. One slain
    /// on the rim is watched too, since where it stood says nothing of where its death throws it: fallen on its back, a
    /// goblin's head and shoulders lay over the open shaft.
    /// </summary>
    public static void TakeIfOver(SceneObject body)
    {
        foreach (var mouth in Scene.FindAll<HoleMouth>())
        {
            if (mouth.Covers(body.Transform.Position, FigureReach))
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
        var toMiddle = inwards.Length();
        var body = other.Body;

        // A dash keeps its pace, its burst and the walk under it, turned towards the middle and stopping there. Cut to the
        // pull, it stopped dead at the brink and the hero was drawn in at a stroll: a player who dashed at the hole saw no
        // dash. A walk alone has no burst and gives way to the pull. Once the walk is folded into the burst, the speed that
        // the stick builds again in each step is less than the pull and is not added twice.
        var burst = body?.Velocity.Flat().Length() ?? 0f;
        var walk = movement.Speed > Pull ? movement.Speed : 0f;
        var pace = burst > Pull ? MathF.Min(burst + walk, toMiddle / Time.Step) : 0f;
        (movement.Speed, movement.Momentum) = (0f, 0f);
        if (pace > Pull)
        {
            movement.Pull = Vector3.Zero;
            body!.Velocity = (inwards / toMiddle * pace) with { Y = body.Velocity.Y };
            return;
        }

        movement.Pull = toMiddle > Pull * Time.Step ? inwards.Normalized() * Pull : inwards / Time.Step;
        if (body is not null)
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

    /// <summary>Whether a place lies over the opening, or within a margin of its brink.</summary>
    private bool Covers(Vector3 place, float margin)
    {
        var local = Transform.PointToLocal(place);
        return MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Z)) <= HalfWidth + margin;
    }

    /// <summary>How far inside the brink a place lies over the opening; less than nought outside it.</summary>
    internal float Depth(Vector3 place, in Matrix4x4 toLocal)
    {
        var local = Vector3.Transform(place, toLocal);
        return HalfWidth - MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Z));
    }
}

/// <summary>
/// A slain body on or by the way down's mouth: it lies still while the hatch or the rim holds it, then slides in past
/// the brink and drops down the shaft.
/// </summary>
internal sealed class FallingBody : Component
{
    /// <summary>Deep enough in the dark of the shaft to be out of sight from any angle of the camera.</summary>
    private const float SightDepth = 4f;

    /// <summary>
    /// How far inside the brink a part of the drawn figure, its head, chest, a limb or the weapon it held, must lie for
    /// the body to count as over the hole. A hand or a boot just past the edge rests on the rim.
    /// </summary>
    private const float Overhang = 0.2f;

    /// <summary>Units per second at which a body half on the rim slides in, so that nothing of it drops through stone.</summary>
    private const float Slide = 2.5f;

    private readonly List<MeshRenderer> _parts = [];
    private Matrix4x4 _toMouth;
    private float _speed;
    private State _state;

    private enum State
    {
        Lying,
        Sliding,
        Falling,
    }

    public required HoleMouth Mouth { get; init; }

    protected override void OnStart()
    {
        Owner.FindAllInChildren(into: _parts);
        _toMouth = Matrix4x4.Invert(Mouth.Transform.Matrix, out var inverse) ? inverse : Matrix4x4.Identity;
    }

    protected override void OnPhysicsStep()
    {
        switch (_state)
        {
            case State.Lying when IsOverOpenShaft():
                _state = State.Sliding;
                break;
            case State.Sliding:
                SlideIn();
                break;
            case State.Falling:
                Fall();
                break;
        }
    }

    /// <summary>
    /// Whether the body lies over the opening where nothing holds it: where it stood, or under the part of its drawn
    /// figure that lies deepest over the hole.
    /// </summary>
    private bool IsOverOpenShaft()
    {
        var root = Transform.Position;
        if (Mouth.Depth(root, _toMouth) >= 0f)
        {
            return HoleMouth.IsOverNothing(root);
        }

        var (deepest, place) = (Overhang, (Vector3?)null);
        foreach (var part in _parts)
        {
            if (part.Mesh is null || !part.Owner.IsActiveInScene)
            {
                continue;
            }

            var middle = part.Bounds.Center with { Y = root.Y };
            var depth = Mouth.Depth(middle, _toMouth);
            if (depth > deepest)
            {
                (deepest, place) = (depth, middle);
            }
        }

        return place is { } over && HoleMouth.IsOverNothing(over);
    }

    /// <summary>
    /// Carries the body towards the middle of the hole until no part of it lies over the rim, then lets it drop; one too
    /// big for the opening drops once its figure is in the middle.
    /// </summary>
    private void SlideIn()
    {
        var figure = Bounds.Empty;
        var isOverTheRim = false;
        foreach (var part in _parts)
        {
            if (part.Mesh is not null && part.Owner.IsActiveInScene)
            {
                var box = part.Bounds;
                figure = figure.Including(box);
                isOverTheRim |= Mouth.Depth(box.Min, _toMouth) < 0f || Mouth.Depth(box.Max, _toMouth) < 0f
                    || Mouth.Depth(new Vector3(box.Min.X, 0f, box.Max.Z), _toMouth) < 0f
                    || Mouth.Depth(new Vector3(box.Max.X, 0f, box.Min.Z), _toMouth) < 0f;
            }
        }

        var toMiddle = (Mouth.Transform.Position - (isOverTheRim ? figure.Center : Mouth.Transform.Position)).Flat();
        var step = Slide * Time.Step;
        if (toMiddle.Length() <= step)
        {
            _state = State.Falling;
            return;
        }

        Transform.Position += toMiddle.Normalized() * step;
    }

    private void Fall()
    {
        _speed -= PhysicsWorld.Gravity.Y * Time.Step;
        Transform.Position -= Vector3.UnitY * (_speed * Time.Step);
        if (Transform.Position.Y < Mouth.Transform.Position.Y - SightDepth)
        {
            Owner.Active = false;
        }
    }
}
