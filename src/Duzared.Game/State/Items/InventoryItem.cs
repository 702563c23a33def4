using System.Text.Json.Serialization;

namespace Duzared.Game.State;

/// <summary>One entry of the inventory. The key is the item's id, except in some starting kits.</summary>
public readonly record struct InventoryItem([property: JsonPropertyName("key")] int Key, [property: JsonPropertyName("value")] Item Value);
