namespace Duzared.Game.UI;

/// <summary>Hides a pad-only hint that appears while no pad is connected.</summary>
public sealed class ControllerTurnOffButton : Component
{
    protected override void OnEnable() => Owner.Active = Pad.IsConnected;
}
