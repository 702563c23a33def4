namespace Duzared.Game.Services;

/// <summary>The gem store's advert button, which goes away once it has paid.</summary>
public sealed class GemReward : Component
{
    public void ShowAd() => AdsManager.Instance.ShowAd_Gem_5_GemStore();
}
