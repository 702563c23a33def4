using static Duzared.Content.Floors.Treasure;
using static Duzared.Game.State.ItemId;

namespace Duzared.Content.Floors;

/// <summary>What enemies, containers and chests leave. An entry listed twice is twice as likely; a floor pays about 120 coins.</summary>
public static class LootLists
{
    public static IReadOnlyList<Template> Gold => field ??= [SingleCoin, SingleCoin, FewCoins, FewCoins, FewCoins, CoinStacks];

    public static IReadOnlyList<Template> Gems => field ??= [SmallGem, SmallGem, SmallGem, GreatGem];

    /// <summary>The butcher's blade cuts entries 6 and 11, which must be meat.</summary>
    public static IReadOnlyList<Template> Slain => field ??=
    [
        SingleCoin, SingleCoin, SingleCoin, FewCoins, FewCoins, FewCoins,
        Of(RoastHaunch), SingleCoin, FewCoins, CoinStacks, Of(Apple),
        Of(RottenMeat),
        SingleCoin, SingleCoin, SingleCoin, FewCoins, FewCoins, SingleCoin, Of(LockPick), Of(HealingTonic),
    ];

    public static IReadOnlyList<Template> Crates => field ??=
    [
        FewCoins, FewCoins, SingleCoin, CoinStacks,
        .. Catalogue.Pickups(Apple, CheeseWedge, LockPick, LockPick, HealingTonic, ThrowingRocks),
    ];

    public static IReadOnlyList<Template> Barrels => field ??=
        [SingleCoin, FewCoins, .. Catalogue.Pickups(Apple, CaveTrout, CellarWine, StoutAle, Waterskin, RoastHaunch)];

    public static IReadOnlyList<Template> Pots => field ??= [SingleCoin, SingleCoin, SingleCoin, FewCoins, FewCoins, Of(HealingTonic)];

    public static IReadOnlyList<Template> Bookcases => field ??=
        [SingleCoin, FewCoins, FewCoins, SingleCoin, .. Catalogue.Pickups(RuneOfTheWay, HuntersMap)];

    public static IReadOnlyList<Template> Strongboxes => field ??=
        [FewCoins, CoinStacks, Purse, SmallGem, .. Catalogue.Pickups(HealthPotion, RepairKit, Bomb)];

    public static IReadOnlyList<Template> ModestGold => field ??= [FewCoins, FewCoins, FewCoins, CoinStacks];

    public static IReadOnlyList<Template> RichGold => field ??= [FewCoins, CoinStacks, CoinStacks, CoinStacks, Purse, Purse, Goblet];

    /// <summary>A chest's list, with gear of two rarities. The chest knows the troll by its place in the list.</summary>
    public static IReadOnlyList<Template> Chest(ItemRarity usual, ItemRarity lucky)
    {
        var isRich = lucky >= ItemRarity.Rare;
        Template[] supplies =
        [
            .. Catalogue.Pickups(HealthPotion, HealthPotion, HealingTonic, HealingTonic, LockPick, LockPick),
            .. Catalogue.Pickups(RoastHaunch, CheeseWheel, DubiousDraught, StoutAle, RepairKit),
            SmallGem, isRich ? GreatGem : FewCoins, isRich ? Treasure.Backpack : Treasure.Pouch, Treasure.Pouch,
        ];
        var gear = Enumerable.Range(0, LockedChest.TrollInABox - supplies.Length)
            .Select(i => AnyOf(i % 3 == 0 ? lucky : usual));
        return [.. supplies, .. gear, Stowaway.Troll, AnyOf(lucky)];
    }

    private static Template Of(int id) => Catalogue.Of(id).Pickup;

    public static Template AnyOf(ItemRarity rarity)
    {
        var choices = Catalogue.All.Where(kind => kind.Rarity == rarity).ToList();
        // The find is a pick-up of its own, made where the chest or the foe set it down, watched to open floor there and
        // kept with the floor's items.
        return new Template($"{rarity} find", find => find.Add(new Stowaway
        {
            Arrive = place => ItemSpawner.Instance.KeepLoot(LootLanding.Watch(Rng.Pick(choices).Pickup.Create(place))),
        }));
    }
}
