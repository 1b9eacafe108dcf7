/*
 * Lays out a cell for each configured day and pays the entry that fits the current place in the
 * streak. CheckDailyBonus creates the pop-up and sets activeDayIndex, which the cells, the payment
 * and the stored claim all rely on. A claim can come from this pop-up or from a day's cell, and
 * both end in ClaimButtonClicked. That pays first, then plays the coin animation, and closes last.
 */
using System.Globalization;

namespace Velmora.Game;

/// <summary>Shows the days of the streak and pays today's coins. Claiming is the way out of it.</summary>
public sealed class DailyBonusPopUp : PopUpBase
{
    public Layout grid = null!;

    /// <summary>The place in the streak that is on offer, from 1.</summary>
    public int activeDayIndex = 1;

    private bool isClicked;

    /// <summary>The last day pays for every later one. Null when the list skips today's number.</summary>
    private DailyBonusInfo? TodaysEntry =>
        Days.Count < activeDayIndex ? Days.LastOrDefault() : Days.Find(day => day.Day == activeDayIndex);

    private static List<DailyBonusInfo> Days => FirebaseManager.Tuning.DailyBonusList;

    public void ClaimButtonClicked()
    {
        // The pop-up stays open during the coin animation, so without this guard a second click
        // would pay again.
        if (isClicked)
            return;

        isClicked = true;
        LogManager.LogCustom(VelmoraLogConstants.EVENT_DAILYBONUS_POPUP_CLAIM, ("Day", activeDayIndex.ToString(CultureInfo.InvariantCulture)));
        GiveDailyBonus();
        AudioManager.Instance.PlayAudioEffect(AudioConstants.AUDIO_KEY_EFFECT_COIN_REWARD);

        // With no entry for today no cell matches, and the pop-up closes without an animation.
        DailyBonusButtonUI? cell = FindAllInChildren<DailyBonusButtonUI>().Find(cell => cell.dailyBonusInfo == TodaysEntry);
        if (cell is not null && InventoryUI.Find(InventoryItemType.Coin) is { } counter)
            GameManager.Instance.Require<CoinAnimationUI>().StartCoinAnimation(cell.dailyBonusInfo.Amount, cell.Object.Position, counter.Object.Position, ClosePopUp);
        else
            ClosePopUp();
    }

    public void GiveDailyBonus()
    {
        // With seven days listed, place 9 pays the seventh entry. If the list has no day 3, place
        // 3 pays nothing.
        if (TodaysEntry is { } entry)
        {
            InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Coin, entry.Amount);
            AchievementManager.Instance.DataInputForTask(TaskTypes.CollectXCoins, entry.Amount);
            LogManager.LogCustom(VelmoraLogConstants.EVENT_DAILYBONUS_POPUP_GIVE_REWARD);
        }

        DailyBonusData claim = DataManager.Common.dailyBonusData;
        claim.lastDailyBonusDayOfYear = PlayFabManager.Instance.GetServerTimeDayOfYear();
        // Stored as it is, even past the end of the list or when nothing was paid, because
        // CheckDailyBonus adds 1 to it to continue the streak.
        claim.lastDailyBonusIndex = activeDayIndex;
    }

    protected override void Start()
    {
        Init();
        FirebaseManager.WhenReady(this, CreateCells);
    }

    private void CreateCells()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_DAILYBONUS_POPUP_START);
        foreach (DailyBonusInfo day in Days)
        {
            SceneObject cell = OrvennUtilities.CreateUIPrefab(VelmoraPrefabConstants.PREFAB_DAILY_BONUS_BUTTON, grid);
            cell.Name = "DailyBonusItem" + day.Day.ToString(CultureInfo.InvariantCulture);
            cell.Require<DailyBonusButtonUI>().SetDailyBonusInfo(day, activeDayIndex, lastDay: day == Days[^1]);
        }
    }
}
