/*
 * SetSecondsLeft starts a routine that takes off one second at a time, rewrites the label and
 * calls onComplete at zero.
 */
namespace Velmora.Game;

/// <summary>A label that counts minutes and seconds down, on game time.</summary>
public sealed class TimerUI : Component
{
    public required Label targetLabel;
    public int secondsLeft;
    public Action? onComplete;
    private Routine? countdownRoutine;

    public void SetSecondsLeft(int secLeft)
    {
        // Zero or less leaves a running countdown alone and does not call onComplete.
        if (secLeft <= 0)
            return;

        secondsLeft = secLeft;
        RefreshLabel();
        // Two routines would both count the same field down.
        countdownRoutine?.Stop();
        countdownRoutine = Run(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (secondsLeft > 0)
        {
            yield return Wait.Seconds(1);
            secondsLeft--;
            RefreshLabel();
        }

        onComplete?.Invoke();
    }

    /// <summary>
    /// 45 gives "45 sec", 125 gives "2 min 5 sec".
    /// </summary>
    private void RefreshLabel() => targetLabel.Text = Math.DivRem(secondsLeft, 60) switch
    {
        (0, var sec) => $"{sec} sec",
        (var min, 0) => $"{min} min ",
        var (min, sec) => $"{min} min {sec} sec",
    };
}
