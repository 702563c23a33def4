/*
 * Describes the rooms at either end of a floor as maps with a Legend of props. Three of them have
 * stairs in a wall and one S and one L on the floor; the other three have a single X at (5,5), by
 * row and column from 0, and no stairs. S, L and X are in no Legend here, so they mark places and
 * not props, and a changed map should keep them. The small letters beside them are props and
 * change from plan to plan: 's' is stairs in the first three rooms but sacks in the excavation.
 */
using static Duzared.Content.Floors.Breakables;
using static Duzared.Content.Rooms.Props;

namespace Duzared.Content.Rooms;

// Where a floor begins and ends.
public static partial class RoomPlans
{
    /// <summary>
    /// S has the centre cell, so the mosaic under it comes from Finish and not from the Legend.
    /// Stairs, S, L and the bottom door share column 5, at rows 0, 5, 7 and 10.
    /// </summary>
    private static RoomPlan Stairfoot => new("Stairfoot")
    {
        Cells = """
            # # n # # s # # n # #
            # p p . . . . . o . #
            # . . . . . . . . . #
            # . . z . . . z . . t
            # . . . . . . . . . #
            D . . . . S . . . . D
            # . . . . . . . . . #
            t . . i . L . i . . #
            # r . . . . . . . . #
            # c b . . . . . f p #
            # # n # # D # # n # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['s'] = Stairs, ['p'] = AnyPot, ['o'] = Outcrop, ['z'] = Brazier,
            ['i'] = AnyColumn, ['r'] = Rubble, ['c'] = Crate, ['b'] = Barrel, ['f'] = Flowers,
        },
        Clutter = Decay,
        Finish = (room, _) => room.Child(Mosaic.Grand()),
    };

    /// <summary>
    /// The stairs are in the bottom wall here, so S lies above them, at (6,5), two rows below the
    /// campfire. The left wall has no door, which leaves one at the top and one on the right.
    /// </summary>
    private static RoomPlan LastCamp => new("The last party's camp")
    {
        Cells = """
            # # t # # D # # # # #
            # o . f . . . w b c #
            # . . . . . . . . . #
            # . . e . . . e . . #
            # . . . . k . . r . #
            # . r . . . . . . . D
            # . . L . S . . h . #
            # . . . . . . . . . #
            # . . . . . x . . . #
            # o y . . . . . g p #
            # # # # # s # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['o'] = AnyRock, ['f'] = Flowers, ['w'] = Woodpile, ['b'] = Barrel, ['c'] = Crate, ['e'] = Tent,
            ['k'] = Campfire, ['r'] = Bedroll, ['h'] = Pelt, ['x'] = Skeleton, ['y'] = Overgrowth, ['g'] = Sacks, ['p'] = AnyPot,
            ['s'] = Stairs,
        },
        Flooring = Flooring.Earth,
        Clutter = Stores,
        Closing = Closing.Palisade,
    };

    /// <summary>
    /// The map is 8 by 8, so doors and stairs lie at index 2 or 5 of a wall: stairs at (0,2), doors
    /// at (2,7) and (7,5). The rug is drawn at (3,3), directly above S, because the two cannot
    /// share a cell.
    /// </summary>
    private static RoomPlan Gatehouse => new("Gatehouse")
    {
        Cells = """
            # # s # # n # #
            # . . . . T p #
            t . . . . . . D
            # . . m . . . #
            # . . S . . . #
            # . . . . L . t
            # p f . . . c #
            # # n # # D # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['s'] = Stairs, ['n'] = Banner, ['T'] = Statue, ['p'] = AnyPot, ['m'] = Rug.AtCorner(),
            ['f'] = Flowers, ['c'] = Crate,
        },
        Clutter = Stores,
        Closing = Closing.Edge,
    };

    /// <summary>
    /// Braziers and columns take opposite corners of the square round X. Each 'T' placed gets a
    /// holder of its own with a hidden statue and a hidden obelisk to choose from, and the template
    /// goes by the name of the first, the statue, whichever is shown.
    /// </summary>
    private static RoomPlan Descent => new("Guarded descent")
    {
        Cells = """
            # # n # # D # # n # #
            # T . . . . . . . T #
            # . . . . . . . . . #
            # . . z . . . i . . #
            # . . . . . . . . . #
            D . . . . X . . . . D
            # . . . . . . . . . #
            # . . i . . . z . . #
            # . . . . . . . . . #
            # p p . . f . . o p #
            # # n # # t # # n # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['T'] = Prop.OneOf(Statue, Obelisk), ['z'] = Brazier, ['i'] = AnyColumn,
            ['p'] = AnyPot, ['f'] = Flowers, ['o'] = Outcrop,
        },
        Flooring = Flooring.Chequer,
        Clutter = Relics,
    };

    /// <summary>
    /// Mind the case of two letters on row 5: 'x' is a skeleton by the wall, while 'X' at the
    /// centre is the mark this room shares with the other two ways down. The powder barrel has 'P',
    /// as 'p' is a pot in the neighbouring plans.
    /// </summary>
    private static RoomPlan Excavation => new("Excavation")
    {
        Cells = """
            # # t # # # # # t # #
            # v o . . b . . o v #
            # . . . . . . . . . #
            # . . r . . . k . . #
            # w . . . . . . . . #
            # x . . . X . . . . D
            # . . . . . . . . . #
            # . . g . . . r . . #
            # . . . . . . . . . #
            # o c s . . . . P b #
            # # t # # D # # # # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['v'] = OreVein, ['o'] = AnyRock, ['b'] = Barrel, ['r'] = Rubble, ['k'] = MineCart,
            ['w'] = Woodpile, ['x'] = Skeleton, ['g'] = Stalagmites, ['c'] = Crate, ['s'] = Sacks, ['P'] = PowderBarrel,
        },
        Flooring = Flooring.Earth,
        Clutter = Rocks,
        Closing = Closing.Cave,
    };

    /// <summary>
    /// Four candles stand two cells from X, up, down, left and right, with obelisks on the
    /// diagonals. Moved wraps the candles in a holder and shifts them 0.5 along Z within it, so all
    /// four shift by the same amount and not each towards X.
    /// </summary>
    private static RoomPlan SealedShaft => new("Sealed shaft")
    {
        Cells = """
            # # h # # t # # h # #
            # k p . . . . . p k #
            # . . . . . . . . . #
            # . . o . c . o . . #
            # . . . . . . . . . #
            D . . c . X . c . . #
            # . . . . . . . . . #
            # . . o . c . o . . #
            # . . . . . . . . . #
            # k b . . . . . p k #
            # # t # # D # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['h'] = Niches, ['k'] = Prop.OneOf(SkullPile, BrokenColumn), ['p'] = AnyPot, ['o'] = Obelisk,
            ['c'] = Candles.Moved(0, 0, 0.5f), ['b'] = BonePile,
        },
        Clutter = Relics,
    };
}
