namespace Duzared.Content.Floors;

/// <summary>One boss floor while it is being built: what its plan's director hangs its own parts on.</summary>
public sealed partial class BossFloor
{
    private readonly BossFloorPlan _plan;

    internal BossFloor(SceneObject root, BossFloorPlan plan)
    {
        (Root, _plan) = (root, plan);
        ReadDrawing();
    }

    public SceneObject Root { get; }

    /// <summary>The gate that the boss's death opens. Its +z points out of the arena.</summary>
    public Animator WayOut { get; private set; } = null!;

    /// <summary>What every director is given.</summary>
    public BossArena Arena { get; private set; } = null!;

    public IEnumerable<Vector3> PlacesOf(char symbol) => _marks.Where(mark => mark.Symbol == symbol).Select(mark => mark.Position);

    /// <summary>An empty object at each mark of a kind, facing south.</summary>
    public List<Transform> Points(char symbol, Vector3 offset, string tag = Tags.Untagged) =>
    [
        .. PlacesOf(symbol).Select(place =>
        {
            var point = Root.Child("Point", place + offset, Vector3.UnitY * 180f);
            point.Tag = tag;
            return point.Transform;
        }),
    ];

    internal void Build()
    {
        LayMasonry();
        Furnish();
        var start = Root.Child(StartRoomWrapper.StartPointName, PlacesOf('S').Single());
        Root.Add(new StartRoomWrapper { StartPoint = start });

        WayOut = BossGates.AddWayOut(Root, GatePlace('H'));
        Arena = new BossArena
        {
            GateUpAnimator = BossGates.AddWayIn(Root, GatePlace('G')),
            GateDownAnimator = WayOut,
            Boss = _plan.Boss,
            BossSpawnPoint = Points('K', Vector3.UnitY * EnemyBody.RootHeight).Single(),
            BossPanel = BossTitle.AddTo(Root, _plan.Boss),
            BossMusic = _plan.Music,
            ExitArrow = BossFixtures.AddExitArrow(Root, GatePlace('H')),
            BossName = _plan.Boss.Name.Replace(" ", ""),
        };
        var director = Root.Add(_plan.Director(this));
        var altar = BossFixtures.AddAltar(Root, PlacesOf('A').Single(), director);
        Root.Add(new ArenaBounds { BossManager = director, Altar = altar.Transform });
    }

    private Vector3 GatePlace(char symbol)
    {
        var mark = _marks.Single(mark => mark.Symbol == symbol);
        return mark.Cell + (mark.Side * Masonry.WallInset);
    }
}
