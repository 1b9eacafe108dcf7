/*
 * Runs the start-up as one coroutine: check the platform, sign in and fetch remote settings, read
 * the settings, then report ready. Platform callbacks only set flags, and the coroutine waits on
 * those flags until one shared deadline passes. Failure or silence therefore still leads to
 * ReadSettings and the ready signal. The helper and the settings have to be assigned before the
 * coroutine uses them.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>Brings up the cloud platform and reads the remote settings. A platform that stays silent only delays the start a little.</summary>
public sealed class FirebaseManager : SingletonComponent<FirebaseManager>
{
    /// <summary>How long the start waits for all of the platform's answers together.</summary>
    private const float PatienceSeconds = 4;

    public string? userId;
    public IFirebaseHelper? firebaseHelper;
    /// <summary>
    /// Tuning casts this to FirebaseSettings and throws when it is null or of another type.
    /// </summary>
    public IFirebaseSettings? Settings;

    private bool isOffline;
    private bool isAuthenticated;
    private bool isRemoteConfigRetrieved;
    private bool isDependenciesReady;
    private double giveUpAt;

    /// <summary>The game's settings. They hold their values once this manager is ready.</summary>
    public static FirebaseSettings Tuning =>
        Instance.GetFirebaseSettings<FirebaseSettings>() ?? throw new InvalidOperationException("No settings record has been handed over.");

    private static ICloudPlatform Cloud => Outside.Services.Cloud;

    public T? GetFirebaseSettings<T>()
        where T : class, IFirebaseSettings => Settings as T;

    public void SendInvite(Action<bool, int>? callback)
    {
        // Comparing with true also covers a missing helper, for which the expression is null. The
        // callback is not invoked in this case.
        if (firebaseHelper?.IsInviteEnabled() != true)
        {
            Log.Error("Firebase Invite is disabled. You must enable it first");
            return;
        }

        LogManager.LogCustom(LogOrvennConstants.EVENT_INVITE_FRIENDS_STARTED);
        Invite invite = firebaseHelper.GetInviteInfo();
        ShareTextUniversal(invite.TitleText, invite.MessageText, invite.DeepLinkUrl.AbsoluteUri, callback);
    }

    /// <summary>A share sheet never says what the player did with it, so opening it counts as one share.</summary>
    public void ShareTextUniversal(string title, string message, string url, Action<bool, int>? callback)
    {
        Outside.Services.ShareSheet.Share("Share your high score", title, message + url);
        callback?.Invoke(true, 1);
    }

    protected override void Start() => Run(Connect());

    private IEnumerator<Wait> Connect()
    {
        // Fixed once for the whole start: if the dependency check takes 3 of the 4 seconds,
        // fetching and signing in share the remaining one. Real time is used for the limit.
        giveUpAt = GameTime.Real + PatienceSeconds;
        Cloud.CheckDependencies(DependenciesChecked);
        if (firebaseHelper is null)
            Log.Error("FirebaseHelper cannot be null");
        yield return Patiently(() => isDependenciesReady);

        if (isDependenciesReady)
        {
            Cloud.DynamicLinkReceived += link => Log.Info($"Received dynamic link {link.OriginalString}  --> {link.Query}");
            // Sign-in is started before the fetch and runs alongside it, so its answer may already
            // be there when the wait below begins.
            Cloud.SignInAnonymously(SignedIn, SignInFailed);
            yield return Wait.For(Run(FetchSettings()));
            yield return Patiently(() => isAuthenticated || isOffline);
        }
        else
        {
            Log.Warning("The cloud platform is not available; the packaged settings apply.");
        }

        // Reached on both branches and kept ahead of the ready signal, so that code waiting for
        // the manager finds the values in Tuning.
        ReadSettings();
        SetManagerReady();
    }

    private IEnumerator<Wait> FetchSettings()
    {
        if (Settings is null)
            yield break;

        // Defaults go in before the fetch, so keys that the remote side does not supply still have
        // a value.
        Cloud.SetDefaults(Settings.GetDefaultValues());
        Cloud.Fetch(() => isRemoteConfigRetrieved = true, FetchFailed);
        // Ends on success, failure or the deadline, and activation follows in each case.
        yield return Patiently(() => isRemoteConfigRetrieved);
        Cloud.Activate();
    }

    private void ReadSettings()
    {
        if (Settings is null)
            Log.Error("ReadRemoteConfig --> Settings is null");
        Settings?.PrepareFirebaseSetings();
        Settings?.PrintSettings();
    }

    /// <summary>
    /// Waits for the answer or the deadline, so the caller must check its flag again to learn which
    /// one ended the wait.
    /// </summary>
    private Wait Patiently(Func<bool> hasAnswered) => Wait.Until(() => hasAnswered() || GameTime.Real >= giveUpAt);

    private void DependenciesChecked(bool areAvailable)
    {
        isDependenciesReady = areAvailable;
        // A failed check does not end the wait in Connect; a successful repair before the deadline
        // sets the flag and lets the start go on with the platform.
        if (!areAvailable)
            Cloud.FixDependencies(areFixed => isDependenciesReady = areFixed);
    }

    private void SignedIn(string id) => (userId, isAuthenticated) = (id, true);

    private void SignInFailed(ServiceError error)
    {
        Log.Error(error.Kind == ServiceErrorKind.Cancelled ? "SignInAnonymouslyAsync was canceled." : "SignInAnonymouslyAsync encountered an error: " + error);
        // Being offline ends the wait for sign-in at once instead of using up the remaining time.
        isOffline = true;
    }

    private void FetchFailed(ServiceError error)
    {
        Log.Warning("The remote settings could not be fetched: " + error);
        // Means that the fetch has been answered, not that it succeeded; without it a failure
        // would hold the start until the deadline.
        isRemoteConfigRetrieved = true;
    }
}
