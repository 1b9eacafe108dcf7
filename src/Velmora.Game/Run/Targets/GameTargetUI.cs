/*
 * Keeps the shown progress of a level's targets in step with the run. RefreshLevel has to come
 * first: it stores the selected level, hides the items the level has no use for and resets the
 * rest. Until then GetTargetUI finds nothing and reports are dropped. After it, reports either add
 * to an item's value or, for the time left, replace it.
 */
namespace Velmora.Game;

/// <summary>The panel of a level's targets. It only shows how they stand; others decide the run.</summary>
public sealed class GameTargetUI : InventorySubscriber
{
    public List<GameTargetBaseUI> targetUIList = [];

    private LevelInfo? levelInfo;

    public void RefreshLevel()
    {
        levelInfo = GameManager.Instance.selectedLevel;
        foreach (GameTargetBaseUI item in targetUIList)
        {
            // Each item must already carry a levelTarget, since its type picks the level's target
            // that replaces it.
            LevelTarget? target = levelInfo?.GetLevelTarget(item.levelTarget.targetType);
            item.Object.Active = target is not null;
            if (target is not null)
            {
                item.SetLevelTarget(target);
                item.ResetTarget();
            }
        }
    }

    public void ReportFlip() => IncreaseTarget(GameTargetType.Flip, 1);

    /// <summary>
    /// Each length is cut to a whole number before it is added, so two strokes of 2.7 count as 4.
    /// </summary>
    public void ReportDraw(float lineLength) => IncreaseTarget(GameTargetType.DrawLimit, (int)lineLength);

    public void ReportTimer(int timeLeft) => SetTarget(GameTargetType.TimeLimit, timeLeft);

    public void ApplyDifficultySegmentForTarget(GameTargetType targetType, int target) => GetTargetUI(targetType)?.ApplyDifficultySegment(target);

    public override void InventoryRefreshed(InventoryItemType type, int value, int oldValue)
    {
        // Only gains count: going from 100 to 125 coins adds 25, and spending leaves the target
        // alone.
        if (type == InventoryItemType.Coin && value > oldValue)
            IncreaseTarget(GameTargetType.CollectCoins, value - oldValue);
    }

    private void SetTarget(GameTargetType type, int value) => GetTargetUI(type)?.SetCurrentValue(value);

    private void IncreaseTarget(GameTargetType type, int amount)
    {
        if (GetTargetUI(type) is { } item)
            item.SetCurrentValue(item.currentValue + amount);
    }

    /// <summary>The item of one of this level's targets; null when the level has no such target.</summary>
    private GameTargetBaseUI? GetTargetUI(GameTargetType type)
    {
        foreach (GameTargetBaseUI item in targetUIList)
        {
            if (item.levelTarget.targetType == type && levelInfo?.HasLevelTarget(type) == true)
                return item;
        }

        return null;
    }
}
