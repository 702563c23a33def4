namespace Duzared.Content.Floors;

/// <summary>A room of the tutorial, set down so that a bridge leads to it from the room before. Places are in the floor's space.</summary>
internal sealed class Chamber
{
    private readonly SceneObject _floor;
    private readonly RoomGrid _grid;
    private readonly Vector3 _origin;

    public Chamber(SceneObject floor, RoomPlan plan, Chamber? previous = null, int spans = 1)
    {
        (_floor, _grid) = (floor, plan.Grid);
        if (previous is not null)
        {
            var step = previous.Heading * Cells.Size;
            var bank = previous._origin + previous.ExitMark.Cell;
            _origin = bank + (step * (spans + 1)) - EntranceMark.Cell;
            for (var span = 1; span <= spans; span++)
            {
                AddSpan(bank + (step * span), previous.ExitMark.Angles);
            }
        }

        var room = floor.Child(plan.Name, _origin);
        RoomBuilder.Furnish(room, plan);
        foreach (var cell in _grid.AllCells)
        {
            room.Child(MapMarkers.Room, cell);
        }
    }

    public Vector3 Entrance => DoorwayOf(EntranceMark);

    public Vector3 Exit => DoorwayOf(ExitMark);

    /// <summary>The direction in which the room is left.</summary>
    public Vector3 Heading => ExitMark.Side;

    private RoomMark EntranceMark => _grid.Doors.Single(door => Vector3.Sum(door.Side) < 0f);

    private RoomMark ExitMark => _grid.Doors.Single(door => Vector3.Sum(door.Side) > 0f);

    public IEnumerable<Vector3> Places(char mark) => _grid.Find(mark).Select(found => _origin + found.Position);

    public Vector3 Place(char mark) => Places(mark).Single();

    public Animator BarEntrance(bool awaitsCue = false) => TutorialFixtures.AddGate(_floor, Entrance, EntranceMark.Angles, awaitsCue);

    public Animator BarExit(bool awaitsCue = false) => TutorialFixtures.AddGate(_floor, Exit, ExitMark.Angles, awaitsCue);

    public SceneObject AddTrailOut() => TutorialFixtures.AddTrail(_floor, Exit, Heading);

    /// <summary>A trigger across the only way in, so far inside the doorway; outside it when negative.</summary>
    public SceneObject AddThreshold(float inside = 0f)
    {
        var threshold = _floor.Child("Threshold", Entrance - (EntranceMark.Side * inside), EntranceMark.Angles);
        threshold.Add(new BoxCollider { Size = new Vector3(Cells.Size, Masonry.BarrierHeight, 1f), IsTrigger = true });
        return threshold;
    }

    private Vector3 DoorwayOf(RoomMark door) => _origin + door.Cell + (door.Side * Masonry.WallInset);

    private void AddSpan(Vector3 cell, Vector3 angles)
    {
        var span = _floor.Child(Fixtures.Bridge, cell, angles);
        span.Child(MapMarkers.Corridor);

        // Higher than the ropes, so that neither the hero nor what he drops ends up in the abyss.
        foreach (var side in (float[])[-1f, 1f])
        {
            span.Child("Guard", Vector3.UnitX * side * ((Fixtures.BridgeWidth / 2) + 0.2f))
                .Add(new BoxCollider { Size = new Vector3(0.5f, Masonry.BarrierHeight * 2, Cells.Size) });
        }
    }
}
