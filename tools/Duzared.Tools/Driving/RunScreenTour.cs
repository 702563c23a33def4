/*
 * Takes the game from a scene load to the hero's death and yields a name at each screen on the
 * way. The four parts run in a fixed order, as later ones use what earlier ones leave: a floor
 * with the cards out of the way, then a packed bag, then closed panels. Screens are opened by
 * calls to the game's own managers, not by mouse or keys. The parts are lazy, so the game stands
 * still between one name and the request for the next.
 */
using static Duzared.Tools.LiveGame;

namespace Duzared.Tools;

/// <summary>Leads a game that is starting a run through all the screens of that run.</summary>
public static class RunScreenTour
{
    private const int Gold = 340;
    private const int Gems = 6;
    private const int HuntersMap = 304;
    private const float ToastsGone = UIManager.ToastSeconds + 0.2f;

    /// <summary>
    /// Catalogue numbers of what goes into the bag. Item 54 and the repair kit have to stay among
    /// them, because Rummage looks both up in the bag and does not check for null.
    /// </summary>
    private static readonly int[] Luggage = [0, 6, ItemId.RepairKit, 22, 54, 70, 122, 61];

    /// <summary>Yields the name of each screen while it is showing.</summary>
    public static IEnumerable<string> Visit(int language)
    {
        // Set as soon as Visit is called, while the parts below run only once the result is
        // enumerated.
        LocalisationSystem.CurrentLanguage = (LocalisationSystem.Language)language;
        return Arrive().Concat(Play()).Concat(Rummage()).Concat(Leave());
    }

    private static IEnumerable<string> Arrive()
    {
        RunState.ForgetFloor();
        Scene.Reload();
        // A single frame, so that the name is yielded before the floor is awaited and the loading
        // screen is still up.
        Host.Current.Frame();
        yield return "loading";
        FloorWorkshop.AwaitFloor();
        yield return Settle("cards");
        Scene.Require<PassiveUpgradeController>().ChoosePassive();
        Scene.Find<RandomEventManager>()?.RandomEventPanel.Active = false;
        Time.Scale = 1f;
    }

    private static IEnumerable<string> Play()
    {
        Pack();
        yield return Settle("legacy", 2f);
        yield return Settle("hud", 5f);
        var hud = UIManager.Instance;
        Hero.Get<PlayerHealth>().TakeDamage(60f, armorAbsorb: false);
        ExperienceSystem.Instance.GainXP(14);
        hud.SpawnAchievement(2);
        // Ages the first hit and the achievement. At the stop they are about 1.4 seconds old,
        // while the second hit and the markers below are only 0.3 seconds old.
        RunFor(1.1f);
        Hero.Get<PlayerHealth>().TakeDamage(60f, armorAbsorb: false);
        hud.ItemPickUp(PlayerInventory.Instance.Inventory[^1].Value);
        hud.SpawnNotification("hungry");
        hud.SpawnHitMarker(42, Hero.Transform.Position + new Vector3(2f, 0f, -2f), isPlayer: true);
        hud.SpawnHitMarkerLocalised("critical", Hero.Transform.Position + new Vector3(2f, 0f, -2f), Inks.Gold);
        hud.SpawnHitMarker(17, Hero.Transform.Position + new Vector3(-2f, 0f, 2f), isPlayer: false);
        yield return Settle("notices", 0.3f);
        RunFor(ToastsGone);
        Use(HuntersMap);
        InventoryUIManager.Instance.MapButton.Click();
        yield return Settle("map", ToastsGone);
        InventoryUIManager.Instance.MapBackButton.Click();
        LoreManager.Instance.Open(5);
        yield return Settle("lore");
        LoreManager.Instance.Close();
        FallOfMap.Instance.AreYouSurePanal!.Active = true;
        yield return Settle("abyss");
        FallOfMap.Instance.AreYouSurePanal.Active = false;
    }

    private static IEnumerable<string> Rummage()
    {
        var backpack = InventoryUIManager.Instance;
        backpack.InventoryButton.Click();
        yield return Settle("backpack");
        backpack.ItemUIList.Find(tile => tile.Item.ID == 54)!.OpenMenuButton();
        yield return Settle("backpack-weapon");
        backpack.UseItem(PlayerInventory.Instance.FindStack(ItemId.RepairKit)!);
        yield return Settle("repair");
        backpack.CloseInventoryButton.Click();

        // Made on the spot, two units along x from the hero, so the tour does not depend on the
        // floor having a trader.
        var trader = Traders.All[1].Template.Create(Hero.Transform.Position + (Vector3.UnitX * 2f)).Get<Trader>();
        trader.OpenStore();
        yield return Settle("store");
        Scene.Require<TraderItem>().OpenSelectedMenuButton();
        yield return Settle("store-good");
        trader.CloseStore();
    }

    private static IEnumerable<string> Leave()
    {
        var victory = Scene.Require<VictoryPanel>().Owner;
        victory.Active = true;
        yield return Settle("victory", 1.2f);
        victory.Active = false;
        GameController.Instance.FloorCompleted(1);
        yield return Settle("end-of-floor", 5.5f);
        var end = Scene.Require<EndOfFloorScreenManager>();
        end.Review.OpenReviewBox();
        yield return Settle("review");
        end.Review.No();
        end.Get<RewardAds>().RewardCoin();
        yield return Settle("advert");
        // Nothing is pressed after the advert: the coins show by themselves once six more seconds
        // have passed.
        yield return Settle("reward-coins", 6f);
        var display = RewardVisualManager.Instance;
        // The rewards share one display, so the parts of the last one are hidden before the next
        // is shown.
        display.ChestPanal.Active = display.CoinParticle.Active = false;
        display.VisualiseWeaponReward(AllItems.Instance.Find(54)!.Item, ItemRarity.Epic);
        yield return Settle("reward-weapon");
        display.RewaredWeapon.Panel.Active = false;
        display.VisualiseGiftReward(AllItems.Instance.Find(6)!.Item, null, ItemRarity.Common, ItemRarity.Common);
        yield return Settle("reward-gift");
        display.MainPanal.Active = false;
        Time.Scale = 1f;
        Hero.Get<PlayerHealth>().TakeDamage(float.MaxValue, armorAbsorb: false);
        yield return Settle("death", ToastsGone);
    }

    /// <summary>
    /// Takes the item from the catalogue, so it need not be in the bag; the map is not.
    /// </summary>
    private static void Use(int id) => InventoryUIManager.Instance.UseItem(AllItems.Instance.Find(id)!.Item);

    private static void Pack()
    {
        foreach (var id in Luggage)
        {
            var item = AllItems.Instance.Find(id)!.Item.Copy();
            // Two thirds of the maximum, so 90 gives 60: the item is neither at zero nor at its
            // limit.
            item.Deterioration = item.DeteriorationMax * 2 / 3;
            PlayerInventory.Instance.Add(item);
        }

        QuickSlotManager.Instance.AutoFillQuickSlot();
        var purse = Hero.Get<PlayerLootPickup>();
        (purse.CurrentCoin, purse.CurrentGem) = (Gold, Gems);
        // The purse and the stored key each hold the gems. The key is written before the text
        // below is told to show it.
        StoredSettings.SetInt(Keys.CurrentGems, Gems);
        UIManager.Instance.GemText.ShowStored(Keys.CurrentGems);
    }

    /// <summary>
    /// Waits first and returns the name after, so the screen has settled when the caller receives
    /// it. The seconds are real ones and pass even while a panel stops the game's time.
    /// </summary>
    private static string Settle(string name, float seconds = 0.5f)
    {
        RunFor(seconds);
        return name;
    }
}
