namespace Duzared.Game.State;

/// <summary>Makes a camera draw just after the main one.</summary>
public sealed class ChangeCameraDepth : Component
{
    public required Camera cam { get; init; }

    public required Camera MainCamera { get; init; }

    protected override void OnEnable() => cam.Depth = MainCamera.Depth + 1f;
}
