using System.Diagnostics.CodeAnalysis;

namespace Duzared.Engine.Navigation;

// Staying on the ground and following the path.
public sealed partial class NavAgent
{
    /// <summary>A path that may have gone wrong is searched again at most this often.</summary>
    private const float SecondsBetweenRepairs = 0.4f;

    /// <summary>This near to a corner it already heads for the next one, if that is in plain view.</summary>
    private const float CornerReach = 0.8f;

    private const float Arrived = 0.005f;

    /// <summary>Making less than this share of its stride, it has been pushed off its path against a wall.</summary>
    private const float BlockedShare = 0.5f;

    private Vector3? _placedAt;
    private float _pace;
    private float _pathAge;
    private int _pathVersion;
    private bool _isOffPath;

    /// <summary>Makes sure that it stands on open ground, wherever the game or a new obstacle has left it.</summary>
    internal bool TryStand([NotNullWhen(true)] out WalkGrid? grid)
    {
        grid = IsLive ? NavGrid.Ground : null;
        if (grid is null)
        {
            return false;
        }

        var position = Transform.Position;
        if (position == _placedAt && grid.IsOpen(position.OnGround()))
        {
            return true;
        }

        if (!NavGrid.Sample(position - Vector3.UnitY * BaseOffset, NavGrid.SnapDistance, out var ground))
        {
            return false;
        }

        _body = Owner.Find<Body>();
        _body?.IsSteered = true;
        _isOffPath = true;
        PlaceOn(ground);
        return true;
    }

    /// <summary>The move it would make in this frame if it were alone.</summary>
    internal Vector2 PlanStride(WalkGrid grid, float seconds)
    {
        _pathAge += seconds;
        if (HasPath && _pathAge >= SecondsBetweenRepairs && (_isOffPath || _pathVersion != grid.Version))
        {
            FindPath(grid);
        }

        var position = Transform.Position.OnGround();
        PassCorners(grid, position);
        var stride = _givenVelocity is { } given ? given.OnGround() * seconds : Steer(position, seconds);
        _givenVelocity = null;
        return stride;
    }

    /// <summary>Makes the move that the crowd has made of its stride, and any knock-back.</summary>
    internal void Walk(WalkGrid grid, Vector2 stride, Vector2 move, float seconds)
    {
        var from = Transform.Position.OnGround();
        move += (_body?.Velocity.OnGround() ?? Vector2.Zero) * seconds;
        var to = grid.Slide(from, move);
        _velocity = ((to - from) / seconds).AtHeight(0f);
        _isOffPath |= Vector2.Distance(from, to) < move.Length() * BlockedShare;
        if (to != from)
        {
            PlaceOn(grid.Lift(to));
        }

        if (UpdateRotation && stride.Length() > Arrived)
        {
            var heading = Rotations.Look(stride.AtHeight(0f));
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, heading, TurnSpeed * seconds);
        }
    }

    private void FindPath(WalkGrid grid)
    {
        NavGrid.Paths!.Find(Transform.Position.OnGround(), _goal.OnGround(), _corners);
        _nextCorner = 0;
        _pathAge = 0f;
        _pathVersion = grid.Version;
        _isOffPath = false;
    }

    private void PassCorners(WalkGrid grid, Vector2 position)
    {
        while (HasPath)
        {
            var distance = Vector2.Distance(position, _corners[_nextCorner]);
            var canCut = distance < CornerReach && _nextCorner + 1 < _corners.Count && grid.IsClear(position, _corners[_nextCorner + 1]);
            if (distance > Arrived && !canCut)
            {
                return;
            }

            _nextCorner++;
        }
    }

    private Vector2 Steer(Vector2 position, float seconds)
    {
        var wayLeft = IsStopped ? 0f : RemainingDistance - StoppingDistance;
        if (wayLeft <= 0f || Speed <= 0f)
        {
            _pace = 0f;
            return Vector2.Zero;
        }

        _pace = MathF.Min(Speed, _pace + Acceleration * seconds);
        var toCorner = _corners[_nextCorner] - position;
        return toCorner * MathF.Min(1f, MathF.Min(_pace * seconds, wayLeft) / toCorner.Length());
    }

    private void PlaceOn(Vector3 ground)
    {
        Transform.Position = ground + Vector3.UnitY * BaseOffset;
        _placedAt = Transform.Position;
    }
}
