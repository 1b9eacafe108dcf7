/*
 * Carries out logins, reads and posts by giving SocialStore's work to a Worker, whose answers come
 * back as posted callbacks. A login runs from LogIn to AskName, through the dialog to SignIn, back
 * to AskName if the name is refused, and finishes in EndLogin. The login field stays set
 * throughout and bars a second attempt. AccessToken holds the current token, which Get and
 * PostToFeed pass to the store.
 */
using System.Text.Json.Nodes;

namespace Velmora.Services;

/// <summary>A social network among the players who share a backend file, behind a sign-in dialog that the game shows.</summary>
internal sealed class SqliteSocialNetwork(Worker worker, SocialStore store, Presenters presenters, IAnalytics appEvents) : ISocialNetwork
{
    private const string FriendsPermission = "user_friends";

    private Action<bool>? onGameShown;
    private Login? login;

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn => AccessToken is not null;
    public string? AccessToken { get; private set; }

    public void Initialize(Action onDone, Action<bool> onGameShown)
    {
        this.onGameShown = onGameShown;
        // A null token still counts as initialized, only not logged in. After a failure
        // IsInitialized is left as it was, and a later SignIn can still set it.
        worker.Ask(store.ResumeSession, token =>
        {
            AccessToken = token;
            IsInitialized = true;
            onDone();
        }, _ => onDone());
    }

    public void ActivateApp() => appEvents.StartSession();

    public void LogIn(IReadOnlyList<string> permissions, Action onSuccess, Action<ServiceError> onError)
    {
        if (login is not null)
        {
            worker.Post(() => onError(new ServiceError(ServiceErrorKind.Cancelled, "A sign-in is already under way.")));
            return;
        }

        login = new Login(permissions.Contains(FriendsPermission), onSuccess, onError);
        worker.Ask(store.OwnName, name => AskName(name, refusal: null), EndLogin);
    }

    public void LogOut()
    {
        // Cleared at once, so IsLoggedIn is already false while the stored digest waits for its
        // job.
        AccessToken = null;
        worker.Run(store.SignOut);
    }

    public void Get(string path, Action<JsonObject> onSuccess, Action<ServiceError> onError)
    {
        // Read before queueing, because AccessToken may change before the job runs.
        string? token = AccessToken;
        // Drops any query, so "/me/friends?limit=5" is answered like "/me/friends".
        worker.Ask(() => path.Split('?')[0] switch
        {
            "/me" => store.Profile(token),
            "/me/friends" => store.Friends(token),
            _ => throw new RefusalException(ServiceErrorKind.InvalidRequest, "There is nothing at that path."),
        }, onSuccess, onError);
    }

    public void PostToFeed(SocialPost post, Action onSuccess, Action<ServiceError> onError)
    {
        string? token = AccessToken;
        worker.Run(() => store.AddPost(token, post), () =>
        {
            presenters.Notices?.ShowNotice(Notice.Posted);
            onSuccess();
        }, error => Fail(error, onError));
    }

    public void ShareLink(SocialPost post, Action<string?> onSuccess, Action<ServiceError> onError) =>
        PostToFeed(post, () => onSuccess(null), onError);

    private void AskName(string suggestion, ServiceErrorKind? refusal)
    {
        if (presenters.SignIn is not { } dialog)
        {
            EndLogin(new ServiceError(ServiceErrorKind.Unavailable, "The sign-in dialog cannot be shown."));
            return;
        }

        onGameShown?.Invoke(false);
        // The answer is handled in a later frame, not inside the dialog's call. The game is
        // reported as shown first; a refused name covers it again.
        dialog.AskAccountName(suggestion, refusal, name => worker.Post(() =>
        {
            onGameShown?.Invoke(true);
            if (name is null)
                EndLogin(new ServiceError(ServiceErrorKind.Cancelled, "The player cancelled."));
            else
                SignIn(name, login!.SharesFriends);
        }));
    }

    private void SignIn(string name, bool sharesFriends) => worker.Ask(() => store.SignIn(name, sharesFriends), token =>
    {
        AccessToken = token;
        IsInitialized = true;
        EndLogin(error: null);
    }, error =>
    {
        // These two refusals ask again with the same name and the reason, and the login stays
        // under way. Any other error, such as Unavailable, ends it.
        if (error.Kind is ServiceErrorKind.NameTaken or ServiceErrorKind.InvalidRequest)
            AskName(name, error.Kind);
        else
            EndLogin(error);
    });

    private void EndLogin(ServiceError? error)
    {
        // Needs a login under way. The field is cleared before the callback, so that the callback
        // may itself call LogIn.
        Login ended = login!;
        login = null;
        if (error is null)
            ended.OnSuccess();
        else
            Fail(error, ended.OnError);
    }

    private void Fail(ServiceError error, Action<ServiceError> onError)
    {
        // A cancelled sign-in reaches the caller without a notice to the player.
        if (error.Kind != ServiceErrorKind.Cancelled)
            presenters.Notices?.ShowNotice(Notice.SocialNetworkUnavailable);
        onError(error);
    }

    private sealed record Login(bool SharesFriends, Action OnSuccess, Action<ServiceError> OnError);
}
