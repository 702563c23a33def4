namespace Duzared.Game.Dungeon;

/// <summary>A saw blade that whirls about its own x axis.</summary>
public sealed class SpinBlade : Component
{
    private static readonly Quaternion TurnPerFrame = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(35f));

    protected override void OnFrame() => Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * TurnPerFrame);
}
