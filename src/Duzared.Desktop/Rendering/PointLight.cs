namespace Duzared.Desktop.Rendering;

/// <summary>A lamp as it shines in one picture. The radiance is linear.</summary>
internal readonly record struct PointLight(Vector3 Position, float Range, Vector3 Radiance)
{
    /// <summary>Decides which lamps to leave out where too many overlap.</summary>
    public float Importance => Range * Vector3.Sum(Radiance);
}
