/*
 * Starts a routine by running it to its first wait at once, then resumes it from one of two
 * passes, chosen by its wait.
 */
namespace Velmora.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly Roster<Routine> running = new(static routine => routine.IsRunning);

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps, App.Current.Time);
        if (routine.IsRunning)
        {
            running.Add(routine);
            routine.Resume();
        }
        else
        {
            // Without this the handle could report running once the owner's object becomes active.
            routine.Stop();
        }

        return routine;
    }

    public void Resume() => Resume(atEndOfFrame: false);

    public void ResumeAtEndOfFrame() => Resume(atEndOfFrame: true);

    private void Resume(bool atEndOfFrame)
    {
        foreach (Routine routine in running)
        {
            // An end-of-frame wait is due whenever asked, so only this test holds it back.
            if (routine.WaitsForEndOfFrame == atEndOfFrame)
                routine.Resume();
        }
    }
}
