/*
 * Keeps a fixed table of size and crowding settings and picks the row for a floor number by its
 * upper limit.
 */
namespace Duzared.Game.Dungeon;

/// <summary>How large and how crowded the floors of one band are. Ranges include both ends.</summary>
public sealed record FloorBand(
    int LastFloor,
    (int Width, int Height) Board,
    int Obstacles,
    (int Fewest, int Attempts) Rooms,
    float StartEndDistance,
    int Enemies,
    (int Props, int? CorridorProps, int Flowers, int Grass) Dressing,
    (int Common, int UnCommon, int Rare, int Epic) RarityBounds,
    (int Fewest, int Most) Consumables,
    (int Fewest, int Most) Equipment)
{
    /// <summary>
    /// Rows must stay in ascending LastFloor order, since Of takes the first that fits; the
    /// int.MaxValue row makes sure that one does.
    /// </summary>
    private static readonly FloorBand[] All =
    [
        new(2, (19, 19), 5, (1, 4), 21, 13, (5, 5, 8, 30), (30, 55, 75, 90), (2, 2), (0, 1)),
        new(4, (19, 22), 6, (2, 5), 26, 18, (6, 6, 10, 35), (30, 55, 75, 90), (3, 3), (0, 1)),
        new(8, (20, 21), 8, (3, 8), 35, 20, (7, 7, 12, 40), (25, 45, 65, 87), (3, 3), (1, 1)),
        new(12, (21, 23), 10, (4, 9), 35, 22, (9, 9, 14, 45), (20, 40, 60, 80), (3, 4), (1, 2)),
        new(16, (23, 25), 12, (5, 12), 40, 24, (10, 10, 16, 50), (10, 20, 40, 75), (4, 5), (1, 2)),
        new(int.MaxValue, (24, 26), 14, (6, 20), 45, 28, (14, null, 20, 55), (10, 20, 40, 75), (4, 5), (2, 3)),
    ];

    /// <summary>
    /// Floor 3 fails 3 &lt;= 2 but passes 3 &lt;= 4, so it gets the second row.
    /// </summary>
    public static FloorBand Of(int floorNumber) => All.First(band => floorNumber <= band.LastFloor);
}
