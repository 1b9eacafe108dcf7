namespace Velmora.Game;

/// <summary>The three questions of <see cref="RatePopUp"/>.</summary>
public enum RatePopUpState
{
    Like,
    Rate,
    Feedback,
}
