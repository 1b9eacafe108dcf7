/*
 * Runs one or more games against a shared backend and checks the leaderboard, the naming of
 * players and the friends board as the players see them. Taps and typed names go in through the
 * game driver, while SQL on the backend sets up rivals and confirms what was stored. Two failure
 * modes, a damaged file and a missing table, come from one helper, so that each offline test
 * covers a backend that is broken early and one that breaks later.
 */
namespace Velmora.Tests;

public sealed class LeaderboardTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no players or scores carry over from one
    /// case to the next.
    /// </summary>
    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void Two_players_see_each_other_keep_their_names_and_become_friends()
    {
        using GameDriver ann = Player();
        using GameDriver bob = Player();
        using GameDriver stranger = Player();
        // The best run counts and its fraction is cut off: 812.9 followed by 100 has to appear as
        // 812.
        ann.ReportDistance(812.9f);
        ann.ReportDistance(100);
        bob.ReportDistance(300);
        stranger.ReportDistance(500);
        OpenBoardsAs(stranger, "Stranger");
        OpenBoardsAs(ann, "Ann Racer");

        // Bob's attempts each hit a different rule: five letters are too few, a symbol is not
        // allowed, and a name differing only in case is taken. The last one passes, with its run
        // of three spaces shrunk to one.
        OpenBoardsAs(bob, "Bobby");
        Assert.True(bob.Shows("at least 6"));
        bob.EnterName("Bobby 🚗");
        Assert.True(bob.Shows("only letters"));
        bob.EnterName("ANN racer");
        Assert.True(bob.Shows("name is taken"));
        bob.EnterName("Bob   Wheels");
        Assert.Equal(["1. Ann Racer 812", "2. Stranger 500", "3. Bob Wheels 300"], bob.BoardRows());
        Assert.Equal("Bob Wheels", bob.Stored("PlayerName"));

        // Ann signs in first, so she is already known when Bob's friends board is read after his
        // own sign-in.
        foreach ((GameDriver game, string name) in new[] { (ann, "Ann"), (bob, "Bob") })
        {
            game.Tap("Friends");
            game.SignInAs(name);
        }

        Assert.Equal(["1. Ann Racer 812", "2. Bob Wheels 300"], bob.BoardRows());
        bob.Tap("ShareRank");
        // The shared rank is the global 3, although Bob has just been looking at a board where he
        // is second.
        Assert.Equal("My Global Rank is 3. Wanna challenge with me?", backend.Sql("SELECT description FROM social_posts"));

        // No name is entered and no sign-in is made after the relaunch, so both must have been
        // remembered.
        ann.Relaunch();
        ann.Tap("Leaderboard");
        ann.Tap("Friends");
        Assert.Equal(["1. Ann Racer 812", "2. Bob Wheels 300"], ann.BoardRows());
    }

    [Fact]
    public void A_player_below_the_top_gets_a_spacer_and_their_own_row_and_no_name_does_harm()
    {
        using GameDriver game = Player();
        // Racer n scores 10 times n, so R40 leads with 400 and R16 stands 25th with 160.
        backend.AddRacers(40, OnlineSteps.EndlessBoard);
        // R40 gets an overlong name with odd characters. R39 and R38 have no display name, only a
        // user data entry, whose last column decides whether it may be shown: R39 appears as Late
        // Name, R38 as plain Racer.
        backend.Sql("""
            UPDATE players SET display_name = '<b>' || char(10, 8238, 128663) || printf('%.10000c', 'W') WHERE id = 'R40';
            UPDATE players SET display_name = '' WHERE id IN ('R39', 'R38');
            INSERT INTO user_data VALUES ('R39', 'DisplayName', 'Late Name', 1), ('R38', 'DisplayName', 'Private', 0);
            """);
        // 15 lies between R2 with 20 and R1 with 10, which makes the player 40th of 41.
        game.ReportDistance(15);

        OpenBoardsAs(game, "Slow Driver");
        game.Wait(0.5f);

        string[] rows = [.. game.BoardRows()];
        // The characters given by code are dropped and the rest is cut to 25: three for the tag
        // and 22 letters.
        Assert.Equal([$"1. <b>{new string('W', 22)} 400", "2. Late Name 390", "3. Racer 380"], rows[..3]);
        // Indices 24 to 26 are the end of the list: 25 top rows, the spacer, then the player's own
        // row.
        Assert.Equal(["25. Racer 16 160", "...", "40. Slow Driver 15"], rows[24..]);
        // Row objects are numbered from zero by rank, so rank 40 is item 39, and just one row may
        // be marked as the player's.
        Assert.Equal("LearboardItem39", Assert.Single(game.All<LeaderboardItemUI>(), row => row.isMyScore).Object.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_name_change_that_the_backend_cannot_answer_says_offline(bool failsFromTheStart)
    {
        using GameDriver game = PlayerOnBrokenBackend(failsFromTheStart);

        OpenBoardsAs(game, "Ann Racer");

        Assert.True(game.Shows("offline"));
        // The flag must stay false after a failed change, or the player would count as named
        // without a stored name.
        Assert.False(DataManager.Common.isPlayerNameChanged);
        game.Tap("Cancel");
        Assert.Equal(0, game.Count<ChangeNamePopUp>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_board_that_cannot_be_read_says_offline(bool failsFromTheStart)
    {
        using GameDriver game = PlayerOnBrokenBackend(failsFromTheStart);
        // Counts the player as already named, so the tap leads to the board and not to the name
        // pop-up.
        DataManager.Common.isPlayerNameChanged = true;

        game.Tap("Leaderboard");
        // A backend that was damaged from the start is known to be offline at once. With a table
        // lost later, the message appears only after the read has failed, within the next five
        // seconds.
        Assert.Equal(failsFromTheStart, game.Shows("offline"));
        game.Wait(5);

        Assert.True(game.Shows("offline"));
    }

    [Theory]
    [InlineData("Ann Racer", true)]
    [InlineData("Racer 1", false)]
    public void A_name_comes_along_to_another_backend_unless_it_is_taken_there(string name, bool isKept)
    {
        Player().Dispose();
        // The one racer added is called Racer 1, the name that the second case brings along and
        // therefore cannot keep.
        backend.AddRacers(1, OnlineSteps.EndlessBoard);

        using var game = GameDriver.InGarage(new DriverOptions().On(backend)
            .WithPreferences(("PlayerName", name), ("CommonData", """{"isPlayerNameChanged":true}""")));
        game.Step(5);

        // Kept or replaced, the name on the device and the one on the backend have to agree.
        Assert.Equal(game.Stored("PlayerName"), backend.Sql($"SELECT display_name FROM players WHERE id = '{PlayFabManager.Instance.PlayFabId}'"));
        // If the name is taken, the flag is reset together with the name, so the player no longer
        // counts as having chosen one.
        Assert.Equal((isKept, isKept), (game.Stored("PlayerName") == name, DataManager.Common.isPlayerNameChanged));
    }

    [Fact]
    public void A_name_is_counted_as_stored_and_one_that_looks_taken_or_cannot_be_drawn_is_refused()
    {
        using GameDriver ann = Player();
        using GameDriver bob = Player();
        OpenBoardsAs(ann, "Alpha Racer");

        // Twelve characters are typed, but the run of spaces shrinks to one and leaves three, so
        // the length is judged after shrinking.
        OpenBoardsAs(bob, "a          b");
        Assert.True(bob.Shows("at least 6"));
        // The first letter comes from another script and only looks like the one in Ann's name, so
        // a plain comparison would let it through.
        bob.EnterName("\u0410lpha Racer");
        Assert.True(bob.Shows("name is taken"));
        string missing = MachineFonts.UndrawableLetter();
        bob.EnterName("Bob " + missing + " Racer");
        Assert.True(bob.Shows("cannot be shown"));
        // Ann's name and the last two refused ones contain Racer, so its absence shows that
        // neither refused name was written for the player.
        Assert.DoesNotContain("Racer", (string)backend.Sql($"SELECT display_name FROM players WHERE id = '{PlayFabManager.Instance.PlayFabId}'")!, StringComparison.Ordinal);
    }

    [Fact]
    public void Names_in_other_scripts_show_on_the_board_and_in_the_name_field_and_an_undrawable_one_shows_stand_ins()
    {
        string[] names = ["محمد الأحمد", "张伟明华先生", "やまだ太郎です", "राहुल शर्मा", "สมชาย ใจดี", "דוד כהן לוי"];
        // Without a font for these scripts the ink checks below would fail because of the machine
        // and not the game.
        MachineFonts.SkipUnlessSomeFontHas(string.Concat(names));
        string missing = MachineFonts.UndrawableLetter();
        using GameDriver game = Player();
        backend.AddRacers(names.Length + 1, OnlineSteps.EndlessBoard);
        for (int i = 0; i < names.Length; i++)
            backend.Sql($"UPDATE players SET display_name = '{names[i]}' WHERE id = 'R{i + 1}'");
        backend.Sql($"UPDATE players SET display_name = '{missing}{missing}{missing}' WHERE id = 'R{names.Length + 1}'");
        // The lowest racer has 10, so a score of 5 puts the player's row last, where it is looked
        // up below.
        game.ReportDistance(5);

        game.Tap("Leaderboard");
        TextField field = game.WaitFor<TextField>(1);
        game.Step();
        // The field opens with a name already in it, which has to go before typing or the new text
        // would be added to it.
        while (field.Text.Length > 0)
            game.Press(Key.Backspace);
        game.Type("राहुल वर्मा");
        // Ink is measured because the label's text would be right even if nothing had been drawn.
        Assert.True(MachineFonts.InkOf(game, field.Object.Children.Select(child => child.Get<Label>()).OfType<Label>().Single()) > 150);
        game.Press(Key.Enter);
        game.Wait(0.5f);
        Assert.Contains("राहुल वर्मा", game.BoardRows().Last(), StringComparison.Ordinal);

        foreach (LeaderboardItemUI row in game.All<LeaderboardItemUI>())
        {
            // A row is brought into view before its ink is measured, since one outside the visible
            // part of the list would seem blank.
            game.ScrollTo(row.Object);
            Assert.True(MachineFonts.InkOf(game, row.friendNameLabel) > 150, $"The name \"{row.friendNameLabel.Text}\" is blank on the board.");
        }
    }

    private static void OpenBoardsAs(GameDriver game, string name)
    {
        game.Tap("Leaderboard");
        game.EnterName(name);
    }

    private GameDriver PlayerOnBrokenBackend(bool failsFromTheStart)
    {
        // Overwriting the file before the game opens spoils even the first connection. Renaming
        // the table afterwards lets the start succeed and makes later requests for players fail.
        if (failsFromTheStart)
            File.WriteAllText(backend.File, new string('x', 5000));
        GameDriver game = Player();
        if (!failsFromTheStart)
            backend.Sql("ALTER TABLE players RENAME TO lost");
        return game;
    }

    /// <summary>
    /// The empty bonus list keeps the daily bonus pop-up from getting in the way of the taps.
    /// </summary>
    private GameDriver Player() => GameDriver.InGarage(new DriverOptions().On(backend).WithRemoteSettings("""{ "DailyBonusList": [] }"""));
}
