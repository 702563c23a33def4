/*
 * Builds the plans of the studies and laboratories, each a new RoomPlan at every read of its
 * property. Cells draws the room and Legend turns its marks into templates, while '#', '.' and 'D'
 * are left to the reader of the plan. Library adds Variants drawn over the same floor, and
 * Observatory adds a Finish step for a piece that no mark places.
 */
using static Duzared.Content.Floors.Breakables;
using static Duzared.Content.Rooms.Props;

namespace Duzared.Content.Rooms;

// Studies and laboratories.
public static partial class RoomPlans
{
    /// <summary>
    /// Cells keeps rows 2 to 7 clear but for the rug, and the Variants put their shelves and desks
    /// on rows 3 and 7, so the two never claim the same spot. 'n' is the bookcase of 'k' turned by
    /// 180: in the first variant the shelves of row 7 face the opposite way from those of row 3.
    /// 'd' and 'e' are the same desk, the second made Grand and set at a corner for the open floor.
    /// </summary>
    private static RoomPlan Library => new("Library")
    {
        Cells = """
            # # # # # t # # # # #
            # k k k . d . k k k #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            D . . . . R . . . . D
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . o . . . . . o . #
            # k . k . . . k k C #
            # # t # # D # # # # #
            """,
        Variants =
        [
            """
            # # # # # # # # # # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . k k . k k . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . n n . . l . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # # # # # # # # # #
            """,
            """
            # # # # # # # # # # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . e . . k k . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . k k . . l . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # # # # # # # # # #
            """,
        ],
        Legend =
        {
            ['t'] = Prop.Torch, ['k'] = Fixtures.Bookcase, ['d'] = Desk, ['R'] = Rug.Grand(), ['o'] = BookPiles,
            ['C'] = Candelabrum, ['l'] = Lectern, ['e'] = Desk.Grand().AtCorner(), ['n'] = Fixtures.Bookcase.Turned(180),
        },
        Flooring = Flooring.Boards,
        Clutter = [Fixtures.Bookcase, Fixtures.Bookcase, BookPiles],
    };

    /// <summary>
    /// The still has two marks: 's' is the Grand one on the open floor, set at a corner, and 'y'
    /// the plain one in the bottom row. The cauldron pairs with 's' at columns 3 and 6 of row 3.
    /// The puddle and the books are the only marks on row 5 before the door.
    /// </summary>
    private static RoomPlan Laboratory => new("Laboratory")
    {
        Cells = """
            # # c # # D # # t # #
            # P . P . . . k . P #
            # . . . . . . . . . #
            # . . s . . C . . . #
            # . . . . . . . . . #
            t . u . . . . . o . D
            # P . y . d . P P p #
            # # t # # c # # # # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['c'] = Chart, ['P'] = PotionShelf, ['k'] = Fixtures.Bookcase, ['s'] = Still.Grand().AtCorner(),
            ['C'] = Cauldron.Grand().AtCorner(), ['u'] = Puddle, ['o'] = BookPiles, ['p'] = AnyPot, ['y'] = Still,
            ['d'] = Lectern,
        },
        Flooring = Flooring.Chequer,
        Clutter = [BookPiles, AnyPot, Sacks],
    };

    /// <summary>
    /// The orrery is marked at row 3 and column 3 of an eight by eight grid and set with AtCorner,
    /// since an even grid has no middle spot. The mosaic is no mark in Cells: Finish adds it to the
    /// room as a child at fixed coordinates, so it stays where it is if the grid is redrawn or the
    /// orrery moved. Shrine puts its own mosaic at the same place.
    /// </summary>
    private static RoomPlan Observatory => new("Observatory")
    {
        Cells = """
            # # # # # t # #
            # k k T . p k #
            # . . . . . . #
            c . . O . . . #
            # . . . . . . #
            D . . . . . o D
            # k p d . T k #
            # # t # # c # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['c'] = Chart, ['k'] = Fixtures.Bookcase, ['T'] = Telescope, ['O'] = Orrery.Grand().AtCorner(),
            ['o'] = BookPiles, ['p'] = AnyPot, ['d'] = Lectern,
        },
        Flooring = Flooring.Chequer,
        Clutter = [BookPiles, Fixtures.Bookcase],
        Finish = (room, _) => room.Child(Mosaic, new Vector3(2.5f, 0, -2.5f)),
    };

    /// <summary>
    /// Everything is set about the rune circle at row 5 and column 5. Two spots out from it stand
    /// obelisks on the four diagonals, candles on three sides and the lectern on the fourth, turned
    /// by 180 from its usual facing. To move the circle, move all eight with it. The candles are
    /// shifted 0.3 along z from their spots.
    /// </summary>
    private static RoomPlan SummoningRoom => new("Summoning room")
    {
        Cells = """
            # # n # # D # # t # #
            # k K . . . . . K k #
            # . . . . . . . . . #
            # . . O . c . O . . #
            # . . . . . . . . . #
            D . . c . R . c . . #
            # . . . . . . . . Y #
            # . . O . l . O . . t
            t . . . . . . . . . #
            # P p . . o . . p P #
            # # n # # h # # n # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['k'] = Fixtures.Bookcase, ['K'] = SkullPile.Sometimes(), ['O'] = Obelisk,
            ['c'] = Candles.Moved(0, 0, 0.3f), ['R'] = RuneCircle.Grand(), ['Y'] = CrystalBall, ['l'] = Lectern.Turned(180),
            ['P'] = PotionShelf, ['p'] = AnyPot, ['o'] = BonePile, ['h'] = Niches,
        },
        Clutter = Relics,
    };
}
