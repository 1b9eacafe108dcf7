namespace Velmora.Game;

/// <summary>The rules by which each kind of task advances.</summary>
public sealed class AchievementHelper : IAchievementHelper
{
    public void UpdateAchievementValue(ActiveTask aTask, int amount)
    {
        if (aTask.taskInfo is not { taskType: var type })
            return;

        if (ReadStanding(type) is { } standing)
        {
            aTask.currentValue = standing;
            aTask.isChanged = true;
        }
        else if (type == TaskTypes.DriveXMeters)
        {
            aTask.currentValue = Math.Max(aTask.currentValue, amount);
        }
        else
        {
            aTask.currentValue += amount;
        }

        aTask.CalculateProgress();
    }

    /// <summary>The value of a task that looks at what the player has, rather than at the report.</summary>
    private static int? ReadStanding(TaskTypes type) => type switch
    {
        TaskTypes.UnlockXMaps => DataManager.Common.unlockedMaps.Count - 1,
        TaskTypes.UnlockXCars => DataManager.Common.unlockedCarList.Count - 1,
        TaskTypes.LoginWithFacebook => SocialManager.Instance.IsLoggedIn() ? 1 : 0,
        TaskTypes.ShareResult => DataManager.Common.isSharedOnFacebook ? 1 : 0,
        TaskTypes.CollectXCoins => InventoryManager.Instance.GetInventoryItem(InventoryItemType.Coin),
        _ => null,
    };
}
