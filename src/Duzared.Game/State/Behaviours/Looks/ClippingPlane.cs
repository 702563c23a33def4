namespace Duzared.Game.State;

/// <summary>Hides whatever is drawn with a material above this object's own ground plane.</summary>
public sealed class ClippingPlane : Component
{
    public required Material mat { get; init; }

    protected override void OnFrame() => mat.Plane = new Vector4(Transform.Up, -Vector3.Dot(Transform.Up, Transform.Position));
}
