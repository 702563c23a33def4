namespace Duzared.Tests;

/// <summary>Every layout of every room, with all its optional props in place.</summary>
public sealed class RoomPlanTests
{
    [Fact]
    public void InEveryRoomEachDoorLeadsToTheOthersAndToTheStartOrExit()
    {
        using var game = TestGame.OnFloor();
        var blocked = new List<string>();

        foreach (var plan in RoomPlans.All)
        {
            var room = plan.Template.Create(new Vector3(-30, 0, -30));
            room.Get<RoomInfo>().Furnish();
            var layouts = room.FindAllInChildren<RoomDesignVariation>(includeInactive: true);
            layouts.SelectMany(variation => variation.RandomProps).ToList().ForEach(prop => prop.Active = true);
            foreach (var layout in layouts.SelectMany(variation => variation.RanRoomVariations).DefaultIfEmpty())
            {
                layout?.Active = true;
                NavGrid.Bake();
                blocked.AddRange(Unreachable(room, plan.Grid).Select(place => $"{plan.Name} at {place}"));
                layout?.Active = false;
            }

            room.Active = false;
        }

        Findings.AssertNone(blocked);
    }

    private static IEnumerable<Vector3> Unreachable(SceneObject room, RoomGrid grid)
    {
        var places = grid.Doors.Select(door => door.Cell + (door.Side * 1.6f))
            .Concat(grid.Find('S').Concat(grid.Find('X')).Select(mark => mark.Position))
            .ToList();
        var anchor = room.Transform.Position;
        return places.Where(place => !NavGrid.FindPath(anchor + places[0], anchor + place, [], FloorWorkshop.GivesWay));
    }
}
