namespace Velmora.Game;

/// <summary>A button that asks for a rating, shown until one has been given.</summary>
public sealed class RateButtonUI : Component
{
    public void RateButtonClicked()
    {
        LogManager.LogCustom(VelmoraLogConstants.EVENT_RATEUS_OPENED, ("RateSource", "RateButton"));
        RateUsPopUp.CreateRateUsPopUp();
        Object.Active = false;
    }

    // At every showing, because a pooled pop-up keeps its buttons while the game may be rated elsewhere.
    protected override void Activated()
    {
        if (Rating.IsGiven)
            Object.Active = false;
    }
}
