namespace Duzared.Engine.Navigation;

/// <summary>A box that agents cannot enter. It may come, go and move after the bake.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>A door that has swung this far from where it stood is open.</summary>
    private const float OpenDistance = 0.3f;

    private const float OpenTurnCosine = 0.97f;

    private Volume? _shutPose;
    private Blocker? _blocker;
    private Action? _onMoved;

    /// <summary>What the last update was worked out from. Most obstacles are doors that stand still, and need no other.</summary>
    private (int Version, Vector3 Center, Vector3 Size, bool BlocksPaths, WalkGrid? Grid) _updatedFrom;

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            NavGrid.NoticeObstacleChange();
        }
    } = Vector3.One;

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            NavGrid.NoticeObstacleChange();
        }
    }

    /// <summary>
    /// Set, paths go round it. Clear, it is a door that will open: paths lead through it, and agents wait in front of it
    /// until it swings or slides away.
    /// </summary>
    public bool BlocksPaths
    {
        get;
        set
        {
            field = value;
            NavGrid.NoticeObstacleChange();
        }
    } = true;

    /// <summary>Where it stood at the last update.</summary>
    internal Volume Volume { get; private set; }

    /// <summary>A door that is still shut.</summary>
    internal bool HoldsAgents { get; private set; }

    internal void Update(WalkGrid grid)
    {
        var from = (Transform.Version, Center, Size, BlocksPaths, grid);
        if (from == _updatedFrom)
        {
            return;
        }

        _updatedFrom = from;
        Volume = Volume.Box(Transform, Center, Size);
        var shut = _shutPose ??= Volume;
        HoldsAgents = !BlocksPaths && Vector3.Distance(shut.Center, Volume.Center) < OpenDistance &&
            MathF.Abs(Quaternion.Dot(shut.Rotation, Volume.Rotation)) > OpenTurnCosine;
        if (_blocker?.Grid != grid)
        {
            _blocker = new Blocker(grid, Owner);
        }

        _blocker.Cover(BlocksPaths ? Volume : null);
    }

    protected override void OnEnable()
    {
        (_shutPose, _updatedFrom) = (null, default);
        NavGrid.Obstacles.Add(this);
        NavGrid.NoticeObstacleChange();

        // A door swings as often as it likes; the grid is told only in the frames when one does.
        Transform.Moved += _onMoved ??= NavGrid.NoticeObstacleChange;
    }

    protected override void OnDisable()
    {
        Transform.Moved -= _onMoved;
        NavGrid.Obstacles.Remove(this);
        _blocker?.Cover(null);
    }
}
