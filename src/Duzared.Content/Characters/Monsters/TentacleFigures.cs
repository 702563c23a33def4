/*
 * Models the arm and the mouth and supplies the clips that move them. BuildArm and BuildMouth
 * create bones named Trunk, Segment0 to Segment5 and Lip0 to Lip4, and Curl and Gape make poses by
 * addressing those same names, so a renamed bone must be renamed in both places. Attack turns
 * three such poses into a timed clip, whose marks TentacleClips uses to place its sounds and hits.
 */
using static Duzared.Content.Characters.BeastParts;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Characters;

/// <summary>The thing below the floor: its arms and its mouth, with their clips.</summary>
public static class TentacleFigures
{
    /// <summary>
    /// Counts bones, shapes and pose angles alike, and divides the taper in RadiusAt; changing it
    /// alters the arm's length and the total bend of each Curl.
    /// </summary>
    private const int Segments = 6;
    private const float SegmentLength = 0.62f;
    private const int Lips = 5;

    private static readonly Paint Flesh = Skin.Dyed(0x7A3F8C);
    private static readonly Paint Sucker = Skin.Dyed(0xF0A8B8);

    /// <summary>
    /// Modelled for a hole of about unit radius, and widened by whoever places it. Eight slabs 45
    /// degrees apart close the circle, each tilted by its own varied angle.
    /// </summary>
    public static Shape BrokenFloor => field ??=
    [
        Black.Disc(0.85f).At(0, 0.04f, 0),
        Shape.Many(8, i => Stone.Slab(0.62f, 0.16f, 0.5f).Jitter(0.05f, i).Turn(28f + (Shape.Vary(i) * 14f), 0, 0).At(0, 0.14f, 0.92f)
            .Turn(0, i * 45, 0)),
    ];

    /// <summary>
    /// In Idle each segment's Sway is offset by its index, so the bend travels along the arm
    /// instead of moving it as one piece. Roar lasts 0.6 seconds here, which TentacleClips
    /// stretches to 1.15.
    /// </summary>
    public static TentacleClips ArmClips => field ??= new(
        Idle: new Clip(2.2f, loop: true)
            .ByProgress(t => Curl(i => (i * 3f) + (Sway(t, i * 0.13f) * 11f), i => Sway(t, 0.25f + (i * 0.1f)) * 7f)),
        Roar: new Clip(0.6f).ByProgress(t => Curl(i => Sway(3 * t, i * 0.2f) * 14f)),
        Strike: Attack(Curl(_ => 4f), Curl(i => -14f - (i * 2f)), Curl(i => i < 2 ? 42f : 3f)),
        Spit: Attack(Curl(_ => 4f), Curl(i => i * -9f), Curl(i => 6f + (i * 4f))),
        Slain: Curl(i => i < 2 ? 46f : 0f, i => i < 2 ? 0f : 22f));

    /// <summary>
    /// Larger lip angles open the mouth and negative ones close it. Strike rears back with the lips
    /// at 70, then snaps them to -16 while the trunk lunges 0.9 forward.
    /// </summary>
    public static TentacleClips MouthClips => field ??= new(
        Idle: new Clip(2f, loop: true).ByProgress(t => Gape(12f + (Sway(t) * 10f), 14f + (Sway(t, 0.25f) * 4f))),
        Roar: new Clip(1f).ByProgress(t => Gape(Sway(t / 2) * (62f + (Sway(6 * t) * 8f)), 14f)),
        Strike: Attack(Gape(12f, 14f), Gape(70f, -22f), Gape(-16f, 68f).Move("Trunk", 0, 0.3f, 0.9f)),
        Spit: Attack(Gape(12f, 14f), Gape(-18f, -14f).Scale("Trunk", 1.2f, 0.85f, 1.2f), Gape(60f, 48f)),
        Slain: Gape(85f, 62f).Move("Trunk", 0, -0.5f, 0));

    private static Shape[] SegmentShapes => field ??= [.. Enumerable.Range(0, Segments).Select(Segment)];

    private static Shape Gullet => field ??=
    [
        Flesh.Lathe(10, (1.1f, -0.6f), (1.2f, 0.4f), (0.95f, 0.9f), (1.15f, 1.4f), (0.95f, 1.9f), (1.05f, 2.2f)).Jitter(0.04f)
            .Shade(0.55f),
        Blood.Disc(0.95f, 10).At(0, 2.22f, 0),
        Venom.Disc(0.4f).At(0, 2.25f, 0),
        Bone.Cone(0.11f, 0.42f, 4).Turn(-28, 0, 0).Around(10, 0.68f).At(0, 2.2f, 0),
        Shape.Of(Flame.Ball(0.2f, 6), Black.Box(0.06f, 0.24f, 0.06f).At(0, 0, 0.17f)).Around(5, 1.06f).At(0, 1.42f, 0),
    ];

    private static Shape Lip => field ??=
    [
        Flesh.Loft((0f, 1.15f, 0.3f), (0.55f, 0.95f, 0.3f, 0.06f), (1.3f, 0.12f, 0.1f, -0.3f))
            .Painted(Sucker, face => face.Normal.Z < -0.5f),
        Bone.Cone(0.08f, 0.36f, 4).Turn(-95, 0, 0).Row(3, -0.1f, 0.3f, -0.06f).At(0.26f, 0.55f, -0.1f).MirrorX(),
    ];

    /// <summary>
    /// Each segment is a child of the one before, so turning one carries the rest of the arm with
    /// it. The first sits at the trunk's origin, the others one SegmentLength above their parent.
    /// </summary>
    public static void BuildArm(SceneObject model)
    {
        var bone = model.Child("Trunk");
        for (var i = 0; i < Segments; i++)
        {
            bone = bone.Part($"Segment{i}", SegmentShapes[i], (0, i == 0 ? 0f : SegmentLength, 0));
        }
    }

    /// <summary>
    /// The hinge holds the lip's place in the circle, 72 degrees from the next, so that a pose can
    /// turn each lip about its own X axis by the same angle.
    /// </summary>
    public static void BuildMouth(SceneObject model)
    {
        var trunk = model.Part("Trunk", Gullet);
        for (var i = 0; i < Lips; i++)
        {
            trunk.Child("Hinge", Vector3.UnitY * 2.1f, Vector3.UnitY * (i * 360f / Lips)).Part($"Lip{i}", Lip, (0, 0, 0.88f));
        }
    }

    /// <summary>
    /// The top radius equals the next segment's foot: 0.52 to 0.44 for the first, 0.12 to 0.04 for
    /// the last. The skin runs 0.2 below and 0.05 beyond its joints, so that bends show no gap.
    /// </summary>
    private static Shape Segment(int index)
    {
        var (foot, top) = (RadiusAt(index), RadiusAt(index + 1));
        return
        [
            Flesh.Mixed(Sucker, index * 0.07f).Lathe(7, (foot * 0.7f, -0.2f), (foot, 0.05f), (top, SegmentLength + 0.05f)),
            Sucker.Cylinder(foot * 0.36f, 0.1f, 6).Painted(Blood, face => face.Normal.Y > 0.9f).Turn(85, 0, 0)
                .Row(2, 0, 0.3f, -0.04f).At(0, SegmentLength / 2f, ((foot + top) / 2f) - 0.04f),
            Bone.Cone(0.07f, 0.3f, 4).Turn(-65, 0, 0).At(0, 0.3f, -top),
        ];

        // The cast matters: integer division would give 0 for each joint but the last.
        static float RadiusAt(int joint) => float.Lerp(0.52f, 0.04f, joint / (float)Segments);
    }

    /// <summary>
    /// Angles add up along the chain. The arm's struck pose gives 42 + 42 + 4 × 3 = 96 degrees at
    /// the tip, with most of the bend near the floor.
    /// </summary>
    private static Pose Curl(Func<int, float> forward, Func<int, float>? aside = null) => Enumerable.Range(0, Segments)
        .Aggregate(Pose.Rest, (pose, i) => pose.Turn($"Segment{i}", forward(i), 0, aside?.Invoke(i) ?? 0f));

    private static Pose Gape(float lips, float lean) => Enumerable.Range(0, Lips)
        .Aggregate(Pose.Rest.Turn("Trunk", lean, 0, 0), (pose, i) => pose.Turn($"Lip{i}", lips, 0, 0));

    /// <summary>
    /// Swing is marked when the drawn pose is reached and Strike when the struck one is, 0.18
    /// seconds later. Keep the marks equal to those pose times, or sound and damage leave the
    /// movement.
    /// </summary>
    private static Clip Attack(Pose rest, Pose drawn, Pose struck) => new Clip(1.5f)
        .Pose(0f, rest)
        .Pose(0.6f, drawn, Ease.OutQuad)
        .Pose(0.78f, struck, Ease.InCubic)
        .Pose(1f, struck)
        .Pose(1.5f, rest)
        .Mark(Moments.Swing, 0.6f).Mark(Moments.Strike, 0.78f);
}
