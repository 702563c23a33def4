namespace Duzared.Game.State;

/// <summary>B starts a run from the menu, so that a recording of the menu needs no pointer. A scene without the menu ignores it.</summary>
public sealed class VideoHotkeys : Component
{
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.B))
        {
            Scene.Find<MainMenuView>(includeInactive: true)?.PressNewGameButton(true);
        }
    }
}
