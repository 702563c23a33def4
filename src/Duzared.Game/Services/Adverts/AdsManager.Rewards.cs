/*
 * Pays out what an advert, or a free offer, grants. GiveRewardBasedOnType picks the payment by
 * CurrentRewardType and answers false when nothing could be given, which the advert side uses to
 * keep the offer open. Gems and coins go to the stored settings and to the hero in the scene if
 * there is one; items are drawn by rarity and stowed in the backpack. The death-screen rewards end
 * the run and reload, the store reward stays in place, and the end-of-floor rewards are shown by
 * RewardVisualManager.
 */
namespace Duzared.Game.Services;

// What each advert grants.
public sealed partial class AdsManager
{
    private const int GemsPerAdvert = 5;
    private const int CoinsPerRarity = 50;
    private const int LegacyPointsPerAdvert = 200;

    private static int Gems => StoredSettings.GetInt(Keys.CurrentGems);

    /// <summary>Colours a label by a rarity and has it name that rarity.</summary>
    public void ChangeRarityTextAndColor(ItemRarity itemRarity, Label textM, TextLocaliserUI localiser)
    {
        // A rarity without a name key leaves the label's colour and key as they were, but the text
        // is still initialised below.
        if (ColorHolder.NameKeyOf(itemRarity) is { } key)
        {
            textM.Color = ColorHolder.Of(itemRarity);
            localiser.Key = key;
        }

        localiser.InitialiseText();
    }

    /// <summary>Answers whether the player got anything.</summary>
    public bool GiveRewardBasedOnType()
    {
        // A case whose guard fails drops to the default and answers false. The weapon and gift
        // guards do the giving themselves, so they must run only once for each reward; they are
        // evaluated only when their reward type matches.
        switch (CurrentRewardType)
        {
            case RewardType.GEM_DEATH_5:
                EndRunWithGems(Gems + GemsPerAdvert);
                return true;
            case RewardType.GEM_DEATH_DOUBLE:
                // Doubles the stored balance: 12 gems become 24, and none stay none.
                EndRunWithGems(Gems * 2);
                return true;
            case RewardType.GEM_STORE_5_Reward:
                GiveStoreGems();
                return true;
            case RewardType.UNLOCK_ITEM_BY_ID when ItemToUnlock is not null:
                LendItem(ItemToUnlock);
                return true;
            case RewardType.BAG_100_COIN:
                RewardVisualManager.VisualiseCoin(GoldItemRarity, AddCoins());
                return true;
            // Null means the drawn weapon found no room, so nothing is shown and the offer stands.
            case RewardType.WEAPON_REWARD when AddWeapon() is { } weapon:
                RewardVisualManager.VisualiseWeaponReward(weapon, WeaponItemRarity);
                return true;
            // Needs at least one stowed gift. If only the second found room, it becomes first here
            // and keeps its own Common rarity.
            case RewardType.GIFT_BASKET when AddGifts() is [var first, .. var rest]:
                // Each gift comes with its own fanfare, or the common one would be hailed as the rare find.
                Gift? second = rest is [var next] ? next : null;
                RewardVisualManager.VisualiseGiftReward(first.Item, second?.Item, first.Rarity, second?.Rarity ?? ItemRarity.Common);
                return true;
            case RewardType.LEGACY_POINTS:
                LegacyPointsManager.Instance.Earn(LegacyPointsPerAdvert, writeToCloud: false);
                return true;
            default:
                return false;
        }
    }

    public void CoinFree() => GiveAndMoveOn(AddCoins);

    public void SwordFree() => GiveAndMoveOn(AddWeapon);

    public void GiftFree() => GiveAndMoveOn(AddGifts);

    /// <summary>Puts an item into the backpack, unless there is neither room nor a stack for it.</summary>
    public bool AddItem(Item purchaseItem) => Purchases.TryStow(purchaseItem);

    /// <summary>
    /// The result is dropped, so the game moves on even when the backpack had no room.
    /// </summary>
    private static void GiveAndMoveOn<T>(Func<T> give)
    {
        give();
        LoadScene.ResumeAndReload();
    }

    // The hero's own counters follow, since a pause writes them back over the stored ones.
    private static void StoreGems(int gems)
    {
        StoredSettings.SetInt(Keys.CurrentGems, gems);
        Scene.Find<PlayerLootPickup>()?.CurrentGem = gems;
    }

    private static void EndRunWithGems(int gems)
    {
        // The balance is stored before the run ends and the scene reloads, so the new scene can
        // read it.
        StoreGems(gems);
        RunState.End();
        LoadScene.ResumeAndReload();
    }

    private static void GiveStoreGems()
    {
        StoreGems(Gems + GemsPerAdvert);
        var store = Scene.Require<GemItemBuyManager>();
        // Reads the balance back after storing it, so 12 gems show as 17. No reload follows here,
        // so the text, time scale and button are updated by hand.
        store.GemText.Text = $"{Gems}";
        Time.Scale = 1;
        store.BounceGem();
        Cue.Play(ObjectPooler.Instance.GemPickup);
        Gem5Reward.Active = false;
    }

    private static void LendItem(Item item)
    {
        // An item type without a section is not unlocked and opens no page, yet the statistics are
        // still saved.
        if (AllItems.Instance.SectionOf(item.ItemTypeIndex) is { } section)
        {
            var store = Scene.Require<GemItemBuyManager>();
            AchievementManager.Instance.TempUnlocked(item.ID, section);
            store.ShowPage(item.ItemTypeIndex);
            store.OpenSelectedItemMenu(item);
        }

        SaveLoadAchievements.Instance.SaveAchievementStats();
    }

    private int AddCoins()
    {
        // Pays 50 for each step of rarity, counted from one: a rarity with the value 2 gives 50 *
        // 3 = 150. A value outside Common to Legendary gives 0.
        var coins = GoldItemRarity is >= ItemRarity.Common and <= ItemRarity.Legendary ? CoinsPerRarity * ((int)GoldItemRarity + 1) : 0;
        StoredSettings.AddInt(Keys.CurrentLoot, coins);
        Scene.Find<PlayerLootPickup>()?.CurrentCoin += coins;
        return coins;
    }

    /// <summary>
    /// The var pattern matches whatever is drawn and only names it, so AddItem alone decides
    /// between the weapon and null.
    /// </summary>
    private Item? AddWeapon() => Draw(AllItems.Instance.Weapons, WeaponItemRarity) is var weapon && AddItem(weapon) ? weapon : null;

    /// <summary>Draws two gifts and answers with those that found room.</summary>
    private List<Gift> AddGifts()
    {
        List<Gift> gifts =
        [
            new(Draw(AllItems.Instance.Consumables, GiftItemRarity), GiftItemRarity),
            new(Draw(AllItems.Instance.Consumables, ItemRarity.Common), ItemRarity.Common),
        ];
        // The filter stows as it tests, in list order, so the gift drawn at GiftItemRarity gets
        // the first chance at the room.
        return gifts.FindAll(gift => AddItem(gift.Item));
    }

    private Item Draw(ItemDictionary section, ItemRarity rarity)
    {
        // The slot and stack count are set on the copy, not on the item drawn from the section.
        // Stowing is left to the caller.
        var item = ItemSpawner.ReturnItemByWeight(section, rarity).Copy();
        item.InventoryPostionIndex = Item.InventoryPostion.Inventory;
        item.ItemStackCount = 1;
        return item;
    }

    /// <summary>A gift of the basket and the rarity it was drawn at.</summary>
    private readonly record struct Gift(Item Item, ItemRarity Rarity);
}
