/*
 * Runs the rewarded advert from request to payment. On start it checks the game id, creates the
 * advert unit and loads it; each ShowAd_ method then records the wanted reward and shows the
 * advert. A watched advert raises UserRewarded and then Closed, so the grant is known by the time
 * closing is handled. When nothing is granted, KeepOffer brings the store button back and raises
 * NothingGranted, to which RewardAds listens. The payments themselves are in the other half of the
 * class.
 */
using System.Text.Json;

namespace Duzared.Game.Services;

/// <summary>Shows an advert for the reward a button asks for, and grants that reward when it has been watched.</summary>
public sealed partial class AdsManager : Manager<AdsManager>, IDisposable
{
    public const string Placement = "rewardedVideo";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// Null until InitializationComplete has run; a request made before then ends in KeepOffer.
    /// </summary>
    private RewardedAd? _ad;
    /// <summary>
    /// Whether the current showing has paid. Cleared before the advert opens, set by UserRewarded
    /// and read by AdClosed.
    /// </summary>
    private bool _hasGranted;

    /// <summary>A request came to nothing, so its offer still stands.</summary>
    public event Action? NothingGranted;

    /// <summary>What an advert can be watched for.</summary>
    public enum RewardType
    {
        NONE,
        GEM_DEATH_5,
        GEM_STORE_5_Reward,
        GEM_DEATH_DOUBLE,
        UNLOCK_ITEM_BY_ID,
        BAG_100_COIN,
        WEAPON_REWARD,
        GIFT_BASKET,
        LEGACY_POINTS,
    }

    public string GameId { get; init; } = "";

    /// <summary>What the next watched advert grants.</summary>
    public RewardType CurrentRewardType { get; set; }
    public Item? ItemToUnlock { get; private set; }
    public bool IsShowingAd => _ad is { IsShowing: true };

    // Rolled by the end-of-floor screen each time it opens.
    public ItemRarity WeaponItemRarity { get; set; }
    public ItemRarity GoldItemRarity { get; set; }
    public ItemRarity GiftItemRarity { get; set; }

    // This manager outlives the scene, so it asks for its partners whenever it needs them.
    public ItemSpawner ItemSpawner => ItemSpawner.Instance;
    public RewardVisualManager RewardVisualManager => RewardVisualManager.Instance;

    protected override bool IsPersistent => true;

    private static SceneObject Gem5Reward => Scene.Require<GemReward>().Owner;

    public void ShowAd_Gem_5() => ShowAdFor(RewardType.GEM_DEATH_5);

    public void ShowAd_Gem_Double() => ShowAdFor(RewardType.GEM_DEATH_DOUBLE);

    public void ShowAd_Coins() => ShowAdFor(RewardType.BAG_100_COIN);

    public void ShowAd_Sword() => ShowAdFor(RewardType.WEAPON_REWARD);

    public void ShowAd_GiftBasket() => ShowAdFor(RewardType.GIFT_BASKET);

    public void ShowAd_LegacyPointVideo() => ShowAdFor(RewardType.LEGACY_POINTS);

    public void ShowAd_Gem_5_GemStore()
    {
        // Hidden before the request, because a request without a loaded advert calls KeepOffer at
        // once, and that has to leave the button visible.
        Gem5Reward.Active = false;
        ShowAdFor(RewardType.GEM_STORE_5_Reward);
    }

    public void ShowAd_UnlockItem(Item item)
    {
        // Set before showing, since the grant for this type needs a non-null item.
        ItemToUnlock = item;
        ShowAdFor(RewardType.UNLOCK_ITEM_BY_ID);
    }

    public void ShowAd()
    {
        // Three outcomes: a loaded advert is shown, a request during a showing starts nothing, and
        // one with no advert ready gives the offer back.
        if (_ad is { IsLoaded: true })
        {
            _hasGranted = false;
            _ad.Show();
        }
        else if (!IsShowingAd)
        {
            KeepOffer();
        }
    }

    public void Dispose() => _ad?.Dispose();

    public void InitServices()
    {
        // An empty id or one of seven digits passes; "12345" is a fault, and then no advert unit
        // is made.
        if (RewardedAd.FindFaultInGameId(GameId) is { } fault)
        {
            InitializationFailed(fault);
            return;
        }

        InitializationComplete();
    }

    public void InitializationComplete()
    {
        // The unit must exist before loading, because LoadAd does nothing while _ad is null. Later
        // loads are started by the unit itself after each showing.
        SetupAd();
        LoadAd();
    }

    public void LoadAd() => _ad?.Load();

    protected override void OnStart() => InitServices();

    private static void InitializationFailed(string message) => Log.Info($"Initialization Failed: {message}");

    private static void AdLoaded() => Log.Info("Ad loaded");

    private static void AdClicked() => Log.Info("Ad has been clicked");

    private static void AdShown() => Log.Info("Ad shown!");

    private static void AdFailedLoad(string message)
    {
        Log.Info("Failed to load ad");
        Log.Info(message);
    }

    private static void ImpressionEvent(RewardedAd.Impression impression) =>
        Log.Info($"Impression event from ad unit id {impression.UnitId} {JsonSerializer.Serialize(impression, Indented)}");

    private void ShowAdFor(RewardType reward)
    {
        CurrentRewardType = reward;
        ShowAd();
    }

    private void SetupAd()
    {
        _ad = new RewardedAd(GameId, Placement);
        _ad.Closed += AdClosed;
        _ad.Clicked += AdClicked;
        _ad.Loaded += AdLoaded;
        _ad.FailedLoad += AdFailedLoad;
        _ad.FailedShow += AdFailedShow;
        _ad.UserRewarded += UserRewarded;
        _ad.Impressed += ImpressionEvent;
    }

    private void AdFailedShow(string message)
    {
        Log.Info(message);
        // A failed show raises no Closed event, so the offer has to be given back here.
        KeepOffer();
    }

    private void UserRewarded(string type, int amount)
    {
        Log.Info($"Received reward: type:{type}; amount:{amount}");
        // The kind and amount from the advert are only logged; CurrentRewardType decides the
        // payment. False, as with a full backpack, makes AdClosed keep the offer.
        _hasGranted = GiveRewardBasedOnType();
    }

    private void AdClosed()
    {
        Log.Info("Ad has closed");
        AdShown();
        // True both when the poster was closed early and when it was watched but nothing could be
        // given.
        if (!_hasGranted)
        {
            KeepOffer();
        }
    }

    private void KeepOffer()
    {
        if (CurrentRewardType == RewardType.GEM_STORE_5_Reward)
        {
            // The search includes inactive objects because the button was switched off when the
            // advert was requested. A scene without the button is passed over.
            Scene.Find<GemReward>(includeInactive: true)?.Owner.Active = true;
        }

        NothingGranted?.Invoke();
    }
}
