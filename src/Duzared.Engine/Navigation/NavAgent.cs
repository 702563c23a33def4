namespace Duzared.Engine.Navigation;

/// <summary>Walks its object over the <see cref="NavGrid"/> to a destination, keeping apart from other agents.</summary>
public sealed partial class NavAgent : Component
{
    private readonly List<Vector2> _corners = [];
    private int _nextCorner;
    private Vector3 _goal;
    private Vector3 _velocity;
    private Vector3? _givenVelocity;
    private Body? _body;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 16f;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed { get; set; } = 540f;

    public float StoppingDistance { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>The height of the object's origin above the ground.</summary>
    public float BaseOffset { get; set; } = 1f;

    /// <summary>It stands still but keeps its path.</summary>
    public bool IsStopped { get; set; }

    /// <summary>It turns its object to face the way it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Setting it replaces the agent's own steering for one frame, so that an animation can do the walking.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _givenVelocity = _velocity = value;
    }

    public bool IsOnGrid => TryStand(out _);

    public bool HasPath => _nextCorner < _corners.Count;

    /// <summary>Where the path ends, which is as near as one can get to the point that was asked for.</summary>
    public Vector3 Destination
    {
        get => CornerAt(_corners.Count - 1);
        set => SetDestination(value);
    }

    /// <summary>The corner of the path it is heading for.</summary>
    public Vector3 SteeringTarget => CornerAt(_nextCorner);

    /// <summary>The length of the path that is left.</summary>
    public float RemainingDistance
    {
        get
        {
            var length = 0f;
            var from = Transform.Position.OnGround();
            for (var i = _nextCorner; i < _corners.Count; i++)
            {
                length += Vector2.Distance(from, _corners[i]);
                from = _corners[i];
            }

            return length;
        }
    }

    /// <summary>Finds the path at once. False, and ignored, while the agent is disabled or off the grid.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!float.IsFinite(point.X + point.Z) || !TryStand(out var grid))
        {
            return false;
        }

        _goal = point;
        FindPath(grid);
        return true;
    }

    public void ClearPath()
    {
        _corners.Clear();
        _nextCorner = 0;
    }

    /// <summary>Puts the agent on the open ground nearest to a point, with no path.</summary>
    public bool Warp(Vector3 point)
    {
        Transform.Position = point;
        ClearPath();
        return IsOnGrid;
    }

    protected override void OnEnable()
    {
        NavGrid.Crowd.Add(this);
        TryStand(out _);
    }

    protected override void OnDisable()
    {
        _velocity = Vector3.Zero;
        _givenVelocity = null;
        _pace = 0f;
        _placedAt = null;
        ClearPath();
        NavGrid.Crowd.Remove(this);
        _body?.IsSteered = false;
        _body?.Wake();
    }

    private Vector3 CornerAt(int index) => HasPath ? _corners[index].AtHeight(Transform.Position.Y) : Transform.Position;
}
