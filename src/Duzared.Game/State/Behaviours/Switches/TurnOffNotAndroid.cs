namespace Duzared.Game.State;

/// <summary>Keeps its object on Android only.</summary>
public sealed class TurnOffNotAndroid : Component
{
    protected override void OnCreate() => Owner.Active = OperatingSystem.IsAndroid();
}
