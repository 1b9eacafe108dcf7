/*
 * Asks for a star rating and, depending on it, opens the store page or a feedback mail. The pop-up
 * comes from a pool, so the button and the star sweep are set up in ResetPopUp, while Start only
 * calls Init. StarClicked ends the sweep and keeps the choice in selectedStar, which
 * RateButtonClicked reads. Both the sweep and the clicks draw the stars through Light.
 */
using System.Globalization;

namespace Velmora.Game;

/// <summary>Asks for one to five stars. Five lead to the store; fewer lead to a mail for feedback.</summary>
public sealed class RateUsPopUp : PopUpBase
{
    private const int BestRating = 5;
    private const float StarSeconds = 0.1f;

    /// <summary>The lit stars, left to right.</summary>
    public List<SceneObject> starList = [];
    public Button rateButton = null!;

    /// <summary>
    /// Zero until a star is clicked, then the number of stars chosen.
    /// </summary>
    private int selectedStar;
    private Routine? routine;

    public static void CreateRateUsPopUp() => PopUpManager.Instance.CreatePoolablePopUp(VelmoraPrefabConstants.POPUP_RATE_US);

    public override void ResetPopUp()
    {
        base.ResetPopUp();
        rateButton.Interactable = false;
        LogManager.LogCustom(VelmoraLogConstants.EVENT_RATE_POPUP_START);
        RestartEffect();
    }

    public void StarClicked(int starId)
    {
        // The sweep has to stop first, or its next step would paint over the player's choice.
        routine?.Stop();
        LogStar(VelmoraLogConstants.EVENT_RATE_POPUP_STAR_SELECTED, starId);
        // The id counts from zero: the third star passes 2 and stores 3, so Light turns on indexes
        // 0 to 2.
        selectedStar = starId + 1;
        Light(selectedStar);
        rateButton.Interactable = true;
    }

    public void RateButtonClicked()
    {
        LogStar(VelmoraLogConstants.EVENT_RATE_POPUP_RATE, selectedStar);
        if (selectedStar == 0)
        {
            RestartEffect();
            TweenPoolableHelper.CreateTween("Select star before submit", null, anchorCenter: false);
            return;
        }

        // A lower rating is not recorded, so Rating.IsGiven does not change and the player can
        // still be asked again.
        if (selectedStar < BestRating)
        {
            OrvennUtilities.SendEMail(Outside.Services.Configuration.FeedbackEmail, Constants.APP_TITLE + " Feedback");
        }
        else
        {
            VelmoraUtilities.OpenAppDownloadPage();
            Rating.Record();
        }

        ClosePopUp();
    }

    public void CloseButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_RATE_POPUP_CLOSE);
        ClosePopUp();
    }

    protected override void Start() => Init();

    private static void LogStar(string eventName, int star) => LogManager.LogCustom(eventName, ("Star", star.ToString(CultureInfo.InvariantCulture)));

    private void RestartEffect()
    {
        routine?.Stop();
        Light(0);
        routine = Run(SweepStars());
    }

    // In real time: opened from the settings, this pop-up lies over a game that stands still.
    private IEnumerator<Wait> SweepStars()
    {
        // With five stars the ten steps light 1, 2, 3, 4, 5, 4, 3, 2, 1 and 0: the count climbs to
        // the full row, mirrors back and ends dark.
        for (int step = 1; step <= 2 * starList.Count; step++)
        {
            yield return Wait.RealSeconds(StarSeconds);
            Light(starList.Count - Math.Abs(starList.Count - step));
        }
    }

    private void Light(int count)
    {
        for (int star = 0; star < starList.Count; star++)
            starList[star].Active = star < count;
    }
}
