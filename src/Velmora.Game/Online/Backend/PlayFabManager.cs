/*
 * Connects the game to the backend and passes on its requests for names, scores, player data and
 * server time. Start runs Connect, which logs in by device id and waits until the manager is
 * ready; it then starts the clock sync, restores the player's name and later looks for a better
 * one. Readiness comes with a login or with an error, so it does not mean online: isOnline is set
 * only by OnLoginCallback. Most requests go through OnlineBackend and are dropped while offline,
 * and their errors end in OnApiCallError. An accepted name passes through SavePlayerName, which
 * keeps the field, the preferences and the public user data alike.
 */
using Velmora.Services;

namespace Velmora.Game;

/// <summary>The game's only client of the backend. While offline, most operations return at once and call nothing back.</summary>
public sealed class PlayFabManager : SingletonComponent<PlayFabManager>
{
    private const int PLAYFAB_DISPLAYNAME_MIN_LENGTH = PlayerNames.MinLength;
    private const int PLAYFAB_DISPLAYNAME_MAX_LENGTH = PlayerNames.MaxLength;
    private const int TopRowCount = 25;
    private const int RequestTimeoutMilliseconds = 300;
    private const float TimeSyncSeconds = 60;
    private const float NameCheckDelaySeconds = 10;

    public string playFabTitleId = "";

    /// <summary>The display name that the backend last accepted on this device.</summary>
    public string playerName = "";

    private bool isOnline;
    private string playFabId = "";
    /// <summary>
    /// Set at login from an empty profile name. It stays false when the login fails, so RestoreName
    /// then keeps the stored name without asking the backend.
    /// </summary>
    private bool isAccountNameless;
    /// <summary>
    /// Kept in universal time. Holds the device clock's time from Created until the first answer of
    /// the server replaces it.
    /// </summary>
    private DateTime lastRetrievedServerTime;

    public string PlayFabId => playFabId;

    /// <summary>Whether the name is the numbered fallback, which a better one may replace without asking.</summary>
    public bool HasPlaceholderName => playerName.StartsWith("Player_", StringComparison.InvariantCultureIgnoreCase);

    private static IGameBackend Backend => Outside.Services.Backend;

    /// <summary>
    /// Null while offline, so a call through "?." skips the request together with both of its
    /// callbacks. A caller that must have an answer either way needs its own check, as
    /// RequestDisplayName has.
    /// </summary>
    private IGameBackend? OnlineBackend => IsOnline() ? Backend : null;

    /// <summary>
    /// Readiness is asked first, so Instance is not touched before the manager is ready. After a
    /// failed login this goes on waiting, because readiness alone does not satisfy it.
    /// </summary>
    public static Wait WaitForOnline() => Wait.Until(static () => IsManagerReady() && Instance.IsOnline());

    public static void SendEvent(string eventName, IReadOnlyDictionary<string, object?>? dict)
    {
        if (IsManagerActive())
            Instance.OnlineBackend?.WriteEvent(eventName, EventParameters.ToText(dict), Instance.OnApiCallError);
    }

    /// <summary>
    /// Both halves are needed: the flag says that OnLoginCallback has stored the id and the
    /// profile's state, and the backend says whether the login still holds.
    /// </summary>
    public bool IsOnline() => isOnline && Backend.IsLoggedIn;

    public bool IsMyPlayfabId(string pId) => pId == playFabId;

    public void SetPlayfabTitle(string title) => playFabTitleId = title;

    public void SendScoreToLeaderboard(
        string leaderboardKey, float maxDistance, Func<LeaderboardType, string, string> getLeaderboardName, Action? callback = null)
    {
        // Both boards get the same number, and the cast drops the fraction: 812.9 is sent as 812.
        // The callback runs only after the backend has taken the scores, not on an error and not
        // offline.
        Statistic[] statistics =
        [
            new(getLeaderboardName(LeaderboardType.Total, leaderboardKey), (int)maxDistance),
            new(getLeaderboardName(LeaderboardType.Daily, leaderboardKey), (int)maxDistance),
        ];
        OnlineBackend?.UpdateStatistics(statistics, () => callback?.Invoke(), OnApiCallError);
    }

    public void GetLeaderboardScore(string leaderboardName, Action<IReadOnlyList<LeaderboardEntry>> callback) =>
        OnlineBackend?.GetLeaderboard(leaderboardName, 0, TopRowCount, callback, OnApiCallError);

    /// <summary>
    /// Asks for a single row. Boards.AskOwnEntry still compares the id of what comes back before it
    /// takes the row for the player's own.
    /// </summary>
    public void GetLeaderboardScoreAroundPlayer(string leaderboardName, Action<IReadOnlyList<LeaderboardEntry>> callback) =>
        OnlineBackend?.GetLeaderboardAroundPlayer(leaderboardName, 1, callback, OnApiCallError);

    public void GetFriendLeaderboardScore(string leaderboardName, Action<IReadOnlyList<LeaderboardEntry>> callback) =>
        OnlineBackend?.GetFriendLeaderboard(leaderboardName, callback, OnApiCallError);

    public void GetPlayerStatistics(string leaderboardName, Action<Statistic?> callback) =>
        Backend.GetStatistics([leaderboardName], found => callback(found.FirstOrDefault(one => one.Name == leaderboardName)), OnApiCallError);

    /// <summary>
    /// Folds each refusal into false. Offline, or with a name that is too short, the callback runs
    /// before this method returns.
    /// </summary>
    public void UpdateDisplayName(string? displayName, Action<bool>? callback = null) =>
        RequestDisplayName(displayName, refusal => callback?.Invoke(refusal is null));

    /// <summary>As <see cref="UpdateDisplayName"/>, but answers with the reason for a refusal, and with null on success.</summary>
    public void RequestDisplayName(string? displayName, Action<ServiceErrorKind?> callback)
    {
        // Answers instead of staying silent, since the name pop-up disables its buttons until it
        // hears back. This answer and the next one come before the method returns, so callers must
        // have their state set up before they call.
        if (!IsOnline())
        {
            callback(ServiceErrorKind.Unavailable);
            return;
        }

        // The pattern turns away null as well as a short name. A name that is too long is not
        // refused but cut to the maximum below.
        if (displayName is not { Length: >= PLAYFAB_DISPLAYNAME_MIN_LENGTH })
        {
            Log.Error("Invalid DisplayName");
            callback(ServiceErrorKind.InvalidRequest);
            return;
        }

        Backend.UpdateDisplayName(PlayerNames.Cut(displayName, PLAYFAB_DISPLAYNAME_MAX_LENGTH), accepted =>
        {
            // Saves the name as the backend returned it, which may differ from the one passed in,
            // and does so before the callback, so that a caller reading playerName there finds the
            // new one.
            SavePlayerName(accepted);
            callback(null);
        }, error =>
        {
            callback(error.Kind);
            OnApiCallError(error);
        });
    }

    public void SavePlayerName(string displayName)
    {
        playerName = displayName;
        Preferences.Set(OrvennConstants.PLAYERPREFS_PLAYERNAME, displayName);
        Preferences.Flush();
        // The public copy is what LeaderboardItemUI looks up under the same key when a board entry
        // carries no name to show.
        SetUserData(UserDataPermission.Public, OrvennConstants.PLAYFAB_DATA_KEYWORD_DISPLAYNAME, displayName);
    }

    public void GetTitleData(Action<IReadOnlyDictionary<string, string>> callback) => OnlineBackend?.GetTitleData(callback, OnApiCallError);

    /// <summary>Takes key, value, key, value and so on. A repeated key keeps its first value.</summary>
    public void SetUserData(UserDataPermission permission, params string[]? parameters)
    {
        // An odd count leaves a key without its value, so the whole call is dropped rather than
        // sent in part. Four strings a, 1, a, 2 pass and store a = 1.
        if (parameters is null || int.IsOddInteger(parameters.Length))
            return;

        var values = new Dictionary<string, string>();
        foreach (string[] pair in parameters.Chunk(2))
            values.TryAdd(pair[0], pair[1]);
        OnlineBackend?.SetUserData(values, permission, () => { }, OnApiCallError);
    }

    /// <param name="callback">Told which of the keys this call removed; one already gone is not among them.</param>
    public void RemoveUserData(Action<IReadOnlyList<string>>? callback, params string[]? parameters)
    {
        if (parameters is { Length: > 0 })
            OnlineBackend?.RemoveUserData(parameters, removed => callback?.Invoke(removed), OnApiCallError);
    }

    public void DeleteOldKeys(params string[]? parameters) => RemoveUserData(null, parameters);

    /// <summary>Without an id, the player's own data; without keys, all that may be read.</summary>
    public void GetUserData(Action<IReadOnlyDictionary<string, string>> callback, string playerPlayFabId = "", IReadOnlyList<string>? keyToRequest = null) =>
        OnlineBackend?.GetUserData(playerPlayFabId, keyToRequest, callback, OnApiCallError);

    public void LinkFacebookAccount(string accessToken, Action<bool> callback) =>
        OnlineBackend?.LinkSocialAccount(accessToken, force: true, () => callback(true), error =>
        {
            callback(false);
            OnApiCallError(error);
        });

    public void LogInWithFacebook(string accessToken) => OnlineBackend?.LogInWithSocialToken(accessToken, _ => { }, OnApiCallError);

    public void GetPlayfabIdFromFacebookId(IReadOnlyList<string> facebookIdList, Action<IReadOnlyList<SocialLink>> callback) =>
        OnlineBackend?.FindPlayers(facebookIdList, callback, OnApiCallError);

    /// <summary>The friend is found by id alone: their name on the social network need not be the one they race under.</summary>
    public void AddFriend(string friendPlayfabId, string displayName) =>
        OnlineBackend?.AddFriend(friendPlayfabId, () => LogManager.LogCustom(LogOrvennConstants.EVENT_FRIEND_ADD), OnApiCallError);

    /// <summary>Universal time, as of the last sync; offline, as of the start.</summary>
    public DateTime GetServerTime() => lastRetrievedServerTime;

    /// <summary>
    /// The day turns at local midnight, not at the universal one: 23:30 on 1 January seen from two
    /// hours ahead is 01:30 on 2 January, so the result is 2. The conversion throws for a time
    /// marked as local.
    /// </summary>
    public int GetServerTimeDayOfYear() => TimeZoneInfo.ConvertTimeFromUtc(lastRetrievedServerTime, App.Clock.LocalTimeZone).DayOfYear;

    /// <summary>
    /// Goes to the backend without asking IsOnline. The time is stored before the callback runs, so
    /// GetServerTime already agrees with it there; on an error the last known time stays.
    /// </summary>
    public void GetServerTimeImmediate(Action<DateTime>? callback = null) => Backend.GetTime(time =>
    {
        lastRetrievedServerTime = time;
        callback?.Invoke(time);
    }, OnApiCallError);

    protected override void Created()
    {
        base.Created();
        // Gives GetServerTime a usable value before the first sync, and for a whole session
        // without a connection.
        lastRetrievedServerTime = App.Clock.GetUtcNow().UtcDateTime;
    }

    protected override void Start() => Run(Connect());

    private static string GetUniqueIdentifier() => Outside.Services.Device.Id;

    private static string RandomString(int size) => string.Concat(Enumerable.Range(0, size).Select(_ => (char)Dice.Range('A', 'Z' + 1)));

    private IEnumerator<Wait> Connect()
    {
        if (playFabTitleId.Length == 0)
            Log.Error("PlayfabTitle is not assigned!!!");
        // The timeout and the title must be in place before the login below, which is the first
        // request that Connect sends. A missing title is only logged, and the login is tried all
        // the same.
        Backend.RequestTimeout = TimeSpan.FromMilliseconds(RequestTimeoutMilliseconds);
        Backend.TitleId = playFabTitleId;
        if (string.IsNullOrEmpty(Backend.TitleId))
            Log.Warning("Title Id was not set. To continue, enter your title id in the inspector.");

        AuthenticateWithPlayFab();
        // Passes after a failed login too, so the steps below must bear being offline: the clock
        // sync waits by itself, and name requests answer Unavailable.
        yield return Wait.Until(IsReady);

        // Started as a routine of its own, because it may wait for a login that never comes, and
        // the name must be restored regardless.
        Run(SyncTimeWithServer());
        RestoreName();
        Run(CheckPlayerName());
    }

    private void AuthenticateWithPlayFab() => LoginWithCustomId();

    /// <summary>
    /// A device the backend does not know gets a new account, whose profile has no name yet;
    /// RestoreName then fills it.
    /// </summary>
    private void LoginWithCustomId() => Backend.LogInWithDevice(GetUniqueIdentifier(), createAccount: true, OnLoginCallback, OnApiCallError);

    private void LoginWithFacebook() => Backend.LogInWithSocialToken(Outside.Services.Social.AccessToken ?? "", _ => { }, OnApiCallError);

    /// <summary>
    /// SetManagerReady comes last, because it releases Connect and others who wait, and they read
    /// the id and the two flags at once.
    /// </summary>
    private void OnLoginCallback(PlayerProfile profile)
    {
        playFabId = profile.PlayerId;
        isAccountNameless = profile.DisplayName.Length == 0;
        isOnline = true;
        SetManagerReady();
    }

    // A failed login releases those who wait for the manager; those who wait to be online go on waiting.
    private void OnApiCallError(ServiceError error) => SetManagerReady();

    /// <summary>
    /// Without a stored name a generated one is requested. With one, the name is taken at once, and
    /// it is sent to the backend only if the account there has none.
    /// </summary>
    private void RestoreName()
    {
        if (StoredValues.Text(OrvennConstants.PLAYERPREFS_PLAYERNAME) is not { } stored)
        {
            TakeGeneratedName();
            return;
        }

        // A player who joins another backend brings their name along, or chooses anew if it is taken there.
        playerName = stored;
        if (!isAccountNameless)
            return;
        RequestDisplayName(stored, refusal =>
        {
            // Unavailable says nothing about the name itself, so the stored one is kept and can be
            // tried again at the next start.
            if (refusal is null or ServiceErrorKind.Unavailable)
                return;
            StoredValues.SetAside(OrvennConstants.PLAYERPREFS_PLAYERNAME, "the backend refuses the name");
            // With the flag cleared, the leaderboard button opens the name pop-up instead of the
            // boards, so the player can choose again.
            DataManager.Common.isPlayerNameChanged = false;
            TakeGeneratedName();
        });
    }

    /// <summary>
    /// Tries a nickname first and a random player name once if that is refused. If both fail,
    /// nothing is saved and playerName keeps what it held.
    /// </summary>
    private void TakeGeneratedName() => UpdateDisplayName(OrvennUtilities.GenerateNickName(), isAccepted =>
    {
        if (!isAccepted)
            UpdateDisplayName(OrvennUtilities.GenerateRandomPlayerName());
    });

    private IEnumerator<Wait> SyncTimeWithServer()
    {
        yield return WaitForOnline();
        while (true)
        {
            GetServerTimeImmediate();
            yield return Wait.Seconds(TimeSyncSeconds);
        }
    }

    private IEnumerator<Wait> CheckPlayerName()
    {
        // Leaves time for the name requests of RestoreName to be answered. The name is judged only
        // after both waits, so one accepted meanwhile counts, and a chosen name is left alone.
        yield return Wait.Seconds(NameCheckDelaySeconds);
        yield return SocialManager.WaitForActivation();
        if (SocialManager.Instance.IsLoggedIn() && HasPlaceholderName)
            SocialManager.Instance.RequestMyDetails();
    }
}
