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
        var hands = new KeyboardHands();
        var carried = new List<string>();
        ForEachRoomWithAPad((plan, room) =>
        {
            foreach (var (cell, side) in OuterSides(plan.Grid))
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
                if (WasCarriedOff(game))
                {
                    carried.Add($"{plan.Name} from {side} of {cell}");
                }
            }
        });

        Findings.AssertNone(carried);
    }

    // A way through the room may come in at any outer side and leave by any other, or lead to its treasure. It comes in
    // anywhere across a doorway, and cuts the corners that it turns round: a pit's, and a doorway's on the way out.
    [Fact]
    public void AHeroWhoWalksFromAnyDoorwayToAnotherOrToTheTreasureIsNotCarriedOffByAPad()
    {
        const float InTheDoorway = 1.9f, Arrival = 1f, Seconds = 8f;
        using var game = TestGame.OnFloor().Alone();
        LiveGame.ProtectHero();
        HungerManager.Instance.StopRoutines();
        var fade = Scene.Require<SceneTransition>();
        var hands = new KeyboardHands();
        var carried = new List<string>();
        ForEachRoomWithAPad((plan, room) =>
        {
            NavGrid.Bake();
            var anchor = room.Transform.Position;
            var across = (float[])[-Masonry.DoorWidth / 3.2f, 0f, Masonry.DoorWidth / 3.2f];
            var places = OuterSides(plan.Grid)
                .SelectMany(outer => across.Select(aside => (What: $"the side {outer.Side} of {outer.Cell}",
                    Place: anchor + outer.Cell + (outer.Side * InTheDoorway) + (Vector3.Cross(outer.Side, Vector3.UnitY) * aside))))
                .Concat(room.FindAllInChildren<LockedChest>().Select(chest => (What: "the chest", Place: chest.Transform.Position.Flat())))
                .Concat(plan.Grid.Find('S').Concat(plan.Grid.Find('X')).Select(mark => (What: $"the mark {mark.Symbol}", Place: anchor + mark.Position)))
                .ToList();
            for (var i = 0; i < places.Count; i++)
            {
                foreach (var (what, goal) in places.Skip(i + 1).Where(to => NavGrid.FindPath(places[i].Place, to.Place, [])))
                {
                    var walker = new Walker(hands, game.Hero);
                    game.StandAt(places[i].Place);
                    game.RunUntil(() =>
                    {
                        walker.GoTo(goal);
                        hands.EndFrame();
                        return fade.CurrentFadeState != SceneTransition.FadeState.FADE_DOWN || Time.Scale == 0 || walker.DistanceTo(goal) < Arrival;
                    }, Seconds);
                    hands.EndFrame();
                    var at = game.Hero.Transform.Position - anchor;
                    if (WasCarriedOff(game))
                    {
                        carried.Add($"{plan.Name} from {places[i].What} at {places[i].Place - anchor} to {what}, at {at}");
                    }

                    // A walk by keys that overshoots a turn at the brink falls in, which is not the pads' doing.
                    if (Time.Scale == 0)
                    {
                        FallOfMap.Current!.AreYouSurePanal!.Active = false;
                        Time.Scale = 1;
                    }
                }
            }
        });

        Findings.AssertNone(carried);
    }

    /// <summary>Builds and furnishes each room plan that has a teleport pad, away from the floor, and puts it away after.</summary>
    private static void ForEachRoomWithAPad(Action<RoomPlan, SceneObject> walk)
    {
        var walked = 0;
        foreach (var plan in RoomPlans.All)
        {
            var room = plan.Template.Create(new Vector3(-30, 0, -30));
            room.Get<RoomInfo>().Furnish();
            if (room.FindInChildren<TeleportPlayer>() != null)
            {
                walk(plan, room);
                walked++;
            }

            room.Active = false;
        }

        Assert.True(walked > 0, "no room plan has a teleport pad");
    }

    /// <summary>Each side of a room's cells that faces out of the room, where a neighbour's doorway may open.</summary>
    private static IEnumerable<(Vector3 Cell, Vector3 Side)> OuterSides(RoomGrid grid)
    {
        var cells = grid.AllCells.ToHashSet();
        return cells.Where(cell => !grid.Gaps.Contains(cell))
            .SelectMany(cell => Cells.Steps.Where(side => !cells.Contains(cell + side)).Select(side => (cell, side.Normalized())));
    }

    /// <summary>Whether a pad took the hero, whom it then lets arrive before the next walk.</summary>
    private static bool WasCarriedOff(TestGame game)
    {
        var fade = Scene.Require<SceneTransition>();
        if (fade.CurrentFadeState == SceneTransition.FadeState.FADE_DOWN)
        {
            return false;
        }

        game.RunUntil(() => fade.CurrentFadeState == SceneTransition.FadeState.FADE_DOWN);
        return true;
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
