/*
 * Models a dragon from four paints and a spike, and hangs the parts on a tree of bones. BuildOn
 * makes the bones and reads the part shapes, each of which is built once per figure and then
 * reused for every dragon of that kind. Joint positions in BuildOn and the ends of the shapes must
 * agree, so change them together. A new kind needs its own constructor call as in Fire and Ice,
 * because a with copy would carry along shapes already built.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>A dragon's body in one set of colours. Its origin is the middle of the chest.</summary>
/// <param name="Spine">One of the spikes along the back, which tell the two kinds apart from afar.</param>
public sealed record DragonFigure(Paint Hide, Paint Belly, Paint Membrane, Paint Glow, Shape Spine)
{
    /// <summary>From the origin down to the soles.</summary>
    public const float StandingHeight = 1.5f;

    public static DragonFigure Fire => field ??= new(
        Scales.Dyed(0xB5372A), Bone.Dyed(0xE8B060), Leather.Dyed(0xE8763A), Flame,
        Basalt.Profile(0.1f, (0.25f, 0f), (-0.3f, 0.55f), (-0.25f, 0f)));

    /// <summary>
    /// Paints.Ice is written in full because plain Ice means this property here.
    /// </summary>
    public static DragonFigure Ice => field ??= new(
        Scales.Dyed(0x5C8CC8), Bone.Dyed(0xE4F0FA), Leather.Dyed(0xA6D8F0), Frost,
        [Paints.Ice.Crystal(0.14f, 0.85f, 4).Turn(-18, 0, 0), Paints.Ice.Crystal(0.09f, 0.5f, 4).Turn(-15, 0, -38).MirrorX()]);

    /// <summary>
    /// The trunk runs from z -1.5 to 1.35 and overlaps its neighbours: the neck, hung at 1.2,
    /// starts at 1.05, which hides the joint.
    /// </summary>
    private Shape Trunk => field ??=
    [
        Length((0.45f, -1.5f), (0.72f, -0.8f), (0.88f, 0.3f), (0.74f, 0.95f), (0.44f, 1.35f)),
        Spine.At(0, 0.7f, 0).Row(4, 0, 0.04f, 0.55f).At(0, 0, -0.15f),
    ];

    private Shape Neck => field ??=
        [Length((0.48f, -0.15f), (0.38f, 0.5f), (0.33f, 1.15f)), Spine.Scale(0.6f).At(0, 0.34f, 0.55f).Row(2, 0, 0, 0.5f)];

    private Shape Head => field ??=
    [
        Hide.Box(0.8f, 0.6f, 0.8f, bevel: 0.14f).At(0, 0.08f, 0.25f),
        Hide.Wedge(0.6f, 0.8f, 0.36f, 0.42f, 0.24f).Turn(90, 0, 0).At(0, 0.04f, 0.55f),
        Hide.Darker(0.35f).Box(0.3f, 0.1f, 0.34f, bevel: 0.03f).Turn(10, 0, 16).At(0.24f, 0.36f, 0.52f).MirrorX(),
        Glow.Box(0.16f, 0.12f, 0.2f).At(0.3f, 0.24f, 0.56f).MirrorX(),
        Glow.Box(0.08f, 0.05f, 0.1f).At(0.11f, 0.18f, 1.24f).MirrorX(),
        Bone.Curve(0.14f, 0f, (0.24f, 0.3f, 0.1f), (0.42f, 0.62f, -0.4f), (0.38f, 1.05f, -0.75f)).MirrorX(),
        Membrane.Sheet((0.38f, 0.2f, 0.1f), (0.85f, 0.25f, -0.4f), (0.6f, 0f, -0.2f), (0.75f, -0.3f, -0.3f), (0.38f, -0.15f, 0.1f))
            .MirrorX(),
        White.Cone(0.05f, 0.2f, 3).Turn(180, 0, 0).Row(3, -0.02f, 0, 0.22f).At(0.21f, -0.08f, 1f).MirrorX(),
    ];

    /// <summary>
    /// Painted after the turn, so that the faces that point up in the mouth are the ones that glow.
    /// </summary>
    private Shape Jaw => field ??=
        Belly.Wedge(0.56f, 1.05f, 0.2f, 0.36f, 0.1f).Turn(90, 0, 0).Painted(Glow.Glowing(0.6f), face => face.Normal.Y > 0.8f);

    /// <summary>
    /// The limb ends at (1.6, 0, 0.45), exactly where BuildOn hangs the outer wing. The membranes
    /// meet there too: the outer one's corner at z -2.15 plus 0.45 gives this one's -1.7.
    /// </summary>
    private Shape InnerWing => field ??=
    [
        Hide.Limb((0, 0, 0), (1.6f, 0, 0.45f), 0.2f, 0.13f),
        Membrane.Sheet((0, 0, 0), (1.6f, 0, 0.45f), (1.6f, 0, -1.7f), (0.9f, 0, -1.25f), (0, 0, -1.5f)),
    ];

    /// <summary>
    /// The two sheets share the edge along the middle finger, and their corners are the fingers'
    /// tips.
    /// </summary>
    private Shape OuterWing => field ??=
    [
        Hide.Limb((0, 0, 0), (2.5f, 0, -0.35f), 0.13f, 0.03f, 4),
        Hide.Limb((0, 0, 0), (1.6f, 0, -1.7f), 0.08f, 0.03f, 4),
        Hide.Limb((0, 0, 0), (0, 0, -2.15f), 0.08f, 0.03f, 4),
        Bone.Cone(0.09f, 0.45f, 4).Turn(80, 0, 0),
        Membrane.Sheet((0, 0, 0), (2.5f, 0, -0.35f), (1.7f, 0, -0.85f), (1.6f, 0, -1.7f)),
        Membrane.Darker(0.12f).Sheet((0, 0, 0), (1.6f, 0, -1.7f), (0.75f, 0, -1.55f), (0, 0, -2.15f)),
    ];

    /// <summary>
    /// Serves all four legs. The foot's underside is at -1.04 - 0.11 = -1.15, and with the joint at
    /// -0.35 that makes the 1.5 of StandingHeight.
    /// </summary>
    private Shape Leg => field ??=
    [
        Hide.Tube(0.42f, 0.17f, 6, (0, 0.2f, 0), (0.08f, -0.4f, 0.2f), (0.08f, -1f, -0.05f)),
        Hide.Darker().Box(0.48f, 0.22f, 0.55f, bevel: 0.07f).At(0.08f, -1.04f, 0.1f),
        Bone.Cone(0.08f, 0.28f, 4).Turn(100, 0, 0).Row(3, 0.16f, 0, 0).At(0.08f, -1.04f, 0.35f),
    ];

    private Shape Tail => field ??= [Length((0.26f, -1.5f), (0.47f, 0.1f)), Spine.Scale(0.7f).At(0, 0.28f, -0.7f).Row(2, 0, 0.06f, 0.6f)];

    private Shape TailTip => field ??= [Length((0.06f, -1.5f), (0.27f, 0.1f)), Spine.Scale(1.2f).Turn(-70, 0, 0).At(0, 0, -1.35f)];

    /// <returns>The bone that everything hangs on, and the head.</returns>
    public (SceneObject Body, SceneObject Head) BuildOn(SceneObject model)
    {
        var body = model.Part("Body", Trunk);
        // Part returns the new bone, so the chain nests the head under the neck and yields the
        // head.
        var head = body.Part("Neck", Neck, (0, 0.15f, 1.2f)).Part("Head", Head, (0, 0, 1.1f));
        head.Part("Jaw", Jaw, (0, -0.2f, 0.2f));
        // Pairing on a pair keeps the sides apart: PinionR hangs on WingR and PinionL on WingL,
        // with x negated on the left.
        body.Pair("Wing", InnerWing, (0.55f, 0.55f, 0.5f)).Pair("Pinion", OuterWing, (1.6f, 0, 0.45f));
        body.Pair("Fore", Leg, (0.6f, -0.35f, 0.7f));
        body.Pair("Hind", Leg, (0.6f, -0.35f, -0.85f));
        body.Part("Tail", Tail, (0, 0, -1.45f)).Part("TailTip", TailTip, (0, 0, -1.45f));
        return (body, head);
    }

    /// <summary>A length of body along z, pale underneath.</summary>
    private Shape Length(params (float Radius, float Z)[] profile) =>
        Hide.Lathe(7, profile).Turn(90, 0, 0).Painted(Belly, face => face.Normal.Y < -0.45f);
}
