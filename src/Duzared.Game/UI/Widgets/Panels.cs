namespace Duzared.Game.UI;

/// <summary>Questions about panels that may be missing.</summary>
public static class Panels
{
    public static bool IsShown(this SceneObject? panel) => panel is { IsDestroyed: false, IsActiveInScene: true };
}
