namespace Duzared.Game.Progression;

/// <summary>A place on the backpack screen for one worn item.</summary>
/// <param name="Container">Receives the item's tile.</param>
/// <param name="EmptyIcon">Shown while nothing is worn there.</param>
public sealed record WornSlot(Transform Container, SceneObject EmptyIcon);
