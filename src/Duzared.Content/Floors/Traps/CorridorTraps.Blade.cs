/*
 * Runs a spinning saw to and fro across the corridor, along x, in a loop that needs no plate to
 * set it off. The trap's animator moves the carriage by name, and the disc on its axle, the sparks
 * and the hurting zone ride along. The loop is two mirrored passes, the second starting where the
 * first ended.
 */
using static Duzared.Content.Floors.Ironwork;
using static Duzared.Content.Models.Paints;

namespace Duzared.Content.Floors;

// A saw that crosses the corridor and dives at either wall.
public static partial class CorridorTraps
{
    private const string Carriage = "Carriage";
    private const float SawRadius = 0.85f;
    private const float SawTravel = 1.45f;
    /// <summary>
    /// A pass takes 1.6 seconds and has half the cycle, 1.9, to itself. With a cycle under 3.2 the
    /// second would start before the first was over.
    /// </summary>
    private const float SawCycle = 3.8f;

    public static Template Blade { get; } = new("Blade trap", trap =>
    {
        trap.Child(SawSlot);
        trap.Add(new Animator { Graph = Sawing });
        trap.Add(new SoundSource { Clip = Sfx.BladeLoop, Loop = true, PlayOnEnable = true, Volume = 0.6f, Range = 11f });
        var carriage = trap.Child(Carriage, Vector3.UnitY * 0.15f);
        carriage.Child("Axle", Vector3.Zero, Vector3.UnitY * 90).Child(Saw).Add(new SpinBlade());
        carriage.Child(SawSparks);

        // It hurts in every step of contact, so it is much smaller than the disc.
        carriage.Tag = Tags.Blade;
        // The zone sinks with the carriage, so no step of the clip has to switch it off at the
        // walls.
        carriage.AddZone(0.25f, 0.05f, height: 0.5f);
    });

    private static Template SawSlot => field ??= Piece("Slot", look =>
    [
        Slot(Width),
        look.Trim.Darker().Slab(0.3f, 0.2f, 0.7f).At((Width / 2) - 0.15f, 0, 0).MirrorX(),
        new Whim(5).Strew(5, 0.9f, i => Stonework.Patch(new Whim(i), Blood.Darker(0.3f), 0.45f / (1 + (i * 0.5f)), 6)).At(0.3f, 0.012f, 0),
    ]);

    private static Template Saw => field ??= Piece("Saw", look => Shape.Of(
        Steel.Glowing(0.25f).Extrude(0.05f, Outline.Star(13, SawRadius, SawRadius * 0.76f)),
        Iron.Extrude(0.08f, Outline.Circle(SawRadius * 0.55f, 10)),
        Danger.Extrude(0.1f, Outline.Star(3, SawRadius * 0.52f, 0.14f)),
        look.Trim.Extrude(0.16f, Outline.Circle(0.16f, 6))).Turn(0, 90, 0));

    private static Template SawSparks => field ??= Fx.Lasting(
        "Sparks", Particles.Sparks(FxPalette.Fire, 0, 4f) with { Rate = 30f, Spread = 50f, Life = (0.2f, 0.45f) });

    private static AnimatorGraph Sawing => field ??=
        AnimatorGraph.Playing(Pass(Pass(new Clip(SawCycle, loop: true), 0f, 1), SawCycle / 2, -1));

    /// <summary>Up out of the floor, across, and down again.</summary>
    private static Clip Pass(Clip clip, float start, int direction)
    {
        // End -1 is where a pass begins, 1 where it finishes. With direction 1 it runs from x =
        // -1.45 to 1.45; with -1 the signs flip and it sets out from 1.45, where the first pass
        // dived.
        Pose At(int end, float height) => Pose.Rest.Move(Carriage, end * direction * SawTravel, height, 0);
        const float Dived = -SawRadius;
        return clip
            .Pose(start, At(-1, Dived))
            .Pose(start + 0.55f, At(-1, Dived))
            .Pose(start + 0.7f, At(-1, 0f), Ease.OutQuad)
            .Pose(start + 1.45f, At(1, 0f), Ease.Linear)
            .Pose(start + 1.6f, At(1, Dived), Ease.InQuad);
    }
}
