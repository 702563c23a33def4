namespace Duzared.Game.State;

/// <summary>Turns its object to face the main camera.</summary>
public sealed class LookAtMainCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
        {
            Transform.LookAt(camera.Transform.Position);
        }
    }
}
