namespace Velmora.Game;

/// <summary>Offers the daily bonus, once a day by the backend's calendar and at most once while the game runs.</summary>
public sealed class DailyBonusManager : SingletonComponent<DailyBonusManager>
{
    private bool isChecked;

    /// <summary>Opens the pop-up when a bonus is due, and says whether it did.</summary>
    public bool CheckDailyBonus()
    {
        PlayFabManager backend = PlayFabManager.Instance;
        if (isChecked || !backend.IsOnline() || FirebaseManager.Tuning.DailyBonusList.Count == 0)
            return false;

        isChecked = true;
        DailyBonusData last = DataManager.Common.dailyBonusData;
        DateTime today = TimeZoneInfo.ConvertTimeFromUtc(backend.GetServerTime(), App.Clock.LocalTimeZone);
        if (today.DayOfYear == last.lastDailyBonusDayOfYear)
        {
            LogManager.LogCustom(VelmoraLogConstants.EVENT_DAILYBONUS_ALREADY_CLAIMED);
            return false;
        }

        // Only the day of the year is stored, so across New Year it takes the calendar to tell what yesterday was.
        bool streakGoesOn = today.DayOfYear == last.lastDailyBonusDayOfYear + 1 || today.AddDays(-1).DayOfYear == last.lastDailyBonusDayOfYear;
        if (!streakGoesOn)
            LogManager.LogCustom(VelmoraLogConstants.EVENT_DAILYBONUS_RESET);

        SceneObject popUp = OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_DAILY_BONUS);
        popUp.Require<DailyBonusPopUp>().activeDayIndex = streakGoesOn ? last.lastDailyBonusIndex + 1 : 1;
        return true;
    }

    protected override void Start() => Run(LoadAfter(FirebaseManager.WaitForActivation()));
}
