/*
 * Draws the marks that tell the player where a blow will land and when. Circle and Lane turn their
 * arguments into a scale for Show, which builds the outline and a filling that grows over the
 * given seconds, then destroys the mark. The shapes are of unit size, and WarningMark.Covers reads
 * the same scale, so what is seen and what is tested match.
 */
namespace Duzared.Content.Characters;

/// <summary>Red marks on the floor that fill up until a boss's blow lands on them.</summary>
public static class Warnings
{
    private const float Lift = 0.07f;

    public static readonly Paint Red = new(0xFF3B22, glow: 0.7f);

    private static Shape Ring => field ??= Red.Faded(0.9f).Shell(28, (1f, 0f), (0.95f, 0f)) + Red.Faded(0.14f).Disc(0.95f, 28);

    private static Shape Spot => field ??= Red.Faded(0.3f).Disc(1f, 28);

    private static Shape Rails => field ??=
        (Red.Faded(0.9f).Tile(0.04f, 1f).At(0.5f, 0, 0).MirrorX() + Red.Faded(0.14f).Tile(1f, 1f)).At(0, 0, 0.5f);

    private static Shape Strip => field ??= Red.Faded(0.3f).Tile(1f, 1f).At(0, 0, 0.5f);

    public static void Circle(Vector3 centre, float radius, float seconds) =>
        Show(isLane: false, centre, Quaternion.Identity, new Vector3(radius, 1f, radius), seconds);

    /// <summary>
    /// The way gives both direction and length: (0, 0, 6) makes a lane 6 long from its start.
    /// </summary>
    public static void Lane(Vector3 start, Vector3 way, float width, float seconds) =>
        Show(isLane: true, start, Rotations.Look(way), new Vector3(width, 1f, way.Length()), seconds);

    private static void Show(bool isLane, Vector3 place, Quaternion rotation, Vector3 size, float seconds)
    {
        var mark = Scene.Create("Warning", place with { Y = Lift });
        (mark.Transform.Rotation, mark.Transform.LocalScale) = (rotation, size);
        mark.Add(new WarningMark { IsLane = isLane });
        mark.Show(isLane ? Rails : Ring, Materials.Glass).CastsShadow = false;
        var filling = mark.Child("Fill", Vector3.UnitY * 0.01f);
        filling.Show(isLane ? Strip : Spot, Materials.Glass).CastsShadow = false;
        // A lane fills from its start at full width, a circle from its centre outwards.
        filling.Transform.LocalScale = new Vector3(isLane ? 1f : 0.01f, 1f, 0.01f);
        Tween.Scale(filling.Transform, Vector3.One, seconds).Eased(Ease.Linear).Then(mark.Destroy);
    }
}
