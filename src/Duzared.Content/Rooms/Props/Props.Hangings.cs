/*
 * Builds wall decorations as templates, each made on first use and then kept in its property's
 * backing field. A recipe takes the look for stage colours and the whim for varied draws, lays its
 * shape out around x = 0 at hanging height, and brings it forward by about WallFace. Chart borrows
 * Sigil and Pennants the Potions palette from the class's book and potion props, so changes there
 * show here.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Rooms;

// What hangs on walls.
public static partial class Props
{
    private const float WallFace = 0.2f;

    /// <summary>
    /// Brass, cloth and emblem are layered 0.01 apart in z to keep them from flickering through one
    /// another; the brass reaches 0.07 further each side and shows as a border.
    /// </summary>
    public static Template Banner => field ??= Loose((look, _) => Shape.Of(
        look.Trim.Box(1.3f, 0.08f, 0.08f).At(0, 2.32f, 0.02f),
        Brass.Decal(Outline.Symmetric((0, 2.3f), (0.52f, 2.3f), (0.52f, 0.8f), (0, 0.45f))),
        look.Cloth.Decal(Outline.Symmetric((0, 2.3f), (0.45f, 2.3f), (0.45f, 0.85f), (0, 0.55f))).Shade(0.75f).At(0, 0, 0.01f),
        look.Style.Emblem.Scale(0.72f).At(0, 1.55f, 0.02f)).At(0, 0, WallFace));

    public static Template Arms => field ??= Loose((look, _) =>
        (Wares.Sword.Scale(1.15f).At(0, -0.7f, 0).Turn(0, 0, 42).MirrorX() + Wares.Shield(look.Cloth).At(0, 0, 0.07f))
            .At(0, 1.5f, WallFace));

    public static Template Shackles => field ??= Loose((_, _) =>
        (Iron.Chain((0.3f, 2f, 0), (0.26f, 1.2f, 0), 0.34f) + DarkIron.Torus(0.11f, 0.035f, 4).Turn(70, 0, 0).At(0.26f, 1.1f, 0))
            .MirrorX().At(0, 0, WallFace));

    public static Template HornedSkull => field ??= Loose(
        (_, _) => Shape.Of(
        DarkWood.Extrude(0.08f, Outline.Symmetric((0, 0.4f), (0.36f, 0.34f), (0.32f, -0.2f), (0, -0.45f))),
        Growths.Skull.Scale(1.5f, 1.5f, 1.9f).At(0, -0.28f, 0.2f),
        Bone.Tube(0.09f, 0f, 4, (0.18f, 0.1f, 0.2f), (0.55f, 0.2f, 0.3f), (0.6f, 0.65f, 0.35f)).MirrorX()).At(0, 1.65f, WallFace),
        prop => prop.Add(new LookPiece { Stage = Warrens }),
        "Trophy");

    public static Template Larder => field ??= Loose((_, _) => Shape.Of(
        DarkWood.Box(1.4f, 0.08f, 0.08f).At(0, 0.7f, 0),
        Wares.Ham.Row(2, 0.9f, 0.05f, 0),
        Copper.Cylinder(0.22f, 0.05f, 7).Turn(90, 0, 0).At(0, 0.15f, 0) + DarkIron.Box(0.05f, 0.35f, 0.03f).At(0, 0.52f, 0))
            .At(0, 1.35f, WallFace + 0.1f));

    /// <summary>Burial niches with skulls in them.</summary>
    public static Template Niches => field ??= Loose((look, _) => Shape.Many(2, row => Shape.Of(
        Black.Panel(1.2f, 0.5f).At(0, 0.25f, 0),
        look.Stone.Lighter(0.1f).Box(1.4f, 0.1f, 0.36f).At(0, -0.05f, 0.1f),
        Growths.Skull.At(row == 0 ? -0.3f : 0.3f, 0, 0.1f) + Growths.Candle(0.2f, Flame).At(row == 0 ? 0.3f : -0.25f, 0, 0.15f))
        .At(0, 0.8f + (row * 0.8f), WallFace - 0.04f)));

    /// <summary>
    /// Sigil lies flat, so a quarter turn about x stands it up, and its 0.025 lift becomes the gap
    /// before the parchment.
    /// </summary>
    public static Template Chart => field ??= Loose((look, whim) => Shape.Of(
        Parchment.Panel(1.2f, 1f) + DarkWood.Box(1.35f, 0.07f, 0.07f).Row(2, 0, 1f, 0),
        Sigil(look.Cloth.Darker(), whim, 0.42f).Turn(90, 0, 0)).At(0, 1.55f, WallFace));

    /// <summary>
    /// The flags follow a parabola: the middle one (i = 4) hangs at 1.9, the end ones at 1.9 + 16 *
    /// 0.025 = 2.3.
    /// </summary>
    public static Template Pennants => field ??= Loose((_, _) => Shape.Many(9, i =>
        Potions[i % Potions.Length].Glowing(0.2f).Decal((-0.18f, 0), (0, -0.45f), (0.18f, 0))
            .At((i - 4) * 0.42f, 1.9f + ((i - 4) * (i - 4) * 0.025f), WallFace + 0.05f)));
}
