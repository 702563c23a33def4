namespace Duzared.Game.State;

/// <summary>A debugging aid: logs in every frame whether its mesh is in view.</summary>
public sealed class ChangeShaderBehindWall : Component
{
    protected override void OnFrame()
    {
        var renderer = Get<MeshRenderer>();
        var window = new Bounds(Vector3.Zero, new Vector3(Display.Size, float.MaxValue));
        var isVisible = renderer.IsLive && Camera.Main is { } camera && window.Contains(camera.WorldToScreen(renderer.Bounds.Center));
        Log.Info(isVisible ? "Object is visible" : "Object is no longer visible");
    }
}
