using System.Text.Json.Serialization;

namespace Duzared.Game.Progression;

/// <summary>The content of the unlock file: one flag for each entry of the catalogue.</summary>
public sealed class UnlockedItemData
{
    [JsonPropertyName("unlockedItems")]
    public List<UnlockedItem> UnlockedItems { get; set; } = [];
}
