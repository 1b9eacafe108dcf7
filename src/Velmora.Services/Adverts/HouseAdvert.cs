/*
 * Shows a card through a presenter that Load looks up, and reports the end of it through events.
 * The lookup, the showing and the closing all go through post, so IsLoaded stays false until the
 * posted lookup has run and found a presenter.
 */
namespace Velmora.Services;

/// <summary>One showing of the game's own card. Closing it before its countdown ends earns nothing.</summary>
internal sealed class HouseAdvert(AdvertFormat format, Func<IAdvertPresenter?> findPresenter, Action<Action> post) : IAdvert
{
    private static readonly TimeSpan RewardedCountdown = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan InterstitialCountdown = TimeSpan.FromSeconds(3);

    private IAdvertPresenter? presenter;
    private bool isSpent;
    private bool isClosed;

    public event Action? RewardEarned;
    public event Action? Closed;

    public bool IsLoaded => presenter is not null && !isSpent;

    public void Load() => post(() => presenter = findPresenter());

    public void Show()
    {
        if (!IsLoaded)
            return;

        // Set before posting, so a second Show does nothing even if the first is still waiting.
        isSpent = true;
        TimeSpan countdown = format == AdvertFormat.Rewarded ? RewardedCountdown : InterstitialCountdown;
        post(() => presenter!.ShowAdvert(format, countdown, isWatched => post(() => Close(isWatched))));
    }

    /// <summary>
    /// Only prevents a later Show; a card already on its way still raises its events.
    /// </summary>
    public void Destroy() => isSpent = true;

    private void Close(bool isWatched)
    {
        // A presenter that reports twice raises the events once.
        if (isClosed)
            return;

        isClosed = true;
        if (isWatched && format == AdvertFormat.Rewarded)
            RewardEarned?.Invoke();
        Closed?.Invoke();
    }
}
