namespace Duzared.Engine.Navigation;

/// <summary>The cells of the walk grid that one wall, prop or obstacle closes.</summary>
internal sealed class Blocker(WalkGrid grid, SceneObject owner)
{
    /// <summary>How far from any blocker the middle of a walker stays.</summary>
    private const float Clearance = 0.45f;

    /// <summary>Anything higher above the ground than this is walked under.</summary>
    private const float Headroom = 1.6f;

    /// <summary>Smaller things close their whole bounding box, which keeps the regions round them few.</summary>
    private const float SmallWidth = 1.8f;

    /// <summary>A blocker must move this far before the grid is changed for it.</summary>
    private const float LeastMove = 0.1f;

    private Volume? _volume;
    private Bounds _bounds;
    private bool _fillsBounds;

    public WalkGrid Grid { get; } = grid;

    public SceneObject Owner { get; } = owner;

    /// <summary>The cells it may close.</summary>
    public CellRange Cells { get; private set; }

    /// <summary>Closes the cells round this volume in place of those it closed before; none opens them all.</summary>
    public void Cover(Volume? volume)
    {
        if (volume == _volume)
        {
            return;
        }

        var bounds = volume?.MeasureBounds() ?? default;
        if (_volume is not null)
        {
            if (volume is not null && (bounds.Min - _bounds.Min).Length() + (bounds.Max - _bounds.Max).Length() < LeastMove)
            {
                return;
            }

            Grid.Remove(this);
        }

        _volume = volume;
        _bounds = bounds;
        if (volume is { } shape)
        {
            _fillsBounds = shape.IsSquareOn || MathF.Max(bounds.Size.X, bounds.Size.Z) < SmallWidth;
            Cells = Grid.CellsWithin(bounds.Grown(Clearance));
            Grid.Add(this);
        }
    }

    /// <summary>Whether it closes one of its <see cref="Cells"/>.</summary>
    public bool Closes(int x, int z)
    {
        var ground = Grid.HeightOf(x, z);
        if (!(_bounds.Max.Y > ground + WalkGrid.StepHeight && _bounds.Min.Y < ground + Headroom))
        {
            return false;
        }

        if (_fillsBounds)
        {
            return true;
        }

        var middle = Grid.MiddleOf(x, z);
        var halfCore = (Headroom - WalkGrid.StepHeight) * 0.5f - Clearance;
        var center = new Vector3(middle.X, ground + Headroom - Clearance - halfCore, middle.Y);
        var walker = new Volume(center, Quaternion.Identity, Vector3.UnitY * halfCore, Clearance);
        return Touches.Find(walker, _volume!.Value, 0f, out _);
    }
}
