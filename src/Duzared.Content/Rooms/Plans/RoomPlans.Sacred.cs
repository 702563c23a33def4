/*
 * Builds the plans of tombs, shrines and seats of power, each a new RoomPlan at every read of its
 * property. Cells draws the room and Legend gives the template for each mark but '#', '.' and 'D'.
 * Chapel and ThroneRoom also borrow Column, the field declared with the plain halls. Where a
 * Legend entry uses OneOf, naming a template twice gives it two of the choices.
 */
using static Duzared.Content.Floors.Breakables;
using static Duzared.Content.Rooms.Props;

namespace Duzared.Content.Rooms;

// Tombs, shrines and seats of power.
public static partial class RoomPlans
{
    /// <summary>
    /// The four tombs are marked at rows and columns 3 and 6, which leaves row 5 and column 5 open
    /// between the three doors but for bones and candles. Sarcophagus is named twice and
    /// RobbedSarcophagus once, so a whole tomb is two of the three choices. Grand and AtCorner
    /// apply to whichever is chosen.
    /// </summary>
    private static RoomPlan Crypt => new("Crypt")
    {
        Cells = """
            # # h # # t # # h # #
            # K p . . c . . p K #
            # . . . . . . . . . #
            h . . s . . s . . . h
            # . . . . . . . . . #
            D . . . . o . . . . D
            # . . s . . s . . . #
            h . . . . . . . . . h
            # . x . . . . . c . #
            # K p . . . . . p K #
            # # t # # D # # h # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['h'] = Niches, ['K'] = Prop.OneOf(SkullPile, Candelabrum, BrokenColumn), ['p'] = AnyPot,
            ['c'] = Candles, ['s'] = Prop.OneOf(Sarcophagus, Sarcophagus, RobbedSarcophagus).Grand().AtCorner(), ['o'] = BonePile,
            ['x'] = Skeleton.Sometimes(),
        },
        Clutter = Relics,
        Closing = Closing.Edge,
    };

    /// <summary>
    /// Two large pieces face each other across the middle: a dead tree at row 3, column 3, and at
    /// row 6, column 6, either a robbed sarcophagus or another dead tree. The eight graves are
    /// scattered on purpose off any regular line, but leave row 5 free from the door inward.
    /// </summary>
    private static RoomPlan Graveyard => new("Graveyard")
    {
        Cells = """
            # # t # # D # # # # #
            # o g f . . . g . o #
            # . . . . . . . . . #
            # . . T . . g . g . #
            # . y . . . . . . . t
            D . . . . y . . f . #
            # . . g . . s . . . #
            # . . . . . . . . . #
            # . g . g . . . x . #
            # o f . . A . . g o #
            # # # # # t # # # # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['o'] = AnyRock, ['g'] = Grave, ['f'] = Flowers, ['T'] = DeadTree.Grand().AtCorner(),
            ['y'] = Overgrowth, ['s'] = Prop.OneOf(RobbedSarcophagus, DeadTree).Grand().AtCorner(), ['x'] = BonePile,
            ['A'] = Obelisk,
        },
        Flooring = Flooring.Earth,
        Clutter = [Grave, Grave, Flowers],
        Closing = Closing.Edge,
    };

    /// <summary>
    /// Benches at columns 3 and 7 leave an aisle along column 5, where the runner lies between the
    /// altar and the bottom door. They are turned by 180 from the way the template stands by
    /// itself. 'i' and 'T' are both Column, the first beside the altar and the second in the lower
    /// corners, so replacing one kind leaves the other standing.
    /// </summary>
    private static RoomPlan Chapel => new("Chapel")
    {
        Cells = """
            # # n # # h # # n # #
            # p C . c . c . C p #
            # . . . . . . . . . #
            # . . i . A . i . . #
            # . . . . . . . . . #
            D . . . . R . . . . D
            # . . e . . . e . . #
            t . . e . . . e . . t
            # . . . . . . . . . #
            # T c . . . . . c T #
            # # n # # D # # n # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['h'] = Niches, ['p'] = AnyPot, ['C'] = Prop.OneOf(Obelisk, Planter),
            ['A'] = Altar.Grand(), ['i'] = Column, ['e'] = Bench.Turned(180), ['R'] = Runner, ['T'] = Column, ['c'] = Candles,
        },
        Flooring = Flooring.Chequer,
        Clutter = Relics,
    };

    /// <summary>
    /// The idol is marked and set as the orrery is in Observatory, and Finish lays the mosaic at
    /// the same fixed coordinates, apart from Cells. Candles flank it on row 4, and a third stands
    /// on row 5, in the straight line between the doors.
    /// </summary>
    private static RoomPlan Shrine => new("Shrine of the horned god")
    {
        Cells = """
            # # n # # t # #
            # K p . . p K #
            # . . . . . . #
            # . . I . . . #
            # c . . . . c #
            D . . c . . . D
            # o p . . f K #
            # # t # # n # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['K'] = Prop.OneOf(SkullPile, Totem, Obelisk), ['p'] = AnyPot,
            ['I'] = Idol.Grand().AtCorner(), ['c'] = Candles, ['o'] = Outcrop, ['f'] = Flowers,
        },
        Clutter = Relics,
        Finish = (room, _) => room.Child(Mosaic, new Vector3(2.5f, 0, -2.5f)),
    };

    /// <summary>
    /// The braziers here go without AtCorner, unlike those of the garrison: at columns 3 and 7 they
    /// are already even about the throne at column 5. The columns of row 7 repeat that spacing. A
    /// hoard is always drawn by the lower right armour stand, and Clutter lists it once more.
    /// </summary>
    private static RoomPlan ThroneRoom => new("Throne room")
    {
        Cells = """
            # # n # # a # # n # #
            # A p . . . . . p A #
            # . . . . . . . . . #
            # . . z . H . z . . #
            # . . . . . . . . . #
            D . . . . R . . . . D
            # . . . . . . . . . #
            n . . i . . . i . . n
            # . . . . . . . . . #
            # A p . . . . . g A #
            # # t # # D # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['a'] = Arms, ['A'] = ArmourStand, ['p'] = AnyPot, ['z'] = Brazier,
            ['H'] = Throne.Grand(), ['R'] = Runner, ['i'] = Column, ['g'] = Hoard,
        },
        Flooring = Flooring.Chequer,
        Clutter = [ArmourStand, AnyPot, Hoard],
    };

    /// <summary>
    /// The doors are not opposite each other: one is on row 2 at the right and one on row 5 at the
    /// left, so the way between them passes the portal in the middle. The portal is set at a
    /// corner, as the grid is eight by eight, but is not made Grand.
    /// </summary>
    private static RoomPlan HealingSpring => new("Healing spring")
    {
        Cells = """
            # # t # # n # #
            # o . P . f o #
            # . . . . . . D
            # . . H . . . #
            # y . . . . f #
            D . . . . . . #
            # f p . P . o #
            # # n # # t # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['o'] = Outcrop, ['P'] = Planter, ['f'] = Flowers,
            ['H'] = Fixtures.HealingPortal.AtCorner(), ['y'] = Overgrowth, ['p'] = AnyPot,
        },
        Flooring = Flooring.Earth,
        Clutter = Decay,
    };

    /// <summary>
    /// Fourteen marks wide, so the middle falls between columns 6 and 7. Statues and brazier,
    /// marked at columns 3, 6 and 9, meet this with AtCorner. The runner is marked at column 6 and
    /// instead shifted by half a spot along x alone, which keeps it on row 5, in line with both
    /// doors.
    /// </summary>
    private static RoomPlan HallOfHeroes => new("Hall of heroes")
    {
        Cells = """
            # # n # # t # # n # # a # #
            # p . A . c . . c . A . p #
            # . . . . . . . . . . . . #
            # . . T . . z . . T . . . #
            # . . . . . . . . . . . . #
            D . . . . . R . . . . . . D
            # p . A . c . . f . A . o #
            # # a # # n # # t # # n # #
            """,
        Legend =
        {
            ['t'] = Prop.Torch, ['n'] = Banner, ['a'] = Arms, ['p'] = AnyPot, ['A'] = ArmourStand, ['c'] = Candles,
            ['T'] = Statue.AtCorner(), ['z'] = Brazier.AtCorner(), ['R'] = Runner.Turned(90).Moved(-RoomGrid.SpotSize / 2, 0, 0),
            ['f'] = Flowers, ['o'] = BrokenColumn,
        },
        Flooring = Flooring.Chequer,
        Clutter = Relics,
    };
}
