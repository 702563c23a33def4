/*
 * Builds a sword and a shield from primitive shapes, each on first use and then kept, so later
 * readers get the same instance.
 */
using static Duzared.Content.Models.Paints;

namespace Duzared.Tools;

/// <summary>Plain weapons that show how a figure holds things.</summary>
internal static class PracticeArms
{
    public static Shape Sword => field ??=
    [
        Steel.Blade(0.95f, 0.17f).At(0, 0.15f, 0),
        Brass.Box(0.08f, 0.06f, 0.36f).At(0, 0.14f, 0),
        Leather.Cylinder(0.04f, 0.4f).At(0, -0.28f, 0),
    ];

    public static Shape Shield => field ??= Shape.Of(Planks.Cylinder(0.36f, 0.05f, 10), Iron.Dome(0.11f)).Turn(90, 0, 0).At(0, 0, 0.12f);
}
