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

    // A neighbour's doorway may open in the middle of any outer side of a room, and the hero walks in across the cell.
    [Fact]
    public void AHeroWhoWalksInThroughAnyDoorwayIsNotCarriedOffByAPad()
    {
        const float FromTheMiddle = 1.6f, Walk = 2.4f;
        using var game = TestGame.OnFloor().Alone();
        var fade = Scene.Require<SceneTransition>();
        var hands = new KeyboardHands();
        var carried = new List<string>();
        foreach (var plan in RoomPlans.All)
        {
            var room = plan.Template.Create(new Vector3(-30, 0, -30));
            room.Get<RoomInfo>().Furnish();
            var cells = plan.Grid.AllCells.ToHashSet();
            var sides = cells.Where(cell => !plan.Grid.Gaps.Contains(cell))
                .SelectMany(cell => Cells.Steps.Where(side => !cells.Contains(cell + side)).Select(side => (cell, side.Normalized())));
            foreach (var (cell, side) in room.FindInChildren<TeleportPlayer>() == null ? [] : sides)
            {
                var start = room.Transform.Position + cell + (side * FromTheMiddle);
                game.StandAt(start);
                game.RunUntil(() =>
                {
                    hands.Walk(-side);
                    hands.EndFrame();
                    return Vector3.Distance(game.Hero.Transform.Position.Flat(), start.Flat()) > Walk;
                }, 2f);
                hands.EndFrame();
                if (fade.CurrentFadeState != SceneTransition.FadeState.FADE_DOWN)
                {
                    carried.Add($"{plan.Name} from {side} of {cell}");
                    game.RunUntil(() => fade.CurrentFadeState == SceneTransition.FadeState.FADE_DOWN);
                }
            }

            room.Active = false;
        }

        Findings.AssertNone(carried);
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
