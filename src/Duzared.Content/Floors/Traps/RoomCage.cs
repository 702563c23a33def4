namespace Duzared.Content.Floors;

/// <summary>The cage in the middle of a room of three by three cells. There is a way round it along the walls.</summary>
public static class RoomCage
{
    private const float Side = 10f;
    private const float BaitSide = 5f;

    private static Template Slots => field ??= Ironwork.Piece("Slots", _ => Ironwork.Slot(Side).Around(4, Side / 2));

    private static Template Bars => field ??= Ironwork.Piece("Bars", look => Ironwork.Bars(look, Side).Around(4, Side / 2));

    /// <summary>Enemies come on the marks E of the room's drawing, and an ally on each mark A.</summary>
    /// <param name="savedAs">What a saved floor brings back in an enemy's place: the same kind, from a list of the floor's spawner.</param>
    public static void AddTo(
        SceneObject room, RoomGrid grid, Template enemy, SpawnedEnemy savedAs, int count, TrapRoom.TrapEvent occasion = default)
    {
        var trap = room.Child("Cage trap");
        trap.Child(Slots);
        var cage = trap.Child("Cage");
        foreach (var side in Cells.Steps)
        {
            cage.Child("Barrier", side.Normalized() * Side / 2, Masonry.Inwards(side)).AddBarrier(Side);
        }

        cage.Active = false;
        trap.Child(Bars, Vector3.UnitY * -Ironwork.BarsSunk).Add(new RisingBars(cage));
        var allies = Places('A');
        trap.Add(new TrapRoom
        {
            Cage = cage,
            Collider = trap.AddZone(BaitSide, BaitSide),
            Enemy = enemy,
            SavedAs = savedAs,
            EnemyCount = count,
            SpawnPoints = Places('E'),
            AllySpawnPoints = allies,
            AllyCount = allies.Count,
            CurrentEvent = occasion,
        });

        List<SceneObject> Places(char symbol) =>
            [.. grid.Find(symbol).Select(mark => trap.Child("Place", mark.Position + Vector3.UnitY))];
    }
}
