using static Duzared.Content.Floors.Treasure;

namespace Duzared.Content.Floors;

/// <summary>What enemies, containers and chests leave. An entry listed twice is twice as likely; a floor pays about 120 coins.</summary>
public static class LootLists
{
    private const int Potion = 0, Wine = 1, Meat = 2, Fish = 3, Tonic = 4, LockPick = 5, CheeseWheel = 6, Cheese = 7, Apple = 8;
    private const int RottenMeat = 9, RepairKit = 10, Draught = 11, Ale = 15, Water = 16, Rocks = 106, Bomb = 115;
    private const int WayRune = 22, Map = 304;

    public static IReadOnlyList<Template> Gold => field ??= [SingleCoin, SingleCoin, FewCoins, FewCoins, FewCoins, CoinStacks];

    public static IReadOnlyList<Template> Gems => field ??= [SmallGem, SmallGem, SmallGem, GreatGem];

    /// <summary>The butcher's blade cuts entries 6 and 11, which must be meat.</summary>
    public static IReadOnlyList<Template> Slain => field ??=
    [
        SingleCoin, SingleCoin, SingleCoin, FewCoins, FewCoins, FewCoins,
        Of(Meat), SingleCoin, FewCoins, CoinStacks, Of(Apple),
        Of(RottenMeat),
        SingleCoin, SingleCoin, SingleCoin, FewCoins, FewCoins, SingleCoin, Of(LockPick), Of(Tonic),
    ];

    public static IReadOnlyList<Template> Crates => field ??=
        [FewCoins, FewCoins, SingleCoin, CoinStacks, .. Catalogue.Pickups(Apple, Cheese, LockPick, LockPick, Tonic, Rocks)];

    public static IReadOnlyList<Template> Barrels => field ??=
        [SingleCoin, FewCoins, .. Catalogue.Pickups(Apple, Fish, Wine, Ale, Water, Meat)];

    public static IReadOnlyList<Template> Pots => field ??= [SingleCoin, SingleCoin, SingleCoin, FewCoins, FewCoins, Of(Tonic)];

    public static IReadOnlyList<Template> Bookcases => field ??=
        [SingleCoin, FewCoins, FewCoins, SingleCoin, .. Catalogue.Pickups(WayRune, Map)];

    public static IReadOnlyList<Template> Strongboxes => field ??=
        [FewCoins, CoinStacks, Purse, SmallGem, .. Catalogue.Pickups(Potion, RepairKit, Bomb)];

    public static IReadOnlyList<Template> ModestGold => field ??= [FewCoins, FewCoins, FewCoins, CoinStacks];

    public static IReadOnlyList<Template> RichGold => field ??= [FewCoins, CoinStacks, CoinStacks, CoinStacks, Purse, Purse, Goblet];

    /// <summary>A chest's list, with gear of two rarities. The chest knows entry 24 to be the troll.</summary>
    public static IReadOnlyList<Template> Chest(ItemRarity usual, ItemRarity lucky)
    {
        const int TrollPlace = 24;
        var isRich = lucky >= ItemRarity.Rare;
        Template[] supplies =
        [
            .. Catalogue.Pickups(Potion, Potion, Tonic, Tonic, LockPick, LockPick, Meat, CheeseWheel, Draught, Ale, RepairKit),
            SmallGem, isRich ? GreatGem : FewCoins, isRich ? Backpack : Pouch, Pouch,
        ];
        var gear = Enumerable.Range(0, TrollPlace - supplies.Length).Select(i => AnyOf(i % 3 == 0 ? lucky : usual));
        return [.. supplies, .. gear, Stowaway.Troll, AnyOf(lucky)];
    }

    private static Template Of(int id) => Catalogue.Of(id).Pickup;

    public static Template AnyOf(ItemRarity rarity)
    {
        var choices = Catalogue.All.Where(spec => spec.Rarity == rarity).ToList();
        return new Template($"{rarity} find", find => find.Add(new Stowaway { Arrive = place => Rng.Pick(choices).Pickup.Create(place) }));
    }
}
