/*
 * Shows a timed card and reports through a callback whether it ran to its end. Play stores the
 * callback and starts CountDown, which sets isWatched only when the time has run out. The answer
 * is given in Deactivated, so a card closed early takes the same path and reports false.
 */
using System.Globalization;
using Velmora.Services;

namespace Velmora.Game;

/// <summary>The card that stands where an advert would. It closes itself when its countdown ends; closed sooner, it earns nothing.</summary>
public sealed class AdvertPopUp : PopUpBase
{
    public LocalizedUI countdownText = null!;
    public Graphic progressBar = null!;

    private Action<bool>? onClosed;
    private bool isWatched;

    public override BackKeyAction OnBackKey => BackKeyAction.Close;

    protected override Hold HoldsWhileOpen => Hold.Time | Hold.Drawing;

    public void Play(AdvertFormat format, TimeSpan countdown, Action<bool> closed)
    {
        onClosed = closed;
        Run(CountDown(format == AdvertFormat.Rewarded ? "ui.popup.advert.rewardin" : "ui.popup.advert.backin", (int)countdown.TotalSeconds));
    }

    protected override void Start() => Init();

    protected override void Deactivated()
    {
        base.Deactivated();
        onClosed?.Invoke(isWatched);
    }

    private IEnumerator<Wait> CountDown(string key, int seconds)
    {
        progressBar.Fill = 0;
        Animate.Value(this, () => 0, share => progressBar.Fill = share, 1, seconds).Eased(Ease.Linear).InRealTime();
        // A countdown of 3 shows 3, 2 and 1 for a second each; below 1 the loop is skipped and the
        // card counts as watched.
        for (int left = seconds; left > 0; left--)
        {
            countdownText.RefreshText(key, "Seconds", left.ToString(CultureInfo.InvariantCulture));
            yield return Wait.RealSeconds(1);
        }

        // Set before closing, because Deactivated passes this value on.
        isWatched = true;
        ClosePopUp();
    }
}
