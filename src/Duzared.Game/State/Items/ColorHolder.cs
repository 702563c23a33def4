namespace Duzared.Game.State;

/// <summary>The colours and names of the rarities.</summary>
public static class ColorHolder
{
    public static readonly Color Common = Color.Bytes(191, 179, 152);
    public static readonly Color UnCommon = Color.Bytes(49, 191, 113);
    public static readonly Color Rare = Color.Bytes(97, 63, 191);
    public static readonly Color Epic = Color.Bytes(166, 128, 54);
    public static readonly Color Legendary = Color.Bytes(191, 42, 33);

    public static Color Of(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Uncommon => UnCommon,
        ItemRarity.Rare => Rare,
        ItemRarity.Epic => Epic,
        ItemRarity.Legendary => Legendary,
        _ => Common,
    };

    /// <summary>The deeper the floor, the rarer its colour.</summary>
    public static Color OfFloor(int floor) => Of((ItemRarity)FloorStage.Of(floor));

    /// <summary>The text key of a rarity's name; an unspawnable item has none.</summary>
    public static string? NameKeyOf(ItemRarity rarity) => rarity switch
    {
        ItemRarity.Common => "common",
        ItemRarity.Uncommon => "uncommon",
        ItemRarity.Rare => "rare",
        ItemRarity.Epic => "epic",
        ItemRarity.Legendary => "legendary",
        _ => null,
    };
}
