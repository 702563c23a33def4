namespace Duzared.Game.State;

/// <summary>Announces its object with an effect.</summary>
public sealed class SpawnAndGrow : Component
{
    public required Template SpawnVFX { get; init; }

    protected override void OnCreate() => SpawnVFX.Create(Transform.Position);
}
