namespace Velmora.Game;

/// <summary>Stops the run at the photo finish to say that the next map is open.</summary>
public sealed class CategoryCompletePopUp : PopUpBase
{
    /// <summary>Says that a map was unlocked, unless there is none left to unlock.</summary>
    public LocalizedUI news = null!;

    public override BackKeyAction OnBackKey => BackKeyAction.Close;

    protected override Hold HoldsWhileOpen => Hold.Time | Hold.Drawing;

    public void ContinueButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CATEGORY_COMPLETE_POPUP_CONTINUE);
        ClosePopUp();
    }

    public void NextCategoryButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CATEGORY_COMPLETE_POPUP_NEXT_CATEGORY);
        GameTime.Scale = 1;
        MapSelectionTabs.LoadSceneOnMaps();
    }

    protected override void Start()
    {
        Init();
        if (GameManager.Instance.GetNextMapInfo() is null)
            news.RefreshText("ui.popup.categorycomplete.last");

        string map = GameManager.Instance.mapType.ToString();
        LogManager.LogAchieveLevel(map);
        LogManager.LogCustom(VelmoraLogConstants.EVENT_CATEGORY_COMPLETE_POPUP_START, ("fb_level", map));
    }
}
