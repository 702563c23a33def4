namespace Duzared.Game.Dungeon;

/// <summary>The draws that all spawners share. Each uses one value of the floor's generator, so their order matters.</summary>
internal static class SpawnDraws
{
    private static OrderedTable<Vector3, bool> Rooms => NodeCreator.Instance.roomPositions;

    private static OrderedTable<Vector3, Node> Corridors => PathCreator.Instance.spawnableCorridorPositions;

    public static bool HasCorridors => Corridors.Count > 0;

    public static bool HasFreeRoomCell => Rooms.Keys.Any(cell => Rooms[cell] && !IsBlocked(cell));

    public static bool HasFreeCell => HasFreeRoomCell || Corridors.Keys.Any(cell => !IsBlocked(cell));

    public static int Index(int count) => NodeCreator.randomSeed!.Next(0, count);

    public static bool Coin() => Index(2) == 1;

    public static Quaternion Facing() => Rotations.Yaw(Index(360));

    /// <summary>Draws a cell of the room table; nothing when it cannot take a thing.</summary>
    public static Vector3? RoomCell() => RoomCellAt(Index(Rooms.Count));

    public static Vector3? RoomCellAt(int index) =>
        KeyAt(Rooms, index) is { } cell && Rooms[cell] && !IsBlocked(cell) ? cell : null;

    /// <summary>Draws a corridor cell; nothing when it cannot take a thing.</summary>
    public static Vector3? CorridorCell() => AnyKey(Corridors) is { } cell && !IsBlocked(cell) ? cell : null;

    public static Vector3? AnyKey<T>(OrderedTable<Vector3, T> table) => KeyAt(table, Index(table.Count));

    /// <summary>Draws a facing, then a room or corridor cell, until <paramref name="count"/> of them were free.</summary>
    public static void AtFreeCells(int count, Action<Vector3, Quaternion> place)
    {
        if (!HasCorridors || !HasFreeCell)
        {
            return;
        }

        for (var placed = 0; placed < count;)
        {
            var facing = Facing();
            if ((Coin() ? RoomCell() : CorridorCell()) is { } cell)
            {
                place(cell, facing);
                placed++;
            }
        }
    }

    /// <summary>An unseeded sideways offset at the given height.</summary>
    public static Vector3 Jitter(float reach, float height) => new(Rng.Range(-reach, reach), height, Rng.Range(-reach, reach));

    /// <summary>Whether a saved record names a template and a real place; a save file may have been edited or cut short.</summary>
    public static bool CanRestore(IReadOnlyList<Template> templates, int index, Vector3 position) =>
        index >= 0 && index < templates.Count && position.IsFinite();

    /// <summary>A saved rotation that is safe to use.</summary>
    public static Quaternion Usable(Quaternion rotation) =>
        float.IsNormal(rotation.LengthSquared()) ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    private static bool IsBlocked(Vector3 cell) => NodeCreator.Instance.UnspawnableLocations.Contains(cell);

    private static Vector3? KeyAt<T>(OrderedTable<Vector3, T> table, int index) => index < table.Count ? table.GetAt(index).Key : null;
}
