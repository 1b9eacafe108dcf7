namespace Velmora.Game;

/// <summary>What the advert managers share: the switch that turns unasked-for adverts off for good.</summary>
public abstract class AdvertManagerBase<T> : SingletonComponent<T>
    where T : AdvertManagerBase<T>, new()
{
    protected bool removeAds;

    public event Action? OnRemoveAds;

    public bool IsAdsRemoved() => removeAds;

    public virtual void RemoveAds()
    {
        removeAds = true;
        DataManager.Common.isAdsRemoved = true;
        DataManager.Instance.SaveImmediate();
        OnRemoveAds?.Invoke();
        LogManager.LogCustom(LogOrvennConstants.EVENT_REMOVE_ADS);
    }
}
