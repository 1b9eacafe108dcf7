using System.Globalization;

namespace Velmora.Game;

/// <summary>One day of the daily bonus: ticked once it is reached, dimmed until then.</summary>
public sealed class DailyBonusButtonUI : Component
{
    private const string ThumbnailPrefix = "Sprites/DailyBonus/Day";

    public required LocalizedUI title;
    public required Label amount;
    public required SceneObject tick;

    /// <summary>A day without a picture of its own keeps the template's.</summary>
    public required Picture thumbnail;

    /// <summary>Marks the day that is paid now.</summary>
    public SceneObject? highlight;

    public List<SceneObject> darkenBGList = [];
    public DailyBonusInfo dailyBonusInfo = new();
    public bool isLastDay;
    public int activeDayId;

    public void SetDailyBonusInfo(DailyBonusInfo info, int activeDay, bool lastDay) => (dailyBonusInfo, activeDayId, isLastDay) = (info, activeDay, lastDay);

    public void DailyBonusClicked() => FindInParents<DailyBonusPopUp>()?.ClaimButtonClicked();

    protected override void Start()
    {
        string day = dailyBonusInfo.Day.ToString(CultureInfo.InvariantCulture);
        title.RefreshText(null, "Day", isLastDay ? day + "+" : day);
        amount.Text = "X" + OrvennUtilities.ToFormattedThousands(dailyBonusInfo.Amount);
        thumbnail.Sprite = Sprite.Find(ThumbnailPrefix + day) ?? thumbnail.Sprite;

        bool isReached = activeDayId >= dailyBonusInfo.Day;
        tick.Active = isReached;
        highlight?.Active = activeDayId == dailyBonusInfo.Day || (isReached && isLastDay);
        darkenBGList.ForEach(dimming => dimming.Active = !isReached);
        Require<Button>().Interactable = isReached;
    }
}
