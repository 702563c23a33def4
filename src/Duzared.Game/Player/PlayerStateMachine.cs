namespace Duzared.Game.Player;

/// <summary>What the hero may do next. Each action clears its own permission and the end of its clip gives all of them back.</summary>
public sealed class PlayerStateMachine : Component
{
    public bool CanAttack { get; set; } = true;

    public bool CanDoubleAttack { get; set; } = true;

    public bool CanDash { get; set; } = true;

    public bool CanLeftHand { get; set; } = true;

    public bool CanFall { get; set; } = true;
}
