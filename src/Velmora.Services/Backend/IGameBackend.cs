namespace Velmora.Services;

/// <summary>Accounts, user data, statistics and leaderboards. Every request but a login and the time needs a logged-in player.</summary>
/// <remarks>Requests take effect in the order they are made.</remarks>
public interface IGameBackend
{
    /// <summary>Names the game whose accounts are meant.</summary>
    string TitleId { get; set; }

    TimeSpan RequestTimeout { get; set; }
    bool IsLoggedIn { get; }

    void LogInWithDevice(string deviceId, bool createAccount, Action<PlayerProfile> onSuccess, Action<ServiceError> onError);

    /// <summary>Logs in as the player to whom the token's social account is linked.</summary>
    void LogInWithSocialToken(string accessToken, Action<PlayerProfile> onSuccess, Action<ServiceError> onError);

    /// <param name="force">Takes the social account over from a player to whom it is already linked.</param>
    void LinkSocialAccount(string accessToken, bool force, Action onSuccess, Action<ServiceError> onError);

    /// <summary>Answers with the name as it was stored.</summary>
    void UpdateDisplayName(string name, Action<string> onSuccess, Action<ServiceError> onError);

    void UpdateStatistics(IReadOnlyList<Statistic> statistics, Action onSuccess, Action<ServiceError> onError);

    void GetStatistics(IReadOnlyList<string> names, Action<IReadOnlyList<Statistic>> onSuccess, Action<ServiceError> onError);

    void GetLeaderboard(string statistic, int start, int maxCount, Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<ServiceError> onError);

    /// <summary>Answers with the rows around the player's own, or with none when they are not on the board.</summary>
    void GetLeaderboardAroundPlayer(string statistic, int maxCount, Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<ServiceError> onError);

    /// <summary>Answers with the player and their friends, ranked among themselves.</summary>
    void GetFriendLeaderboard(string statistic, Action<IReadOnlyList<LeaderboardEntry>> onSuccess, Action<ServiceError> onError);

    void SetUserData(IReadOnlyDictionary<string, string> values, UserDataPermission permission, Action onSuccess, Action<ServiceError> onError);

    /// <summary>Answers with those of the keys that were removed: a key that was not there is not among them.</summary>
    void RemoveUserData(IReadOnlyList<string> keys, Action<IReadOnlyList<string>> onSuccess, Action<ServiceError> onError);

    /// <param name="playerId">Empty for the player's own data. Of anyone else only what is public is given.</param>
    /// <param name="keys">Null for every readable key.</param>
    void GetUserData(string playerId, IReadOnlyList<string>? keys, Action<IReadOnlyDictionary<string, string>> onSuccess, Action<ServiceError> onError);

    void GetTitleData(Action<IReadOnlyDictionary<string, string>> onSuccess, Action<ServiceError> onError);

    /// <summary>Answers for those of the social accounts that are linked to a player.</summary>
    void FindPlayers(IReadOnlyList<string> socialIds, Action<IReadOnlyList<SocialLink>> onSuccess, Action<ServiceError> onError);

    /// <summary>Makes two players friends of each other.</summary>
    void AddFriend(string playerId, Action onSuccess, Action<ServiceError> onError);

    void WriteEvent(string name, IReadOnlyDictionary<string, string>? body, Action<ServiceError> onError);

    /// <summary>Answers with the universal time.</summary>
    void GetTime(Action<DateTime> onSuccess, Action<ServiceError> onError);
}
