namespace Velmora.Game;

/// <summary>Pays the reward for finding the garage's secret.</summary>
public sealed class EasterEggPopUp : PopUpBase
{
    public const int Reward = 1000;

    public void OkButtonClicked()
    {
        InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Coin, Reward);
        AchievementManager.Instance.DataInputForTask(TaskTypes.CollectXCoins, Reward);

        // Recorded only with its reward, so that quitting before this button cannot lose it.
        DataManager.Common.isEasterEggTriggered = true;
        DataManager.Instance.SaveImmediate();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_EASTER_EGG_POPUP_OK);
        ClosePopUp();
    }

    protected override void Start()
    {
        int? carId = Scene.Find<CarSelectionController>()?.activeCarInfo?.activeCarId;
        LogManager.LogCustom(VelmoraLogConstants.EVENT_EASTER_EGG_POPUP_START, ("ActiveCar", $"{carId}"));
        AchievementManager.Instance.DataInputForTask(TaskTypes.SecretAchievement, 1);
    }
}
