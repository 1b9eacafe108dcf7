using System.Collections.Concurrent;

namespace Velmora.Services;

/// <summary>Does a service's work in order on a thread of its own, and posts each answer to the main thread.</summary>
internal sealed class Worker : IDisposable
{
    // Work piles up behind a locked file; beyond this it is refused rather than kept.
    private const int MaxWaitingJobs = 2000;

    private readonly string name;
    private readonly ServiceOptions options;
    private readonly BlockingCollection<Action> jobs = new(MaxWaitingJobs);
    private readonly Thread? thread;
    private string? lastFailure;

    public Worker(string name, ServiceOptions options)
    {
        this.name = name;
        this.options = options;
        if (options.WorkInline)
            return;

        thread = new Thread(DoJobs) { Name = name, IsBackground = true };
        thread.Start();
    }

    /// <summary>Runs after the last job, on the thread that did the jobs.</summary>
    public Action? Closing { get; set; }

    public void Run(Action work, Action? onSuccess = null, Action<ServiceError>? onError = null) =>
        Enqueue(() =>
        {
            work();
            return onSuccess;
        }, onError);

    public void Ask<T>(Func<T> work, Action<T> onSuccess, Action<ServiceError>? onError = null) =>
        Enqueue(() =>
        {
            T answer = work();
            return () => onSuccess(answer);
        }, onError);

    /// <summary>Answers without any work, but like any answer not inside the call.</summary>
    public void Post(Action answer) => options.Post(answer);

    public void Dispose()
    {
        jobs.CompleteAdding();
        if (thread is null)
            Closing?.Invoke();
        else
            thread.Join(options.ClosingPatience);
    }

    private void Enqueue(Func<Action?> job, Action<ServiceError>? onError)
    {
        if (!TryStart(() => Do(job, onError)))
            Fail(new ServiceError(ServiceErrorKind.Unavailable, "The service takes no more requests."), onError);
    }

    private bool TryStart(Action job)
    {
        if (thread is not null)
        {
            // Timers ask for work from their own threads, so closing can overtake any check made beforehand.
            try
            {
                return jobs.TryAdd(job);
            }
            catch (InvalidOperationException)
            {
                return false;
            }
        }

        if (jobs.IsAddingCompleted)
            return false;
        job();
        return true;
    }

    private void DoJobs()
    {
        foreach (Action job in jobs.GetConsumingEnumerable())
            job();
        Closing?.Invoke();
    }

    private void Do(Func<Action?> job, Action<ServiceError>? onError)
    {
        try
        {
            if (job() is { } answer)
                Post(answer);
        }
        catch (RefusalException refusal)
        {
            Post(() => onError?.Invoke(refusal.Error));
        }
        catch (Exception failure)
        {
            Fail(new ServiceError(ServiceErrorKind.Unavailable, failure.Message), onError);
        }
    }

    private void Fail(ServiceError error, Action<ServiceError>? onError) => Post(() =>
    {
        // A full disk fails every request alike; once is enough for the log.
        if (error.Message != lastFailure)
            options.Log($"{name}: {error.Message}");
        lastFailure = error.Message;
        onError?.Invoke(error);
    });
}
