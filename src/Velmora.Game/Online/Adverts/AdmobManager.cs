/*
 * Requests adverts from the network through the helper's settings, shows them on demand and
 * replaces each one after it closes. Start waits for the player's data and a short delay before
 * Initialize makes the first requests, so the helper has to be assigned by then. The network's
 * events drive the rest: Closed starts a delayed reload, and RewardEarned runs the stored
 * callback. One callback is kept for each format, and a later show replaces it.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Shows interstitials between runs and rewarded adverts on request, and keeps the next of each loaded.</summary>
public sealed class AdmobManager : AdvertManagerBase<AdmobManager>
{
    private const float StartDelaySeconds = 3;
    private const float InterstitialReloadSeconds = 1;
    private const float RewardedReloadSeconds = 5;

    public IAdmobHelper? admobHelper;

    private IBanner? bannerView;
    private IAdvert? interstitial;
    private IAdvert? rewardedAd;
    private Action<bool>? rewardedVideoCallback;
    private bool isInterstitialShowed;
    private Action? interstitialCallback;

    private static IAdvertNetwork Network => Outside.Services.Adverts;

    /// <summary>
    /// For the request methods, which cannot work without a helper. Initialize and Prepare test the
    /// field itself first, so they end quietly or with a log entry instead of this exception.
    /// </summary>
    private IAdmobHelper Helper => admobHelper ?? throw new InvalidOperationException("The advert helper has not been handed over.");

    /// <summary>Replaces every advert with a new one. Without a helper there are none to replace.</summary>
    public void Initialize()
    {
        if (admobHelper is null)
            return;

        Network.Initialize(admobHelper.GetAdmobAppId());
        if (!removeAds && admobHelper.EnableBanner())
            RequestBanner();
        if (!removeAds && admobHelper.EnableInterstitial())
            RequestInterstitial();
        // This does not depend on removeAds, unlike the two requests above.
        if (admobHelper.EnableRewardedVideo())
            InitializeRewardedVideoAd();
    }

    /// <summary>Calls back when the advert is over, or at once when there is none to show.</summary>
    public void ShowInterstitialAd(Action? callback = null)
    {
        // Stored before the check, because NotifyInterstitialCallback reads the field on both
        // paths. A call without a callback clears the earlier one, so that it does not run for
        // this advert.
        interstitialCallback = callback;
        if (removeAds || interstitial is not { IsLoaded: true })
        {
            NotifyInterstitialCallback();
            return;
        }

        // Set before Show, so that it is already true whenever Closed arrives.
        isInterstitialShowed = true;
        LogManager.LogCustom(LogOrvennConstants.EVENT_INTERSTITIAL_AD_SHOW);
        interstitial.Show();
    }

    public bool IsRewardedVideoAvailable() => rewardedAd is { IsLoaded: true };

    /// <summary>Calls back only with true, and only when the reward is earned.</summary>
    public void ShowRewardedVideoAd(Action<bool>? callback)
    {
        // With nothing loaded the callback is neither kept nor invoked, so a caller that needs an
        // answer checks IsRewardedVideoAvailable first.
        if (rewardedAd is not { IsLoaded: true })
            return;

        rewardedVideoCallback = callback;
        LogManager.LogCustom(LogOrvennConstants.EVENT_REWARDED_VIDEO_AD_SHOW);
        rewardedAd.Show();
    }

    /// <summary>Rewarded adverts stay: the player asks for those.</summary>
    public override void RemoveAds()
    {
        base.RemoveAds();
        HideBannerAd();
    }

    public void ShowBannerAd()
    {
        if (!removeAds)
            bannerView?.Show();
    }

    public void HideBannerAd() => bannerView?.Hide();

    public void DestroyBannerAd() => bannerView?.Destroy();

    /// <summary>
    /// Besides destroying the advert, this schedules the request for the next one,
    /// InterstitialReloadSeconds later. If none was ever requested, nothing is scheduled.
    /// </summary>
    public void DestroyInterstitialAd()
    {
        if (interstitial is null)
            return;

        interstitial.Destroy();
        Run(RequestInterstitialAfterSeconds(InterstitialReloadSeconds));
    }

    protected override void Start() => Run(Prepare());

    private IEnumerator<Wait> Prepare()
    {
        yield return DataManager.WaitForActivation();
        // The flag comes from the player's data, so it can be read only after activation, and it
        // has to be set before Initialize, which decides by it whether to request banners and
        // interstitials.
        removeAds = DataManager.Common.isAdsRemoved;
        yield return Wait.Seconds(StartDelaySeconds);
        // Without a helper the manager requests nothing and is not marked ready.
        if (admobHelper is null)
        {
            Log.Error("AdmobManager --> IAdmobHelper cannot be null");
            yield break;
        }

        Initialize();
        SetManagerReady();
    }

    private void RequestBanner()
    {
        bannerView = Network.CreateBanner(Helper.GetAdmobBannerId(), Helper.GetBannerAtPosition());
        bannerView.Load();
    }

    private void RequestInterstitial()
    {
        interstitial = Network.CreateAdvert(AdvertFormat.Interstitial, Helper.GetAdmobInterstitialId());
        // The handler belongs to this one advert object, so each new request attaches it again,
        // and does so before loading starts.
        interstitial.Closed += OnInterstitialClosed;
        interstitial.Load();
    }

    private void InitializeRewardedVideoAd()
    {
        rewardedAd = Network.CreateAdvert(AdvertFormat.Rewarded, Helper.GetAdmobRewardedVideoId());
        rewardedAd.RewardEarned += GiveReward;
        // Closing leads to a new advert whether or not the reward was earned. After
        // RewardedReloadSeconds, InitializeRewardedVideoAd builds a fresh object with its own
        // handlers, which keeps the cycle going.
        rewardedAd.Closed += () => Run(RequestRewardedVideoAfterSeconds(RewardedReloadSeconds));
        RequestRewardedVideo();
    }

    private void RequestRewardedVideo() => rewardedAd?.Load();

    private IEnumerator<Wait> RequestInterstitialAfterSeconds(float sec)
    {
        yield return Wait.Seconds(sec);
        RequestInterstitial();
    }

    private IEnumerator<Wait> RequestRewardedVideoAfterSeconds(float sec)
    {
        yield return Wait.Seconds(sec);
        InitializeRewardedVideoAd();
    }

    private void OnInterstitialClosed()
    {
        // Only an advert shown through ShowInterstitialAd is destroyed and replaced here. The flag
        // is cleared before the callback runs, because the callback may itself call
        // ShowInterstitialAd, which sets it again.
        if (isInterstitialShowed)
            DestroyInterstitialAd();
        isInterstitialShowed = false;
        NotifyInterstitialCallback();
    }

    /// <summary>
    /// Runs on the network's reward event, not on closing, so a viewer who leaves early triggers no
    /// callback.
    /// </summary>
    private void GiveReward() => rewardedVideoCallback?.Invoke(true);

    private void NotifyInterstitialCallback() => interstitialCallback?.Invoke();
}
