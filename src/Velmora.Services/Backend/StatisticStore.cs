using Microsoft.Data.Sqlite;

namespace Velmora.Services;

/// <summary>Best scores and the boards made of them. Of two equal scores the earlier ranks higher.</summary>
internal sealed class StatisticStore(Database database, TimeProvider clock)
{
    private const int MaxRows = 100;
    private const string DailyPrefix = "Daily";

    public void Update(string playerId, IEnumerable<Statistic> statistics) => database.Transact(() =>
    {
        long now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        foreach ((string name, int value) in statistics)
        {
            database.Execute($"""
                INSERT INTO statistics (player_id, name, period, value, time) VALUES ({playerId}, {name}, {PeriodOf(name)}, {value}, {now})
                ON CONFLICT DO UPDATE SET period = excluded.period, value = excluded.value, time = excluded.time
                WHERE excluded.period <> period OR excluded.value > value
                """);
        }
    });

    public List<Statistic> Read(string playerId, IEnumerable<string> names) =>
    [
        .. names.SelectMany(name => database.Query(
            $"SELECT value FROM statistics WHERE player_id = {playerId} AND name = {name} AND period = {PeriodOf(name)}",
            row => new Statistic(name, row.GetInt32(0)))),
    ];

    // The page is cut from the index alone; only its rows are then looked up by player.
    public List<LeaderboardEntry> Board(string name, int start, int maxCount) => Ranked(start, $"""
        SELECT id, display_name, value FROM (
            SELECT player_id, value, time FROM statistics WHERE name = {name} AND period = {PeriodOf(name)}
            ORDER BY value DESC, time, player_id LIMIT {Math.Clamp(maxCount, 0, MaxRows)} OFFSET {start})
        JOIN players ON id = player_id
        ORDER BY value DESC, time, player_id
        """);

    public List<LeaderboardEntry> BoardAround(string playerId, string name, int maxCount)
    {
        List<int> position = database.Query($"""
            SELECT (SELECT COUNT(*) FROM statistics other
                    WHERE other.name = own.name AND other.period = own.period AND other.value >= own.value
                    AND (other.value > own.value OR (other.time, other.player_id) < (own.time, own.player_id)))
            FROM statistics own WHERE player_id = {playerId} AND name = {name} AND period = {PeriodOf(name)}
            """, row => row.GetInt32(0));
        return position is [int own] ? Board(name, Math.Max(0, own - Math.Min(maxCount, MaxRows) / 2), maxCount) : [];
    }

    // The unary plus keeps the planner from walking the whole board in search of a few friends.
    public List<LeaderboardEntry> FriendBoard(string playerId, string name) => Ranked(0, $"""
        SELECT id, display_name, value FROM statistics JOIN players ON id = player_id
        WHERE player_id IN (SELECT friend_id FROM friends WHERE player_id = {playerId} UNION SELECT {playerId})
        AND name = {name} AND +period = {PeriodOf(name)}
        ORDER BY value DESC, time, player_id LIMIT {MaxRows}
        """);

    private List<LeaderboardEntry> Ranked(int firstPosition, Sql sql)
    {
        int position = firstPosition;
        return database.Query(sql, ToEntry);

        LeaderboardEntry ToEntry(SqliteDataReader row) => new(row.GetString(0), row.GetString(1), row.GetInt32(2), position++);
    }

    /// <summary>The number of the universal day for a daily statistic, else 0. A score of another period counts for nothing.</summary>
    private int PeriodOf(string name) =>
        name.StartsWith(DailyPrefix, StringComparison.Ordinal) ? DateOnly.FromDateTime(clock.GetUtcNow().UtcDateTime).DayNumber : 0;
}
