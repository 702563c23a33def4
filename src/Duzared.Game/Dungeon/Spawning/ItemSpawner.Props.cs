namespace Duzared.Game.Dungeon;

// The dressing of a floor, and the hazards that are scattered like it.
public sealed partial class ItemSpawner
{
    private const int SnowStage = 1;
    private const float PropInnerRange = 2f;
    private const float PropOuterRange = 2.3f;
    private const float GasScatter = 1.3f;
    private const float CoffinScatter = 0.3f;
    private const float ShrineRoom = 2.2f;
    private const int MostCoffins = 4;

    /// <summary>Props, flowers and grass are created one unit above the floor, so their models hang that far below them.</summary>
    public IReadOnlyList<Template> Props { get; init; } = [];

    public IReadOnlyList<Template> CorridorProps { get; init; } = [];

    /// <summary>The flowers of each of the five stages.</summary>
    public IReadOnlyList<IReadOnlyList<Template>> StageFauna { get; init; } = [];

    public IReadOnlyList<Template> Grass { get; init; } = [];

    public IReadOnlyList<Template> SnowGrass { get; init; } = [];

    public IReadOnlyList<Template> CurrentFauna { get; private set; } = [];

    public IReadOnlyList<Template> CurrentGrass { get; private set; } = [];

    public Template? GasParticle { get; init; }

    /// <summary>The coffin trap.</summary>
    public Template? MonsterSpawner { get; init; }

    /// <summary>The lore stone.</summary>
    public Template? Plinth { get; init; }

    public int PropAmount { get; set; } = 5;

    public int CorridorPropCount { get; set; } = 5;

    public int FlowerAmount { get; set; } = 20;

    public int GrassAmount { get; set; } = 100;

    public int GasAmount { get; set; } = 20;

    public int MonsterTraps { get; private set; }

    public void SetupPropsBasedOnFloor()
    {
        CurrentFauna = StageFauna.ElementAtOrDefault(FloorStage.Current) ?? [];
        CurrentGrass = FloorStage.Current == SnowStage ? SnowGrass : Grass;
    }

    /// <summary>The first floor of each stage has a lore stone, at the start point's first child.</summary>
    public void SpawnPlinthByFloor(SceneObject startPoint)
    {
        var opensAStage = FloorStage.Number == (FloorStage.Current * FloorStage.FloorsPerStage) + 1;
        if (opensAStage && Plinth != null && startPoint.Transform.Children.Count > 0)
        {
            var stone = Plinth.Create(startPoint.Transform.Children[0].Position);
            stone.FindInChildren<LorePlinth>()!.id = FloorStage.Current + 1;
        }
    }

    public void SpawnProps()
    {
        if (Props.Count == 0 || !SpawnDraws.HasFreeCell)
        {
            return;
        }

        for (var placed = 0; placed < PropAmount;)
        {
            var offset = Spread(PropInnerRange, PropOuterRange);
            var corridor = SpawnDraws.CorridorCell();
            var room = SpawnDraws.RoomCell();
            var prop = Props[SpawnDraws.Index(Props.Count)];
            var place = SpawnDraws.Coin() ? room : corridor;
            var facing = SpawnDraws.Facing();
            if (place is { } cell)
            {
                KeepOffTheWalls(prop.Create(cell + offset, facing));
                placed++;
            }
        }

        Furniture.ClearDoorways();
    }

    public void SpawnCorridorPropsByList(
        IReadOnlyList<Template> corridorProps, int amount, float lowerRange, float upperRange, bool spawnCentral)
    {
        for (var i = 0; i < amount && corridorProps.Count > 0; i++)
        {
            var offset = spawnCentral ? Vector3.UnitY * Height : Spread(lowerRange, upperRange);
            var place = SpawnDraws.CorridorCell();
            var prop = corridorProps[SpawnDraws.Index(corridorProps.Count)];
            var facing = SpawnDraws.Facing();
            if (place is { } cell)
            {
                KeepOffTheWalls(prop.Create(cell + offset, facing));
            }
        }

        Furniture.ClearDoorways();
    }

    public void SpawnGas() => GasAmount = ScatterAnywhere(GasParticle, GasAmount, GasScatter);

    public void SpawnMonsterSpawnerTraps() => MonsterTraps = ScatterAnywhere(MonsterSpawner, Rng.Range(0, MostCoffins + 1), CoffinScatter);

    public void SpawnItemFarEnoughFromPlayer(int count, Template itemToSpawn) =>
        SpawnDraws.AtFreeCells(count, (cell, facing) =>
        {
            Furniture.ClearAround(cell, ShrineRoom);
            itemToSpawn.Create(cell with { Y = Height }, facing);
        });

    /// <summary>
    /// Scattered near a cell's side, a flower or a bone pile would show through the wall, on top of it where the wall is
    /// cut down before the hero, or in a pillar; it moves in towards the cell's middle until all of it is on the floor.
    /// </summary>
    private static void KeepOffTheWalls(SceneObject prop) =>
        prop.Transform.Position = WallFooting.Clear(prop.Transform.Position, WallFooting.ReachOf(prop));

    private static Vector3 Spread(float lower, float upper)
    {
        float Axis() => Rng.Range(Rng.Range(-upper, -lower), Rng.Range(lower, upper));
        return new Vector3(Axis(), Height, Axis());
    }

    /// <summary>Scatters without regard for blocked cells. Each wall filler hit lowers the amount, which is returned.</summary>
    private int ScatterAnywhere(Template? template, int amount, float scatter)
    {
        var rooms = NodeCreator.Instance.roomPositions;
        for (var attempt = 0; attempt < amount; attempt++)
        {
            var offset = SpawnDraws.Jitter(scatter, 0);
            var corridor = SpawnDraws.AnyKey(PathCreator.Instance.corridorPositions);
            var room = SpawnDraws.AnyKey(rooms);

            // This value is not needed, but skipping it would change the floor of every stored seed.
            SpawnDraws.Index(PropAmount);
            var inRoom = SpawnDraws.Coin();
            if (inRoom && room is { } filler && !rooms[filler])
            {
                amount--;
            }
            else if ((inRoom ? room : corridor) is { } cell && PathCreator.Instance.HasGround(cell))
            {
                template?.Create(cell + offset);
            }
        }

        return amount;
    }
}
