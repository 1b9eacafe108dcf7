namespace Velmora.Engine;

/// <summary>Steps that take several frames, started by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // Sixtieths of a second do not add up exactly; without this a wait could last a frame too long.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly FrameClock time;
    private readonly int interruptions;
    private bool hasEnded;
    private Wait wait;
    private double dueAt;

    internal Routine(Component owner, IEnumerator<Wait> steps, FrameClock time)
    {
        this.owner = owner;
        this.steps = steps;
        this.time = time;
        interruptions = owner.Object.Interruptions;
    }

    /// <summary>False once it has finished, was stopped, or lost its object; so a handle never needs clearing.</summary>
    public bool IsRunning => !hasEnded && !owner.IsGone && owner.Object.IsActiveInScene && owner.Object.Interruptions == interruptions;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    private bool IsDue => wait.Kind switch
    {
        WaitKind.NextFrame => time.Frame >= dueAt,
        // A pause that began earlier in this very frame comes first, or the step would act behind its back.
        WaitKind.Seconds => time.Scaled >= dueAt && time.Scale > 0,
        WaitKind.RealSeconds => time.Real >= dueAt,
        WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
        _ => true,
    };

    public void Stop() => hasEnded = true;

    /// <summary>Runs up to the next wait, if the present one is over.</summary>
    internal void Resume()
    {
        try
        {
            if (!IsDue)
                return;

            if (steps.MoveNext())
                Begin(steps.Current);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private void Begin(Wait next)
    {
        wait = next;
        dueAt = next.Kind switch
        {
            WaitKind.Seconds => time.Scaled + next.Duration - Tolerance,
            WaitKind.RealSeconds => time.Real + next.Duration - Tolerance,
            _ => time.Frame + 1,
        };
    }
}
