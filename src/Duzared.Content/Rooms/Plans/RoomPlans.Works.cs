/*
 * Describes working rooms wholly as data: no plan here has a Finish or sets IsUnspawnable, so what
 * sets them apart is in their maps, Legends and settings. Rows and columns count from 0, and the
 * doors lie at index 2 or 5 of their walls. Clutter is either a shared list such as Stores or one
 * written out to suit the room. Check the Legend before moving rows between plans, as 'P' is a
 * powder barrel in three rooms but a pantry in the storeroom.
 */
using static Duzared.Content.Floors.Breakables;
using static Duzared.Content.Rooms.Props;

namespace Duzared.Content.Rooms;

// Stores, mines and workshops.
public static partial class RoomPlans
{
    /// <summary>
    /// Tuns, racks and barrels line rows 1 and 6, and row 5 has only a bloodstain between the two
    /// side doors, so the drawn props leave the way through open.
    /// </summary>
    private static RoomPlan WineCellar => new("Wine cellar")
    {
        Cells = """
            # # # # # t # # # # #
            # u u u w . w u u u #
            # . . . . . . . . . #
            # . . b b . d . . . #
            # . . b . . . . . . #
            D . . . . . l . . . D
            # w b w . p . u b u #
            # # t # # # # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['u'] = Tun, ['w'] = WineRack, ['b'] = Barrel, ['d'] = DiceTable.Grand().AtCorner(),
            ['l'] = Bloodstain, ['p'] = AnyPot,
        },
        Clutter = [Barrel, Tun],
        Closing = Closing.Wood,
    };

    /// <summary>
    /// Cells fills the edges and has only the hay at (5,5) in the middle, while each of the
    /// Variants puts its stacks on cells that are '.' in Cells. Both keep row 5 empty, clear of the
    /// hay and the left door. 'x', the powder barrel, occurs only in the second, so its entry is
    /// needed although Cells never uses it.
    /// </summary>
    private static RoomPlan Storeroom => new("Storeroom")
    {
        Cells = """
            # # t # # D # # # # #
            # K c s . . . b b K #
            # c . . . . . . . b #
            # . . . . . . . . . t
            # . . . . . . . . . #
            D . . . . F . . . . #
            # . . . . . . . . . #
            t . . . . . . . . s #
            # p . . . . . . . c #
            # p p K . . . P K c #
            # # # # # D # # t # #
            """,
        Variants =
        [
            """
            # # # # # # # # # # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . K c . . . . . #
            # . . s b . . b . . #
            # . . . . . . . . . #
            # . . . . . . K . . #
            # . . p . . c s . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # # # # # # # # # #
            """,
            """
            # # # # # # # # # # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . b . . K c . . #
            # . . . . . . s . . #
            # . . . . . . . . . #
            # . . c K . . . . . #
            # . . s . . . x . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # # # # # # # # # #
            """,
        ],
        Legend =
        {
            ['t'] = Prop.Torch, ['K'] = CrateStack, ['c'] = Crate, ['s'] = Sacks, ['b'] = Barrel, ['F'] = Hay, ['p'] = AnyPot,
            ['P'] = Pantry, ['x'] = PowderBarrel,
        },
        Flooring = Flooring.Boards,
        Clutter = Stores,
        Closing = Closing.Wood,
    };

    /// <summary>
    /// Five powder barrels stand about the room, yet the drawn props leave a way clear: from the
    /// top door at (0,2) down column 2 to row 5, then right along that row to the door at (5,7). A
    /// prop put on either line would narrow it.
    /// </summary>
    private static RoomPlan PowderStore => new("Powder store")
    {
        Cells = """
            # # D # # t # #
            # . . . K P P #
            # . . . . . . #
            t . . P . . . #
            # . . c s . . #
            # . . . . . . D
            # P K b . P . #
            # # t # # # # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['K'] = CrateStack, ['P'] = PowderBarrel, ['c'] = Crate, ['s'] = Sacks, ['b'] = Barrel,
        },
        Flooring = Flooring.Boards,
        Clutter = Stores,
        Closing = Closing.Wood,
    };

    /// <summary>
    /// The four large pieces start at (3,3), (3,6), (6,3) and (6,6), three cells apart each way.
    /// 'E' may turn out to be a second grand anvil besides 'A', or else a mine cart. 'o' and 'W'
    /// are both woodpiles, one letter for each side of the bottom row, so either can be changed
    /// alone.
    /// </summary>
    private static RoomPlan Smithy => new("Smithy")
    {
        Cells = """
            # # a # # t # # a # #
            # w I G . c . I w w #
            # . . . . . . . . . #
            # . . F . . A . . . #
            # . . . . . . . . . #
            D . . . . . . . r . D
            # . . T . . E . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # M b o . . . W I b #
            # # t # # D # # a # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['a'] = Arms, ['w'] = WeaponRack, ['I'] = Ingots, ['G'] = Grindstone, ['c'] = Crate,
            ['F'] = Furnace.Grand().AtCorner(), ['A'] = Anvil.Grand().AtCorner(), ['T'] = Trough.Grand().AtCorner(),
            ['E'] = Prop.OneOf(Anvil, MineCart).Grand().AtCorner(), ['r'] = Wreckage, ['M'] = ArmourStand, ['b'] = Barrel,
            ['o'] = Woodpile, ['W'] = Woodpile,
        },
        Clutter = [Ingots, WeaponRack, Woodpile, Crate],
        Closing = Closing.Edge,
    };

    /// <summary>
    /// Rails lie at columns 2, 5 and 8 of row 5, on the line between the side doors. The middle
    /// rails fill their cell, so the cart is drawn in the next one, (5,6), and shifted 0.8 towards
    /// negative X. Sometimes puts a holder at 'x' on each visit, with the skeleton inside it hidden
    /// until the variation shows it.
    /// </summary>
    private static RoomPlan Mine => new("Mine")
    {
        Cells = """
            # # t # # # # # t # #
            # v o s . r . v v o #
            # . . . . . . . . . #
            # . . g . . . v . . #
            # . . . . . . . . . #
            D . = . . = k . = . D
            # . . . . . . . . . #
            # . . v . . P c . . #
            # . r . . . . . x . #
            # o v w . . . g v o #
            # # t # # D # # # # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['v'] = OreVein, ['o'] = Boulders, ['s'] = Sacks, ['r'] = Rubble, ['g'] = Stalagmites,
            ['='] = Rails, ['k'] = MineCart.Moved(-0.8f, 0, 0), ['P'] = PowderBarrel, ['c'] = Crate, ['x'] = Skeleton.Sometimes(),
            ['w'] = Woodpile,
        },
        Flooring = Flooring.Earth,
        Clutter = Rocks,
        Closing = Closing.Cave,
    };

    /// <summary>
    /// 'E' and 'e' are the same machine in two sizes, the grand one standing at (3,3) beside the
    /// furnace at (3,6). The props of rows 1 and 6 share columns 1, 3, 5, 7 and 9, with a free cell
    /// between each pair, and row 5 between the doors has only a puddle.
    /// </summary>
    private static RoomPlan EngineRoom => new("Engine room")
    {
        Cells = """
            # # s # # t # # s # #
            # I . E . b . E . I #
            # . . . . . . . . . #
            # . . e . . F . . . #
            # . . . . . . . . . #
            D . . . . . . . u . D
            # K . E . P . E . b #
            # # t # # s # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['s'] = Shackles, ['I'] = Ingots, ['E'] = Machine, ['e'] = Machine.Grand().AtCorner(),
            ['b'] = Barrel, ['F'] = Furnace.Grand().AtCorner(), ['u'] = Puddle, ['K'] = CrateStack, ['P'] = PowderBarrel,
        },
        Clutter = [Ingots, Crate],
        Closing = Closing.Edge,
    };
}
