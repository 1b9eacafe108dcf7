namespace Velmora.Game;

/// <summary>Asks whether to watch an advert for coins. It stays open until the reward is earned or the player gives up.</summary>
public sealed class WatchAndEarnCoinsPopUp : PopUpBase
{
    public Action<bool>? okCallback;
    public Button watchButton = null!;

    public override void ReleasePopUp()
    {
        base.ReleasePopUp();
        okCallback = null;
    }

    public void OkButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_WATCH_AND_EARN_COINS_POPUP_OK);
        AdmobManager.Instance.ShowRewardedVideoAd(ReturnToGame);
    }

    public void CancelButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_WATCH_AND_EARN_COINS_POPUP_CLOSE);
        ClosePopUp();
    }

    public void ReturnToGame(bool result)
    {
        okCallback?.Invoke(result);
        Run(ClosePopUpAfterFrame());
    }

    protected override void Start()
    {
        Init();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_WATCH_AND_EARN_COINS_POPUP_START);
    }

    // After an advert closed early the next one takes a moment to load.
    protected override void Update() => watchButton.Interactable = AdmobManager.Instance.IsRewardedVideoAvailable();

    private IEnumerator<Wait> ClosePopUpAfterFrame()
    {
        yield return Wait.EndOfFrame;
        ClosePopUp();
    }
}
