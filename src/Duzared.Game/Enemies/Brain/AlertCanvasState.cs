namespace Duzared.Game.Enemies;

/// <summary>The sign above an enemy's head: a shout of alarm or a question mark.</summary>
public sealed class AlertCanvasState : Component
{
    public required SceneObject Alerted { get; init; }

    public required SceneObject Confused { get; init; }

    public void OpenAlerted() => Open(isAlerted: true);

    public void OpenConfused() => Open(isAlerted: false);

    private void Open(bool isAlerted)
    {
        Owner.Active = true;
        Alerted.Active = isAlerted;
        Confused.Active = !isAlerted;
    }
}
