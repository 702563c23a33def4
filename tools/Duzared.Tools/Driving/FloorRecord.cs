using System.Globalization;

namespace Duzared.Tools;

/// <summary>
/// Writes down everything a built floor laid out, one line a thing, so that two builds of one seed can be held side by
/// side and the first thing that differs found.
/// </summary>
public static class FloorRecord
{
    /// <summary>Rooms, corridors, doors with their locks, what stands on the floor and where, goods, and the hero's place.</summary>
    public static string[] Describe() =>
    [
        $"floor {FloorStage.Number} seed {NodeCreator.Instance.RandomSeed} rooms {NodeCreator.Instance.RoomCount} at least {NodeCreator.Instance.MinimumNumberOfRooms} obstacles {NodeCreator.Instance.NumberOfObstacles}",
        .. Scene.FindAll<RoomInfo>().Select(room => $"room {room.Owner.Name} {At(room.Owner)} {room.RoomRotation}"),
        .. PathCreator.Instance.spawnableCorridorPositions.Keys.Select(cell => $"corridor {cell}"),
        .. PathCreator.Instance.trapCorridorPositions.Keys.Select(cell => $"trap {cell}"),
        .. Scene.FindAll<OpenDoor>(includeInactive: true).Select(door => $"door {At(door.Owner)}{(door.IsLocked ? " locked" : string.Empty)}"),
        .. EntityHolder.Instance.EnemyGODict.Keys.Select(enemy => $"enemy {enemy.Name} {At(enemy)}"),
        .. ContainerSpawner.Instance.CrateGODict.Keys.Select(crate => $"crate {At(crate)}"),
        .. ChestSpawner.Instance.ChestGODict.Keys.Select(chest => $"chest {chest.Name} {At(chest)}"),
        .. TraderSpawner.Instance.TraderGODict.Keys.Select(trader => $"trader {trader.Name} {At(trader)}"),

        // Apart from the trader: a continued floor's traders draw their goods anew.
        .. TraderSpawner.Instance.TraderGODict.Keys.Select(trader => $"goods of the {trader.Name} {Goods(trader)}"),
        .. ItemSpawner.Instance.ItemGODict.Select(lying => $"item {lying.Value.item.ID} {At(lying.Key)}"),
        .. Solids(),
        $"hero {At(LiveGame.Hero)}",
    ];

    /// <summary>Prints the lines where two records part, and how many did.</summary>
    public static int PrintDifferences(IReadOnlyList<string> before, IReadOnlyList<string> after)
    {
        var differing = 0;
        for (var i = 0; i < Math.Max(before.Count, after.Count); i++)
        {
            var (was, now) = (i < before.Count ? before[i] : "(nothing)", i < after.Count ? after[i] : "(nothing)");
            if (was != now && differing++ < 20)
            {
                Console.WriteLine($"line {i}: {was}  <>  {now}");
            }
        }

        return differing;
    }

    // Everything solid that the build put down, props and furniture among it, in the order it was made.
    private static IEnumerable<string> Solids() =>
        Scene.FindAll<Collider>()
            .Where(collider => !collider.IsTrigger && collider.Owner.Layer != Layers.Player)
            .Select(collider => $"solid {collider.Owner.Name} {At(collider.Owner)}");

    private static string Goods(SceneObject trader) =>
        string.Join(',', trader.Get<Trader>().ItemOfItems.Select(item => item.ID.ToString(CultureInfo.InvariantCulture)));

    private static string At(SceneObject thing)
    {
        var place = thing.Transform.Position;
        return string.Create(CultureInfo.InvariantCulture, $"({place.X:F2}, {place.Y:F2}, {place.Z:F2}) {thing.Transform.Rotation.Y:F3}");
    }
}
