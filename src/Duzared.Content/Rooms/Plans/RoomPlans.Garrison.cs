/*
 * Builds the plans of the rooms where the garrison lives, eats and drills, each as a drawing in
 * characters. A plan's Cells lays out the floor from above with one mark to a spot, and its Legend
 * says which template a mark stands for. The marks '#', '.' and 'D' have no entry in these
 * Legends, so they are left to the code that reads the plan. A mark means something only within
 * its own plan: 'k' is sacks in Guardroom, a bunk or bed in Barracks and a campfire in WarCamp.
 * The plans are properties that build a new RoomPlan at each read and share no state beyond the
 * templates and clutter lists they name.
 */
using static Duzared.Content.Floors.Breakables;
using static Duzared.Content.Rooms.Props;

namespace Duzared.Content.Rooms;

// Where the garrison lives, eats and drills.
public static partial class RoomPlans
{
    /// <summary>
    /// Cells holds the furniture along the walls and the rug at the very middle, row 5 and column 5
    /// counting from 0. Both Variants are grids of the same eleven by eleven, and their marks fall
    /// only on spots that Cells leaves as '.', so keep those spots free when adding to either. The
    /// one Legend serves all three grids: 'd', 'm', 'z' and 's' occur in the Variants alone and
    /// would look unused to someone reading only Cells.
    /// </summary>
    private static RoomPlan Guardroom => new("Guardroom")
    {
        Cells = """
            # # a # # D # # t # #
            # w w A . . . b b c #
            # . . . . . . . . . #
            t . . . . . . . . . n
            # . . . . . . . . . #
            D . . . . R . . . . #
            # . . . . . . . . . a
            # . . . . . . . . w #
            # . . . . . . . . . #
            # c b k . . . . A b #
            # # t # # D # # n # #
            """,
        Variants =
        [
            """
            # # # # # # # # # # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . d . . z . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . m . . d . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # # # # # # # # # #
            """,
            """
            # # # # # # # # # # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . z . . d . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . d . . . . . . #
            # . . . . . . . s . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # # # # # # # # # #
            """,
        ],
        Legend =
        {
            ['t'] = Prop.Torch, ['a'] = Arms, ['n'] = Banner, ['w'] = WeaponRack, ['A'] = ArmourStand, ['b'] = Barrel,
            ['c'] = Crate, ['R'] = Rug.Grand(), ['k'] = Sacks, ['d'] = DiceTable.Grand().AtCorner(),
            ['m'] = MapTable.Grand().AtCorner(), ['z'] = Brazier.AtCorner(), ['s'] = Stool,
        },
        Clutter = Kit,
        Closing = Closing.Wood,
    };

    /// <summary>
    /// Fourteen marks wide, so no column is the middle one. The AtCorner pieces are marked at
    /// columns 3, 6 and 9; half a spot further on, 3.5, 6.5 and 9.5 lie evenly about the middle of
    /// columns 0 to 13. Bunk is named twice to OneOf, which makes it two of the three choices
    /// against one for Bed. Only bedrolls and pelts are marked on row 5, which runs from door to
    /// door.
    /// </summary>
    private static RoomPlan Barracks => new("Barracks")
    {
        Cells = """
            # # # # # t # # a # # n # #
            # c k . b k . . k . c k w #
            # . . . . . . . . . . . . #
            # . . e . . z . . e . . . #
            # . . . . . . . . . . . . #
            D . r . . p . . p . . r . D
            # b k . A k . c k . . k b #
            # # a # # n # # t # # # # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['a'] = Arms, ['k'] = Prop.OneOf(Bunk, Bunk, Bed), ['c'] = Crate.Sometimes(),
            ['b'] = Barrel, ['w'] = WeaponRack, ['e'] = Bed.Turned(90).AtCorner(), ['r'] = Bedroll.Sometimes(), ['p'] = Pelt,
            ['A'] = ArmourStand, ['z'] = Brazier.AtCorner(),
        },
        Flooring = Flooring.Boards,
        Clutter = Stores,
        Closing = Closing.Wood,
    };

    /// <summary>
    /// The four tables are marked at rows and columns 3 and 6, leaving row 5 and column 5 clear for
    /// the ways in from the three 'D' marks. The runner at the crossing is turned by 90, so it lies
    /// across the direction that the same template has in Chapel and ThroneRoom. The fireworks
    /// stand at the head of the room, in the spot right before the trophy.
    /// </summary>
    private static RoomPlan FeastHall => new("Feast hall")
    {
        Cells = """
            # # g # # h # # g # #
            # b u . . F . . u b #
            # . . . . . . . . . #
            # . . T . . T . . . #
            # . . . . . . . . . #
            D . . . . R . . . . D
            # . . T . . T . . . t
            t . . . . . . . . . #
            # . . . . . . . . . #
            # b p . . . . . p k #
            # # g # # D # # g # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['g'] = Pennants, ['h'] = Trophy, ['b'] = Barrel, ['u'] = Tun, ['F'] = Fixtures.Fireworks,
            ['T'] = FeastTable.AtCorner(), ['R'] = Runner.Turned(90), ['p'] = AnyPot, ['k'] = Sacks,
        },
        Flooring = Flooring.Boards,
        Clutter = Stores,
        Closing = Closing.Wood,
    };

    /// <summary>
    /// Case matters in the marks: 'P' is a pantry and 'p' a pot, 'C' the cooking fire and 'c' a
    /// crate. For 'C', Grand and AtCorner are called on what OneOf returns, so they cover the
    /// cauldron and the campfire alike, and a third choice put inside the brackets would get the
    /// same treatment. Column 5 is kept empty from row 2 down to the door in the bottom wall.
    /// </summary>
    private static RoomPlan Kitchen => new("Kitchen")
    {
        Cells = """
            # # l # # # # # l # #
            # P s b H . w . P b #
            # . . . . . . . . . #
            # . . K . . C . . p #
            # . . . . . . . . . #
            t . . . . . . . o . D
            # s b c . . . p P b #
            # # l # # D # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['l'] = Larder, ['P'] = Pantry, ['s'] = Sacks, ['b'] = Barrel, ['H'] = Hearth, ['w'] = Woodpile,
            ['K'] = ButcherBlock.Grand().AtCorner(), ['C'] = Prop.OneOf(Cauldron, Campfire).Grand().AtCorner(), ['p'] = AnyPot,
            ['o'] = BonePile, ['c'] = Crate,
        },
        Flooring = Flooring.Chequer,
        Clutter = Stores,
        Closing = Closing.Wood,
    };

    /// <summary>
    /// A small room of eight by eight with a single centrepiece, 'G', which is one of three
    /// templates. It is marked at row 3 and column 3, the upper left of the four middle spots, and
    /// AtCorner goes with that: eight is even, so no single spot is the middle. Row 5 holds nothing
    /// between its two doors, so the way through passes below the centrepiece.
    /// </summary>
    private static RoomPlan Armoury => new("Armoury")
    {
        Cells = """
            # # a # # t # #
            # w w A A w c #
            # . . . . . . #
            t . . G . . . #
            # . . . . . . #
            D . . . . . . D
            # A w w c w A #
            # # t # # a # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['a'] = Arms, ['w'] = WeaponRack, ['A'] = ArmourStand, ['c'] = Crate,
            ['G'] = Prop.OneOf(Grindstone, Anvil, MapTable).Grand().AtCorner(),
        },
        Flooring = Flooring.Boards,
        Clutter = Kit,
        Closing = Closing.Edge,
    };

    /// <summary>
    /// The first variant sets five straw men and a wreck, the second three straw men, a wreck and
    /// two barricades; 's', 'x' and 'k' appear in no other grid here. Straw men are marked at
    /// columns 3, 5 and 7, already even about the middle column 5, and so go without AtCorner. The
    /// barricades at columns 3 and 6 are even about it only when moved half a spot on, to 3.5 and
    /// 6.5. Variant marks must keep to the '.' spots of Cells, whose own hay bale takes the middle.
    /// </summary>
    private static RoomPlan DrillYard => new("Drill yard")
    {
        Cells = """
            # # n # # t # # n # #
            # T . T . h . T . T #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            D . . . . h . . . . D
            # . . . . . . . . . #
            t . . . . . . . . . t
            # . . . . . . . . . #
            # w w b . . . e w c #
            # # a # # D # # a # #
            """,
        Variants =
        [
            """
            # # # # # # # # # # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . s . s . s . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . s . . . s . . #
            # . k . . . . . . . #
            # . . . . . . . . . #
            # # # # # # # # # # #
            """,
            """
            # # # # # # # # # # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . x . . x . . . #
            # . . . . . . . . . #
            # . . . . . . . k . #
            # . . . . . . . . . #
            # . . s . s . s . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # # # # # # # # # #
            """,
        ],
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['a'] = Arms, ['T'] = Target, ['h'] = Hay, ['w'] = WeaponRack, ['b'] = Barrel,
            ['c'] = Crate, ['e'] = Bench, ['s'] = StrawMan.Grand(), ['x'] = Fixtures.Barricade.AtCorner(), ['k'] = Wreckage,
        },
        Flooring = Flooring.Earth,
        Clutter = Kit,
        Closing = Closing.Palisade,
    };

    /// <summary>
    /// Two tents, the campfire and a barricade form a square about the pelt in the middle, marked
    /// at rows and columns 3 and 6 and all set with AtCorner. Here 'p' is a palisade and not the
    /// pot it is in the neighbouring plans, so rows copied from them would change meaning. Palisade
    /// is named twice in Clutter and so fills two of its four entries. 'B' takes its template from
    /// Beacon.
    /// </summary>
    private static RoomPlan WarCamp => new("War camp")
    {
        Cells = """
            # # t # # D # # h # #
            # p p . . . . T p p #
            # . . . . . . . . . #
            # . . e . . e . . . #
            # . r . . . . . . . #
            D . . . . P . . r . #
            # . . k . . x . . . #
            # . . . . . . . . . t
            # . o . . . . . B . #
            # T b c . . . w b s #
            # # h # # D # # # # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['h'] = Trophy, ['p'] = Palisade, ['T'] = Totem, ['e'] = Tent.Grand().AtCorner(), ['r'] = Bedroll,
            ['P'] = Pelt, ['k'] = Campfire.Grand().AtCorner(), ['x'] = Fixtures.Barricade.AtCorner(), ['o'] = BonePile,
            ['b'] = Barrel, ['c'] = Crate, ['w'] = Woodpile, ['s'] = SkullPile, ['B'] = Beacon.Template,
        },
        Flooring = Flooring.Earth,
        Clutter = [Palisade, Palisade, Sacks, Totem],
        Closing = Closing.Palisade,
    };

    /// <summary>
    /// The four large pieces stand at rows and columns 3 and 6, and the last of them, 'c', is
    /// either a second rack or a large cage. The small cages along the walls are the capital 'C', a
    /// separate entry without Grand or AtCorner, so changing one leaves the other as it was. The
    /// bloodstain is the only mark between the doors on row 5. Flooring is not set, so the plan
    /// keeps the value RoomPlan starts with.
    /// </summary>
    private static RoomPlan Gaol => new("Gaol")
    {
        Cells = """
            # # s # # t # # s # #
            # C . C . h . C . C #
            # . . . . . . . . . #
            # . . R . . z . . . #
            # . . . . . . . o . #
            D . . . . l . . . . D
            # . . k . . c . . . #
            # . x . . . . . h . #
            # . . . . . . . . . #
            # C p b . . . w . C #
            # # s # # D # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['s'] = Shackles, ['C'] = Cage, ['h'] = Hay, ['R'] = Rack.Grand().AtCorner(),
            ['z'] = Brazier.AtCorner(), ['o'] = BonePile, ['l'] = Bloodstain, ['k'] = Stocks.Grand().AtCorner(),
            ['c'] = Prop.OneOf(Cage, Rack).Grand().AtCorner(), ['x'] = Skeleton.Sometimes(), ['p'] = AnyPot, ['b'] = Barrel,
            ['w'] = WeaponRack,
        },
        Clutter = [Cage, Hay, BonePile, Hay],
        Closing = Closing.Edge,
    };
}
