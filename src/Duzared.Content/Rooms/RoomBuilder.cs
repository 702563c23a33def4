/*
 * Builds a room from its plan in two steps. Outline makes a template with the room's data, door
 * nodes and start or end markers, and stores a second template in RoomInfo.Furnishing, which calls
 * Furnish when it is built. Furnish goes over the cells for ground, walls and foundations, then
 * adds props, clutter and variants, and runs the plan's Finish last, once the rest is in place.
 */
namespace Duzared.Content.Rooms;

/// <summary>Turns a plan into a room.</summary>
public static class RoomBuilder
{
    /// <summary>The room as the layout tries it: footprint, door nodes and start point, and nothing to see or touch yet.</summary>
    public static Template Outline(RoomPlan plan)
    {
        var grid = plan.Grid;
        var furnishing = new Template("Furnishing", room => Furnish(room, plan));
        var closing = Doors.ClosingWall(plan.Closing);
        return new Template(plan.Name, room =>
        {
            // Both ends are inclusive: four columns give a StartX of -1 and an EndX of 2.
            room.Add(new RoomInfo
            {
                StartX = grid.FirstColumn,
                EndX = grid.FirstColumn + grid.Columns - 1,
                StartY = grid.FirstRow,
                EndY = grid.FirstRow + grid.Rows - 1,
                Gaps = grid.Gaps,
                UnSpawnable = plan.IsUnspawnable,
                DoorAndNodes = [.. grid.Doors.Select(door => AddDoorNode(room, door, closing))],
                Furnishing = furnishing,
            });

            if (grid.Find('S').Any())
            {
                room.Add(new StartRoomWrapper { StartPoint = AddStartPoint(room, grid) });
            }

            if (grid.Find('X').Any())
            {
                room.Add(new EndRoomWrapper());
            }
        });
    }

    /// <summary>Adds ground, walls, empty doorways and props. A hand-made floor can be one large plan.</summary>
    public static void Furnish(SceneObject room, RoomPlan plan)
    {
        var grid = plan.Grid;
        var cells = grid.AllCells.ToHashSet();
        // Only '_' counts as a pit here. An 'X' cell is a gap too and gets no ground, but the
        // floor beside it gets no foundation.
        var pits = grid.Find('_').Select(mark => mark.Cell).ToHashSet();
        foreach (var cell in grid.AllCells)
        {
            if (!grid.Gaps.Contains(cell))
            {
                room.AddGround(cell, plan.Flooring);
            }

            foreach (var side in Cells.Steps)
            {
                var isOuter = !cells.Contains(cell + side);
                if (isOuter)
                {
                    AddOuterWall(room, plan, cell, side.Normalized());
                }

                // An edge between floor and pit is met from both cells, so only the floor's side
                // adds the foundation. Two neighbouring pits get none between them.
                if (isOuter || (pits.Contains(cell + side) && !pits.Contains(cell)))
                {
                    room.AddFoundation(cell, side);
                }

                if (isOuter && pits.Contains(cell))
                {
                    // Seen from within the pit, the outer wall needs masonry under its inner face too.
                    room.AddFoundation(cell + side + (side.Normalized() * -Masonry.WallThickness), -side);
                }
            }
        }

        AddProps(room, plan, grid);
        AddClutter(room, plan);
        AddVariants(room, plan);
        plan.Finish?.Invoke(room, grid);
    }

    private static SceneObject AddDoorNode(SceneObject room, RoomMark door, Template closing)
    {
        var node = room.Child("Door node", door.Cell + (door.Side * Cells.Size), door.Angles);
        node.Tag = Tags.DoorNode;
        node.Add(new DoorNode { FillWall = closing, ListOfDoorTypes = Doors.ForNodes, MustBeConnected = door.Symbol == 'B' });
        return node;
    }

    private static SceneObject AddStartPoint(SceneObject room, RoomGrid grid)
    {
        // Single throws if the drawing has more than one 'S'; Outline calls this only when there
        // is at least one.
        var place = grid.Find('S').Single().Position;
        var start = room.Child(StartRoomWrapper.StartPointName, place);
        foreach (var stone in grid.Find('L'))
        {
            start.Child("Lore place", stone.Position - place);
        }

        return start;
    }

    private static void AddOuterWall(SceneObject room, RoomPlan plan, Vector3 cell, Vector3 side)
    {
        var marks = plan.Grid.Border.Where(mark => mark.Cell == cell && mark.Side == side).ToList();
        var wall = marks.Exists(mark => mark.IsDoor) ? room.AddDoorway(cell, side) : room.AddWall(cell, side, isBreakable: !plan.IsSturdy);
        // Offsets along the wall run in this direction: for a side of +z it is -x, so a mark one
        // spot towards +x hangs at -SpotSize.
        var along = Vector3.Cross(side, Vector3.UnitY);
        foreach (var mark in marks.Where(mark => !mark.IsDoor))
        {
            wall.Hang(plan.Legend[mark.Symbol], Vector3.Dot(mark.Position - cell, along));
        }
    }

    private static void AddProps(SceneObject parent, RoomPlan plan, RoomGrid grid)
    {
        foreach (var mark in grid.Inside)
        {
            // The legend wins over the built-in exit, and a symbol known to neither is passed
            // over. The exit is placed at the cell's own position, whichever of its nine spots
            // holds the 'X'.
            if (plan.Legend.TryGetValue(mark.Symbol, out var prop))
            {
                parent.Child(prop, mark.Position, mark.Angles);
            }
            else if (mark.Symbol == 'X')
            {
                parent.Child(ExitHole.Guarded, mark.Cell);
            }
        }
    }

    private static void AddClutter(SceneObject room, RoomPlan plan)
    {
        const float Share = 0.7f;
        var whim = new Whim(plan.Name.Length);
        // The filter runs lazily, so each spot's Chance draw is followed by its Below draw before
        // the next spot is tried; listing the spots first would change the result. With no clutter
        // the count test fails first, and nothing is drawn.
        foreach (var spot in plan.Grid.EmptyBesideWalls.Where(_ => plan.Clutter.Count > 0 && whim.Chance(Share)))
        {
            room.Child(plan.Clutter[whim.Below(plan.Clutter.Count)], spot.Position, spot.Angles);
        }
    }

    private static void AddVariants(SceneObject room, RoomPlan plan)
    {
        var layouts = new List<SceneObject>();
        foreach (var drawing in plan.Variants)
        {
            // Each layout stays inactive here and takes only the inside marks of its drawing.
            // Those are measured from that drawing's own middle cell, so it lines up with the room
            // when both have the same columns and rows.
            var layout = room.Child("Layout");
            layout.Active = false;
            AddProps(layout, plan, new RoomGrid(drawing));
            layouts.Add(layout);
        }

        if (layouts.Count > 0)
        {
            room.Add(new RoomDesignVariation { RanRoomVariations = layouts });
        }
    }
}
