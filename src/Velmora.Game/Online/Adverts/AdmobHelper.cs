/*
 * Tells AdmobManager which advert formats to request and under which ids. The ids are read from
 * the service configuration at each call, so nothing is cached here.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Interstitial and rewarded adverts but no banner, under the configured ids.</summary>
public sealed class AdmobHelper : IAdmobHelper
{
    private static ServiceConfiguration Configuration => Outside.Services.Configuration;

    /// <summary>
    /// AdmobManager.Initialize asks this before it requests a banner. With false, its bannerView
    /// stays null and the banner calls do nothing.
    /// </summary>
    public bool EnableBanner() => false;

    public bool EnableInterstitial() => true;

    public bool EnableRewardedVideo() => true;

    public string GetAdmobAppId() => Configuration.AdvertAppId;

    public string GetAdmobBannerId() => Configuration.BannerUnitId;

    public string GetAdmobInterstitialId() => Configuration.InterstitialUnitId;

    public string GetAdmobRewardedVideoId() => Configuration.RewardedUnitId;

    public BannerPosition GetBannerAtPosition() => BannerPosition.Top;
}
