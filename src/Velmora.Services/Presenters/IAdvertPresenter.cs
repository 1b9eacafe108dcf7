namespace Velmora.Services;

/// <summary>Shows the card that stands where an advert would.</summary>
public interface IAdvertPresenter
{
    /// <param name="onClosed">Called once, with whether the countdown had run out.</param>
    void ShowAdvert(AdvertFormat format, TimeSpan countdown, Action<bool> onClosed);
}
