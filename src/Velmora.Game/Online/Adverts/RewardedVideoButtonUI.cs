namespace Velmora.Game;

/// <summary>A button that pays coins for an advert: a fixed amount, or the coins of a run once more. Usable while an advert is loaded.</summary>
public sealed class RewardedVideoButtonUI : Component
{
    private const float CheckSeconds = 1;

    public int coinAmount;
    public required Button button;
    public TweenShake? tweenShake;

    /// <summary>Shows the amount of free coins. A button that has one waits for no result, and watches for adverts whenever it is shown.</summary>
    public Label? rewardText;

    private Routine? checkRoutine;

    /// <summary>False when rewarded adverts are switched off.</summary>
    public bool isEnabled { get; private set; } = true;

    /// <summary>Doubling a run without coins would be an advert for nothing.</summary>
    private bool PaysAnything => rewardText is not null || coinAmount > 0;

    public void RefreshUI(int coin)
    {
        if (!isEnabled)
            return;

        StopCheckRoutine();
        coinAmount = coin;
        checkRoutine = Run(CheckState());
    }

    public void StopCheckRoutine()
    {
        if (!isEnabled)
            return;

        checkRoutine?.Stop();
        PauseTween(true);
    }

    public void PauseTween(bool pause)
    {
        if (pause)
            tweenShake?.PauseTween();
        else
            tweenShake?.ResumeTween();
    }

    public void RewardedVideoButtonClicked() => Offer("FreeShop", () => Pay(FirebaseManager.Tuning.VideoAdReward));

    public void DoubleYourCoinsClicked() => Offer("DoubleCoin", () =>
    {
        Pay(coinAmount);
        StopCheckRoutine();
        button.Interactable = false;
    });

    protected override void Created()
    {
        isEnabled = AdmobManager.Instance.admobHelper?.EnableRewardedVideo() == true;
        if (!isEnabled)
            Object.Active = false;
    }

    protected override void Activated()
    {
        if (rewardText is not null)
            RefreshUI(coinAmount);
    }

    protected override void Start() => rewardText?.Text = FormattableString.Invariant($"+{FirebaseManager.Tuning.VideoAdReward}");

    private static void Offer(string clickSource, Action onEarned)
    {
        LogManager.LogCustom(LogOrvennConstants.EVENT_REWARDED_VIDEO_AD_CLICKED, ("ClickSource", clickSource));
        SceneObject popUp = PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_WATCH_AND_EARN_COINS);
        popUp.Require<WatchAndEarnCoinsPopUp>().okCallback = isEarned =>
        {
            if (isEarned)
                onEarned();
        };
    }

    private void Pay(int amount)
    {
        InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Coin, amount);
        AchievementManager.Instance.DataInputForTask(TaskTypes.CollectXCoins, amount);
        if (InventoryUI.Find(InventoryItemType.Coin) is { } counter)
            GameManager.Instance.Require<CoinAnimationUI>().StartCoinAnimation(amount, Object.Position, counter.Object.Position, null);
    }

    private IEnumerator<Wait> CheckState()
    {
        while (true)
        {
            button.Interactable = PaysAnything && AdmobManager.Instance.IsRewardedVideoAvailable();
            PauseTween(!button.Interactable);
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
