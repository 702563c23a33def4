namespace Duzared.Game.State;

/// <summary>Keeps its object on iOS and macOS only.</summary>
public sealed class TurnOffNotIOS : Component
{
    protected override void OnCreate() => Owner.Active = OperatingSystem.IsIOS() || OperatingSystem.IsMacOS();
}
