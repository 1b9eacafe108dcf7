using Velmora.Services;

namespace Velmora.Game;

/// <summary>What the leaderboard screens ask alike.</summary>
internal static class Boards
{
    /// <summary>The all-time board of the selected map.</summary>
    public static string Shown => VelmoraUtilities.GetLeaderboardName(LeaderboardType.Total, GameManager.Instance.mapType);

    public static LeaderboardEntry? OwnEntry(IEnumerable<LeaderboardEntry> entries) =>
        entries.FirstOrDefault(entry => PlayFabManager.Instance.IsMyPlayfabId(entry.PlayerId));

    /// <summary>Calls back only when the player is on the shown board.</summary>
    public static void AskOwnEntry(Action<LeaderboardEntry> callback) => PlayFabManager.Instance.GetLeaderboardScoreAroundPlayer(Shown, entries =>
    {
        if (OwnEntry(entries) is { } own)
            callback(own);
    });
}
