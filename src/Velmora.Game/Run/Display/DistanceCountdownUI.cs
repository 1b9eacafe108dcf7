/*
 * Runs one routine that compares targetDistance with the distance measured by DistanceUI.
 * Subclasses set the target, then call Restart to begin or hide the countdown, and may react in
 * TargetReached.
 */
namespace Velmora.Game;

/// <summary>Counts down the metres to a point of the run, and hides when the car gets there.</summary>
public abstract class DistanceCountdownUI : Component
{
    public required Label countdownLabel;
    public float targetDistance;

    private readonly Lookup<DistanceUI> distanceUI = new();
    private Routine? updateCoroutine;

    public abstract void ResetDistance();

    public void SetDistance(float distance)
    {
        Object.Active = distance > 0;
        countdownLabel.Text = OrvennUtilities.ToFormattedThousands((int)distance);
    }

    protected void Restart(bool isShown)
    {
        // An earlier countdown must end first, or two routines would write the label and
        // TargetReached could run twice.
        updateCoroutine?.Stop();
        countdownLabel.Text = "0";
        Object.Active = isShown;
        if (isShown)
            updateCoroutine = Run(CountDown());
    }

    protected virtual void TargetReached() { }

    private IEnumerator<Wait> CountDown()
    {
        float left;
        while ((left = targetDistance - distanceUI.Required.Distance) > 0)
        {
            SetDistance(left);
            yield return Wait.Seconds(DistanceUI.RefreshSeconds);
        }

        // Here left is zero or less, so this hides the label: a target of 100 with 100.4 driven
        // leaves -0.4.
        SetDistance(left);
        TargetReached();
    }
}
