/*
 * Builds a bare head as one shape from a figure's description. For picks a cranium by head form,
 * gathers the eyes, nose and mouth, or the fixed skull face, pushes them out to the face and adds
 * a mirrored pair of ears. The feature methods turn one enum value into a shape and know nothing
 * of the head's depth. Flat layers are kept apart in steps of Coat, so a new layer needs its own
 * step wherever it covers a different colour.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>Heads and their features, about the middle of the head. Features are drawn at z = 0 and moved out to the face.</summary>
internal static class FaceModels
{
    /// <summary>
    /// The head box is 0.48 deep about the middle, so its front is at z = 0.24 and flat features
    /// float 0.004 before it.
    /// </summary>
    private const float FaceDepth = 0.244f;
    private const float EyeOffset = 0.1f;

    /// <summary>The gap between flat features that lie on one another.</summary>
    private const float Coat = 0.004f;

    /// <summary>
    /// The skull takes only the eye paint from the figure; its eye, nose and mouth kinds are
    /// ignored.
    /// </summary>
    public static Shape For(Figure figure)
    {
        Shape features = figure.Head == HeadForm.Skull
            ? SkullFace(figure)
            : [EyesOf(figure), NoseOf(figure.Nose, figure.Skin), MouthOf(figure.Mouth, figure.Skin)];
        // The ear's root at x = 0.24 lies 0.01 inside the side of the 0.5 wide head box, so no gap
        // shows. It is moved before it is mirrored, which puts the second ear on the other side.
        return figure.Head switch
        {
            HeadForm.None => [],
            HeadForm.Skull => [Cranium(figure), features.At(0, 0, FaceDepth)],
            _ => [Cranium(figure), features.At(0, 0, FaceDepth), EarOf(figure.Ears, figure.Skin).At(0.24f, 0, 0).MirrorX()],
        };
    }

    private static Shape Cranium(Figure figure)
    {
        // Shared by the forms that go through Jaw; the skull is built from its own two pieces.
        var head = figure.Skin.Box(0.5f, 0.5f, 0.48f, bevel: 0.07f).Painted(figure.Skin).Shade(0.86f);
        return figure.Head switch
        {
            HeadForm.Narrow => Jaw(0.8f),
            HeadForm.Brute =>
            [
                Jaw(1.14f),
                figure.Skin.Darker(0.1f).Wedge(0.44f, 0.07f, 0.09f, 0.38f, 0.04f).Turn(90, 0, 0).At(0, 0.12f, 0.23f),
            ],
            HeadForm.Skull =>
            [
                figure.Skin.Box(0.48f, 0.38f, 0.48f, bevel: 0.07f).At(0, 0.06f, 0),
                figure.Skin.Darker(0.12f).Wedge(0.26f, 0.16f, 0.26f, 0.32f, 0.32f).At(0, -0.27f, 0.08f),
            ],
            _ => Jaw(0.93f),
        };

        // Scales only the points below the middle, so the top keeps its width and the same hair
        // and hats fit. A side at x = 0.25 comes in to 0.2 for 0.8 and goes out to 0.285 for 1.14.
        Shape Jaw(float width) => head.Warp(point => point.Y < 0f ? point with { X = point.X * width } : point);
    }

    /// <summary>
    /// The eye lies one Coat before its black socket. The mouth line and the teeth gaps share a
    /// depth, which does not show since both are black.
    /// </summary>
    private static Shape SkullFace(Figure figure) =>
    [
        Black.Decal((0.03f, 0.04f), (0.165f, 0.09f), (0.17f, -0.01f), (0.13f, -0.05f), (0.04f, -0.04f)).MirrorX(),
        figure.EyePaint.Panel(0.05f, 0.05f).At(EyeOffset, 0.005f, Coat).MirrorX(),
        Black.Decal((0, -0.05f), (0.035f, -0.11f), (-0.035f, -0.11f)),
        Black.Panel(0.26f, 0.018f).At(0, -0.185f, 0),
        Black.Panel(0.014f, 0.09f).Row(4, 0.06f, 0, 0).At(0, -0.185f, 0),
    ];

    private static Shape EyesOf(Figure figure)
    {
        // Angry eyes with a glowing paint are filled with it entirely. The pupil then turns black
        // to stand out, where otherwise it carries the eye paint on white.
        var white = figure.Eyes == Eyes.Angry && figure.EyePaint.Glow > 0f ? figure.EyePaint : White;
        var pupil = white == White ? figure.EyePaint : Black;
        // The right eye about its own centre. The pupil sits 0.012 towards the nose, and mirroring
        // keeps that true of the left eye.
        Shape open = [white.Panel(0.105f, 0.1f), pupil.Panel(0.058f, 0.084f).At(-0.012f, -0.002f, Coat)];
        // Lids and lashes lie at two Coats, above the pupil at one. The sleepy lid spans y =
        // 0.0005 to 0.0555 and so hides the upper half of an eye that ends at 0.05. The patched
        // face has one open eye at +x, with the patch in place of the other, so only its brows go
        // through Pair.
        return figure.Eyes switch
        {
            Eyes.Open => Pair(open + Brow(4f, 0.085f)),
            Eyes.Angry => Pair(open.Scale(1.08f, 0.85f, 1f) + Brow(20f, 0.058f)),
            Eyes.Sleepy => Pair([open, figure.Skin.Darker(0.2f).Panel(0.115f, 0.055f).At(0, 0.028f, Coat * 2), Brow(-12f, 0.09f)]),
            Eyes.Lashed => Pair(
                open + Black.Decal((-0.056f, 0.04f), (0.056f, 0.03f), (0.082f, 0.07f), (-0.05f, 0.06f)).At(0, 0, Coat * 2)),
            Eyes.Patched =>
            [
                open.At(EyeOffset, 0, 0),
                Pair(Brow(14f, 0.08f)),
                Black.Extrude(0.02f, Outline.Circle(0.075f, 6)).At(-EyeOffset, 0, 0),
                Black.Panel(0.38f, 0.028f).Turn(0, 0, 26).At(-0.01f, 0.065f, Coat * 2),
            ],
            Eyes.Glowing => Pair(figure.EyePaint.Glowing().Decal((-0.06f, -0.035f), (0.045f, -0.03f), (0.065f, 0.05f), (-0.06f, 0.01f))),
            _ => [],
        };

        // A positive slant lifts the outer end and lowers the inner one, hence 20 for anger and
        // -12 for sleepiness.
        Shape Brow(float slant, float height) =>
            figure.HairPaint.Darker(0.2f).Box(0.14f, 0.038f, 0.03f).Turn(0, 0, slant).At(0, height, 0);
        // The move must come before the mirroring, or both eyes would land on the same side.
        static Shape Pair(Shape eye) => eye.At(EyeOffset, 0, 0).MirrorX();
    }

    private static Shape NoseOf(Nose nose, Paint skin)
    {
        // The big nose mixes the red in a second time and comes out redder than the others.
        var flushed = skin.Mixed(RedCloth, 0.14f);
        return nose switch
        {
            Nose.Small => flushed.SquareLoft((-0.095f, 0.085f, 0.13f), (0.02f, 0.04f, 0.02f)),
            Nose.Big => flushed.Mixed(RedCloth, 0.14f).SquareLoft((-0.115f, 0.1f, 0.16f), (-0.06f, 0.13f, 0.21f), (0.03f, 0.05f, 0.04f)),
            Nose.Long => flushed.Tube(0.075f, 0f, 4, (0, -0.03f, -0.03f), (0, -0.04f, 0.12f), (0, -0.12f, 0.23f)),
            Nose.Flat => flushed.SquareLoft((-0.09f, 0.16f, 0.11f), (-0.01f, 0.07f, 0.03f)),
            Nose.Snout =>
            [
                flushed.Cylinder(0.12f, 0.13f, 6, top: 0.105f).Turn(90, 0, 0).Scale(1f, 0.75f, 1f).At(0, -0.085f, -0.01f),
                Black.Panel(0.035f, 0.06f).At(0.04f, -0.085f, 0.124f).MirrorX(),
            ],
            _ => [],
        };
    }

    private static Shape MouthOf(Mouth mouth, Paint skin)
    {
        var lips = skin.Mixed(Blood, 0.5f).Darker(0.45f);
        // Shared by Grin and Fangs: 0.25 wide at the top and 0.15 at the bottom, with the teeth
        // one Coat in front.
        var gape = lips.Decal((-0.125f, -0.1f), (0.125f, -0.1f), (0.075f, -0.178f), (-0.075f, -0.178f));
        return mouth switch
        {
            Mouth.Firm => lips.Panel(0.13f, 0.022f).At(0, -0.145f, 0),
            Mouth.Smile => lips.Decal(Outline.Symmetric((0, -0.14f), (0.09f, -0.118f), (0.05f, -0.165f), (0, -0.17f))),
            Mouth.Grin => [gape, White.Panel(0.18f, 0.034f).At(0, -0.124f, Coat)],
            Mouth.Fangs => [gape, White.Decal((-0.024f, 0), (0.024f, 0), (0, -0.06f)).Row(4, 0.055f, 0, 0).At(0, -0.103f, Coat)],
            Mouth.Tusks =>
            [
                skin.Darker(0.08f).Wedge(0.36f, 0.12f, 0.14f, 0.4f, 0.16f).At(0, -0.27f, -0.02f),
                lips.Panel(0.3f, 0.03f).At(0, -0.138f, 0),
                Bone.Limb((0.13f, -0.17f, 0.035f), (0.18f, 0.01f, 0.09f), 0.042f, 0f, 4).MirrorX(),
            ],
            _ => [],
        };
    }

    /// <summary>
    /// Gives the right ear growing along +x from its root; For places and mirrors it. The negative
    /// last turn of Floppy makes it hang, so its root is raised by 0.14.
    /// </summary>
    private static Shape EarOf(Ears ears, Paint skin) => ears switch
    {
        Ears.Round => skin.Darker(0.08f).Box(0.08f, 0.13f, 0.07f).At(0.01f, -0.02f, 0),
        Ears.Pointed => Leaf(skin, 0.2f, 0.07f).Turn(0, 25, 35),
        Ears.Long => Leaf(skin, 0.42f, 0.11f).Turn(-25, 14, 20),
        Ears.Floppy => Leaf(skin, 0.26f, 0.11f).Turn(-30, 0, -28).At(0, 0.14f, 0),
        _ => [],
    };

    /// <summary>
    /// The outline starts at x = -0.04 to sink the root into the head. Length 0.2 and width 0.07
    /// put the tip at (0.2, 0.028). The ear is 0.04 thick, so the inner patch goes one Coat beyond
    /// its front at z = 0.02.
    /// </summary>
    private static Shape Leaf(Paint skin, float length, float width) =>
    [
        skin.Extrude(0.04f, (-0.04f, -width * 0.7f), (length * 0.35f, -width), (length, width * 0.4f), (-0.04f, width * 0.8f)),
        skin.Mixed(RedCloth, 0.35f).Darker(0.15f).Decal((0.02f, -width * 0.5f), (length * 0.7f, width * 0.2f), (0.03f, width * 0.4f))
            .At(0, 0, 0.02f + Coat),
    ];
}
