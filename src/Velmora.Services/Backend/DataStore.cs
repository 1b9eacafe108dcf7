/*
 * Stores and returns values as they come, with the player's id and a public flag deciding who may
 * read them. Writes of several rows go through Transact, so a failure part way leaves none of them
 * behind.
 */
using Microsoft.Data.Sqlite;

namespace Velmora.Services;

/// <summary>What the backend keeps without looking into it: user data, title data and player events.</summary>
internal sealed class DataStore(Database database, TimeProvider clock)
{
    private const int MaxEvents = 10_000;

    /// <summary>
    /// Replacing a key also replaces its permission, so a public value written again as private is
    /// hidden from other players.
    /// </summary>
    public void SetUserData(string playerId, IReadOnlyDictionary<string, string> values, UserDataPermission permission) => database.Transact(() =>
    {
        foreach ((string key, string value) in values)
            database.Execute($"INSERT OR REPLACE INTO user_data VALUES ({playerId}, {key}, {value}, {permission == UserDataPermission.Public})");
    });

    /// <summary>Answers with the keys that were there to be removed, so that of two callers only one takes a value away.</summary>
    public List<string> RemoveUserData(string playerId, IEnumerable<string> keys)
    {
        var removed = new List<string>();
        database.Transact(() =>
        {
            foreach (string key in keys)
            {
                // Only a delete that hit a row counts, so a key listed twice is reported once.
                if (database.Execute($"DELETE FROM user_data WHERE player_id = {playerId} AND key = {key}") > 0)
                    removed.Add(key);
            }
        });
        return removed;
    }

    /// <summary>
    /// Owners see all their values, others just the public ones. Null keys mean no filter, while an
    /// empty array matches nothing; keys that aren't found are simply absent.
    /// </summary>
    public Dictionary<string, string> ReadUserData(string readerId, string ownerId, string[]? keys) => database
        .Query($"SELECT key, value FROM user_data WHERE player_id = {ownerId} AND (is_public OR player_id = {readerId})", ToPair)
        .Where(pair => keys is null || keys.Contains(pair.Key))
        .ToDictionary();

    public Dictionary<string, string> ReadTitleData() => database.Query($"SELECT key, value FROM title_data", ToPair).ToDictionary();

    public void WriteEvent(string playerId, string name, string? body) => database.Transact(() =>
    {
        long now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        database.Execute($"INSERT INTO player_events (player_id, name, body, time) VALUES ({playerId}, {name}, {body}, {now})");
        // Has to follow the insert, whose id it counts back from. Once id 10,001 is written, id 1
        // goes and 2 to 10,001 stay. The limit is shared by all players, so a busy one can push
        // out another's events.
        database.Execute($"DELETE FROM player_events WHERE id <= last_insert_rowid() - {MaxEvents}");
    });

    private static KeyValuePair<string, string> ToPair(SqliteDataReader row) => new(row.GetString(0), row.GetString(1));
}
