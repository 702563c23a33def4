namespace Duzared.Game.State;

/// <summary>One section of the catalogue, by item id. Nothing is ever removed, so it keeps the order in which it was filled.</summary>
public sealed class ItemDictionary : Dictionary<int, ItemData>;
