namespace Duzared.Game.UI;

/// <summary>
/// Shows a part of the HUD that something else carries, such as a boss's bar, only while the HUD itself is shown: the
/// death screen leaves the fight in view, and the bar would stand over it.
/// </summary>
public sealed class ShownWithHud : Component
{
    private bool _isDone;

    public required SceneObject Shown { get; init; }

    /// <summary>Hides it for good.</summary>
    public void Retire()
    {
        _isDone = true;
        Shown.Active = false;
    }

    protected override void OnLateFrame()
    {
        var shows = !_isDone && PlayerUICanvas.Current is { Owner.Active: true };
        if (Shown.Active != shows)
        {
            Shown.Active = shows;
        }
    }
}
