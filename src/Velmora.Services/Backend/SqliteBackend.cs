/*
 * Carries out the game's requests by wrapping each in a delegate for the worker, which runs it
 * against one of three stores over the same database and clock. Requests that need a player go
 * through Run, or through Ask when they return a value; both take the player's id at the moment of
 * the call. LogIn alone changes that id, once a login has succeeded. A request made before that
 * answer has come therefore still counts as the earlier player's, or as nobody's.
 */
using System.Text.Json;

namespace Velmora.Services;

/// <summary>The backend in a database file. It knows who is logged in, and makes every request in that player's name.</summary>
/// <remarks>Collections are copied inside the call, because the work is done later and callers reuse them.</remarks>
internal sealed class SqliteBackend(Worker worker, Database database, TimeProvider clock) : IGameBackend
{
    private readonly AccountStore accounts = new(database, clock);
    private readonly StatisticStore scores = new(database, clock);
    private readonly DataStore data = new(database, clock);
    /// <summary>
    /// Null until the first login succeeds; a later login replaces it, and nothing sets it back to
    /// null.
    /// </summary>
    private string? loggedInId;

    public string TitleId { get; set; } = "";

    /// <summary>
    /// Kept by the database object itself, so a change is not queued behind the requests already
    /// made.
    /// </summary>
    public TimeSpan RequestTimeout
    {
        get => database.Patience;
        set => database.Patience = value;
    }

    public bool IsLoggedIn => loggedInId is not null;

    public void LogInWithDevice(string deviceId, bool createAccount, Action<PlayerProfile> onSuccess, Action<ServiceError> onError)
    {
        // Read now, so that setting TitleId after the call does not redirect a login that is still
        // waiting.
        string titleId = TitleId;
        LogIn(() => accounts.LogInWithDevice(titleId, deviceId, createAccount), onSuccess, onError);
    }

    public void LogInWithSocialToken(string accessToken, Action<PlayerProfile> onSuccess, Action<ServiceError> onError) =>
        LogIn(() => accounts.LogInWithSocialToken(accessToken), onSuccess, onError);

    public void LinkSocialAccount(string accessToken, bool force, Action onSuccess, Action<ServiceError> onError) =>
        Run(me => accounts.LinkSocialAccount(me, accessToken, force), onSuccess, onError);

    public void UpdateDisplayName(string name, Action<string> onSuccess, Action<ServiceError> onError) =>
        Ask(me => accounts.Rename(me, name), onSuccess, onError);

    public void UpdateStatistics(IReadOnlyList<Statistic> statistics, Action onSuccess, Action<ServiceError> onError)
    {
        Statistic[] copy = [.. statistics];
        Run(me => scores.Update(me, copy), onSuccess, onError);
    }

    public void GetStatistics(IReadOnlyList<string> names, Action<IReadOnlyList<Statistic>> onSuccess, Action<ServiceError> onError)
    {
        string[] copy = [.. names];
        Ask(me => scores.Read(me, copy), onSuccess, onError);
    }

    public void GetLeaderboard(string statistic, int start, int maxCount, Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<ServiceError> onError) =>
        Ask(_ => scores.Board(statistic, start, maxCount), onSuccess, onError);

    public void GetLeaderboardAroundPlayer(string statistic, int maxCount, Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<ServiceError> onError) =>
        Ask(me => scores.BoardAround(me, statistic, maxCount), onSuccess, onError);

    public void GetFriendLeaderboard(string statistic, Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<ServiceError> onError) =>
        Ask(me => scores.FriendBoard(me, statistic), onSuccess, onError);

    public void SetUserData(IReadOnlyDictionary<string, string> values, UserDataPermission permission, Action onSuccess, Action<ServiceError> onError)
    {
        var copy = values.ToDictionary();
        Run(me => data.SetUserData(me, copy, permission), onSuccess, onError);
    }

    public void RemoveUserData(IReadOnlyList<string> keys, Action<IReadOnlyList<string>> onSuccess, Action<ServiceError> onError)
    {
        string[] copy = [.. keys];
        Ask<IReadOnlyList<string>>(me => data.RemoveUserData(me, copy), onSuccess, onError);
    }

    public void GetUserData(string playerId, IReadOnlyList<string>? keys, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<ServiceError> onError)
    {
        // Null stays null and asks for every readable key, whereas an empty list stays empty.
        string[]? copy = keys?.ToArray();
        // The store gets both the asking player and the one asked about; for an empty playerId the
        // two are the same.
        Ask(me => data.ReadUserData(me, playerId.Length == 0 ? me : playerId, copy), onSuccess, onError);
    }

    /// <summary>
    /// Ignores the player's id, yet still needs a login, because Ask checks the id before it runs
    /// the work.
    /// </summary>
    public void GetTitleData(Action<IReadOnlyDictionary<string, string>> onSuccess, Action<ServiceError> onError) =>
        Ask(_ => data.ReadTitleData(), onSuccess, onError);

    public void FindPlayers(IReadOnlyList<string> socialIds, Action<IReadOnlyList<SocialLink>> onSuccess, Action<ServiceError> onError)
    {
        string[] copy = [.. socialIds];
        Ask(_ => accounts.FindPlayers(copy), onSuccess, onError);
    }

    public void AddFriend(string playerId, Action onSuccess, Action<ServiceError> onError) =>
        Run(me => accounts.AddFriend(me, playerId), onSuccess, onError);

    public void WriteEvent(string name, IReadOnlyDictionary<string, string>? body, Action<ServiceError> onError)
    {
        // Serializing inside the call also fixes the content, so the caller may change the
        // dictionary afterwards. A null body is stored as NULL, an empty one as "{}".
        string? json = body is null ? null : JsonSerializer.Serialize(body, ServicesJson.Default.IReadOnlyDictionaryStringString);
        Run(me => data.WriteEvent(me, name, json), null, onError);
    }

    /// <summary>
    /// Skips Ask and so needs no login. The clock is read when the worker gets to the delegate, not
    /// when the call is made.
    /// </summary>
    public void GetTime(Action<DateTime> onSuccess, Action<ServiceError> onError) => worker.Post(() => onSuccess(clock.GetUtcNow().UtcDateTime));

    /// <summary>
    /// Evaluated inside the delegates that Run and Ask build, so a missing login surfaces in the
    /// worker's run of the work and not as an exception from the request method.
    /// </summary>
    private static string Authorized(string? playerId) =>
        playerId ?? throw new RefusalException(ServiceErrorKind.NotAuthorized, "Nobody is logged in.");

    private void LogIn(Func<PlayerProfile> work, Action<PlayerProfile> onSuccess, Action<ServiceError> onError) => worker.Ask(work, profile =>
    {
        // Set before onSuccess, so that requests made from within that callback already belong to
        // the new player. A failed login does not come here and leaves the previous player logged
        // in.
        loggedInId = profile.PlayerId;
        onSuccess(profile);
    }, onError);

    private void Run(Action<string> work, Action? onSuccess, Action<ServiceError> onError)
    {
        // Copied to a local because the field may change before the work runs: a score sent by
        // player A is still stored for A when B's login completes in between.
        string? me = loggedInId;
        worker.Run(() => work(Authorized(me)), onSuccess, onError);
    }

    private void Ask<T>(Func<string, T> work, Action<T> onSuccess, Action<ServiceError> onError)
    {
        // Taken at the call for the same reason as in Run; reading the field inside the lambda
        // could answer with another player's data.
        string? me = loggedInId;
        worker.Ask(() => work(Authorized(me)), onSuccess, onError);
    }
}
