/*
 * Keeps the accounts, their sign-in state and their posts in the backend database. SignIn creates
 * or renews the device's one account and returns a token, which AccountOf later turns back into an
 * account id for Profile, Friends and AddPost. The device digest finds the account when signing
 * in, resuming or signing out; the token digest is null once signed out. A request that is not
 * granted ends in a RefusalException, which the Worker turns into the caller's error.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Velmora.Services;

/// <summary>The social network's accounts and posts.</summary>
/// <remarks>An account belongs to the device that made it, so it needs no password and nobody can sign in to another's.</remarks>
internal sealed class SocialStore(Database database, string deviceId, TimeProvider clock)
{
    private const int MaxFriends = 200;
    private const int MaxPosts = 1000;

    /// <summary>
    /// Throws for an empty id, so the methods that look up the account by device refuse before
    /// their SQL runs.
    /// </summary>
    private string DeviceDigest => deviceId.Length > 0
        ? Secrets.Digest("social:" + deviceId)
        : throw new RefusalException(ServiceErrorKind.Unavailable, "The device has no id.");

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The id of the account that a token opens; refuses a token that opens none.</summary>
    public static string AccountOf(Database database, string? token) =>
        database.Text($"SELECT id FROM social_accounts WHERE token_digest = {Secrets.Digest(token ?? "")}")
        ?? throw new RefusalException(ServiceErrorKind.NotAuthorized, "Nobody is signed in with that token.");

    /// <summary>
    /// The row outlives SignOut, so a returning player still gets their earlier name; empty if the
    /// device has no account.
    /// </summary>
    public string OwnName() => database.Text($"SELECT name FROM social_accounts WHERE device_digest = {DeviceDigest}") ?? "";

    /// <summary>Gives a new token if this device stayed signed in. Only its digest is ever stored.</summary>
    public string? ResumeSession()
    {
        string token = Secrets.NewToken();
        // Each resume replaces the digest, so the earlier run's token stops working. After SignOut
        // the digest is null, no row matches and the new token is dropped.
        int resumed = database.Execute($"""
            UPDATE social_accounts SET token_digest = {Secrets.Digest(token)}, last_login = {Now}
            WHERE device_digest = {DeviceDigest} AND token_digest IS NOT NULL
            """);
        return resumed > 0 ? token : null;
    }

    public string SignIn(string wantedName, bool sharesFriends)
    {
        string name = PlayerNames.Accept(wantedName);
        string key = PlayerNames.KeyOf(name);
        string token = Secrets.NewToken();
        database.Transact(() =>
        {
            // Leaves out the device's own row, so that a player can sign in again under their
            // present name.
            if (database.Text($"""
                SELECT id FROM social_accounts WHERE device_digest <> {DeviceDigest}
                AND (name_key(name) = {key} OR name_typed_key(name) = {PlayerNames.TypedKeyOf(name)})
                """) is not null)
                throw new RefusalException(ServiceErrorKind.NameTaken, "Another account has that name.");

            // On a later sign-in the device digest conflicts: the row keeps its old id, the new
            // one is discarded, and earlier posts stay with the account.
            database.Execute($"""
                INSERT INTO social_accounts VALUES ({Secrets.NewId()}, {DeviceDigest}, {name}, {key}, {Secrets.Digest(token)}, {sharesFriends}, {Now})
                ON CONFLICT (device_digest) DO UPDATE SET name = excluded.name, name_key = excluded.name_key,
                    token_digest = excluded.token_digest, shares_friends = excluded.shares_friends, last_login = excluded.last_login
                """);
        });
        return token;
    }

    public void SignOut() => database.Execute($"UPDATE social_accounts SET token_digest = NULL WHERE device_digest = {DeviceDigest}");

    public JsonObject Profile(string? token) =>
        database.Query($"SELECT id, name FROM social_accounts WHERE id = {AccountOf(database, token)}", ToPerson)[0];

    /// <summary>The other accounts, latest visitors first. Only those who agreed to it see and are seen.</summary>
    public JsonObject Friends(string? token)
    {
        string me = AccountOf(database, token);
        // A player who does not share gets an empty list, not a refusal, as the subquery is then
        // false for every row.
        List<JsonObject> friends = database.Query($"""
            SELECT id, name FROM social_accounts
            WHERE id <> {me} AND shares_friends AND (SELECT shares_friends FROM social_accounts WHERE id = {me})
            ORDER BY last_login DESC, name_key LIMIT {MaxFriends}
            """, ToPerson);
        return new JsonObject { ["data"] = new JsonArray([.. friends]) };
    }

    public void AddPost(string? token, SocialPost post) => database.Transact(() =>
    {
        database.Execute($"""
            INSERT INTO social_posts (account_id, link, title, description, picture, time)
            VALUES ({AccountOf(database, token)}, {post.Link}, {post.Title}, {post.Description}, {post.Picture}, {Now})
            """);
        // The limit covers all accounts together: if the new row is 1500, rows up to 500 go and
        // 501 to 1500 stay.
        database.Execute($"DELETE FROM social_posts WHERE id <= last_insert_rowid() - {MaxPosts}");
    });

    private static JsonObject ToPerson(SqliteDataReader row) => new() { ["id"] = row.GetString(0), ["name"] = row.GetString(1) };
}
