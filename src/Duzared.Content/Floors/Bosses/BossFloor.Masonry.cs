/*
 * Turns the plan's text drawing into marks and cells, then into ground, walls and props.
 * ReadDrawing has to finish first, because LayMasonry and Furnish look at neighbouring cells
 * through KindOf. LayMasonry walks the cells and settles each edge by what lies beyond it; Furnish
 * walks the single spots and sets out props and litter.
 */
namespace Duzared.Content.Floors;

// Reading the drawing, and raising the ground, walls and props that it shows. None of these walls can be broken.
public sealed partial class BossFloor
{
    private const char Void = '~';
    private const char Drop = ',';
    private const char Collapsing = 'F';
    private const float LitterShare = 0.07f;

    /// <summary>Every spot. Its side is the way it lies from the middle of its cell.</summary>
    private readonly List<RoomMark> _marks = [];

    /// <summary>
    /// Holds the middle symbol of each cell by its centre. Keys match exactly, so look up only
    /// centres reached by whole cell steps.
    /// </summary>
    private readonly Dictionary<Vector3, char> _cells = [];
    private int _hangings;

    /// <summary>
    /// Outside the drawing counts as void, which is what walls in the outermost cells.
    /// </summary>
    private char KindOf(Vector3 cell) => _cells.GetValueOrDefault(cell, Void);

    private bool HasGround(Vector3 cell) => KindOf(cell) is not (Void or Drop);

    private void ReadDrawing()
    {
        const int Spots = RoomGrid.SpotsPerCell;
        var lines = _plan.Drawing.Replace(" ", "").Split('\n', StringSplitOptions.TrimEntries);
        for (var y = 0; y < lines.Length; y++)
        {
            for (var x = 0; x < lines[y].Length; x++)
            {
                // Centres the drawing on the origin and flips y so that the top is north. With
                // three spots to a cell and 15 characters in the first line, x = 0 falls in column
                // -2 and x = 14 in column 2.
                var cell = Cells.At((x / Spots) - (lines[0].Length / Spots / 2), (lines.Length / Spots / 2) - (y / Spots));
                var side = new Vector3((x % Spots) - 1, 0, 1 - (y % Spots));
                _marks.Add(new RoomMark(lines[y][x], cell, cell + (side * RoomGrid.SpotSize), side));
                if (side == Vector3.Zero)
                {
                    _cells[cell] = lines[y][x];
                }
            }
        }
    }

    private void LayMasonry()
    {
        foreach (var cell in _cells.Keys.Where(HasGround))
        {
            if (KindOf(cell) == Collapsing)
            {
                // The map marker hangs on the falling slab and goes with it. Such a cell gets no
                // edges of its own; its neighbours lay foundations towards it.
                BossFixtures.AddCollapsingTile(Root, cell).Child(MapMarkers.Room);
                continue;
            }

            Root.Child(MapMarkers.Room, cell);
            _ = KindOf(cell) == 'X' ? Root.Child(ExitHole.Guarded, cell) : Root.AddGround(cell);
            foreach (var side in Cells.Steps)
            {
                AddEdge(cell, side);
            }
        }
    }

    private void AddEdge(Vector3 cell, Vector3 side)
    {
        if (KindOf(cell + side) is Void or Drop or Collapsing)
        {
            Root.AddFoundation(cell, side);
        }

        // A gate is tested before the void, so a doorway takes the place of the wall. A drop gets
        // neither.
        if (_marks.Exists(mark => mark.Symbol is 'G' or 'H' && mark.Cell == cell && mark.Side == side.Normalized()))
        {
            Root.AddDoorway(cell, side);
        }
        else if (KindOf(cell + side) == Void)
        {
            var wall = Root.AddWall(cell, side, isBreakable: false);
            // Lets through sides towards +x or +z. The counter runs on from cell to cell, so with
            // three hangings the fourth wall takes the first again; the list must not be empty.
            if (side.X + side.Z > 0)
            {
                wall.Hang(_plan.Hangings[_hangings++ % _plan.Hangings.Count]);
            }
        }
    }

    private void Furnish()
    {
        // The seed comes from the plan alone, so a floor gets the same litter each time it is
        // built.
        var whim = new Whim(_marks.Count + _plan.Boss.Health);
        foreach (var mark in _marks)
        {
            if (_plan.Legend.TryGetValue(mark.Symbol, out var prop))
            {
                // Beside a wall a prop turns its back to it; elsewhere it faces the hero who comes from the south.
                var walls = WallAt(mark.Cell, mark.Side with { X = 0 }) + WallAt(mark.Cell, mark.Side with { Z = 0 });
                // In a north-east corner walls is (1, 0, 1): the prop is nudged off both walls,
                // but its back goes to the north one.
                var back = walls.Z != 0 ? walls with { X = 0 } : walls.X != 0 ? walls : Vector3.UnitZ;
                Root.Child(prop, mark.Position - (walls * RoomGrid.WallNudge), Masonry.Inwards(back));
            }
            else if (mark.Symbol == '.' && HasGround(mark.Cell) && KindOf(mark.Cell) is not ('X' or Collapsing)
                && whim.Chance(LitterShare))
            {
                var place = Vector3.Lerp(mark.Position, mark.Cell, 0.25f);
                Root.Child(_plan.Litter[whim.Below(_plan.Litter.Count)], place, Vector3.UnitY * whim.Off(180f));
            }
        }
    }

    private Vector3 WallAt(Vector3 cell, Vector3 side) => KindOf(cell + (side * Cells.Size)) == Void ? side : Vector3.Zero;
}
