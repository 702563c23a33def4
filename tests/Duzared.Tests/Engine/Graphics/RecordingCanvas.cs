/*
 * Stands in for the camera's canvas with fixed axes and no culling, so results depend on the
 * source alone. Look hands a new canvas to the source, whose Draw calls back into AddQuad and
 * AddPiece, and returns the places noted.
 */
namespace Duzared.Tests;

/// <summary>Notes where particles and trails are drawn.</summary>
public sealed class RecordingCanvas : EffectCanvas
{
    private readonly List<Vector3> _places = [];

    public override Vector3 Right => Vector3.UnitX;

    public override Vector3 Up => Vector3.UnitY;

    protected override Vector3 Illumination => Vector3.One;

    /// <summary>The middle of every quad and piece that the source draws now.</summary>
    public static List<Vector3> Look(EffectSource source)
    {
        var canvas = new RecordingCanvas();
        source.Draw(canvas);
        return canvas._places;
    }

    public override Vector3 TowardsCamera(Vector3 from) => -Vector3.UnitZ;

    public override bool Sees(Vector3 centre, float radius) => true;

    /// <summary>
    /// The average of the corners, which is the middle whichever way the quad is turned.
    /// </summary>
    public override void AddQuad(in EffectVertex a, in EffectVertex b, in EffectVertex c, in EffectVertex d) =>
        _places.Add((a.Position + b.Position + c.Position + d.Position) / 4f);

    public override void AddPiece(Mesh mesh, in Matrix4x4 pose, Color tint, float glow) => _places.Add(pose.Translation);

    /// <summary>
    /// Lights are dropped, so they never count as places.
    /// </summary>
    public override void AddLight(Vector3 position, float range, Color color, float intensity)
    {
    }
}
