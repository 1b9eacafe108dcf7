/*
 * Start runs Raise, which waits for the remote tuning, looks the reward up by coinRewardId, and
 * then either destroys the flag or registers it with the countdown. Until selectedCoinReward is
 * set, TriggerEntered ignores the car. The first touch after that records the id, pays the amount
 * and takes the flag off the countdown.
 */
namespace Velmora.Game;

/// <summary>A flag on the course that pays its reward once per player.</summary>
public sealed class CoinRewardIndicatorUI : Component
{
    public int coinRewardId;
    public InventoryItemController? inventoryItemController;
    public SceneObject? background;
    private bool isCollected;
    private CoinReward? selectedCoinReward;
    private CoinRewardCountdownUI? countdownUI;

    private bool WasPaid => DataManager.Common.collectedCoinRewards.Contains(coinRewardId);

    protected override void Start() => Run(Raise());

    protected override void TriggerEntered(Collider other)
    {
        // The car and its wheels can each enter the trigger, so isCollected lets one touch
        // through; WasPaid also covers an id that was recorded before this scene.
        if (isCollected || selectedCoinReward is null || !other.IsCarOrWheel() || WasPaid)
            return;

        isCollected = true;
        DataManager.Common.CollectCoinReward(coinRewardId);
        AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_COIN_COLLECT);
        InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Coin, selectedCoinReward.Amount);
        countdownUI?.RemoveRewardIndicator(this);
        background?.Destroy();
    }

    private IEnumerator<Wait> Raise()
    {
        yield return FirebaseManager.WaitForActivation();

        selectedCoinReward = FirebaseManager.Tuning.CoinRewardList.Find(reward => reward.Id == coinRewardId);
        if (selectedCoinReward is null || WasPaid)
        {
            Object.DestroyNow();
            yield break;
        }

        if (inventoryItemController is { } coin)
            (coin.itemType, coin.itemValue) = (InventoryItemType.Coin, selectedCoinReward.Amount);

        countdownUI = Scene.Find<CoinRewardCountdownUI>();
        countdownUI?.AddRewardIndicator(this);
    }
}
