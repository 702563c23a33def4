namespace Duzared.Game.UI;

/// <summary>Shows the floor on which the last run ended.</summary>
public sealed class ChangeCurrentFloorText : Component
{
    public required Label Text { get; init; }

    /// <summary>Shows the floor of the run in progress instead.</summary>
    public bool IsAlive { get; init; }

    protected override void OnEnable() => Text.ShowStored(IsAlive ? Keys.CurrentFloor : Keys.LastFloorReached);
}
