/*
 * Lays out the database that the stores query and prepares each connection given to Apply. Social
 * accounts and players are separate rows joined by players.social_id, whose UNIQUE lets one social
 * account belong to one player at most. SQLite lets NULLs repeat under UNIQUE, so many players may
 * lack a social account or a name_key. Statistics hold one row per player and name, so a new
 * period overwrites the old one; the boards index follows the order in which leaderboards are
 * sorted.
 */
using Microsoft.Data.Sqlite;

namespace Velmora.Services;

/// <summary>The tables of the backend and of the social network. Times are Unix milliseconds.</summary>
internal static class Schema
{
    // The write-ahead log lets one game read the boards while another writes its score.
    private const string Statements = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;

        CREATE TABLE IF NOT EXISTS title_data (
            key TEXT PRIMARY KEY,
            value TEXT NOT NULL);

        CREATE TABLE IF NOT EXISTS social_accounts (
            id TEXT PRIMARY KEY,
            device_digest TEXT NOT NULL UNIQUE,
            name TEXT NOT NULL,
            name_key TEXT NOT NULL UNIQUE,
            token_digest TEXT UNIQUE,
            shares_friends INTEGER NOT NULL,
            last_login INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS social_posts (
            id INTEGER PRIMARY KEY,
            account_id TEXT NOT NULL REFERENCES social_accounts,
            link TEXT NOT NULL,
            title TEXT NOT NULL,
            description TEXT NOT NULL,
            picture TEXT NOT NULL,
            time INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY,
            device_digest TEXT NOT NULL UNIQUE,
            display_name TEXT NOT NULL DEFAULT '',
            name_key TEXT UNIQUE,
            social_id TEXT UNIQUE REFERENCES social_accounts,
            last_login INTEGER NOT NULL DEFAULT 0);

        CREATE TABLE IF NOT EXISTS user_data (
            player_id TEXT NOT NULL REFERENCES players,
            key TEXT NOT NULL,
            value TEXT NOT NULL,
            is_public INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (player_id, key));

        CREATE TABLE IF NOT EXISTS friends (
            player_id TEXT NOT NULL REFERENCES players,
            friend_id TEXT NOT NULL REFERENCES players,
            PRIMARY KEY (player_id, friend_id)) WITHOUT ROWID;

        CREATE TABLE IF NOT EXISTS statistics (
            player_id TEXT NOT NULL REFERENCES players,
            name TEXT NOT NULL,
            period INTEGER NOT NULL DEFAULT 0,
            value INTEGER NOT NULL,
            time INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (player_id, name)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS boards ON statistics (name, period, value DESC, time, player_id);

        CREATE TABLE IF NOT EXISTS player_events (
            id INTEGER PRIMARY KEY,
            player_id TEXT NOT NULL REFERENCES players,
            name TEXT NOT NULL,
            body TEXT,
            time INTEGER NOT NULL);
        """;

    /// <summary>
    /// Needed on every connection that relies on foreign keys, because SQLite keeps that setting
    /// and synchronous per connection, while WAL mode stays with the file. Call it outside a
    /// transaction, where foreign_keys would have no effect.
    /// </summary>
    public static void Apply(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = Statements;
        // Runs the whole batch, statement by statement. IF NOT EXISTS keeps existing tables and
        // their rows as they are, so a column added to the text does not reach a table already
        // made.
        command.ExecuteNonQuery();
    }
}
