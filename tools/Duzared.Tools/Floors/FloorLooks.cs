namespace Duzared.Tools;

/// <summary>Holds what a built floor shows against what it lets the hero do.</summary>
public static class FloorLooks
{
    /// <summary>From a cell's centre to the middle of where a corridor's wall stands, as a share of the step to the next cell.</summary>
    private const float WallLine = 0.46f;

    /// <summary>Across the cell's edge and past any wall of the cell next door.</summary>
    private const float Across = 0.62f;

    /// <summary>A way round that is this much longer than the straight line means that the side cannot be crossed.</summary>
    private const float Detour = 2f;

    /// <summary>How deep a stall may reach into a wall or a prop before it counts, as the issue counts it.</summary>
    private const float StallSlack = 0.3f;

    private const float SampleSpacing = 0.25f;

    /// <summary>From the cell outside a doorway towards it, and through it a step into the room, as the survey's walks go.</summary>
    private const float BeforeDoorway = 1.2f;

    private const float PastDoorway = 4.2f;

    /// <summary>
    /// How far from the doorway, along its line, an enemy may stand before a hero who walks out meets it head on while
    /// still in the doorway's frame: the middle of the cell outside and a stride past it.
    /// </summary>
    private const float PluggedWithin = (Cells.Size / 2f) + 1f;

    /// <summary>From a cell's centre towards one of its sides, as a share of the step to the next cell: inside the cell, short of its walls.</summary>
    private const float PassageEnd = 0.36f;

    /// <summary>A small box just under the floor's top, at height 0, finds the ground under a thing even on the seam of two tiles.</summary>
    private const float GroundProbe = 0.05f;

    private static readonly List<Collider> Touched = [];
    private static readonly List<Vector3> Corners = [];

    /// <summary>Sides of corridor cells that have no wall of their own and still cannot be walked across.</summary>
    public static int CountBlindSides()
    {
        var corridors = PathCreator.Instance;
        var blind = 0;
        foreach (var cell in corridors.spawnableCorridorPositions.Keys.Concat(corridors.trapCorridorPositions.Keys))
        {
            foreach (var step in Cells.Steps)
            {
                var beyond = cell + (step * Across);
                if (!HasWall(cell + (step * WallLine)) && NavGrid.Sample(beyond, 0.3f, out var ground) && !CanCross(cell + (step * 0.3f), ground))
                {
                    blind++;
                    Console.WriteLine($"The corridor cell {cell} looks open towards {cell + step} and is not.");
                }
            }
        }

        return blind;
    }

    /// <summary>
    /// Corridor cells and doorways that something the hero can neither break nor open closes: from every open side of a
    /// corridor cell to every other, and through every open doorway, the way stays within the cell.
    /// </summary>
    public static int CountBlockedPassages()
    {
        var corridors = PathCreator.Instance;
        var blocked = 0;
        foreach (var cell in corridors.spawnableCorridorPositions.Keys.Concat(corridors.trapCorridorPositions.Keys))
        {
            var ends = Cells.Steps.Where(step => !HasWall(cell + (step * WallLine))).Select(step => cell + (step * PassageEnd)).ToList();
            for (var i = 1; i < ends.Count; i++)
            {
                if (NavGrid.Sample(ends[0], 0.3f, out var from) && NavGrid.Sample(ends[i], 0.3f, out var to) && !CanCross(from, to))
                {
                    blocked++;
                    Console.WriteLine($"Something that stays stands in the corridor cell {cell} between {ends[0]} and {ends[i]}.");
                }
            }
        }

        foreach (var door in Scene.FindAll<DoorNode>().Where(door => door.Owner.IsActiveInScene && door.Door is { Active: true }))
        {
            var through = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
            if (NavGrid.Sample(door.Cell + (through * BeforeDoorway), 0.3f, out var outside)
                && NavGrid.Sample(door.Cell + (through * PastDoorway), 0.6f, out var inside) && !CanCross(outside, inside))
            {
                blocked++;
                Console.WriteLine($"Something that stays stands in the doorway at {door.Cell + (through * (Cells.Size / 2))}.");
            }
        }

        return blocked;
    }

    /// <summary>
    /// Enemies that stand, as they arrived, on the middle line of a doorway and so near it that a hero who walks straight
    /// out meets one head on in the doorway's frame and stops dead. One further down a corridor is met in the open, as any
    /// enemy is. The walks that follow clear the floor of enemies first, and keep to the path's corners, so they would
    /// never meet one.
    /// </summary>
    public static int CountPluggedDoorways(int floor)
    {
        var hero = LiveGame.Hero.FindInChildren<CapsuleCollider>()?.Radius ?? 0f;
        var plugged = 0;
        foreach (var door in Scene.FindAll<DoorNode>().Where(door => door.Owner.IsActiveInScene && door.Door is { Active: true }))
        {
            var through = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
            foreach (var enemy in EntityHolder.Instance.EnemyGODict.Keys.Where(enemy => enemy.Exists()))
            {
                var offset = enemy.Transform.Position.Flat() - door.Cell;
                var along = Vector3.Dot(offset, through);
                var across = (offset - (through * along)).Length();
                var body = enemy.FindInChildren<CapsuleCollider>()?.Radius ?? 0f;
                var fromDoorway = (Cells.Size / 2f) - along;
                if (fromDoorway is > 0f and < PluggedWithin && across < hero + body)
                {
                    plugged++;
                    Console.WriteLine($"On floor {floor} with seed {NodeCreator.Instance.RandomSeed} the {enemy.Name} at {enemy.Transform.Position} stands in the way out of the doorway at {door.Cell}.");
                }
            }
        }

        return plugged;
    }

    /// <summary>
    /// Props, containers, chests, items and enemies whose middle, as the floor was built, is not over floor that can be
    /// walked on: in a wall or a pillar's base, or over no ground. Dragons fly in high above the walls and stand nowhere.
    /// </summary>
    public static int CountThingsOffTheFloor()
    {
        var spawner = ItemSpawner.Instance;
        var scattered = spawner.Props.Concat(spawner.CorridorProps).Concat(spawner.CurrentFauna).Concat(spawner.CurrentGrass)
            .Select(template => template.Name).ToHashSet();
        var things = Scene.FindAll<Furniture>().Select(prop => prop.Owner)
            .Concat(Scene.FindAll<MeshRenderer>().Select(renderer => renderer.Transform.Root.Owner).Where(root => scattered.Contains(root.Name) && !IsWallRubble(root)))
            .Concat(ContainerSpawner.Instance.CrateGODict.Keys)
            .Concat(ChestSpawner.Instance.ChestGODict.Keys)
            .Concat(spawner.ItemGODict.Keys)
            .Concat(EntityHolder.Instance.EnemyGODict.Keys.Where(enemy => enemy.Exists() && enemy.Find<DragonAI>() is null))
            .Where(thing => thing.Exists() && thing.IsActiveInScene).Distinct();
        var off = 0;
        foreach (var thing in things)
        {
            var middle = Middle(thing);
            PhysicsWorld.OverlapBox(middle - (Vector3.UnitY * GroundProbe), new Vector3(GroundProbe), Quaternion.Identity, Touched, LayerMask.Of(Layers.Ground));
            if (Touched.Count == 0 || !WallFooting.IsClear(middle))
            {
                off++;
                Console.WriteLine($"On floor {FloorStage.Number} with seed {NodeCreator.Instance.RandomSeed} the {thing.Name} at {thing.Transform.Position} stands off the floor.");
            }
        }

        return off;
    }

    /// <summary>
    /// What is left of a broken wall shares its name with the heap of stones scattered as dressing, but it lies where the
    /// wall stood, as it should, and crumbles away in a few seconds. A quake breaks walls as soon as the floor is entered.
    /// </summary>
    private static bool IsWallRubble(SceneObject root) => root.Find<CrumbleAway>() is not null;

    /// <summary>Traders whose stalls reach into something solid that is not theirs.</summary>
    public static int CountOverlappingStalls()
    {
        var overlapping = 0;
        foreach (var trader in TraderSpawner.Instance.TraderGODict.Keys.Where(trader => trader.Exists()))
        {
            var parts = trader.FindAllInChildren<Collider>().Where(collider => !collider.IsTrigger && collider.IsLive).ToList();
            if (parts.Exists(part => ReachesIntoSomething(part, trader.Transform)))
            {
                overlapping++;
                Console.WriteLine($"The stall of the trader at {trader.Transform.Position} on floor {FloorStage.Number} with seed {NodeCreator.Instance.RandomSeed} reaches into something solid.");
            }
        }

        return overlapping;
    }

    /// <summary>The middle of what is solid of it on the floor, or of where it was put for what has nothing solid.</summary>
    private static Vector3 Middle(SceneObject thing)
    {
        var solid = thing.FindAllInChildren<Collider>().Where(collider => !collider.IsTrigger && collider.IsLive).Select(collider => collider.Bounds).ToList();
        var middle = solid.Count == 0 ? thing.Transform.Position : solid.Aggregate((all, next) => all.Including(next)).Center;
        return middle.Flat();
    }

    private static bool HasWall(Vector3 place)
    {
        PhysicsWorld.OverlapSphere(place with { Y = 1.5f }, 0.15f, Touched);
        return Touched.Exists(collider => !collider.IsTrigger && collider.Owner.Layer != Layers.Ground);
    }

    private static bool CanCross(Vector3 from, Vector3 to)
    {
        if (!NavGrid.FindPath(from, to, Corners, FloorWorkshop.GivesWay))
        {
            return false;
        }

        var length = 0f;
        var last = from;
        foreach (var corner in Corners)
        {
            length += Vector3.Distance(last.Flat(), corner.Flat());
            last = corner;
        }

        return length < Detour * Vector3.Distance(from.Flat(), to.Flat()) + 1f;
    }

    private static bool ReachesIntoSomething(Collider part, Transform stall)
    {
        var box = part.Bounds;
        var height = Math.Clamp(box.Center.Y, box.Min.Y + 0.1f, 1.5f);
        for (var x = box.Min.X + StallSlack; x <= box.Max.X - StallSlack; x += SampleSpacing)
        {
            for (var z = box.Min.Z + StallSlack; z <= box.Max.Z - StallSlack; z += SampleSpacing)
            {
                PhysicsWorld.OverlapSphere(new Vector3(x, height, z), 0.05f, Touched);
                if (Touched.Exists(other => IsSolidStranger(other, stall)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Walls, props, chests and other stalls: what is fixed or held in place. A body the solver moves (the hero, a figure,
    /// a crate knocked about) makes way, and the trader's own parts are his.
    /// </summary>
    private static bool IsSolidStranger(Collider other, Transform stall) =>
        !other.IsTrigger && other.Transform.Root != stall.Root && other.Owner.Layer is not (Layers.Ground or Layers.Player or Layers.Loot or Layers.Debris)
        && other.Body is not { IsKinematic: false };
}
