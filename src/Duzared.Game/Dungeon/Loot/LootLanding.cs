namespace Duzared.Game.Dungeon;

/// <summary>
/// Brings loot that came to rest where the hero cannot walk, on top of a wall, inside one, over no ground or in a nook
/// that no way leads to, down to the nearest open floor. A crate against a wall or a death on a doorway would otherwise
/// throw coins out of reach for good, and a chest's find or an item put down by a wall could lie in it or on its top.
/// </summary>
public sealed class LootLanding : Component
{
    // Thrown loot is left to fly and bounce this long before its resting place is judged.
    private const float FlightSeconds = 0.5f;
    private const float RestingSpeed = 0.2f;

    // How far away open floor is looked for; a floor cell is five wide.
    private const float SearchReach = 10f;

    // Loot lying this far to the side of open floor, or this far above it, is out of reach.
    private const float SideSlack = 0.5f;
    private const float HeightSlack = 1f;

    /// <summary>
    /// A piece this far below the place it was thrown from has slipped through a wall or past the edge of the floor, and
    /// falls where nobody follows.
    /// </summary>
    private const float LostDepth = 4f;

    // Set down just above the floor, so that it settles there as if dropped.
    private const float SetDownHeight = 0.5f;

    /// <summary>A way that ends this far short of a piece still brings the hero's body within a touch of it.</summary>
    private const float ReachSlack = 0.8f;

    private readonly List<Vector3> _way = [];
    private Vector3 _thrownFrom;
    private float _judgedAt = -1f;
    private bool _isSettled;

    /// <summary>Sees the piece to open floor whenever it has landed, thrown or put down.</summary>
    public static SceneObject Watch(SceneObject loot)
    {
        if (loot.FindInChildren<Body>() is { } body && body.Owner.Find<LootLanding>() is null)
        {
            body.Owner.Add(new LootLanding());
        }

        return loot;
    }

    /// <summary>Something set the piece down where it now lies on purpose: it is judged from here, as if thrown from here.</summary>
    public void SetDownHere()
    {
        _thrownFrom = Transform.Position;
        _isSettled = false;
        _judgedAt = Time.Now + FlightSeconds;
    }

    protected override void OnStart()
    {
        _thrownFrom = Transform.Position;
        _judgedAt = Time.Now + FlightSeconds;
    }

    // Judged again each time it comes to rest: the hero's stride or a blast can send a piece on after it first landed.
    protected override void OnFrame()
    {
        if (Time.Now < _judgedAt || Owner.Get<Body>() is not { } body)
        {
            return;
        }

        var place = Transform.Position;
        if (place.Y < _thrownFrom.Y - LostDepth)
        {
            SetDown(body, _thrownFrom);
            return;
        }

        if (body.Velocity.Length() > RestingSpeed)
        {
            _isSettled = false;
            return;
        }

        if (!_isSettled)
        {
            _isSettled = true;
            Judge(body, place);
        }
    }

    private void Judge(Body body, Vector3 place)
    {
        // Through a wall is out of the room it was thrown in, and maybe of every room; back in front of that wall.
        if (WallFooting.IsWallBetween(_thrownFrom, place))
        {
            SetDown(body, _thrownFrom);
            return;
        }

        // Open floor that no way leads to from where it was thrown, a nook behind a post or a barrel, is as far out of
        // reach as a wall's top: it is set down at the end of the way towards it, the nearest the hero gets.
        _ = NavGrid.FindPath(_thrownFrom, place, _way);
        if (_way.Count > 0 && Vector2.Distance(Level(place), Level(_way[^1])) > ReachSlack)
        {
            Place(body, _way[^1]);
            return;
        }

        if (!NavGrid.Sample(place, SearchReach, out var floor))
        {
            return;
        }

        var isAside = Vector2.Distance(new Vector2(place.X, place.Z), new Vector2(floor.X, floor.Z)) > SideSlack;
        if (isAside || place.Y - floor.Y > HeightSlack || !WallFooting.IsClear(place))
        {
            Place(body, floor);
        }
    }

    private static Vector2 Level(Vector3 place) => new(place.X, place.Z);

    private void SetDown(Body body, Vector3 near)
    {
        if (NavGrid.Sample(near, SearchReach, out var floor))
        {
            Place(body, floor);
        }
    }

    private void Place(Body body, Vector3 floor)
    {
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        Transform.Position = floor + (Vector3.UnitY * SetDownHeight);
        _isSettled = false;
        _judgedAt = Time.Now + FlightSeconds;
    }
}
