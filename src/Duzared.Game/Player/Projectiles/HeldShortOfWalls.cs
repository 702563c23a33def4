namespace Duzared.Game.Player;

/// <summary>
/// Draws what a spell holds out in front of its caster back from a wall in its way, so that a cloud billows against the
/// wall instead of standing in the room beyond it.
/// </summary>
public sealed class HeldShortOfWalls : Component
{
    /// <summary>From the spell's origin to the far edge of what it holds, along its forward axis.</summary>
    public required float Reach { get; init; }

    /// <summary>How far it may be drawn back at most: never behind the caster.</summary>
    public required float MostBack { get; init; }

    protected override void OnStart()
    {
        var shortfall = MathF.Min(Reach - WallFooting.DistanceToWall(Transform.Position, Transform.Forward, Reach), MostBack);
        if (shortfall <= 0f)
        {
            return;
        }

        foreach (var child in Transform.Children)
        {
            child.LocalPosition -= Vector3.UnitZ * shortfall;
        }
    }
}
