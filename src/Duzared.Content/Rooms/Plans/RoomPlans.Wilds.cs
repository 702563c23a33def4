/*
 * Describes natural and ruined rooms as maps, with a Legend for each that turns letters into
 * props. Most need nothing more, but two pass a method as Finish to work on the room and its grid,
 * and the grotto adds Variants that share its Legend. Maps are 8, 11 or 14 cells along a side, and
 * each way in lies at index 2, 5 or 8 of its wall, counting from 0. A letter has no meaning
 * outside its plan: 'F' is a fallen column in one room and a fountain in another.
 */
using static Duzared.Content.Floors.Breakables;
using static Duzared.Content.Rooms.Props;

namespace Duzared.Content.Rooms;

// Where the dungeon has given way to rock, water and the abyss.
public static partial class RoomPlans
{
    /// <summary>
    /// The ways in are B and not D, and both lie in column 5, in line with the bridge at (5,5).
    /// Three '_' marks run along row 4 at columns 1, 4 and 7, three cells apart. Moving the bridge
    /// alone would take it out of line with the openings.
    /// </summary>
    private static RoomPlan Chasm => new("Bridge over the abyss")
    {
        Cells = """
            # # t # # B # # n # #
            # c b . . . . . k o #
            # . . . . . . . . . #
            # r . T . . . T . . #
            # _ . . _ . . _ . . #
            # . . . . = . . . . #
            # . . . . . . . . . #
            # . . z . . . T . r #
            # . . . . . . . . . #
            # o x . . . . . p p #
            # # n # # B # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['c'] = Crate, ['b'] = Barrel, ['k'] = Sacks, ['o'] = AnyRock, ['r'] = Rubble,
            ['T'] = Totem, ['='] = Fixtures.Bridge, ['z'] = Brazier, ['x'] = Skeleton, ['p'] = AnyPot,
        },
        Clutter = Decay,
        Closing = Closing.Edge,
        IsUnspawnable = true,
    };

    /// <summary>
    /// The '_' marks make a corner, one at (1,4) and three along row 4 at columns 4, 7 and 10,
    /// round the part of the room with the chest and the hoards. The digits 1 to 4 stand once each
    /// and are not in the Legend. The chest is shifted 0.3 along X by a holder round the finished
    /// InRoom template. LinkIsland is handed over as a method, so it runs when Finish is called and
    /// not when the plan is built.
    /// </summary>
    private static RoomPlan IslandVault => new("Treasure beyond reach")
    {
        Cells = """
            # # t # # # # # n # # t # #
            # o . . _ . . . . . . C g #
            # . . . . . . . . . 2 . . #
            # . . 1 . . . 3 . . . . g #
            # . . . _ . . _ . . _ . . #
            D . 4 . . . . . . . . . . #
            # . . . . . . . . . . . . #
            # . . i . . . . . . . i . #
            # . . . . . . . . . . . . D
            # p f . . . . . . . . f o #
            # # t # # D # # n # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['o'] = Outcrop, ['p'] = AnyPot, ['g'] = Hoard,
            ['C'] = Chests.InRoom(Chests.Ironbound).Moved(0.3f, 0, 0), ['i'] = Obelisk, ['f'] = Flowers,
        },
        Flooring = Flooring.Chequer,
        Closing = Closing.Edge,
        IsUnspawnable = true,
        Finish = LinkIsland,
    };

    /// <summary>
    /// The centre cell is free here, so the grand mosaic can be a letter in the Legend, where the
    /// baited vault has to add it in Finish. The bottom wall has a torch at column 5, where the top
    /// wall has its door.
    /// </summary>
    private static RoomPlan Ruin => new("Collapsing hall")
    {
        Cells = """
            # # t # # D # # # # #
            # o r . . . . F r i #
            # . . . . . . . . . #
            # . . i . . . . . . t
            # . y . . . . . r . #
            D . . . . m . . . . D
            # . . . . . . . . . #
            t . . F . . . i . . #
            # . x . . . . . y . #
            # i p p . . . r o b #
            # # # # # t # # # # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['o'] = AnyRock, ['r'] = Rubble, ['F'] = FallenColumn, ['i'] = BrokenColumn, ['y'] = Overgrowth,
            ['m'] = Mosaic.Grand(), ['x'] = Skeleton, ['p'] = AnyPot, ['b'] = Barrel,
        },
        Clutter = Decay,
        Closing = Closing.Cave,
        Finish = AddFailingWalls,
    };

    /// <summary>
    /// Cells leaves the middle open, and the Variants put their letters only on cells that are '.'
    /// in it, such as (3,3), (3,6), (6,3) and (6,6). C, G and O occur only in the Variants, so they
    /// look unused if Cells alone is read. A prop added to the middle of Cells should be checked
    /// against both.
    /// </summary>
    private static RoomPlan Grotto => new("Crystal grotto")
    {
        Cells = """
            # # # # # D # # # # #
            # g o f . . . f o g #
            # . . . . . . . . . #
            # . . . . . . . . . t
            # . u . . . . . . . #
            D . . . . . . . y . #
            # . . . . . . . . . #
            t . . . . . . . . f #
            # . y . . . . . r . #
            # o g f . . . o g o #
            # # # # # D # # # # #
            """,
        Variants =
        [
            """
            # # # # # # # # # # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . G . . C . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . C . . O . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # # # # # # # # # #
            """,
            """
            # # # # # # # # # # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . C . . O . . . #
            # . . . . . . . . . #
            # . . . . u . . . . #
            # . . G . . C . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # # # # # # # # # #
            """,
        ],
        Legend =
        {
            ['t'] = Prop.Torch, ['g'] = Stalagmites, ['o'] = AnyRock, ['f'] = Flowers, ['u'] = Puddle, ['y'] = Overgrowth,
            ['r'] = Rubble, ['C'] = GreatCrystal.AtCorner(), ['G'] = Stalagmites.Grand().AtCorner(),
            ['O'] = Outcrop.Grand().AtCorner(),
        },
        Flooring = Flooring.Earth,
        Clutter = Rocks,
        Closing = Closing.Cave,
    };

    /// <summary>
    /// 'm' makes its choice first and is made grand afterwards, so one Grand and one AtCorner serve
    /// both the toadstools and the well. 'M' is toadstools for certain, so the room has them even
    /// when the well is chosen.
    /// </summary>
    private static RoomPlan MushroomFarm => new("Mushroom farm")
    {
        Cells = """
            # # t # # D # # # # #
            # o f s . . . P f o #
            # . . . . . . . . . #
            # . . M . . m . . . #
            # . y . f . . . y . #
            D . . . . . . f . . #
            # f P . b . P . s o #
            # # # # # t # # # # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['o'] = Outcrop, ['f'] = Flowers, ['s'] = Sacks, ['P'] = Planter,
            ['M'] = Toadstools.Grand().AtCorner(), ['m'] = Prop.OneOf(Toadstools, Well).Grand().AtCorner(), ['y'] = Overgrowth,
            ['b'] = Barrel,
        },
        Flooring = Flooring.Earth,
        Clutter = Decay,
        Closing = Closing.Palisade,
    };

    /// <summary>
    /// Fountain is listed twice, which gives it two of the three places in the choice and the pool
    /// one; with an even draw that is two visits in three. The doors lie at row 5 on the left and
    /// row 2 on the right, so no straight line joins them.
    /// </summary>
    private static RoomPlan FountainCourt => new("Fountain court")
    {
        Cells = """
            # # t # # n # #
            # o . e . f p #
            # . . . . . . D
            # . . F . . . #
            # f . . . . . #
            D . . . . . f #
            # p f . P . o #
            # # n # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['o'] = Prop.OneOf(Outcrop, Column), ['e'] = Bench, ['P'] = Planter,
            ['p'] = AnyPot, ['F'] = Prop.OneOf(Fountain, Fountain, Pool).AtCorner(), ['f'] = Flowers,
        },
        Flooring = Flooring.Chequer,
        Clutter = [Flowers, AnyPot],
    };

    /// <summary>
    /// E is in this Legend, as grand eggs, whereas the trap rooms use E as a mark with no prop;
    /// rows copied from there would bring eggs with them. 'y' and 'H' both give hay, so the heap at
    /// the centre, the only 'H', can be changed without the others.
    /// </summary>
    private static RoomPlan Lair => new("Beast's lair")
    {
        Cells = """
            # # h # # D # # # # #
            # o g . . . . . K o #
            # . x . . . . . l . #
            # . . E . . G . . . t
            # . . . . . . . b . #
            D . . . y H . . . . #
            # . . K . . E . . . #
            t . . . . . . . x . #
            # . b . . . . . . . #
            # o w . . y . . g o #
            # # # # # t # # h # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['h'] = Trophy, ['o'] = AnyRock, ['g'] = Stalagmites,
            ['G'] = Prop.OneOf(Hoard, Boulders).Grand().AtCorner(), ['K'] = SkullPile, ['x'] = Skeleton, ['l'] = Bloodstain,
            ['E'] = Eggs.Grand().AtCorner(), ['y'] = Hay, ['H'] = Hay, ['b'] = BonePile, ['w'] = Wreckage,
        },
        Flooring = Flooring.Earth,
        Clutter = [BonePile, Boulders, Stalagmites],
        Closing = Closing.Cave,
    };
}
