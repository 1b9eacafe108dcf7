/*
 * Keeps the flags in the order they were added and shows the distance to the first that still
 * exists. RefreshUI picks that flag and starts CountDown, which rewrites the label ten times a
 * second. Removing a flag logs its reward and calls RestartUI, which hides the display and picks
 * again two seconds later. EnableUI stops the running countdown whether it shows or hides, so it
 * has to come before a new one is started.
 */
namespace Velmora.Game;

/// <summary>Counts down the metres to the next reward flag.</summary>
public sealed class CoinRewardCountdownUI : Component
{
    private const float UpdateSeconds = 0.1f;
    private const float RestSeconds = 2;

    public required Label countdownLabel;
    public required SceneObject coinImage;
    private readonly Lookup<DistanceUI> distanceUI = new();
    private readonly List<CoinRewardIndicatorUI> rewardIndicatorList = [];
    private float targetDistance;
    private CoinRewardIndicatorUI? coinRewardUI;
    private Routine? updateCoroutine;
    private Routine? nextRewardCoroutine;

    public void AddRewardIndicator(CoinRewardIndicatorUI flag)
    {
        // A flag added twice is listed once, but the display is refreshed all the same.
        if (!rewardIndicatorList.Contains(flag))
            rewardIndicatorList.Add(flag);
        RefreshUI();
    }

    public void RemoveRewardIndicator(CoinRewardIndicatorUI flag)
    {
        rewardIndicatorList.Remove(flag);
        CollectCoinReward(flag);
    }

    /// <summary>Hides the display for a moment, then follows the first flag still standing.</summary>
    public void RestartUI()
    {
        EnableUI(false);
        // Several restarts in a row lead to a single refresh, two seconds after the last of them.
        nextRewardCoroutine?.Stop();
        nextRewardCoroutine = Run(RefreshAfterRest());
    }

    protected override void Created() => EnableUI(false);

    protected override void Start() => Run(RestartAtEndOfFrame());

    private void CollectCoinReward(CoinRewardIndicatorUI flag)
    {
        if (coinRewardUI is null)
        {
            Log.Error("CoinReward is null");
            return;
        }

        LogManager.LogCustom(FormattableString.Invariant($"{VelmoraLogConstants.EVENT_COIN_REWARD}{flag.coinRewardId}"));
        RestartUI();
    }

    private void RefreshUI()
    {
        // Drops flags that were destroyed without being removed from the list.
        rewardIndicatorList.RemoveAll(flag => flag.IsGone);
        coinRewardUI = rewardIndicatorList.FirstOrDefault();
        EnableUI(coinRewardUI is not null);
        if (coinRewardUI is null)
            return;

        // Read once for each flag picked, so the countdown relies on the flag standing still.
        targetDistance = coinRewardUI.Object.Position.X;
        updateCoroutine = Run(CountDown());
    }

    private void EnableUI(bool enable)
    {
        updateCoroutine?.Stop();
        coinImage.Active = enable;
        countdownLabel.Object.Active = enable;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // The fraction is cut off: a flag at 500 and a distance of 123.4 give 376. Without a
            // distance display the distance counts as 0.
            countdownLabel.Text = OrvennUtilities.ToFormattedThousands((int)(targetDistance - (distanceUI.Value?.Distance ?? 0)));
            yield return Wait.Seconds(UpdateSeconds);
        }
    }

    private IEnumerator<Wait> RestartAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        RestartUI();
    }

    private IEnumerator<Wait> RefreshAfterRest()
    {
        yield return Wait.Seconds(RestSeconds);
        RefreshUI();
    }
}
