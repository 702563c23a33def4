namespace Duzared.Game.UI;

/// <summary>Hides its object at creation unless a run is in progress; the joystick's canvas carries it.</summary>
public sealed class ShownOnlyInRun : Component
{
    protected override void OnCreate() => Owner.Active = StoredSettings.GetInt(Keys.GameStarted) != 0;
}
