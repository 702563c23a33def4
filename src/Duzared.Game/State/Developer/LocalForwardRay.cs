namespace Duzared.Game.State;

/// <summary>Leaves a line along its object's forward axis every frame.</summary>
public sealed class LocalForwardRay : Component
{
    public const float Length = 10f;

    private const float Lifetime = 1f;

    /// <summary>A yellow line of <see cref="Length"/> along +z.</summary>
    public required Template Line { get; init; }

    protected override void OnFrame()
    {
        // While time stands still no line would ever expire.
        if (Time.Delta > 0)
        {
            Line.Create(Transform.Position, Transform.Rotation).Destroy(Lifetime);
        }
    }
}
