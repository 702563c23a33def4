namespace Duzared.Game.State;

/// <summary>C shows and hides a canvas, for clean pictures.</summary>
public sealed class DemoKeyCommands : Component
{
    public required SceneObject Canvas { get; init; }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.C))
        {
            Canvas.Active = !Canvas.Active;
        }
    }
}
