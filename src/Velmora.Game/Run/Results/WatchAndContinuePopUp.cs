/*
 * Holds the car still while a short countdown offers a revival. The advert, the close button and
 * the end of the countdown all answer through ReturnToGame, which accepts only the first answer,
 * passes it to continueCallback and closes the pop-up. ResetPopUp starts an offer and ReleasePopUp
 * ends it, and hasAnswered guards the time in between.
 */
namespace Velmora.Game;

/// <summary>Offers, for a few seconds, to revive the car in exchange for watching an advert.</summary>
public sealed class WatchAndContinuePopUp : PopUpBase
{
    /// <summary>
    /// Five digits at 0.75 s each keep the offer open for 3.75 s.
    /// </summary>
    private const float StepSeconds = 0.75f;

    /// <summary>The colour of each digit, from 1 up.</summary>
    private static readonly Rgba[] DigitColours = [Rgba.Red, new(1, 0.5f, 0), new(1, 0.922f, 0.016f), new(0.5f, 1, 0), Rgba.Green];

    public Label counterText = null!;
    public Button continueButton = null!;

    /// <summary>Called once: with true to revive, with false to end the run.</summary>
    public Action<bool>? continueCallback;

    private readonly Lookup<CarController> carController = new();
    private readonly Lookup<CarFuelController> carFuelController = new();
    private Routine? countdownRoutine;
    private bool isClicked;
    private bool hasAnswered;

    protected override Hold HoldsWhileOpen => Hold.Drawing;

    /// <summary>
    /// Clears the callback of the previous offer, so whoever opens the pop-up must set
    /// continueCallback after this call.
    /// </summary>
    public override void ResetPopUp()
    {
        base.ResetPopUp();
        (isClicked, hasAnswered, continueCallback) = (false, false, null);
        continueButton.Interactable = true;

        carController.Required.StopCarPhysics();
        carFuelController.Required.StopFuelController();
        // A pending out-of-fuel routine is stopped too, so that it does not run on behind the
        // offer.
        carController.Required.StopFuelIsOverRoutine();
        LogManager.LogCustom(VelmoraLogConstants.EVENT_WATCH_AND_CONTINUE_POPUP_START);
        countdownRoutine = Run(CountDown());
    }

    public override void ReleasePopUp()
    {
        // An advert may still answer after the offer has gone.
        (hasAnswered, continueCallback) = (true, null);
        countdownRoutine?.Stop();
    }

    public void ContinueButtonClicked()
    {
        if (isClicked || hasAnswered)
            return;

        isClicked = true;
        continueButton.Interactable = false;
        LogManager.LogCustom(VelmoraLogConstants.EVENT_WATCH_AND_CONTINUE_POPUP_CONTINUE);
        // Without this the countdown could run out during the advert and answer false before the
        // advert does.
        countdownRoutine?.Stop();
        AdmobManager.Instance.ShowRewardedVideoAd(ReturnToGame);
    }

    public void CloseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_WATCH_AND_CONTINUE_POPUP_CLOSE);
        ReturnToGame(false);
    }

    public void ReturnToGame(bool result)
    {
        if (hasAnswered || IsGone)
            return;

        // Set before the callback runs, so that a call leading back here is ignored.
        hasAnswered = true;
        countdownRoutine?.Stop();
        // Closing waits for the end of the frame, so the callback below is invoked while the
        // pop-up is still there.
        Run(CloseAtEndOfFrame());
        continueCallback?.Invoke(result);
    }

    protected override void Start() => Init();

    private IEnumerator<Wait> CountDown()
    {
        // Runs from 5 down to 1. Digit 5 takes the colour at index 4, green, and digit 1 the one
        // at index 0, red.
        for (int digit = DigitColours.Length; digit >= 1; digit--)
        {
            counterText.Text = $"{digit}";
            counterText.Tint = DigitColours[digit - 1];
            counterText.Object.LocalScale = new Vector2(1.35f);
            Animate.Scale(counterText, 1, 0.25f);
            yield return Wait.Seconds(StepSeconds);
        }

        LogManager.LogCustom(VelmoraLogConstants.EVENT_WATCH_AND_CONTINUE_POPUP_COUNTDOWN);
        ReturnToGame(false);
    }

    private IEnumerator<Wait> CloseAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        ClosePopUp();
    }
}
