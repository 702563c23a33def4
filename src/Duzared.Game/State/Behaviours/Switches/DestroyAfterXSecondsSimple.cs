namespace Duzared.Game.State;

/// <summary>Destroys its object some time after creation.</summary>
public sealed class DestroyAfterXSecondsSimple : Component
{
    public required float DestroyTime { get; init; }

    protected override void OnCreate() => Owner.Destroy(DestroyTime);
}
