/*
 * Takes timerCheckPeriod off the limit again and again, reports each step to the target panel and
 * fails the run at zero. StartTimer replaces a count already running.
 */
namespace Velmora.Game;

/// <summary>Counts a level's time limit down and ends the run when it is up.</summary>
public sealed class TimeLimitController : Component
{
    /// <summary>Seconds left.</summary>
    public float target;
    public float timerCheckPeriod = 1;

    private readonly Lookup<GameTargetUI> gameTargetUI = new();
    private readonly Lookup<CarController> carController = new();
    private Routine? routine;

    public void StartTimer(float duration)
    {
        target = duration;
        routine?.Stop();
        routine = Run(CountDown(carController.Required));
    }

    private IEnumerator<Wait> CountDown(CarController car)
    {
        // The test comes after the step: with a period of 1, a limit of 2.5 reports 1, 0 and 0,
        // then ends.
        do
        {
            for (var period = new PlayTimer(car, timerCheckPeriod); period.Tick();)
                yield return Wait.NextFrame;
            target -= timerCheckPeriod;
            gameTargetUI.Value?.ReportTimer((int)target);
        }
        while (target > 0);

        car.GameOverForTargetType(LevelFailReason.Time, car.Score, false);
    }
}
