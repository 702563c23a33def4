/*
 * Builds four kinds of door leaf in the colours of a stage style. The private methods build their
 * leaf around x = 0, and Of then moves it by half the doorway's width, which puts the hinge side
 * at the origin. Boards supplies the planking for the three wooden kinds, and Handle the ring for
 * two of them.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Models;

/// <summary>The kinds of door, hinged at the origin and reaching along +x.</summary>
public static class DoorLeaves
{
    /// <summary>
    /// Leaves 0.03 free on either side of the doorway.
    /// </summary>
    private const float Width = Masonry.DoorWidth - 0.06f;
    private const float Height = Masonry.DoorHeight - 0.04f;

    /// <summary>
    /// The order of the array decides which index gives which door.
    /// </summary>
    public static Shape[] Of(StageStyle style) =>
        [.. new[] { Strapped(style), Braced(), Grille(style), Studded(style) }.Select(leaf => leaf.At(Masonry.DoorWidth / 2, 0, 0))];

    private static Shape Strapped(StageStyle style) =>
    [
        Boards(Oak.Lighter(0.25f), 1, 0.02f),
        DarkIron.Extrude(0.2f, (-1.17f, -0.1f), (0.6f, -0.07f), (0.85f, 0), (0.6f, 0.07f), (-1.17f, 0.1f)).Row(2, 0, 1.3f, 0)
            .At(0, 1.2f, 0),
        Handle(style),
    ];

    private static Shape Braced() =>
    [
        Boards(PaleWood, 2, 0.16f),
        DarkWood.Box(Width, 0.24f, 0.24f).Row(2, 0, 1.4f, 0).At(0, 1.15f, 0),
        DarkWood.Beam((-0.95f, 0.5f, 0), (0.95f, 1.8f, 0), 0.22f, 0.22f),
    ];

    private static Shape Grille(StageStyle style) =>
    [
        Iron.Shell(4, (0.06f, 0f), (0.06f, Height - 0.2f), (0f, Height)).Row(8, 0.31f, 0, 0),
        DarkIron.Box(Width, 0.14f, 0.13f).Row(3, 0, 0.85f, 0).At(0, 1.1f, 0),
        style.Trim.Box(0.36f, 0.44f, 0.2f).At(0.9f, 1.1f, 0),
    ];

    private static Shape Studded(StageStyle style) =>
    [
        Boards(Oak.Mixed(style.Cloth, 0.55f), 3, 0f),
        style.Trim.Box(Width, 0.16f, 0.2f).Row(2, 0, Height - 0.2f, 0).At(0, Height / 2, 0),
        style.Trim.Box(0.14f, Height - 0.1f, 0.19f).Row(2, Width - 0.14f, 0, 0).At(0, Height / 2, 0),
        style.Emblem.Scale(0.95f).At(-0.1f, 1.35f, 0.085f).MirrorZ(),
        Handle(style),
    ];

    /// <summary>
    /// The fixed seed makes a kind of door come out with the same boards whenever it is built.
    /// Ragged is the most a board's top may fall short, and 0 keeps them level. Taking 2.5 from i
    /// centres the six boards.
    /// </summary>
    private static Shape Boards(Paint wood, int seed, float ragged)
    {
        var whim = new Whim(seed);
        return Shape.Many(6, i => whim.Vary(wood, 0.14f).Block((Width / 6) - 0.025f, Height - whim.Between(0f, ragged), 0.14f)
            .Bottomless().At((i - 2.5f) * Width / 6, 0, 0)).Shade(0.7f);
    }

    /// <summary>
    /// MirrorZ puts a ring on both faces of the door.
    /// </summary>
    private static Shape Handle(StageStyle style) => style.Trim.Torus(0.13f, 0.035f, 5).Turn(80, 0, 0).At(0.8f, 1.1f, 0.12f).MirrorZ();
}
