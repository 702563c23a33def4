namespace Duzared.Game.Player;

// How the dungeon grows with the floor number.
public sealed partial class ExperienceSystem
{
    /// <summary>Hands the grid and the spawners the values of a floor. Before floor 1 they keep what they have.</summary>
    public static void ChangeFloorDimensionsBasedOnFloorNumber(int floorNumber)
    {
        if (floorNumber <= 0)
        {
            return;
        }

        var band = FloorBand.Of(floorNumber);
        var grid = NodeCreator.Instance;
        (grid.BoardWidth, grid.BoardHeight) = band.Board;
        (grid.RowCount, grid.ColumnCount) = band.Board;
        (grid.MinimumNumberOfRooms, grid.RoomCount) = band.Rooms;
        grid.NumberOfObstacles = band.Obstacles;
        grid.StartEndRoomDistance = band.StartEndDistance;
        EnemySpawner.Instance.EnemyAmount = band.Enemies;

        var items = ItemSpawner.Instance;
        items.PropAmount = band.Dressing.Props;
        items.CorridorPropCount = band.Dressing.CorridorProps ?? items.CorridorPropCount;
        items.FlowerAmount = band.Dressing.Flowers;
        items.GrassAmount = band.Dressing.Grass;

        var (common, unCommon, rare, epic) = band.RarityBounds;
        ChangeSpawnRateBasedOnFloor(common, unCommon, rare, epic);
        ChangeSpawnAmountBasedOnFloor(Roll(band.Consumables), Roll((0, 1)), Roll((0, 1)), weapon: 1, Roll(band.Equipment));

        static int Roll((int Fewest, int Most) range) => Rng.Range(range.Fewest, range.Most + 1);
    }

    /// <summary>Sets the upper bounds of the rarity roll. Whatever lies above the last is legendary.</summary>
    public static void ChangeSpawnRateBasedOnFloor(int common, int unCommon, int rare, int epic)
    {
        var items = ItemSpawner.Instance;
        (items.CommonRate, items.UnCommonRate, items.RareRate, items.EpicRate) = (common, unCommon, rare, epic);
    }

    public static void ChangeSpawnAmountBasedOnFloor(int consume, int helmet, int armor, int weapon, int equipment)
    {
        var items = ItemSpawner.Instance;
        items.ConsumbableCount = consume;
        (items.HelmetCount, items.ArmorCount, items.WeaponCount, items.EquipmentCount) = (helmet, armor, weapon, equipment);
    }
}
