namespace Velmora.Services;

/// <summary>A full-screen advert: loaded, then shown once.</summary>
public interface IAdvert
{
    /// <summary>A rewarded advert was watched to its end. Comes before <see cref="Closed"/>.</summary>
    event Action? RewardEarned;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load();

    void Show();

    void Destroy();
}
