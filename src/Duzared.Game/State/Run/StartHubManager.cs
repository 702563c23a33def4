namespace Duzared.Game.State;

/// <summary>Puts a hero on a set that no floor build fills.</summary>
public sealed class StartHubManager : Component
{
    public required Template SpawnPlayer { get; init; }
    public required Transform SpawnPoint { get; init; }

    protected override void OnStart() => SpawnPlayer.Create(SpawnPoint.Position, Quaternion.Identity);
}
