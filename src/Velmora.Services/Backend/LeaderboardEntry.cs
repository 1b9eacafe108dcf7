namespace Velmora.Services;

/// <summary>One row of a leaderboard. The position counts from 0; the name may be empty.</summary>
public sealed record LeaderboardEntry(string PlayerId, string DisplayName, int Value, int Position);
