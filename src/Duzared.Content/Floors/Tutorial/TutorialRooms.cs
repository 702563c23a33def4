using System.Runtime.CompilerServices;
using static Duzared.Content.Rooms.Props;

namespace Duzared.Content.Floors;

/// <summary>The tutorial's rooms. Each is entered from the south or west and left by the north or east, where gates can be seen.</summary>
/// <remarks>
/// A digit marks something that a lesson needs, and a comma a spot beside a doorway that is kept clear of clutter, so that
/// a hero who comes in at a slant along the wall does not walk into it. Nothing here can be broken or blown up.
/// </remarks>
internal static class TutorialRooms
{
    /// <summary>1 is a checkpoint and 2 the plinth.</summary>
    public static RoomPlan Porch => Room(Flooring.Flagstones, [Flowers, Outcrop, Flowers, Toadstools], """
        # # n # t D t # n # #
        # C f W . . . W f C #
        # f . . . . . . . . #
        # . . . . . . . . . t
        # . . 1 . . 1 . . I #
        t . . . . M . . . . #
        # . . . . . . . . . t
        # . . . S . 1 . . f n
        # . . . . . . . . 2 #
        # s e F . . . . . f #
        # # # # # # # # # # #
        """);

    public static RoomPlan ChartRoom => Room(Flooring.Boards, [BookPiles, Candles, Sacks], """
        # # h # t # h #
        # O B l B B B #
        # . . . . . . D
        t . . . . . . t
        # . . . . m . #
        # k . . . . L h
        # , . . . B k #
        # # D # # # # #
        """);

    /// <summary>1 is the sword.</summary>
    public static RoomPlan Armoury => Room(Flooring.Chequer, [WeaponRack, Sacks], """
        # a t a # D # #
        # w A w . . A t
        # . . . . . . #
        # . . . 1 . w a
        # . . . . . . #
        D . . . . . v t
        # . . k G . w #
        # # # # # # # #
        """);

    /// <summary>1 is the dummy, 2 the goblin's cage and 3 the end of the trail that leads round it.</summary>
    public static RoomPlan DrillYard => Room(Flooring.Earth, [Hay, WeaponRack, Sacks, Palisade], """
        # # n # t # # g # # #
        # Y P Y . w K P P , t
        # . . . 3 . . . . . D
        t . . . . . . . . , #
        # . z . . . 2 . . Y n
        # y . . . . . . . . #
        # . . 1 . . . . . w t
        # . . . . . . . z b g
        # . . . . . y . . . #
        # . . . . k w . y K #
        # # D # # # # # # # #
        """);

    /// <summary>1 is the potion.</summary>
    public static RoomPlan StillRoom => Room(Flooring.Flagstones, [Toadstools, Candles, Flowers], """
        # r t r # D # #
        # p i p . . f t
        # . . . . . . #
        # . . . 1 . p r
        # . . . . . . #
        D . . . . . U #
        # . . k f . u #
        # # # # # # # #
        """);

    /// <summary>1 is the end of a trail.</summary>
    public static RoomPlan Dormitory => Room(Flooring.Boards, [Sacks, Bedroll, Woodpile], """
        # # g # t # H # t # #
        # N . N . N E . N . #
        # . . . 1 . . . . . D
        t . . . . R . . . . #
        # . . . . . . . . . t
        # . . . . o . x . N #
        # . . . . e . . k . #
        # # D # # # # # # # #
        """);

    /// <summary>1 is where a skip lands, and 2 the sword for whoever has skipped the armoury.</summary>
    public static RoomPlan Wellhead => Room(Flooring.Flagstones, [Flowers, Candles, Rubble], """
        # t # n # n # #
        # W f z . . . #
        # . . . . X . n
        # . . . . . . #
        # . . . . . z #
        D . 1 . 2 . f t
        # c . . . . W #
        # # # # # # # #
        """);

    private static RoomPlan Room(Flooring flooring, Template[] clutter, string cells, [CallerMemberName] string name = "") => new(name)
    {
        Cells = cells,
        Flooring = flooring,
        Clutter = clutter,
        IsSturdy = true,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['a'] = Arms, ['h'] = Chart, ['g'] = Pennants, ['r'] = Larder, ['H'] = Trophy,
            ['C'] = Column, ['c'] = BrokenColumn, ['W'] = Statue, ['I'] = Fountain, ['M'] = Mosaic, ['f'] = Flowers,
            ['F'] = Campfire, ['e'] = Bedroll, ['s'] = Sacks, ['k'] = Sacks, ['K'] = CrateStack, ['z'] = Brazier,
            ['B'] = BookPiles, ['l'] = Lectern, ['O'] = Orrery, ['m'] = MapTable.Grand(),
            ['L'] = Candelabrum, ['w'] = WeaponRack, ['A'] = ArmourStand, ['v'] = Anvil, ['G'] = Grindstone,
            ['Y'] = Target, ['y'] = Hay, ['P'] = Palisade, ['b'] = Bench,
            ['p'] = PotionShelf, ['i'] = Still, ['u'] = Planter, ['U'] = Cauldron,
            ['X'] = TutorialFixtures.Exit, ['N'] = Bunk, ['E'] = Hearth, ['R'] = Rug.Grand(), ['o'] = Pelt, ['x'] = DiceTable,
        },
    };
}
