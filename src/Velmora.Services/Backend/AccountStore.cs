/*
 * Keeps players and friendships in the database and turns broken rules into a RefusalException.
 * Both ways of logging in look up a player id and end in LogIn, which refuses a missing one.
 * Changes that depend on what other players hold run inside Transact, so that the check and the
 * write can't be split by another game.
 */
namespace Velmora.Services;

/// <summary>Players: how they log in, what they are called and who their friends are.</summary>
internal sealed class AccountStore(Database database, TimeProvider clock)
{
    public PlayerProfile LogInWithDevice(string titleId, string deviceId, bool createAccount)
    {
        if (titleId.Length == 0 || deviceId.Length == 0)
            throw new RefusalException(ServiceErrorKind.InvalidRequest, "A login needs a title id and a device id.");

        // The title is part of the digest, so one device has a separate player in each title.
        string digest = Secrets.Digest($"{titleId}:{deviceId}");
        // A known device hits the conflict and keeps its row, so the select below finds the same
        // player at each login. Without createAccount an unknown device yields null, which LogIn
        // refuses.
        if (createAccount)
            database.Execute($"INSERT INTO players (id, device_digest) VALUES ({Secrets.NewId()}, {digest}) ON CONFLICT (device_digest) DO NOTHING");
        return LogIn(database.Text($"SELECT id FROM players WHERE device_digest = {digest}"));
    }

    public PlayerProfile LogInWithSocialToken(string accessToken) =>
        LogIn(database.Text($"SELECT id FROM players WHERE social_id = {SocialStore.AccountOf(database, accessToken)}"));

    public void LinkSocialAccount(string playerId, string accessToken, bool force) => database.Transact(() =>
    {
        string socialId = SocialStore.AccountOf(database, accessToken);
        // Frees the account from any other player first, and the count tells whether there was
        // one. Linking one's own account again counts 0 and needs no force.
        int takenOver = database.Execute($"UPDATE players SET social_id = NULL WHERE social_id = {socialId} AND id <> {playerId}");
        // Throwing here leaves Transact before its commit, so the other player's link is restored.
        if (takenOver > 0 && !force)
            throw new RefusalException(ServiceErrorKind.NotAuthorized, "The social account is linked to another player.");
        database.Execute($"UPDATE players SET social_id = {socialId} WHERE id = {playerId}");
    });

    // The keys are worked out afresh from the names, which another version of the game or a hand may have written.
    public string Rename(string playerId, string wantedName)
    {
        string name = PlayerNames.Accept(wantedName);
        string key = PlayerNames.KeyOf(name);
        // Stays 0 when another player's name matches by either key, when the update is ignored for
        // breaking a constraint, or when no row has this id; all three end as NameTaken.
        int changed = 0;
        database.Transact(() =>
        {
            // The player's own row is left out, so a name can be changed to a variant of itself,
            // and players with no name yet block nobody.
            if (database.Text($"""
                SELECT id FROM players WHERE id <> {playerId} AND display_name <> ''
                AND (name_key(display_name) = {key} OR name_typed_key(display_name) = {PlayerNames.TypedKeyOf(name)})
                """) is null)
                changed = database.Execute($"UPDATE OR IGNORE players SET display_name = {name}, name_key = {key} WHERE id = {playerId}");
        });
        return changed > 0 ? name : throw new RefusalException(ServiceErrorKind.NameTaken, "Another player has that name.");
    }

    /// <summary>
    /// Links follow the order of the ids given, and an id that no player has adds nothing.
    /// </summary>
    public List<SocialLink> FindPlayers(IEnumerable<string> socialIds) =>
    [
        .. socialIds.SelectMany(socialId =>
            database.Query($"SELECT id FROM players WHERE social_id = {socialId}", row => new SocialLink(socialId, row.GetString(0)))),
    ];

    public void AddFriend(string playerId, string friendId)
    {
        if (friendId == playerId || database.Text($"SELECT id FROM players WHERE id = {friendId}") is null)
            throw new RefusalException(ServiceErrorKind.InvalidRequest, "There is no such other player.");
        // Friendship is stored in both directions, so either player's list can be read by the
        // first column alone.
        database.Execute($"INSERT OR IGNORE INTO friends VALUES ({playerId}, {friendId}), ({friendId}, {playerId})");
    }

    // A login writes, so a file that could not keep a score is found out here and the game plays offline.
    private PlayerProfile LogIn(string? playerId)
    {
        if (playerId is null)
            throw new RefusalException(ServiceErrorKind.NotAuthorized, "There is no such account.");

        database.Execute($"UPDATE players SET last_login = {clock.GetUtcNow().ToUnixTimeMilliseconds()} WHERE id = {playerId}");
        return new PlayerProfile(playerId, database.Text($"SELECT display_name FROM players WHERE id = {playerId}") ?? "");
    }
}
