namespace Duzared.Game.State;

/// <summary>Marks the root of the victory screen, so that the last floor, which arrives later, can find it.</summary>
public sealed class VictoryPanel : Component;
