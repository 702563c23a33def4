namespace Duzared.Content.Characters;

/// <summary>The colours in which friends, foes and loot show through walls. The dead lose their tag, and with it their colour.</summary>
public static class Silhouettes
{
    private static readonly Silhouette Loot = new(Color.Hex(0xB08A30), Lift: 0.06f);

    public static Silhouette Hero { get; } = new(Color.Hex(0x3F86C4), Lift: 0.11f);

    public static IReadOnlyDictionary<string, Silhouette> ByTag { get; } = new Dictionary<string, Silhouette>
    {
        [Tags.Enemy] = new(Color.Hex(0xA83028), Lift: 0.05f),
        [Tags.Player] = new(Color.Hex(0x3F7C48), Lift: 0.03f),
        [Tags.Item] = Loot,
        [Tags.Coin] = Loot,
        [Tags.Gem] = Loot,
    };
}
