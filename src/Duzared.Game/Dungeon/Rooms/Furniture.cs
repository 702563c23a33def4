namespace Duzared.Game.Dungeon;

/// <summary>A solid prop of a room. The spawners know nothing of furniture, so it gives way to whatever needs its place.</summary>
public sealed class Furniture : Component
{
    /// <summary>Room for a chest, a trader or a person to stand in.</summary>
    private const float Elbowroom = 0.85f;

    /// <summary>From the cell outside a doorway, where its corridor ends, and on through it, where the room begins.</summary>
    private const float BeforeDoorway = 1.4f;

    private const float PastDoorway = 3.6f;

    /// <summary>From the cell outside a doorway to the middle of its wall, which stands inside the room's cell.</summary>
    private const float ToDoorway = (Cells.Size / 2f) + 0.2f;

    /// <summary>Half a doorway's opening. Its leaf is as wide as the opening, and swings that far into the room or out of it.</summary>
    private const float HalfOpening = 1.2f;

    private const float LeafReach = 2 * HalfOpening;

    /// <summary>
    /// Half the width of the nook on either face of a doorway's wall: the opening and a hero's girth beyond each jamb, where
    /// one who walks in at a slant is carried as he clears the jamb.
    /// </summary>
    private const float NookHalfWidth = HalfOpening + 0.6f;

    /// <summary>From the wall's middle into the room or corridor, both ways.</summary>
    private const float NookDepth = 1.4f;

    /// <summary>How far past the doorway's way a spot clear of it lies, so that a small step does not put one back in it.</summary>
    private const float SpotMargin = 0.3f;

    /// <summary>The doors, looked up afresh each time a caster asks, several times a frame, and let go of after.</summary>
    private static readonly List<DoorNode> Doors = [];

    /// <summary>Clears the way through every open doorway, on both sides, of what was put down at random beside it.</summary>
    public static void ClearDoorways()
    {
        foreach (var (door, through) in OpenDoorways())
        {
            ClearAround(door.Cell + (through * BeforeDoorway));
            ClearAround(door.Cell + (through * PastDoorway));
            ClearNook(door.Cell + (through * ToDoorway), through);
        }
    }

    /// <summary>
    /// Where a container drawn at <paramref name="place"/> stands clear of the nook on either face of every open doorway's
    /// wall: moved straight away from that wall, within its own cell, until its sides are past the nook's depth.
    /// </summary>
    /// <param name="girth">From the container's middle to its sides.</param>
    public static Vector3 OutOfDoorwayNooks(Vector3 place, float girth)
    {
        foreach (var (door, through) in OpenDoorways())
        {
            var across = Vector3.Cross(Vector3.UnitY, through);
            var offset = (place - (door.Cell + (through * ToDoorway))).Flat();
            if (MathF.Abs(Vector3.Dot(offset, across)) < NookHalfWidth + girth && MathF.Abs(Vector3.Dot(offset, through)) < NookDepth + girth)
            {
                // The wall stands inside the room's cell, so a container on the cell outside is on the near face.
                var face = Cells.Of(place) == door.Cell ? -1f : 1f;
                place += through * ((face * (NookDepth + girth)) - Vector3.Dot(offset, through));
            }
        }

        return place;
    }

    /// <summary>
    /// Whether something reaching <paramref name="girth"/> from its middle would stand, at <paramref name="place"/>, in an
    /// open doorway's opening or where its leaf swings, on either face of its wall.
    /// </summary>
    public static bool IsInADoorway(Vector3 place, float girth) => DoorwayAround(place, girth, out _, out _);

    /// <summary>
    /// Fills the list with spots just clear of the way of the doorway that <paramref name="place"/> is in, on the same face
    /// of its wall: beside the opening, past the nook at the nearer jamb and then the other, where one who comes through
    /// passes by; then straight back from the opening. Nothing when the place is in no doorway's way.
    /// </summary>
    /// <param name="girth">From the middle of what stands there to its sides.</param>
    public static void SpotsClearOfDoorway(Vector3 place, float girth, List<Vector3> into)
    {
        if (!DoorwayAround(place, girth, out var wall, out var through))
        {
            return;
        }

        var offset = (place - wall).Flat();
        var across = Vector3.Cross(Vector3.UnitY, through);
        var (along, sideways) = (Vector3.Dot(offset, through), Vector3.Dot(offset, across));
        var face = along >= 0f ? 1f : -1f;
        var nearer = sideways >= 0f ? 1f : -1f;
        var (beside, behind) = (NookHalfWidth + girth + SpotMargin, LeafReach + girth + SpotMargin);
        var besideDepth = MathF.Max(MathF.Abs(along), NookDepth + girth + SpotMargin);
        foreach (var side in (ReadOnlySpan<float>)[nearer, -nearer])
        {
            into.Add(wall + (across * (side * beside)) + (through * (face * besideDepth)));
            into.Add(wall + (across * (side * beside)) + (through * (face * behind)));
        }

        into.Add(wall + (across * sideways) + (through * (face * behind)));
    }

    private static bool DoorwayAround(Vector3 place, float girth, out Vector3 wall, out Vector3 through)
    {
        Scene.FindAll(Doors);
        try
        {
            return DoorwayAround(Doors, place, girth, out wall, out through);
        }
        finally
        {
            Doors.Clear();
        }
    }

    private static bool DoorwayAround(List<DoorNode> doors, Vector3 place, float girth, out Vector3 wall, out Vector3 through)
    {
        foreach (var door in doors)
        {
            if (!door.Owner.IsActiveInScene || door.Door is not { Active: true })
            {
                continue;
            }

            through = Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]);
            wall = door.Cell + (through * ToDoorway);
            var offset = (place - wall).Flat();
            var across = Vector3.Cross(Vector3.UnitY, through);
            if (MathF.Abs(Vector3.Dot(offset, across)) < HalfOpening + girth && MathF.Abs(Vector3.Dot(offset, through)) < LeafReach + girth)
            {
                return true;
            }
        }

        (wall, through) = (default, default);
        return false;
    }

    /// <summary>Each doorway that still has its door, with the way through it from its node's cell.</summary>
    private static IEnumerable<(DoorNode Door, Vector3 Through)> OpenDoorways() =>
        from door in Scene.FindAll<DoorNode>()
        where door.Owner.IsActiveInScene && door.Door is { Active: true }
        select (door, Vector3.Normalize(Cells.Steps[Cells.SideOf(door.Transform.Forward)]));

    // Something that stands against the wall beside the opening, or juts into it, makes a nook with the jamb that holds a
    // hero walking in at a slant fast, though the way straight through is clear.
    private static void ClearNook(Vector3 doorway, Vector3 through)
    {
        var near = new List<Collider>();
        var half = new Vector3(NookHalfWidth, 0.5f, NookDepth);
        PhysicsWorld.OverlapBox(doorway with { Y = 0.5f }, half, Rotations.Look(through), near);
        foreach (var other in near)
        {
            // A pot's or crate's body is a part of it.
            other.Owner.FindInParents<Furniture>()?.Owner.Active = false;
        }
    }

    /// <summary>
    /// Moves what stands in the cells and reaches into a wall in towards the cells' middles, until all of it is drawn on the
    /// floor. A corridor's court keeps a landmark towards one corner, where a wall put up later on a side it shares with a
    /// room would cut through it.
    /// </summary>
    public static void KeepOffTheWalls(IEnumerable<Vector3> cells)
    {
        var inCells = cells.ToHashSet();
        foreach (var prop in Scene.FindAll<Furniture>().Where(prop => prop.Owner.IsActiveInScene && inCells.Contains(Cells.Of(prop.Owner))).ToList())
        {
            prop.Transform.Position = WallFooting.Clear(prop.Transform.Position, WallFooting.ReachOf(prop.Owner));
        }
    }

    static Furniture() => StaticState.OnReset(static () => StandsFast = false);

    /// <summary>While it is set, nothing put down takes furniture away: a continued floor's has been cleared as it was.</summary>
    public static bool StandsFast { get; set; }

    public static void ClearAround(Vector3 place, float radius = Elbowroom)
    {
        if (StandsFast)
        {
            return;
        }

        var near = new List<Collider>();
        PhysicsWorld.OverlapSphere(place with { Y = 0.5f }, radius, near);
        foreach (var other in near)
        {
            other.Owner.FindInParents<Furniture>()?.Owner.Active = false;
        }
    }
}
