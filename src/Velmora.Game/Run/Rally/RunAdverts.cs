/*
 * Decides on adverts from the remote tuning, which is read afresh on each call; ShowAdAfterLevel
 * filters by outcome and leaves the frequency to ShowAd.
 */
namespace Velmora.Game;

/// <summary>When a run has earned the rewarded continue, and when its end brings an interstitial.</summary>
internal static class RunAdverts
{
    public static bool CanOfferContinue(float distance)
    {
        WatchForRewardInfo rule = FirebaseManager.Tuning.WatchForReward;
        return AdmobManager.Instance.IsRewardedVideoAvailable()
            && (int)distance >= rule.Distance
            && distance >= RunResults.BestDistance * (rule.Percentage / 100f);
    }

    public static void ShowAd()
    {
        AdInfo rule = FirebaseManager.Tuning.AdInfo;
        int plays = LevelManager.Instance.GetTotalPlayCount();
        // The divisor is kept at 1 or more to avoid dividing by zero. With AdShowPeriod 4, play
        // counts 3, 6 and 9 qualify once the minimum is reached.
        if (plays >= rule.AdShowMinValue && plays % Math.Max(rule.AdShowPeriod - 1, 1) == 0)
            AdmobManager.Instance.ShowInterstitialAd();
    }

    public static void ShowAdAfterLevel(bool isSucceed, bool isRevived)
    {
        AdInfo rule = FirebaseManager.Tuning.AdInfo;
        if ((!isRevived || rule.ShowAdAfterRevive) && (!isSucceed || rule.ShowAdAfterSuccess))
            ShowAd();
    }
}
