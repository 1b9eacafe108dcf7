/*
 * Carries requests to the social network and passes its answers on to the backend through
 * PlayFabManager. Created brings the network up and marks the manager ready. A login then links
 * the account to the backend, and a successful link asks for the player's name and friends. The
 * friends collect in friendDict, from which SyncFriends looks up backend players, adds them as
 * friends and raises FriendsSynced. The sharing methods stand beside this path: they take their
 * links from socialHelper and answer through callbacks.
 */
using System.Text.Json.Nodes;
using Velmora.Services;

namespace Velmora.Game;

/// <summary>The game's only client of the social network: the login, friends, posts and the game's page.</summary>
public sealed class SocialManager : SingletonComponent<SocialManager>
{
    private const float FirstSyncDelaySeconds = 2;
    private const float LikeSeconds = 2;
    private const float SecondNetworkShareSeconds = 3;

    /// <summary>
    /// Keyed by the network's id, not the backend's. SyncFriends sends the keys and later uses them
    /// to find the name for each answer.
    /// </summary>
    public readonly Dictionary<string, FriendInfo> friendDict = [];
    public bool enableSyncFriends = true;
    public ISocialHelper socialHelper = new SocialHelper();

    private string[] permissions = [];

    /// <summary>The backend has been told of the player's friends, so the friends board is worth reading again.</summary>
    public event Action? FriendsSynced;

    private static string GOOGLE_PLAY_SHARER => Outside.Services.Configuration.SecondNetworkSharer;

    private static ISocialNetwork Network => Outside.Services.Social;

    /// <summary>
    /// Takes effect at the next login. Null keeps the previous set, while a call without arguments
    /// leaves an empty one.
    /// </summary>
    public void SetUserPermissions(params string[]? perms)
    {
        if (perms is null)
            Log.Error("SocialManagar :: SetUserPermissions :: Permissions cannot be null");
        else
            permissions = perms;
    }

    public bool IsLoggedIn() => Network.IsLoggedIn;

    /// <summary>Does nothing, and calls nothing back, when somebody is logged in already.</summary>
    public void LogInFacebook(Action<bool>? callback = null)
    {
        if (IsLoggedIn())
            return;

        Network.LogIn(permissions, () =>
        {
            // This only starts the linking, so the callback below can report true before the
            // backend has answered. If the link then fails, LinkToBackend logs the player out
            // again.
            LinkToBackend();
            callback?.Invoke(IsLoggedIn());
        }, error =>
        {
            LogManager.LogCustom(error.Kind == ServiceErrorKind.Cancelled
                ? LogOrvennConstants.EVENT_FACEBOOK_LOGIN_CANCEL
                : LogOrvennConstants.EVENT_FACEBOOK_LOGIN_ERROR);
            // The state is asked for rather than assumed, so the callback reports what the network
            // itself says after a cancelled or failed login.
            callback?.Invoke(IsLoggedIn());
        });
    }

    public void RequestMyDetails() => Network.Get("/me?fields=id,name", TakeName, _ => { });

    public void RequestFriendsDetails() => Network.Get("/me/friends?fields=id,name", TakeFriends, _ => { });

    public FriendInfo? GetFriendInfo(string friendId) => friendDict.GetValueOrDefault(friendId);

    /// <summary>With nobody logged in this starts the login instead, and reports false at once.</summary>
    public void ShareFeedOnFacebook(string message, Action<bool>? callback)
    {
        LogManager.LogCustom(LogOrvennConstants.EVENT_FACEBOOK_SHARE_FEED);
        if (!IsLoggedIn())
        {
            LogInFacebook();
            callback?.Invoke(false);
            return;
        }

        Network.PostToFeed(PostOf(socialHelper.GetSocialShareLink(), message), () => Report(true), _ => Report(false));

        void Report(bool isPosted)
        {
            if (callback is null)
                return;
            LogManager.LogCustom(isPosted ? LogOrvennConstants.EVENT_FACEBOOK_SHARE_FEED_SUCCESS : LogOrvennConstants.EVENT_FACEBOOK_SHARE_FEED_FAIL);
            callback(isPosted);
        }
    }

    public void ShareLinkOnFacebook(string message, Action<bool>? callback) => Run(ShareLink(message, callback));

    public void LikeOnFacebook(Action<bool> callback) => Run(Visit(socialHelper.GetFacebookPage(), LikeSeconds, callback));

    public void ShareOnGooglePlay(Action<bool> callback)
    {
        // The link becomes part of another address, so it is escaped; otherwise its own "?" or "&"
        // would be read as belonging to the sharer. Without a configured sharer the address stays
        // empty instead of being the bare escaped link.
        string address = GOOGLE_PLAY_SHARER.Length > 0 ? GOOGLE_PLAY_SHARER + Uri.EscapeDataString(socialHelper.GetAppDownloadLink()) : "";
        Run(Visit(address, SecondNetworkShareSeconds, callback));
    }

    protected override void Created()
    {
        base.Created();
        // A network that is already up gets no second Initialize; OnInitialized is called
        // directly, so both ways end in SetManagerReady.
        if (Network.IsInitialized)
            OnInitialized();
        else
            Network.Initialize(OnInitialized, OnHideGame);
    }

    protected override void Start() => Run(SyncFriendsOnceOnline());

    // What the player does in the browser cannot be seen from here, so the visit itself counts.
    private static IEnumerator<Wait> Visit(string address, float seconds, Action<bool> callback)
    {
        Outside.Services.Links.Open(address);
        yield return Wait.Seconds(seconds);
        callback(true);
    }

    /// <summary>
    /// Gives null when the node is not an object, the member is missing or its value is not a
    /// string: {"id": 42} yields null for "id". Callers can therefore skip bad entries without
    /// catching exceptions.
    /// </summary>
    private static string? TextOf(JsonNode? node, string member) =>
        (node as JsonObject)?[member] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    private static void TakeName(JsonObject me)
    {
        // A name is sent only over a placeholder, so one the player already has is kept.
        if (TextOf(me, "name") is { Length: > 0 } name && PlayFabManager.Instance.HasPlaceholderName)
            PlayFabManager.Instance.UpdateDisplayName(name);
    }

    private SocialPost PostOf(string link, string message) => new(link, Constants.APP_TITLE, message, socialHelper.GetSocialShareLink());

    private void OnInitialized()
    {
        // Readiness is set below in either case, so code waiting for this manager is not held up
        // by a network that failed to start.
        if (Network.IsInitialized)
            Network.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
        SetManagerReady();
    }

    /// <summary>
    /// False takes a hold on game time in this manager's name, and true releases it. Both calls
    /// must use the same owner.
    /// </summary>
    private void OnHideGame(bool isGameShown)
    {
        if (isGameShown)
            Holds.Release(this);
        else
            Holds.Take(this, Hold.Time);
    }

    private void LinkToBackend()
    {
        // Without a token there is nothing to link, so neither the success event nor the backend
        // call happens.
        if (Network.AccessToken is not { } token)
            return;

        LogManager.LogCustom(LogOrvennConstants.EVENT_FACEBOOK_LOGIN_SUCCESS);
        PlayFabManager.Instance.LinkFacebookAccount(token, isLinked =>
        {
            if (isLinked)
            {
                RequestMyDetails();
                RequestFriendsDetails();
            }
            else
            {
                // A login without its link would have friends that no board can show.
                LogManager.LogCustom(LogOrvennConstants.EVENT_FACEBOOK_LINK_FAILED);
                Network.LogOut();
            }
        });
    }

    private void TakeFriends(JsonObject answer)
    {
        // An answer without a "data" array counts as an empty list. TryAdd keeps the first name
        // stored for an id, so a repeated answer changes nothing.
        foreach (JsonNode? friend in answer["data"] as JsonArray ?? [])
        {
            if (TextOf(friend, "id") is { } id && TextOf(friend, "name") is { } name)
                friendDict.TryAdd(id, new FriendInfo(id, name));
        }

        SyncFriends();
    }

    /// <summary>
    /// Friends that arrive before the backend is online are sent from here. If none have come by
    /// then, SyncFriends returns at once and TakeFriends calls it later.
    /// </summary>
    private IEnumerator<Wait> SyncFriendsOnceOnline()
    {
        yield return Wait.Seconds(FirstSyncDelaySeconds);
        yield return PlayFabManager.WaitForOnline();
        SyncFriends();
    }

    private void SyncFriends()
    {
        if (!enableSyncFriends || friendDict.Count == 0)
            return;

        // The keys are copied into a new collection, so friends added while the answer is pending
        // do not alter this request.
        PlayFabManager.Instance.GetPlayfabIdFromFacebookId([.. friendDict.Keys], links =>
        {
            // The indexer throws for an unknown id, so entries must stay in friendDict while a
            // request is pending; this class removes none.
            foreach (SocialLink link in links)
                PlayFabManager.Instance.AddFriend(link.PlayerId, friendDict[link.SocialId].friendName);
            FriendsSynced?.Invoke();
        });
    }

    private IEnumerator<Wait> ShareLink(string message, Action<bool>? callback)
    {
        LogInFacebook();
        // When somebody is logged in already, LogInFacebook does nothing and this wait is met.
        // Otherwise the post is held back until the login has gone through.
        yield return Wait.Until(IsLoggedIn);

        Network.ShareLink(PostOf(socialHelper.GetAppDownloadLink(), message), postId =>
        {
            bool isShared = string.IsNullOrEmpty(postId);
            if (isShared)
                LogManager.LogCustom(LogOrvennConstants.EVENT_FACEBOOK_SHARE_LINK_SUCCESS);
            callback?.Invoke(isShared);
        }, _ =>
        {
            LogManager.LogCustom(LogOrvennConstants.EVENT_FACEBOOK_SHARE_LINK_FAIL);
            callback?.Invoke(false);
        });
        // Logged once the request is made, so it counts attempts; the callbacks above log the
        // outcome.
        LogManager.LogCustom(LogOrvennConstants.EVENT_FACEBOOK_SHARE_LINK);
    }
}
