/*
 * Lets the player take one advert offer each time the screen opens. A request sets
 * HasClickedReward and passes on to AdsManager; further requests are ignored until the screen is
 * enabled again or AdsManager reports that nothing was granted.
 */
namespace Duzared.Game.Services;

/// <summary>The advert offers of the end-of-floor and death screens, of which one may be taken at each opening.</summary>
public sealed class RewardAds : Component
{
    /// <summary>
    /// Kept so that OnDisable unsubscribes from the very manager OnEnable subscribed to. That
    /// manager outlives the scene and would otherwise go on calling this component.
    /// </summary>
    private AdsManager? _ads;

    public bool HasClickedReward { get; private set; }

    public void RewardGemFive() => Request(AdsManager.Instance.ShowAd_Gem_5);

    public void RewardGemDouble() => Request(AdsManager.Instance.ShowAd_Gem_Double);

    public void RewardCoin() => Request(AdsManager.Instance.ShowAd_Coins);

    public void RewardFoodBasket() => Request(AdsManager.Instance.ShowAd_GiftBasket);

    public void RewardSword() => Request(AdsManager.Instance.ShowAd_Sword);

    protected override void OnEnable()
    {
        OfferAgain();
        _ads = AdsManager.Instance;
        _ads.NothingGranted += OfferAgain;
    }

    protected override void OnDisable() => _ads?.NothingGranted -= OfferAgain;

    private void OfferAgain() => HasClickedReward = false;

    private void Request(Action showAd)
    {
        if (!HasClickedReward)
        {
            // Set before the call, because showAd can raise NothingGranted before it returns. Set
            // afterwards, it would overwrite that reset and block the offers.
            HasClickedReward = true;
            showAd();
        }
    }
}
