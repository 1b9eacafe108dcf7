/*
 * Shows a countdown button while the offered car is still locked and its hour has not run out. At
 * each activation RefreshUI works out the time left and sets the timer, whose end hides the
 * button. A click opens the sharing pop-up, and its carUnlocked event leads to CarUnlocked, which
 * selects the car and loads the garage scene.
 */
namespace Velmora.Game;

/// <summary>The garage button of the one-hour offer that gives a car for sharing the game.</summary>
public sealed class SpecialOfferShareAndUnlockButtonUI : Component
{
    private const int OfferSeconds = 3600;
    private const int PlayCountThatOpensOffer = 6;

    public required TimerUI timer;

    private static ShareInfo Offer => FirebaseManager.Tuning.ShareInfo;

    private static bool IsCarOnOffer => Offer.Enable && !CarManager.Instance.IsCarUnlocked(Offer.CarId);

    public void SpecialOfferButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_SPECIALOFFER_SHARE_AND_UNLOCK_BUTTON_CLICKED);
        OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_SHARE_AND_UNLOCK_CAR).Require<UnlockWithSharePopUp>().carUnlocked += CarUnlocked;
    }

    public void RefreshUI()
    {
        // An offer activated at 10,000 and seen at 12,500 has 10,000 - 12,500 + 3,600 = 1,100
        // seconds left; from 13,600 on the button is hidden.
        int secondsLeft = IsCarOnOffer ? DataManager.Common.shareAndUnlockActivationDate - App.Clock.GetUtcNow().UtcDateTime.ToUnixTimestamp() + OfferSeconds : 0;
        Object.Active = secondsLeft > 0;
        if (!Object.Active)
            return;

        timer.SetSecondsLeft(secondsLeft);
        // Removing the handler before adding it keeps a single subscription, however often the
        // button is refreshed.
        timer.onComplete -= Hide;
        timer.onComplete += Hide;
    }

    protected override void Start()
    {
        if (LevelManager.Instance.GetTotalPlayCount() == PlayCountThatOpensOffer)
            SpecialOfferButtonClicked();
    }

    /// <summary>The countdown stops while the button is hidden behind the fitting room, so it is set anew at every showing.</summary>
    protected override void Activated() => Run(RefreshOnceShown());

    protected override void Destroyed() => timer.onComplete -= Hide;

    private IEnumerator<Wait> RefreshOnceShown()
    {
        yield return Wait.EndOfFrame;
        RefreshUI();
    }

    private void Hide() => Object.Active = false;

    private void CarUnlocked()
    {
        Hide();
        CarManager.Instance.SelectCar(new ActiveCarInfo { activeCarId = Offer.CarId });
        GameManager.LoadScene(VelmoraConstants.SCENE_CAR_SELECTION);
    }
}
