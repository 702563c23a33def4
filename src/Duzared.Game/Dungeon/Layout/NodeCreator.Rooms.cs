/*
 * Places the rooms of a generated floor, before the rest of the grid is laid out around them.
 * SpawnRooms makes one attempt after another, start room first, end room second, and TryFit either
 * enters the room's cells in the shared tables or has it destroyed. ChooseSeed must have run,
 * because DrawCell reads randomSeed.
 */
namespace Duzared.Game.Dungeon;

// Room placement.
public sealed partial class NodeCreator
{
    private const int NearMargin = 25;
    private const int StartAttempt = 0;
    private const int EndAttempt = 1;
    private const int MostEndRoomRetries = 200;

    /// <summary>
    /// Indexed by RoomRotation, so the order must match the enum: Left is 2 and turns by 270
    /// degrees.
    /// </summary>
    private static readonly float[] YawByFacing = [0, 180, 270, 90];

    private void SpawnRooms()
    {
        var endRoomRetries = 0;
        for (var attempt = 0; attempt < RoomCount; attempt++)
        {
            var anchor = DrawCell(NearMargin);
            var ordinary = RoomPrefabs[SpawnDraws.Index(RoomPrefabs.Count)];
            var facing = (RoomRotation)SpawnDraws.Index(YawByFacing.Length);
            var template = attempt switch
            {
                StartAttempt => StartRooms[SpawnDraws.Index(StartRooms.Count)],
                EndAttempt => EndRooms[SpawnDraws.Index(EndRooms.Count)],
                _ => ordinary,
            };

            var room = template.Create(anchor, Rotations.Yaw(YawByFacing[(int)facing]));
            if (!TryFit(room, anchor, facing, attempt))
            {
                room.Active = false;
                room.Destroy();
                // Stepping back cancels the loop's increment, so an end room that does not fit is
                // tried again, up to 200 times. A start or ordinary room that does not fit uses up
                // its attempt.
                if (attempt == EndAttempt && endRoomRetries++ < MostEndRoomRetries)
                {
                    attempt--;
                }
            }
        }
    }

    private bool TryFit(SceneObject room, Vector3 anchor, RoomRotation facing, int attempt)
    {
        var info = room.FindInChildren<RoomInfo>()!;
        info.RoomRotation = facing;
        if (info.Init(anchor, facing) is not { } cells)
        {
            return false;
        }

        foreach (var cell in cells)
        {
            roomPositions[cell] = true;
        }

        if (attempt == StartAttempt || info.UnSpawnable)
        {
            UnspawnableLocations.UnionWith(info.UnSpawnableRoom(anchor, facing) ?? []);
        }

        Gaps.UnionWith(info.Gaps.Select(gap => Cells.Of(room.Transform.PointToWorld(gap))));
        UnspawnableLocations.UnionWith(Gaps);
        if (attempt > EndAttempt)
        {
            LevelSetup.Instance.RoomList.Add(room);
        }

        return true;
    }

    private Vector3 DrawCell(int farMargin)
    {
        var x = randomSeed!.Next(NearMargin, (Cells.Size * RowCount) - farMargin);
        var z = randomSeed.Next(NearMargin, (Cells.Size * ColumnCount) - farMargin);
        // Integer division drops the remainder and turns a drawn distance into a cell index: with
        // cells five wide, 37 gives 7.
        return Cells.At(x / Cells.Size, z / Cells.Size);
    }
}
