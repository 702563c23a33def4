namespace Duzared.Game.Player;

/// <summary>
/// A walk at a slant to the walls that wedges into a nook, such as between a doorway's jamb and a crate just inside it,
/// slides along whichever wall line still lets the hero on.
/// </summary>
/// <remarks>
/// Two faces that meet at a slant push a slanting walk straight back, so the hero stood fast where a player sees the way
/// open a step to one side. Walls, doorways and furniture are laid along the grid, even in a turned room, so the wall lines
/// are world x and z. Only the walk is turned; the hero still faces the stick, and nothing gets him through anything solid.
/// </remarks>
public sealed partial class PlayerMovement
{
    /// <summary>A step that carried the hero less than this share of the way he walked, in any direction, was held up.</summary>
    private const float HeldShare = 0.3f;

    /// <summary>A walk is slanted when both wall lines carry at least this share of it.</summary>
    private const float SlantShare = 0.35f;

    /// <summary>Physics steps that a slide lasts before the slanted walk is tried again.</summary>
    private const int SlipSteps = 12;

    private const float Still = 1e-4f;

    /// <summary>Two headings closer than this are the same held walk.</summary>
    private const float SameWalk = 0.99f;

    /// <summary>Half a doorway's opening, between the posts' inner edges.</summary>
    private const float HalfOpening = 1.2f;

    /// <summary>From the wall's middle, both ways: the posts' faces and a hero's girth, with a little to spare.</summary>
    private const float MouthDepth = 1.3f;

    /// <summary>Across the opening's middle, both ways: the opening, a drawn post and a hero's girth.</summary>
    private const float MouthHalfWidth = HalfOpening + 0.56f + 0.42f;

    /// <summary>The hero's girth.</summary>
    private const float HeroRadius = 0.42f;

    /// <summary>From the opening's middle to the middle of either post.</summary>
    private const float ToPost = HalfOpening + 0.39f;

    /// <summary>From the wall's middle, past a post's face by the hero's girth and a little.</summary>
    private const float RoundPost = 0.39f + HeroRadius + 0.1f;

    /// <summary>How much a walk into a post's inner half is turned across, for every unit it goes on through.</summary>
    private const float PostLean = 0.5f;

    /// <summary>Past a post's middle, away from the opening, within which the hero's body still reaches across the post.</summary>
    private const float HeadOnPost = 0.39f + HeroRadius;

    private static readonly List<DoorwayFrame> Doorways = [];

    private Vector3 _lastPosition;
    private Vector3 _aimed;
    private int _slipAxis = -1;
    private int _slipLeft;
    private bool _triedOtherAxis;

    /// <summary>The doorway whose locked door held the walk turned into it, and the walk that it held.</summary>
    private DoorwayFrame? _refusedBy;
    private Vector3 _refusedWalk;
    private Refusal? _refusesTurn;
    private bool _isHeld;

    /// <summary>The walk to take this step, turned along a wall line while the slanted walk is held up.</summary>
    private Vector3 SlipAlongWalls(Vector3 walk)
    {
        var isHeld = WasHeldUp();
        var (x, z) = (MathF.Abs(walk.X), MathF.Abs(walk.Z));
        var length = MathF.Sqrt((x * x) + (z * z));
        if (length < Still)
        {
            _slipAxis = -1;
            return walk;
        }

        if (x < SlantShare * length || z < SlantShare * length)
        {
            _slipAxis = -1;
            return OffPost(walk) ?? walk;
        }

        if (ThroughDoorway(walk, isHeld) is { } through)
        {
            _slipAxis = -1;
            return through;
        }

        if (_slipAxis < 0)
        {
            if (isHeld)
            {
                // The wall line that carries more of the walk is tried first.
                (_slipAxis, _slipLeft, _triedOtherAxis) = (x >= z ? 0 : 1, SlipSteps, false);
            }
        }
        else if (isHeld && !_triedOtherAxis)
        {
            (_slipAxis, _slipLeft, _triedOtherAxis) = (1 - _slipAxis, SlipSteps, true);
        }
        else if (isHeld || --_slipLeft <= 0)
        {
            // Both lines held, or the slide has carried him out: the walk he asked for again.
            _slipAxis = -1;
        }

        if (_slipAxis < 0)
        {
            return walk;
        }

        var along = _slipAxis == 0 ? new Vector3(MathF.Sign(walk.X), 0, 0) : new Vector3(0, 0, MathF.Sign(walk.Z));
        return along * length;
    }

    /// <summary>
    /// A slanted walk into a doorway's mouth, by one who stands before the opening or against the wall beside its post,
    /// goes on through it: the round posts turned it back out along the wall into the nook by the next pillar, where he
    /// stood with the way open beside him.
    /// </summary>
    /// <remarks>
    /// Turned into a door that is shut and locked on his side, he stood fast before the middle of its leaf: once it holds
    /// him, the same walk is not turned into that doorway again, and he slides along the leaf and the wall as along any
    /// other. The door still meets him square, where a blow will shift it.
    /// </remarks>
    private Vector3? ThroughDoorway(Vector3 walk, bool isHeld)
    {
        _isHeld = isHeld;
        return AtADoorway(walk, Through, _refusesTurn ??= RefusesTurn);
    }

    /// <summary>
    /// A walk along the grid into a doorway's mouth by one whose body reaches the post from the opening's side goes on
    /// into the opening: the round post turned him only by a crawl, and he stood on it for a second or more, though most
    /// of him was before the opening. One whose middle is past the post's but whose body still reaches across it, so that
    /// he meets it nearly head-on, is nudged along before it into the opening: the post turned him out to the wall beside
    /// it, where he stood fast before the post with the way open beside him. One further aside walks into the wall's face
    /// and stops there.
    /// </summary>
    private Vector3? OffPost(Vector3 walk) => AtADoorway(walk, AlongPost, null);

    private static Vector3? Through(in Mouth mouth, Vector3 walk)
    {
        var isAway = MathF.Sign(mouth.Along) == MathF.Sign(mouth.Heading) && MathF.Abs(mouth.Along) > MouthDepth / 3;
        if (MathF.Abs(mouth.Along) > MouthDepth || MathF.Abs(mouth.Aside) > MouthHalfWidth || isAway || MathF.Abs(mouth.Heading) < Still)
        {
            return null;
        }

        // Straight through, leaning towards the opening's middle. Beside the post, where it stands out past the wall's
        // face, along the wall and round the post's flank to before it: turned in at once, he stood fast in the corner
        // between the two.
        var way = MathF.Abs(mouth.Aside) > ToPost
            ? (mouth.Across * (MathF.Sign(mouth.Aside) * ToPost)) - (mouth.Inwards * (MathF.Sign(mouth.Heading) * RoundPost)) - mouth.FromMiddle
            : (mouth.Inwards * MathF.Sign(mouth.Heading)) - (mouth.Across * Math.Clamp(mouth.Aside / HalfOpening, -1f, 1f) * 0.5f);
        return Vector3.Normalize(way with { Y = 0 }) * walk.Flat().Length();
    }

    private static Vector3? AlongPost(in Mouth mouth, Vector3 walk)
    {
        var isBefore = MathF.Sign(mouth.Along) != MathF.Sign(mouth.Heading) || MathF.Abs(mouth.Along) < MouthDepth / 3;
        var side = MathF.Abs(mouth.Aside);
        if (!isBefore || MathF.Abs(mouth.Along) > MouthDepth || side <= HalfOpening - HeroRadius || side >= ToPost + HeadOnPost
            || MathF.Abs(mouth.Heading) < (1f - SlantShare) * walk.Flat().Length())
        {
            return null;
        }

        // Past the post's middle, across before its face, clear of it, to the opening's edge.
        var way = side >= ToPost
            ? (mouth.Across * (MathF.Sign(mouth.Aside) * (HalfOpening - HeroRadius))) - (mouth.Inwards * (MathF.Sign(mouth.Heading) * RoundPost)) - mouth.FromMiddle
            : (mouth.Inwards * MathF.Sign(mouth.Heading)) - (mouth.Across * MathF.Sign(mouth.Aside) * PostLean);
        return Vector3.Normalize(way with { Y = 0 }) * walk.Flat().Length();
    }

    /// <summary>The first turn of the walk that the rule finds at an open doorway, told where the hero stands in its mouth.</summary>
    private Vector3? AtADoorway(Vector3 walk, DoorwayRule rule, Refusal? refuses)
    {
        var at = Transform.Position.Flat();
        Scene.FindAll(Doorways);
        try
        {
            foreach (var frame in Doorways)
            {
                var inwards = Vector3.Normalize(Cells.Steps[Cells.SideOf(frame.Transform.Forward)]);
                var across = Vector3.Cross(Vector3.UnitY, inwards);
                var middle = frame.Transform.Position.Flat();
                var fromMiddle = at - middle;
                var mouth = new Mouth(inwards, across, fromMiddle, Vector3.Dot(fromMiddle, inwards), Vector3.Dot(fromMiddle, across), Vector3.Dot(walk, inwards));
                if (rule(mouth, walk) is not { } turned)
                {
                    continue;
                }

                // A doorway walled up, or barred by a shut gate, is a wall like any other.
                var (isShut, leaf) = frame.Opening();
                if (!isShut && (leaf is null || refuses?.Invoke(frame, leaf, middle, mouth, walk) != true))
                {
                    return turned;
                }
            }

            return null;
        }
        finally
        {
            Doorways.Clear();
        }
    }

    private bool RefusesTurn(DoorwayFrame frame, DoorLeaf leaf, Vector3 middle, in Mouth mouth, Vector3 walk)
    {
        var heading = Vector3.Normalize(walk.Flat());
        if (!IsLockedOnHisSide(leaf, middle, mouth))
        {
            return false;
        }

        if (_refusedBy == frame && Vector3.Dot(heading, _refusedWalk) > SameWalk)
        {
            return true;
        }

        if (!_isHeld)
        {
            return false;
        }

        (_refusedBy, _refusedWalk) = (frame, heading);
        return true;
    }

    /// <summary>
    /// Whether the door stands shut and locked on the side where the hero is. Opening it from the other side switches the
    /// locked side's sensor off, and the doorway turns his walks again.
    /// </summary>
    private static bool IsLockedOnHisSide(DoorLeaf leaf, Vector3 middle, in Mouth mouth)
    {
        foreach (var side in leaf.Sides)
        {
            var sideAt = Vector3.Dot(side.Transform.Position.Flat() - middle, mouth.Inwards);
            if (side.IsLocked && side.Owner.Active && side.Owner.Get<Collider>().Enabled && MathF.Sign(sideAt) == MathF.Sign(mouth.Along))
            {
                return true;
            }
        }

        return false;
    }

    private bool WasHeldUp()
    {
        var moved = (Transform.Position - _lastPosition).Flat();
        var aimed = _aimed.Flat();
        var aimedLength = aimed.Length();
        return aimedLength > Still && moved.Length() < HeldShare * aimedLength;
    }

    /// <summary>Notes where the hero stands and how far he means to go, so that the next step can tell whether he got there.</summary>
    private void AimStep(Vector3 displacement)
    {
        _lastPosition = Transform.Position;
        _aimed = displacement;
    }

    private delegate Vector3? DoorwayRule(in Mouth mouth, Vector3 walk);

    private delegate bool Refusal(DoorwayFrame frame, DoorLeaf leaf, Vector3 middle, in Mouth mouth, Vector3 walk);

    /// <summary>
    /// Where the hero stands in a doorway's mouth: from the middle of its wall, along the way in and across it, and how much
    /// of his walk heads in.
    /// </summary>
    private readonly record struct Mouth(Vector3 Inwards, Vector3 Across, Vector3 FromMiddle, float Along, float Aside, float Heading);
}
