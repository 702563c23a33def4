namespace Duzared.Game.State;

/// <summary>B starts a run, so that a recording of the menu needs no pointer.</summary>
public sealed class VideoHotkeys : Component
{
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.B))
        {
            Scene.Require<MainMenuView>().PressNewGameButton(true);
        }
    }
}
