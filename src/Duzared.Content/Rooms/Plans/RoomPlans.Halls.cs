/*
 * Holds the plain halls as static fields, so each plan is built once, when the class is
 * initialised, and the same object is handed out at every read. They are furnished with torches
 * and, in all but Landing, with the shared Column. Marks such as 'S', 'L', 'X', 'B' and '_' have
 * no Legend entry and are left to the code that reads Cells.
 */
namespace Duzared.Content.Rooms;

// Plain halls.
public static partial class RoomPlans
{
    /// <summary>
    /// Must stay above the plans below: static fields are initialised in the order they are
    /// written, and a plan placed before this one would put null in its Legend. Chapel and
    /// ThroneRoom use it too, so a change of radius shows there as well.
    /// </summary>
    private static readonly Template Column = Prop.Solid("Column", look => look.Stone.Cylinder(0.45f, Masonry.WallHeight).Shade());

    /// <summary>
    /// 'S' is at the exact middle, row 5 and column 5, in line with both doors.
    /// </summary>
    private static readonly RoomPlan Landing = new("Landing")
    {
        Cells = """
            # # t # # D # # t # #
            # . . . . . . . . . #
            # . L . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . S . . . . D
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # t # # # # # t # #
            """,
        Legend = { ['t'] = Prop.Torch },
    };

    /// <summary>
    /// 'X' lies midway between the two doors, with a column two spots away from it on each
    /// diagonal.
    /// </summary>
    private static readonly RoomPlan Shaft = new("Shaft")
    {
        Cells = """
            # # t # # # # # t # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . i . . . i . . #
            # . . . . . . . . . #
            D . . . . X . . . . D
            # . . . . . . . . . #
            # . . i . . . i . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # t # # # # # t # #
            """,
        Legend = { ['t'] = Prop.Torch, ['i'] = Column },
    };

    /// <summary>
    /// Columns stand as in Shaft, but the middle is left open.
    /// </summary>
    private static readonly RoomPlan Hall = new("Hall")
    {
        Cells = """
            # # t # # D # # t # #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . i . . . i . . #
            # . . . . . . . . . #
            # . . . . . . . . . D
            # . . . . . . . . . #
            # . . i . . . i . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # # t # # D # # t # #
            """,
        Legend = { ['t'] = Prop.Torch, ['i'] = Column },
    };

    /// <summary>
    /// Eight rows deep. Three inner corners have a column; the fourth is left empty, next to the
    /// 'B' in the right wall.
    /// </summary>
    private static readonly RoomPlan Gallery = new("Gallery")
    {
        Cells = """
            # # t # # # # # t # #
            # i . . . . . . . i #
            D . . . _ . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . #
            # . . . . . . . . . B
            # i . . . . . . . . #
            # # # # # t # # # # #
            """,
        Legend = { ['t'] = Prop.Torch, ['i'] = Column },
        Closing = Closing.Wood,
    };
}
