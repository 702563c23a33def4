/*
 * Builds small 3D models from painted primitives and turns them into menu sprites. A model method
 * returns a Shape, and Picture wraps such a method in a delegate that IconStudio uses to render
 * its mesh as a 256 by 256 image. Parameterless models can be passed to it directly, while those
 * that take paints or a length need a lambda. Models are composed from one another: Arms uses
 * CrossedSwords, which uses Sword, and the boot and the wings share Feather. In them y is up and
 * front details have the larger z; the methods keep no state.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Screens;

/// <summary>The keepsakes that stand for modes, upgrades and trophies.</summary>
internal static class MenuModels
{
    public static Shape Sword(Paint blade, Paint fittings) =>
    [
        DarkLeather.Cylinder(0.06f, 0.3f).At(0, -0.32f, 0),
        fittings.Ball(0.1f, 6).At(0, -0.36f, 0),
        fittings.Box(0.52f, 0.1f, 0.14f, 0.03f),
        blade.Plate(0.09f, 0.04f, Outline.Symmetric((0f, 0.04f), (0.13f, 0.04f), (0.14f, 0.9f), (0f, 1.2f))),
    ];

    /// <summary>
    /// The sword reaches from about -0.46 to 1.2, so lowering it by 0.38 first makes it turn about
    /// its middle. The 0.05 step forward comes before the copying, which puts the two blades on
    /// opposite sides of z = 0 instead of through each other.
    /// </summary>
    public static Shape CrossedSwords() => Sword(Steel, Gold).At(0, -0.38f, 0).Turn(0, 0, 42).At(0, 0, 0.05f).Around(2);

    /// <summary>
    /// Layers go from back to front by z. The blue face is 0.07 smaller in half width than the
    /// brass behind it, which leaves a brass rim.
    /// </summary>
    public static Shape Arms() =>
    [
        CrossedSwords().At(0, 0, -0.14f),
        Brass.Plate(0.1f, 0.03f, ShieldOutline(0.44f)),
        BlueCloth.Plate(0.1f, 0.03f, ShieldOutline(0.37f)).At(0, 0, 0.04f),
        Gold.Plate(0.08f, 0.03f, Outline.Star(4, 0.24f, 0.08f)).At(0, 0, 0.1f),
    ];

    /// <summary>
    /// The four teeth start at x = -0.15 and step by 0.1 to 0.15, so they stay centred; a change of
    /// count or step needs a new start.
    /// </summary>
    public static Shape Skull(Paint bone, Paint eyes) =>
    [
        bone.Ball(0.42f, 10).At(0, 0.12f, 0),
        bone.Box(0.5f, 0.3f, 0.46f, 0.07f).At(0, -0.22f, 0.13f),
        bone.Box(0.085f, 0.15f, 0.08f, 0.02f).At(-0.15f, -0.42f, 0.31f).Row(4, 0.1f, 0, 0),
        Black.Extrude(0.2f, (0.05f, 0.06f), (0.1f, -0.08f), (0.26f, -0.06f), (0.3f, 0.16f)).At(0, 0, 0.33f).MirrorX(),
        eyes.Ball(0.05f, 5).At(0.18f, 0.02f, 0.43f).MirrorX(),
        Black.Extrude(0.1f, (-0.06f, -0.24f), (0.06f, -0.24f), (0f, -0.1f)).At(0, 0, 0.34f),
    ];

    public static Shape HornedSkull() => Skull(Bone, Ember)
        + RedCloth.As(Surface.Bone).Curve(0.14f, 0.01f, (0.3f, 0.3f, 0), (0.64f, 0.42f, 0.05f), (0.6f, 0.86f, 0.1f)).MirrorX();

    /// <summary>
    /// Heights stack: the base ends at 0.12, where the light starts, and the light ends at 0.72,
    /// where the cap starts. The bars lean outwards with the light, 0.03 beyond its radius.
    /// </summary>
    public static Shape Lantern(Paint metal, Paint light) =>
    [
        metal.Cylinder(0.38f, 0.12f, 6, 0.32f),
        light.Cylinder(0.24f, 0.6f, 6, 0.3f).At(0, 0.12f, 0).Mottle(0.2f),
        metal.Limb((0, 0.1f, 0.27f), (0, 0.74f, 0.33f), 0.035f).Around(6),
        metal.Cylinder(0.44f, 0.26f, 6, 0.1f).At(0, 0.72f, 0),
        metal.Torus(0.15f, 0.035f).Turn(90, 0, 0).At(0, 1.1f, 0),
    ];

    public static Shape Heart() => new Paint(0xE23A3A, Surface.Metal, glow: 0.15f).Plate(
        0.34f, 0.12f, Outline.Symmetric((0f, -0.55f), (0.48f, -0.02f), (0.55f, 0.25f), (0.42f, 0.46f), (0.18f, 0.48f), (0f, 0.28f)));

    /// <summary>
    /// With no symmetry to use, the whole outline is listed, counterclockwise like the other
    /// outlines here.
    /// </summary>
    public static Shape Bolt() => new Paint(0x86D44A, Surface.Metal, glow: 0.25f).Plate(
        0.2f, 0.05f, (-0.22f, -0.66f), (0.42f, 0.16f), (0.1f, 0.16f), (0.32f, 0.62f), (-0.14f, 0.62f), (-0.38f, -0.08f), (-0.04f, -0.08f));

    /// <summary>
    /// The feathers shrink from 0.7 to 0.44 as they fan from 35 to 89 degrees, each 0.01 further
    /// back so that they do not share a plane.
    /// </summary>
    public static Shape WingedBoot() =>
    [
        Leather.Plate(0.32f, 0.06f, (-0.2f, 0f), (0.56f, 0f), (0.52f, 0.2f), (0.16f, 0.34f), (0.18f, 0.8f), (-0.22f, 0.8f)),
        DarkLeather.Box(0.82f, 0.08f, 0.36f, 0.02f).At(0.18f, -0.02f, 0),
        Brass.Box(0.5f, 0.14f, 0.4f, 0.03f).At(-0.02f, 0.78f, 0),
        Shape.Many(3, feather => Feather(0.7f - (feather * 0.13f)).Turn(0, 0, 35 + (feather * 27)).At(0, 0.4f, 0.22f - (feather * 0.01f))),
    ];

    /// <summary>
    /// Steps 0, 1 and 2 are darkened by 0.4, 0.2 and 0 and glow by 0, 0.1 and 0.2, so the arrows
    /// brighten to the right.
    /// </summary>
    public static Shape Chevrons() => Shape.Many(3, step => new Paint(0x5CC8F0, Surface.Metal, glow: 0.1f * step)
        .Darker(0.4f - (0.2f * step))
        .Plate(0.16f, 0.04f, (-0.3f, -0.42f), (-0.04f, -0.42f), (0.3f, 0f), (-0.04f, 0.42f), (-0.3f, 0.42f), (0.04f, 0f))
        .At(step * 0.36f, 0, 0));

    public static Shape Pack() =>
    [
        Leather.Box(0.8f, 0.8f, 0.46f, 0.12f),
        DarkLeather.Box(0.84f, 0.36f, 0.52f, 0.08f).At(0, 0.26f, 0.01f),
        Leather.Lighter().Box(0.2f, 0.36f, 0.3f, 0.05f).At(0.46f, -0.16f, 0).MirrorX(),
        DarkLeather.Box(0.1f, 0.5f, 0.04f).At(0.2f, -0.06f, 0.25f).MirrorX(),
        Gold.Box(0.16f, 0.13f, 0.06f, 0.02f).At(0.2f, 0.04f, 0.28f).MirrorX(),
        RedCloth.Limb((-0.5f, 0.58f, 0), (0.5f, 0.58f, 0), 0.16f, sides: 8),
    ];

    /// <summary>
    /// The sand is about 0.01 wider than the glass around it, so it shows on the outside; made
    /// narrower, it would be enclosed.
    /// </summary>
    public static Shape Hourglass() =>
    [
        Brass.Cylinder(0.42f, 0.1f).At(0, 0.5f, 0).MirrorY(),
        Oak.Limb((0.35f, -0.5f, 0), (0.35f, 0.5f, 0), 0.04f).MirrorX(),
        Ice.Lathe(8, (0.04f, 0f), (0.26f, 0.28f), (0.26f, 0.5f)).MirrorY(),
        Arcane.Glowing(0.5f).Lathe(8, (0.05f, 0f), (0.25f, 0.25f)),
        Arcane.Glowing(0.5f).Cylinder(0.27f, 0.18f).At(0, -0.5f, 0),
    ];

    /// <summary>
    /// Points and gems are both placed seven around, which keeps a gem under each point.
    /// </summary>
    public static Shape Crown() =>
    [
        Gold.Shell(10, (0.42f, 0f), (0.45f, 0.26f)).TwoSided(),
        Gold.Wedge(0.3f, 0.34f, 0.06f).At(0, 0.24f, 0).Around(7, 0.42f),
        Ember.Glowing(0.4f).Gem(0.07f).At(0, 0.13f, 0).Around(7, 0.44f),
        RedCloth.Dome(0.38f, 0.42f),
    ];

    /// <summary>
    /// The handle's ends lie just inside the cup's wall, at 0.38 where the wall is about 0.40, so
    /// no gap shows.
    /// </summary>
    public static Shape Cup() =>
    [
        Gold.Lathe(10, (0.3f, 0f), (0.26f, 0.08f), (0.07f, 0.16f), (0.07f, 0.38f), (0.3f, 0.54f), (0.38f, 0.8f), (0.42f, 1.04f)),
        Gold.Curve(0.04f, 0.035f, (0.38f, 0.94f, 0), (0.62f, 0.88f, 0), (0.52f, 0.62f, 0), (0.28f, 0.55f, 0)).MirrorX(),
        Frost.Gem(0.1f).At(0, 0.78f, 0.37f),
    ];

    public static Shape Wings() =>
    [
        Shape.Many(5, feather => Feather(1f - (feather * 0.11f)).Turn(0, 0, 28 + (feather * 22)).At(-0.1f, 0, feather * -0.02f)).MirrorX(),
        Gold.Ball(0.2f),
    ];

    /// <summary>A picture of a model, which is built when the picture is first shown.</summary>
    public static Sprite Picture(Func<Shape> model, float yaw = 16f, float roll = 0f) => Sprite.From(IconStudio.Of(
        () => model().Mesh, Materials.Solid, new IconView { Width = 256, Height = 256, Yaw = yaw, Pitch = 12f, Roll = roll }));

    /// <summary>
    /// The root is at the origin, so callers turn a feather about its root. Scaling changes width
    /// and thickness along with length.
    /// </summary>
    private static Shape Feather(float length) =>
        WhiteCloth.Plate(0.04f, 0.015f, Outline.Symmetric((0f, 0f), (0.1f, 0.3f), (0.15f, 0.7f), (0f, 1f))).Scale(length);

    /// <summary>
    /// Lists the right half from the bottom tip up, all in proportion to the half width.
    /// </summary>
    private static (float X, float Y)[] ShieldOutline(float half) =>
        Outline.Symmetric((0f, -1.35f * half), (0.75f * half, -0.6f * half), (half, 0.2f * half), (half, half), (0f, 1.15f * half));
}
