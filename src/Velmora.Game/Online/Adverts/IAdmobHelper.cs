using Velmora.Services;

namespace Velmora.Game;

/// <summary>Says which kinds of advert the game shows, and under which ids.</summary>
public interface IAdmobHelper
{
    bool EnableBanner();

    bool EnableInterstitial();

    bool EnableRewardedVideo();

    string GetAdmobAppId();

    string GetAdmobBannerId();

    string GetAdmobInterstitialId();

    string GetAdmobRewardedVideoId();

    BannerPosition GetBannerAtPosition();
}
