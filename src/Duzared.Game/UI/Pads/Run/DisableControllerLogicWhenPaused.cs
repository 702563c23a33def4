namespace Duzared.Game.UI;

/// <summary>Keeps the pad off the reward screens while the game is in the background.</summary>
public sealed class DisableControllerLogicWhenPaused : Component
{
    public required ControllerEndOfFloorWrapper ControllerEndOfFloorWrapper { get; init; }

    public required ControllerContinueAfterReward ControllerContinueAfterReward { get; init; }

    protected override void OnPause(bool paused) => ControllerEndOfFloorWrapper.Enabled = ControllerContinueAfterReward.Enabled = !paused;
}
