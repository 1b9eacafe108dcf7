/*
 * Answers advert requests without showing anything: no rewarded video is ever available, and
 * asking for one calls back with false at once. Start waits until DataManager is active, then sets
 * removeAds whatever the player's data says, and marks the manager ready.
 */
namespace Velmora.Game;

/// <summary>The advert manager for a build without adverts: it never has one to show.</summary>
public sealed class AdManager : AdvertManagerBase<AdManager>
{
    public bool enableBannerAd;
    public bool enableInterstitialAd = true;
    public bool enableRewardedVideoAd = true;
    public bool displayBannerAtTop;

    private string? fyberAppId;
    private string? fyberClientSecurityToken;

    public void SetFyberSettings(string? appId, string? clientSecurityToken)
    {
        // The two values are taken together or not at all: if either is null or empty, an error is
        // logged and the earlier pair stays.
        if (string.IsNullOrEmpty(appId) || string.IsNullOrEmpty(clientSecurityToken))
            Log.Error("AdManager :: SetFyberSettings :: AppId or ClientSecurityToken can not be null");
        else
            (fyberAppId, fyberClientSecurityToken) = (appId, clientSecurityToken);
    }

    public void ShowInterstitial(Action<bool>? callback) { }

    public void ShowRewardedVideoAd(Action<bool>? callback) => callback?.Invoke(false);

    public bool IsRewardedVideoAvailable() => false;

    protected override void Start() => Run(Prepare());

    private IEnumerator<Wait> Prepare()
    {
        yield return DataManager.WaitForActivation();
        removeAds = true;
        SetManagerReady();
    }
}
