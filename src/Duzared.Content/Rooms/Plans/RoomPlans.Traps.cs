/*
 * Describes trap rooms as data: Cells draws the map, Legend turns letters into props, and the
 * other settings choose floor, clutter and closing. A plan is built anew each time its property is
 * read, and the body of a Finish runs only when that delegate is called. The danger comes either
 * from a Finish that adds a RoomCage with ambushers, or from hazards and traps the Legend sets on
 * the map itself. Letters belong to their own plan and case matters: 't' is a torch, while 'T' is
 * a statue in one room and a dead tree in another.
 */
using static Duzared.Content.Floors.Breakables;
using static Duzared.Content.Rooms.Props;

namespace Duzared.Content.Rooms;

// Rooms that are out to get the hero. Each has a safe way through for those who look.
public static partial class RoomPlans
{
    /// <summary>
    /// E stands at row 3, columns 3 and 7, and at row 7, column 3, counting from 0; the fourth
    /// matching place, row 7, column 7, holds 4 instead. Neither is in the Legend, so neither is a
    /// prop of this room.
    /// </summary>
    private static RoomPlan BaitedVault => new("Baited vault")
    {
        Cells = """
            # # t # # D # # n # #
            # k . . . . . . . k #
            # . . . . . . . . . #
            # . . E . s . E . . #
            # . . . . . . . . . t
            D . . b . C . . . . D
            t . . . . . . . . . #
            # . . E . . x 4 . . #
            # . . . . . . . . . #
            # k . . . . . . . k #
            # # n # # D # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Shackles, ['k'] = SkullPile, ['s'] = Bloodstain, ['b'] = BonePile, ['x'] = Skeleton,
            ['C'] = Chests.InRoom(Chests.Mouldy),
        },
        IsUnspawnable = true,
        Finish = (room, grid) =>
        {
            // The chest has the centre cell, row 5, column 5, and a cell holds one letter, so the
            // mosaic cannot be drawn there and is added to the room itself.
            room.Child(Mosaic.Grand());
            // The count is given here and not taken from the map, which has three E marks. Gang[0]
            // is looked up only when Finish runs, so the gang needs an entry by then.
            RoomCage.AddTo(room, grid, Ambushers.Gang[0], Ambushers.SavedFromGang, count: 4);
        },
    };

    /// <summary>
    /// Uses the same ambushers as the baited vault but asks for 6, though the map has four E marks.
    /// The bottom wall has no door, which leaves three ways in. The two A marks, diagonal to the
    /// campfire, are not in the Legend and so are not props of it.
    /// </summary>
    private static RoomPlan LastStand => new("Sellswords' last stand")
    {
        Cells = """
            # # n # # D # # t # #
            # w . . . . . . . c #
            # . . . . . . . . . #
            # . . E . r . E . . #
            t . . . A . . . . . #
            D . . x . k . r . . D
            # . . . . . A . . . t
            # . . E . s . E . . #
            # . . . . . . . . . #
            # b . . . . . . . g #
            # # t # # # # # n # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['w'] = WeaponRack, ['c'] = Crate, ['b'] = Barrel, ['g'] = Sacks, ['r'] = Bedroll,
            ['k'] = Campfire, ['x'] = Wreckage, ['s'] = Bloodstain,
        },
        Flooring = Flooring.Earth,
        IsUnspawnable = true,
        Finish = (room, grid) => RoomCage.AddTo(room, grid, Ambushers.Gang[0], Ambushers.SavedFromGang, count: 6),
    };

    /// <summary>
    /// The sarcophagus holds the centre, with candles on its four diagonal cells and a quiet coffin
    /// two cells to either side.
    /// </summary>
    private static RoomPlan KorvanesTomb => new("Korvane's tomb")
    {
        Cells = """
            # # h # # n # # h # #
            # T . . . . . . . T #
            # . . . . . . . . . #
            # . . E . C . E . . #
            t . . . c . c . . . t
            D . . q . K . q . . D
            # . . . c . c . . . #
            # . . E . . . E . . #
            # . . . . . . . . . #
            # z . . . . . . . z #
            # # h # # D # # h # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['h'] = Niches, ['n'] = Banner, ['T'] = Statue, ['z'] = Brazier, ['c'] = Candles, ['q'] = Coffins.Quiet,
            ['K'] = Sarcophagus.Grand(), ['C'] = Chests.InRoom(Chests.Gilded),
        },
        Flooring = Flooring.Chequer,
        IsUnspawnable = true,
        Finish = (room, grid) =>
        {
            // Set one unit up from the room's own origin, since the cell in the middle already
            // belongs to the sarcophagus.
            room.Child(Fx.Petals, Vector3.UnitY);
            // Passes FromCoffin as it is, not an entry of a list as the gang rooms do, and names a
            // trap event, which those rooms leave out.
            RoomCage.AddTo(room, grid, Ambushers.FromCoffin, Ambushers.SavedFromCoffin, count: 6, TrapRoom.TrapEvent.Korvane_tomb);
        },
    };

    /// <summary>
    /// Needs no Finish, as the hazards are all in the Legend. Springs hold three of the four cells
    /// beside the centre, at (4,5), (5,4) and (5,6) by row and column, so the centre is open only
    /// from row 6. A straight walk between the side doors along row 5 meets two of them.
    /// </summary>
    private static RoomPlan SpringWorks => new("Spring works")
    {
        Cells = """
            # # t # # D # # # # #
            # m . . . . . . . g #
            # . . . . . . . . . #
            # . . f . . . o . . #
            # . . . . s . . . . t
            D . . . s . s . . . D
            t . . . . . . . . . #
            # . . o . . . f . . #
            # . . . . . . . . . #
            # c . . . . . . a c #
            # # # # # D # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['m'] = Machine, ['g'] = Grindstone, ['a'] = Anvil, ['c'] = Crate, ['o'] = Hazards.Coals,
            ['s'] = Hazards.Spring, ['f'] = Hazards.Flinger,
        },
        Clutter = Stores,
    };

    /// <summary>Corridors alone hold about six gas plates a run, too few for the achievement that asks for twenty-five.</summary>
    private static RoomPlan VentGallery => new("Vent gallery")
    {
        Cells = """
            # # t # # D # # n # #
            # . . . . . . . . . #
            # . g . G . C . g . #
            # . . . . . . . . . #
            # . g . . . . . g . t
            D . . . . . . . . . D
            t . g . x . . . g . #
            # . . . . . . . . . #
            # . g . . . G . g . #
            # . . . . . . . . . #
            # # n # # D # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['x'] = Skeleton, ['C'] = Chests.InRoom(Chests.Plain),
            ['g'] = CorridorTraps.Gas, ['G'] = CorridorTraps.Gas.Turned(90f),
        },
        IsUnspawnable = true,
    };

    /// <summary>
    /// The rotten floor is one prop at the centre, (5,5), and the '_' mark lies one row up and one
    /// column left of it. The chasm's bridge has the same offset from its middle '_', so move the
    /// two together to keep it.
    /// </summary>
    private static RoomPlan RottenLoft => new("Rotten loft")
    {
        Cells = """
            # # t # # D # # # # #
            # w . . . . . . c b #
            # . . . . . . . . . #
            # . . x . . . . . . #
            # . . . _ . . . . . t
            D . . . . R . . . . D
            t . . . . . . . . . #
            # . . . . . . x . . #
            # . . . . . . . . . #
            # b . . . . . . . w #
            # # # # # D # # t # #
            """,
        Legend = { ['t'] = Prop.Torch, ['w'] = Woodpile, ['c'] = Crate, ['b'] = Barrel, ['x'] = Wreckage, ['R'] = Hazards.RottenFloor },
        Flooring = Flooring.Boards,
        Clutter = Stores,
        Closing = Closing.Wood,
    };

    /// <summary>
    /// An 8 by 8 map has no middle cell, yet its doors still lie at index 5 of their walls. The
    /// skeleton at (3,4) is directly above the web at (4,4).
    /// </summary>
    private static RoomPlan SpidersLarder => new("Spider's larder")
    {
        Cells = """
            # # t # # D # #
            # e . . . . o #
            # . w . . . . #
            # . . . x . . t
            # . . . w . . #
            D . . b . . . D
            # o . . . . e #
            # # t # # # # #
            """,
        Legend = { ['t'] = Prop.Torch, ['e'] = Eggs, ['o'] = AnyRock, ['x'] = Skeleton, ['b'] = BonePile, ['w'] = Hazards.Web },
        Flooring = Flooring.Earth,
        Closing = Closing.Cave,
    };

    /// <summary>
    /// The mires run down one diagonal, at (3,3), (5,5) and (7,7), and the gas clouds take the two
    /// free corners of that square. Both straight lines between facing doors cross the mire at
    /// (5,5), so the hero has to leave row 5 or column 5 to miss it.
    /// </summary>
    private static RoomPlan Fen => new("Fen")
    {
        Cells = """
            # # # # # D # # t # #
            # T . . . . . . . o #
            # . . . . . . . . . #
            # . . m . . . g . . #
            t . . . . . . . . . #
            D . . . . m . . . . D
            # . . . . . . . . . t
            # . . g . . . m . . #
            # . . . . . . . . . #
            # u . . . . . . . T #
            # # t # # D # # # # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['T'] = DeadTree, ['o'] = AnyRock, ['u'] = Toadstools, ['m'] = Hazards.Mire, ['g'] = Hazards.GasCloud,
        },
        Flooring = Flooring.Earth,
        Clutter = Decay,
        Closing = Closing.Cave,
    };
}
