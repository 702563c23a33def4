namespace Duzared.Engine.Physics;

/// <summary>
/// Moves bodies that cannot tip over. They advance in strides shorter than their own radius and are lifted clear after
/// each, so they neither pass through walls nor catch on the seam between two tiles.
/// </summary>
internal sealed class SlideSolver(ColliderIndex index)
{
    // A stride and a shove together stay below one inner radius: the centre never gets into a wall.
    private const float StridePerRadius = 0.4f;
    private const float ShovePerRadius = 0.5f;
    private const float ShortestStride = 0.02f;
    private const int MostStrides = 64;
    private const int MostPushesPerStride = 6;
    private const float Clear = 1e-5f;

    /// <summary>A surface whose normal rises at least this much is ground to stand on.</summary>
    private const float GroundNormal = 0.7f;

    private readonly List<ColliderEntry> _near = [];
    private readonly List<(ColliderEntry Part, ColliderEntry Other)> _walls = [];
    private readonly List<(ColliderEntry Part, ColliderEntry Other)> _crowd = [];
    private Vector3 _moved;
    private Vector3 _velocity;
    private bool _isOnGround;

    public void Move(Body body, float step)
    {
        _moved = Vector3.Zero;
        _velocity = body.Velocity;
        _isOnGround = false;
        var walk = body.TakeWalk();
        var way = (walk + _velocity * step).Length();
        var radius = body.MainPart?.Volume.InnerRadius ?? way;
        var strides = Math.Clamp((int)MathF.Ceiling(way / MathF.Max(ShortestStride, radius * StridePerRadius)), 1, MostStrides);
        FindObstacles(body, way + radius);
        for (var i = 0; i < strides; i++)
        {
            _moved += (walk + _velocity * step) / strides;
            GiveWayToCrowd(radius * ShovePerRadius);
            LeaveWalls();
        }

        body.SetMotion(_isOnGround ? body.AfterFriction(_velocity, step) : _velocity);
        if (_moved.Length() > Clear)
        {
            body.Transform.Position += _moved;
        }
    }

    private void FindObstacles(Body body, float reach)
    {
        _walls.Clear();
        _crowd.Clear();
        index.CatchUp();
        foreach (var part in body.Parts)
        {
            if (part.IsTrigger)
            {
                continue;
            }

            index.Gather(part.Bounds.Grown(reach), _near);
            foreach (var other in _near)
            {
                if (other.IsTrigger || !part.CanMeet(other))
                {
                    continue;
                }

                if (other.Carrier is not { } carrier || (carrier.IsKinematic && !carrier.IsSteered))
                {
                    _walls.Add((part, other));
                }
                else if (!body.IsFigure || carrier.IsFigure || carrier.Mass > body.Mass)
                {
                    _crowd.Add((part, other));
                }
            }
        }
    }

    /// <summary>Other bodies only push sideways, and never hard enough to press this one through a wall.</summary>
    private void GiveWayToCrowd(float longestShove)
    {
        var shove = Vector3.Zero;
        foreach (var (part, other) in _crowd)
        {
            if (Overlaps(part, other, out var touch))
            {
                var away = Shoves.Sideways(touch.Normal);
                shove += away * touch.Depth;
                StopAgainst(away);
            }
        }

        _moved += shove.Limited(longestShove);
    }

    /// <summary>The deepest overlap goes first: once out of the tile it stands on, a body no longer meets the next one's edge.</summary>
    private void LeaveWalls()
    {
        for (var i = 0; i < MostPushesPerStride; i++)
        {
            var deepest = default(Touch);
            foreach (var (part, other) in _walls)
            {
                if (Overlaps(part, other, out var touch) && touch.Depth > deepest.Depth)
                {
                    deepest = touch;
                }
            }

            if (deepest.Depth <= 0f)
            {
                return;
            }

            // Ground lifts straight up, so that nothing creeps down a ramp or is thrown off its top. An edge is no ground:
            // what stands on it with its middle beyond is pushed off, and so nothing stands in the air past a brink.
            var isGround = deepest.Normal.Y >= GroundNormal && !deepest.IsOnEdge;
            _isOnGround |= isGround;
            _moved += isGround ? Vector3.UnitY * (deepest.Depth / deepest.Normal.Y) : deepest.Normal * deepest.Depth;
            StopAgainst(isGround ? Vector3.UnitY : deepest.Normal);
        }
    }

    private bool Overlaps(ColliderEntry part, ColliderEntry other, out Touch touch)
    {
        touch = default;
        return new Bounds(part.Bounds.Min + _moved, part.Bounds.Max + _moved).Intersects(other.Bounds) &&
            Touches.Find(part.Volume with { Center = part.Volume.Center + _moved }, other.Volume, -Clear, out touch);
    }

    private void StopAgainst(Vector3 normal) => _velocity -= normal * MathF.Min(0f, Vector3.Dot(_velocity, normal));
}
