/*
 * Opens the on-device services for a test and turns their callbacks into plain return values. The
 * services post their answers to a queue, and the test's own thread runs them in RunUntil, which
 * Await, Ask, ErrorOf and Do all rely on. The rig also acts as desktop shell, notice screen and
 * sign-in dialog, recording what it is asked so that tests can assert on it. The clock is a fake
 * that starts at a fixed moment and moves only when told to.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Velmora.Services;

namespace Velmora.Tests;

/// <summary>One player's on-device services without a game: the test is the main thread, the desktop and the screens.</summary>
public sealed class ServiceRig : IDisposable, IDesktopShell, INoticePresenter, ISignInPresenter
{
    /// <summary>Long enough that only a hang runs it out, however busy the machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// Work may be posted from any thread, but it runs only when a test takes it out, so callbacks
    /// never interrupt a test midway.
    /// </summary>
    private readonly BlockingCollection<Action> posted = [];

    /// <summary>
    /// The adjust function gets the complete default options and returns a changed copy, so a test
    /// names only what differs.
    /// </summary>
    public ServiceRig(string dataFolder, Func<ServiceOptions, ServiceOptions>? adjust = null)
    {
        var options = new ServiceOptions
        {
            DataFolder = dataFolder,
            Configuration = new ServiceConfiguration(),
            Clock = Clock,
            Shell = this,
            Post = posted.Add,
            Log = Logged.Add,
            ClosingPatience = Patience,
        };
        Services = OnDeviceServices.Open(adjust?.Invoke(options) ?? options);
        Services.Presenters.Notices = this;
        Services.Presenters.SignIn = this;
        Backend.TitleId = "test";
        Backend.RequestTimeout = Patience;
    }

    public OutsideServices Services { get; }
    public IGameBackend Backend => Services.Backend;
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));
    public string PlayerId { get; private set; } = "";
    public List<string> Logged { get; } = [];
    public List<Notice> Notices { get; } = [];
    public List<string> Opened { get; } = [];
    public string? Clipboard { get; private set; }

    /// <summary>What the player types into each sign-in dialog in turn; when nothing is left they cancel.</summary>
    public Queue<string> AccountNames { get; } = [];

    public List<ServiceErrorKind?> SignInRefusals { get; } = [];

    public ServiceRig LogIn()
    {
        // PlayerId stays empty until this has succeeded. A refusal fails the test inside Ask.
        PlayerId = Ask<PlayerProfile>((ok, fail) => Backend.LogInWithDevice(Services.Device.Id, true, ok, fail)).PlayerId;
        return this;
    }

    public T Ask<T>(Action<Action<T>, Action<ServiceError>> request)
    {
        (T? answer, ServiceError? error) = Await(request);
        Assert.Null(error);
        return answer!;
    }

    public ServiceErrorKind? ErrorOf<T>(Action<Action<T>, Action<ServiceError>> request) => Await(request).Error?.Kind;

    /// <summary>
    /// An answer without a value is passed on as true, so that both kinds of request share the one
    /// waiting path.
    /// </summary>
    public ServiceErrorKind? ErrorOf(Action<Action, Action<ServiceError>> request) => ErrorOf<bool>((ok, fail) => request(() => ok(true), fail));

    public void Do(Action<Action, Action<ServiceError>> request) => Assert.Null(ErrorOf(request));

    /// <summary>
    /// The condition is tested before each action, so anything posted after it comes true stays
    /// queued. Patience starts afresh for each action.
    /// </summary>
    public void RunUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            Assert.True(posted.TryTake(out Action? answer, Patience), "No answer came.");
            answer();
        }
    }

    /// <summary>
    /// Runs what is queued now and whatever those actions post in turn, but does not wait for work
    /// that is still under way elsewhere.
    /// </summary>
    public void RunPosted() => RunUntil(() => posted.Count == 0);

    public void Dispose() => Services.Dispose();

    bool IDesktopShell.SetClipboard(string text)
    {
        Clipboard = text;
        return true;
    }

    bool IDesktopShell.OpenUrl(string address)
    {
        Opened.Add(address);
        return true;
    }

    void INoticePresenter.ShowNotice(Notice notice) => Notices.Add(notice);

    void ISignInPresenter.AskAccountName(string suggestedName, ServiceErrorKind? refusal, Action<string?> onAnswered)
    {
        // The refusal is recorded before answering, because the answer may lead straight to
        // another question and the list must keep the order of asking.
        SignInRefusals.Add(refusal);
        onAnswered(AccountNames.TryDequeue(out string? name) ? name : null);
    }

    /// <summary>
    /// The outcome is a nullable pair, so that no answer yet differs from an answer that is itself
    /// null or default. An answer given before the request returns fails the test: callers may
    /// count on callbacks coming later, through the queue.
    /// </summary>
    private (T? Answer, ServiceError? Error) Await<T>(Action<Action<T>, Action<ServiceError>> request)
    {
        (T?, ServiceError?)? outcome = null;
        request(answer => outcome = (answer, null), error => outcome = (default, error));
        Assert.False(outcome.HasValue, "The answer came inside the call.");
        RunUntil(() => outcome.HasValue);
        return outcome!.Value;
    }
}
