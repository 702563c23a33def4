namespace Duzared.Game.Progression;

/// <summary>One item of a starting kit.</summary>
/// <param name="JoinsStack">Joins a stack of the same consumable, if the inventory holds one.</param>
public readonly record struct KitEntry(int Id, bool IsWorn, int Stack = 1, bool JoinsStack = false);
