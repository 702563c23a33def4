namespace Duzared.Game.Progression;

/// <summary>A card taken in this run, as it is stored.</summary>
public readonly record struct UpgradePassive(int ID, bool Unlocked);
