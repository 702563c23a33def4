namespace Duzared.Game.State;

/// <summary>Switches its object off some time after each activation.</summary>
public sealed class DeactiveAfterSpawn : Component
{
    public float TurnOffTime { get; set; } = 3f;

    protected override void OnEnable() => After(TurnOffTime, () => Owner.Active = false);

    protected override void OnDisable() => StopRoutines();
}
