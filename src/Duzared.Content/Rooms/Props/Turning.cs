namespace Duzared.Content.Rooms;

/// <summary>Keeps a piece of scenery turning about its own axes.</summary>
public sealed class Turning : Component
{
    /// <summary>Degrees per second.</summary>
    public Vector3 Speed { get; init; }

    protected override void OnFrame() =>
        Transform.LocalRotation = Rotations.Euler(Speed.X * Time.Now, Speed.Y * Time.Now, Speed.Z * Time.Now);
}
