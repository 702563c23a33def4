using System.Text.Json.Serialization;

namespace Duzared.Game.Progression;

/// <summary>Whether the item with an id is unlocked.</summary>
public readonly record struct UnlockedItem([property: JsonPropertyName("key")] int Key, [property: JsonPropertyName("value")] bool Value);
