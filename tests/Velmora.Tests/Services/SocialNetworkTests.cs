/*
 * Checks social sign-in between players who share one backend database, each with a rig and data
 * folder of their own. SignIn queues the names a player will type, and the rig's dialog hands them
 * out one at a time and cancels when they run out. SignInRefusals then shows why each dialog was
 * opened again.
 */
using System.Text.Json.Nodes;
using Velmora.Services;

namespace Velmora.Tests;

public sealed class SocialNetworkTests : IDisposable
{
    private readonly SharedBackend shared = new();

    public void Dispose() => shared.Dispose();

    [Fact]
    public void Nobody_signs_in_to_another_devices_account()
    {
        using ServiceRig ann = shared.Player("ann");
        using ServiceRig bob = shared.Player("bob");
        Assert.Null(SignIn(ann, "Ann"));

        // Bob tries Ann's name in capitals, then with a Cyrillic first letter that looks like A,
        // then a name refused as invalid. With the queue empty, the fourth dialog is cancelled.
        Assert.Equal(ServiceErrorKind.Cancelled, SignIn(bob, "ANN", "\u0410nn", "x"));
        // Three names give four entries, since the first dialog opens with no refusal and each
        // refused name opens one more.
        Assert.Equal([null, ServiceErrorKind.NameTaken, ServiceErrorKind.NameTaken, ServiceErrorKind.InvalidRequest], bob.SignInRefusals);
        Assert.Equal(ServiceErrorKind.NotAuthorized, bob.ErrorOf<JsonObject>((ok, fail) => bob.Services.Social.Get("/me/friends", ok, fail)));

        Assert.Null(SignIn(bob, "Bob"));
        JsonObject friends = bob.Ask<JsonObject>((ok, fail) => bob.Services.Social.Get("/me/friends?fields=id,name", ok, fail));
        // Neither player added the other: Ann is listed simply as the other account in the shared
        // database.
        Assert.Equal("Ann", (string?)Assert.Single(friends["data"]!.AsArray())!["name"]);
    }

    [Fact]
    public void An_account_name_in_other_code_points_is_taken_and_one_that_cannot_be_a_name_stops_nobody()
    {
        using ServiceRig ann = shared.Player("ann");
        using ServiceRig bob = shared.Player("bob");
        Assert.Null(SignIn(ann, "\u0391\u03BB\u03AD\u03BE\u03B7\u03C2"));
        // The row is written directly, past the checks of sign-in. Its name ends in U+FFFE, which
        // is not a character, and comparing names with it must not break Bob's sign-in.
        shared.Sql("INSERT INTO social_accounts VALUES ('odd', 'odd', 'Odd' || char(65534), '', NULL, 1, 0)");

        // Αλέξης with its accent as a mark of its own.
        Assert.Null(SignIn(bob, "\u0391\u03BB\u03B5\u0301\u03BE\u03B7\u03C2", "Odd"));
        Assert.Equal([null, ServiceErrorKind.NameTaken], bob.SignInRefusals);
    }

    [Fact]
    public void A_login_outlives_the_run_but_its_token_does_not_and_no_secret_is_stored()
    {
        string oldToken;
        using (ServiceRig first = shared.Player("ann").LogIn())
        {
            SignIn(first, "Ann");
            oldToken = first.Services.Social.AccessToken!;
            first.Do((ok, fail) => first.Backend.LinkSocialAccount(oldToken, force: true, ok, fail));
        }

        ServiceRig ann = shared.Player("ann");
        // Nobody types a name in this second run. Initialize alone must restore the login and
        // provide a token.
        ann.Do((ok, _) => ann.Services.Social.Initialize(ok, _ => { }));
        string token = ann.Services.Social.AccessToken!;
        // The old token was linked to the player while it was valid, so only its age can explain
        // the refusal. The new token then reaches an account that is already linked.
        Assert.Equal(ServiceErrorKind.NotAuthorized, LogInWith(oldToken));
        Assert.Null(LogInWith(token));
        ann.Dispose();

        // The services are closed before the database is read as raw text, in which a token or
        // device id stored as it is would show up.
        string stored = File.ReadAllText(shared.File);
        Assert.DoesNotContain(token, stored, StringComparison.Ordinal);
        Assert.DoesNotContain(ann.Services.Device.Id, stored, StringComparison.Ordinal);
        // Unix file modes are not supported on Windows. Elsewhere the owner alone may read and
        // write the device id.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(shared.PathOf("ann", "device-id")));

        ServiceErrorKind? LogInWith(string accessToken) => ann.ErrorOf<PlayerProfile>((ok, fail) => ann.Backend.LogInWithSocialToken(accessToken, ok, fail));
    }

    private static ServiceErrorKind? SignIn(ServiceRig player, params string[] names)
    {
        // The names must be queued before LogIn, because the dialog answers at once from the
        // queue. Names that are not asked for stay there for the next sign-in.
        foreach (string name in names)
            player.AccountNames.Enqueue(name);
        return player.ErrorOf((ok, fail) => player.Services.Social.LogIn(["user_friends"], ok, fail));
    }
}
