using System.Text.Json.Serialization;

namespace Duzared.Game.State;

/// <summary>The content of the inventory file.</summary>
public sealed class InventoryData
{
    [JsonPropertyName("items")]
    public List<InventoryItem> Items { get; set; } = [];
}
