namespace Duzared.Game.State;

/// <summary>Keeps the camera at a fixed offset from the hero, looking at them.</summary>
public sealed class CameraFollow : Component
{
    public Transform? target { get; set; }

    public Vector3 offset { get; set; }

    public void SnapTargetPostion(Transform t)
    {
        Transform.Position = t.Position + offset;
        Transform.LookAt(t.Position);
    }

    // Following the pose as it is drawn keeps the hero still on screen between physics steps.
    protected override void OnLateFrame()
    {
        if (target.Exists())
        {
            var seen = target.DrawPosition;
            Transform.Position = seen + offset;
            Transform.LookAt(seen);
        }
    }
}
