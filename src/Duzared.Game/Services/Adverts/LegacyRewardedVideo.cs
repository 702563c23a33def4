namespace Duzared.Game.Services;

/// <summary>The advert button that pays legacy points.</summary>
public sealed class LegacyRewardedVideo : Component
{
    public void WatchLegacyAd() => AdsManager.Instance.ShowAd_LegacyPointVideo();
}
