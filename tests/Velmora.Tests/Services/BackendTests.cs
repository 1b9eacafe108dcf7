/*
 * Tests the backend that several players share through one SQLite file: accounts, boards, player
 * data, names, locking and events. Each test takes rigs from one SharedBackend, one for each
 * player, and calls the backend through callbacks. The rig's Ask, ErrorOf and Do turn these into a
 * result, an error kind or a finished call. Where a state cannot be reached through the backend, a
 * test writes rows by SQL or spoils the file itself. The helpers at the end cover renaming,
 * sending distances and reading the boards.
 */
using Velmora.Services;
using Board = System.Collections.Generic.IReadOnlyList<Velmora.Services.LeaderboardEntry>;
using UserData = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Velmora.Tests;

public sealed class BackendTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees the players or names of
    /// another.
    /// </summary>
    private readonly SharedBackend shared = new();

    public void Dispose() => shared.Dispose();

    [Fact]
    public void A_device_comes_back_to_its_own_account()
    {
        string id;
        // The first rig is closed before the same player is opened again, so the account has to
        // come from the file and not from a rig that is still running.
        using (ServiceRig first = shared.Player("ann").LogIn())
        {
            id = first.PlayerId;
            Assert.Null(Rename(first, "Ann Racer"));
        }

        using ServiceRig ann = shared.Player("ann");
        using ServiceRig stranger = shared.Player("bob");

        Assert.Equal(new PlayerProfile(id, "Ann Racer"), ann.Ask<PlayerProfile>((ok, fail) => ann.Backend.LogInWithDevice(ann.Services.Device.Id, false, ok, fail)));
        // The player id is no substitute for the device id: another device that presents it is
        // turned away, and without a login it cannot read the data either.
        Assert.Equal(ServiceErrorKind.NotAuthorized, stranger.ErrorOf<PlayerProfile>((ok, fail) => stranger.Backend.LogInWithDevice(id, false, ok, fail)));
        Assert.Equal(ServiceErrorKind.NotAuthorized, stranger.ErrorOf<UserData>((ok, fail) => stranger.Backend.GetUserData(id, null, ok, fail)));
    }

    [Fact]
    public void The_total_board_keeps_the_best_and_the_daily_board_starts_again()
    {
        using ServiceRig ann = shared.Player("ann").LogIn();
        // The lower 300 must not replace the 500. A day later the daily board is empty, and the
        // new 100 counts there while the total stays at 500. TotalMars is asked for as well but
        // was never written, so it is missing from the answer instead of coming back as 0.
        Send(ann, 500);
        Send(ann, 300);
        Assert.Equal([500], Top(ann, "DailyEarth").Select(row => row.Value));

        ann.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(Top(ann, "DailyEarth"));
        Send(ann, 100);

        Assert.Equal(
            [new Statistic("TotalEarth", 500), new Statistic("DailyEarth", 100)],
            ann.Ask<IReadOnlyList<Statistic>>((ok, fail) => ann.Backend.GetStatistics(["TotalEarth", "DailyEarth", "TotalMars"], ok, fail)));
    }

    [Fact]
    public async Task Games_that_start_and_write_at_once_lose_nothing_and_only_one_gets_a_name()
    {
        // The query is lazy, so the games start when Task.WhenAll runs through it. LongRunning
        // asks for a thread for each game, so that none waits for the pool while the others play.
        IEnumerable<Task<ServiceErrorKind?>> games = Enumerable.Range(1, 3).Select(number => Task.Factory.StartNew(() =>
        {
            using ServiceRig player = shared.Player($"player{number}").LogIn();
            // Null for the one player who gets the name. Which one that is depends on timing, so
            // the results are sorted before they are compared, and null sorts first.
            ServiceErrorKind? refusal = Rename(player, "Champion");
            for (int distance = 1; distance <= 40; distance++)
                Send(player, distance * number);
            return refusal;
        }, TaskCreationOptions.LongRunning));

        Assert.Equal([null, ServiceErrorKind.NameTaken, ServiceErrorKind.NameTaken], (await Task.WhenAll(games)).Order());
        using ServiceRig watcher = shared.Player("watcher").LogIn();
        // Each player's best is the last of 40 distances times the player's number: 40, 80 and
        // 120. A lost final write would show as a lower value.
        Assert.Equal([120, 80, 40], Top(watcher, "TotalEarth").Select(row => row.Value));
    }

    [Fact]
    public void A_player_is_ranked_among_a_hundred_thousand_and_behind_an_earlier_equal()
    {
        using ServiceRig ann = shared.Player("ann").LogIn();
        shared.AddRacers(100_000, "TotalEarth");
        // A player without a score has no place on the board, so there is nothing around her yet.
        Assert.Empty(Around(ann, 1));

        Send(ann, 50);

        Board top = Top(ann, "TotalEarth");
        Assert.Equal((25, new LeaderboardEntry("R100000", "Racer 100000", 1_000_000, 0)), (top.Count, top[0]));
        // Racer n has 10 times n points, so R5 also has 50. Ahead of Ann are R6 to R100000, which
        // are 99,995 racers, and R5, who had the 50 first. Positions count from 0, which makes
        // hers 99,996.
        Assert.Equal([new LeaderboardEntry(ann.PlayerId, "", 50, 99_996)], Around(ann, 1));
        Assert.Equal(["R5", ann.PlayerId, "R4"], Around(ann, 3).Select(row => row.PlayerId));
    }

    [Fact]
    public void Private_data_is_read_only_by_its_owner()
    {
        using ServiceRig ann = shared.Player("ann").LogIn();
        using ServiceRig bob = shared.Player("bob").LogIn();
        ann.Do((ok, fail) => ann.Backend.SetUserData(new Dictionary<string, string> { ["Diary"] = "secret" }, UserDataPermission.Private, ok, fail));
        ann.Do((ok, fail) => ann.Backend.SetUserData(new Dictionary<string, string> { ["Motto"] = "hello" }, UserDataPermission.Public, ok, fail));
        // Bob names a key that Ann owns, yet nothing is reported as removed, and the reads below
        // still find both of her entries. The second key is SQL and has to be treated as plain
        // text.
        Assert.Empty(bob.Ask<IReadOnlyList<string>>((ok, fail) => bob.Backend.RemoveUserData(["Diary", "' OR 1=1 --"], ok, fail)));

        Assert.Equal(["Diary", "Motto"], Read(ann, "", null));
        // Null asks for all keys, and only those the reader may see come back. Asking for a
        // private key by name gives an empty answer, not an error.
        Assert.Equal(["Motto"], Read(bob, ann.PlayerId, null));
        Assert.Empty(Read(bob, ann.PlayerId, ["Diary"]));
        Assert.Empty(Read(bob, "' OR 1=1 --", null));

        static IEnumerable<string> Read(ServiceRig reader, string owner, string[]? keys) =>
            reader.Ask<UserData>((ok, fail) => reader.Backend.GetUserData(owner, keys, ok, fail)).Keys.Order();
    }

    [Fact]
    public void A_name_is_stored_harmlessly_or_refused()
    {
        using ServiceRig ann = shared.Player("ann").LogIn();
        using ServiceRig bob = shared.Player("bob").LogIn();

        // Each name replaces the one before, so Ann ends up as the last in the list, which the
        // checks on a taken name below rely on.
        foreach (string name in (string[])["'); DROP TABLE players;--", "<b>\"Ann\"</b>", "राहुल शर्मा", "สมชาย ใจดี", "Çağrı_Öz", "Жанна Д"])
            Assert.Equal(name, ann.Ask<string>((ok, fail) => ann.Backend.UpdateDisplayName(name, ok, fail)));
        // Bob is refused for a name that is too short, only blanks or far too long, and for line
        // breaks, null characters, direction overrides, invisible characters, emoji, half a
        // surrogate pair, piled-up accents and an accent with no letter before it.
        foreach (string name in (string[])["ab", "      ", "Ann\nBob", "Ann\0Bob", "Ann\u202Eboj", "Ann\u200B", "Ann 🚗", "Ann\uD83D", "A\u0301\u0301\u0301\u0301nn", "\u0301Ann", new string('a', 10_000)])
            Assert.Equal(ServiceErrorKind.InvalidRequest, Rename(bob, name));

        // Case and surplus blanks make no difference between two players. They do not bar the
        // owner, who may change the case of her own name.
        Assert.Equal(ServiceErrorKind.NameTaken, Rename(bob, " жАННА   д "));
        Assert.Null(Rename(ann, "ЖАННА Д"));
        // The line break, the override and the emoji are dropped. "AnnBob " is 7 characters long,
        // so 18 of the following letters fill the name up to 25.
        Assert.Equal("AnnBob " + new string('a', 18), PlayerNames.ForDisplay("Ann\n\u202E🚗Bob " + new string('a', 10_000)));
    }

    [Fact]
    public void A_name_that_looks_like_a_taken_one_is_taken_also_when_it_was_written_into_the_file_by_hand()
    {
        using ServiceRig ann = shared.Player("ann").LogIn();
        using ServiceRig bob = shared.Player("bob").LogIn();
        Assert.Null(Rename(ann, "Alpha Racer"));
        // Written straight into the table, so this name has never passed through a rename.
        shared.Sql("INSERT INTO players (id, device_digest, display_name, name_key) VALUES ('old', 'old', 'Speed Demon', 'SPEED DEMON')");

        // Cyrillic А, о and е; a capital I for an l; a zero for an O.
        foreach (string name in (string[])["\u0410lpha Racer", "ALPHA RACER", "AIpha Racer", "Sp\u0435\u0435d D\u0435m\u043En", "SPEED DEM0N"])
            Assert.Equal(ServiceErrorKind.NameTaken, Rename(bob, name));
        // A name that only begins like a taken one is free.
        Assert.Null(Rename(bob, "Alpha Racer 2"));
    }

    [Theory]
    // The same letters in other code points: an accent on its own after its letter, in Latin and in Greek.
    [InlineData("Jos\u00E9 Pilot", "Jose\u0301 Pilot")]
    [InlineData("Jose\u0301 Pilot", "JOS\u00C9 PILOT")]
    [InlineData("\u0386\u03BD\u03BD\u03B1 \u03A3\u03C4\u03B1\u03CD\u03C1\u03BF\u03C5", "\u0391\u0301\u03BD\u03BD\u03B1 \u03A3\u03C4\u03B1\u03C5\u0301\u03C1\u03BF\u03C5")]
    // Full-width letters and blank.
    [InlineData("Nova Racer", "\uFF2E\uFF4F\uFF56\uFF41 \uFF32\uFF41\uFF43\uFF45\uFF52")]
    [InlineData("\uFF2E\uFF4F\uFF56\uFF41\u3000\uFF32\uFF41\uFF43\uFF45\uFF52", "Nova Racer")]
    // Blanks that the name field would have tidied away.
    [InlineData("Ghost Rider ", "Ghost Rider")]
    [InlineData(" Ghost  Rider", "ghost rider")]
    // A joiner or non-joiner between letters that spell with one, there or not.
    [InlineData("\u0639\u0644\u06CC\u0627\u06A9\u0628\u0631", "\u0639\u0644\u06CC\u200C\u0627\u06A9\u0628\u0631")]
    [InlineData("\u0DC1\u0DCA\u200D\u0DBB\u0DD3 \u0DBD\u0D82\u0D9A\u0DCF", "\u0DC1\u0DCA\u0DBB\u0DD3 \u0DBD\u0D82\u0D9A\u0DCF")]
    // What draws as nothing, where an older game or a hand stored it: a grapheme joiner, variation selectors, a
    // Mongolian variation selector, a Khmer inherent vowel, a Hangul filler.
    [InlineData("Nova\u034F Racer", "Nova Racer")]
    [InlineData("No\uFE0Fva Ra\uFE00cer\uFE0E", "Nova Racer")]
    [InlineData("Nova\u180B Racer\u17B4", "NOVA RACER")]
    [InlineData("\u3164Nova Racer", "Nova Racer")]
    // Case as Unicode folds it: a final sigma, a sharp s, a dotted capital I.
    [InlineData("\u03A3\u03AF\u03C3\u03C5\u03C6\u03BF\u03C2", "\u03A3\u038A\u03A3\u03A5\u03A6\u039F\u03A3")]
    [InlineData("Stra\u00DFe King", "STRASSE KING")]
    [InlineData("Lisa Kaya", "L\u0130SA KAYA")]
    [InlineData("L\u0130SA KAYA", "lisa kaya")]
    public void A_copy_of_a_taken_name_is_taken_however_it_is_encoded_spaced_joined_or_cased(string stored, string wanted)
    {
        using ServiceRig bob = shared.Player("bob").LogIn();
        // The key 'old' has nothing to do with the name, so a refusal can only come from
        // display_name. Bob is logged in before the row appears, so names read at login would not
        // be enough. The name is pasted into the SQL text, and a new case with an apostrophe would
        // break the statement.
        shared.Sql($"INSERT INTO players (id, device_digest, display_name, name_key) VALUES ('old', 'old', '{stored}', 'old')");

        Assert.Equal(ServiceErrorKind.NameTaken, Rename(bob, wanted));
    }

    [Theory]
    // Drawn as nothing, and so a copy of a name without them.
    [InlineData("Nova\u034F Racer")]
    [InlineData("Nova Racer\uFE0F")]
    [InlineData("Nova\uFE00 Racer")]
    [InlineData("No\uFE0Eva Racer")]
    [InlineData("Nova\u180B Racer")]
    [InlineData("Nova\u17B4 Racer")]
    [InlineData("Nova \u3164Racer")]
    [InlineData("\u3164\u3164\u3164\u3164\u3164\u3164")]
    [InlineData("\u3164 \u3164 \u3164")]
    // Small capitals, which the boards draw as capitals, and other letters of phonetics and of obsolete spellings.
    [InlineData("\u0274\u1D0F\u1D20\u1D00 \u0280\u1D00\u1D04\u1D07\u0280")]
    [InlineData("Nova \u0280acer")]
    [InlineData("No\u1D20a Racer")]
    [InlineData("\u0149ova Racer")]
    public void A_name_that_is_not_what_it_looks_like_is_refused(string name)
    {
        using ServiceRig ann = shared.Player("ann").LogIn();

        // Nobody else has a name in this backend, so the refusal is about the name itself and not
        // about a copy of another.
        Assert.Equal(ServiceErrorKind.InvalidRequest, Rename(ann, name));
    }

    // As people write them, in the game's own font and in the machine's: accents, joiners, vowel signs and conjuncts,
    // and letters beyond the first 65,536 code points.
    public static TheoryData<string, string> RealNames => new()
    {
        { "Latin", "Zo\u00EB Lef\u00E8vre" },
        { "Latin, Vietnamese", "Tr\u1EA7n Qu\u1ED1c Vi\u1EC7t" },
        { "Latin, Turkish", "\u00C7a\u011Fr\u0131 \u00D6zt\u00FCrk" },
        { "Latin, Azerbaijani", "\u018Fli H\u0259s\u0259nov" },
        { "Latin, Yoruba", "Ad\u00E9w\u00E1l\u00E9 \u1ECC\u0300\u1E63\u1ECD\u0301" },
        { "Greek", "\u0386\u03BD\u03BD\u03B1 \u03A3\u03C4\u03B1\u03CD\u03C1\u03BF\u03C5" },
        { "Cyrillic", "\u0416\u0430\u043D\u043D\u0430 \u0419\u043E\u0441\u0438\u0444\u043E\u0432\u0430" },
        { "Armenian", "\u0531\u0580\u0561\u0574 \u053D\u0561\u0579\u0561\u057F\u0580\u0575\u0561\u0576" },
        { "Georgian", "\u10D2\u10D8\u10DD\u10E0\u10D2\u10D8 \u10D1\u10D4\u10E0\u10D8\u10EB\u10D4" },
        { "Hebrew", "\u05D3\u05D5\u05D3 \u05DB\u05D4\u05DF" },
        { "Arabic", "\u0645\u062D\u0645\u062F \u0627\u0644\u0623\u062D\u0645\u062F" },
        { "Arabic, Persian", "\u0639\u0644\u06CC\u200C\u0627\u06A9\u0628\u0631 \u0631\u0636\u0627\u06CC\u06CC" },
        { "Devanagari", "\u0930\u093E\u0939\u0941\u0932 \u0936\u0930\u094D\u092E\u093E" },
        { "Devanagari, a half form", "\u0915\u094D\u200D\u0937\u0924\u094D\u0930\u093F\u092F" },
        { "Bengali", "\u09B8\u09CC\u09AE\u09BF\u09A4\u09CD\u09B0 \u09A6\u09BE\u09B8" },
        { "Tamil", "\u0BAE\u0BC1\u0BB0\u0BC1\u0B95\u0BA9\u0BCD \u0B9A\u0BC6\u0BB2\u0BCD\u0BB5\u0BAE\u0BCD" },
        { "Sinhala", "\u0DC1\u0DCA\u200D\u0DBB\u0DD3 \u0DBD\u0D82\u0D9A\u0DCF" },
        { "Thai", "\u0E2A\u0E21\u0E0A\u0E32\u0E22 \u0E43\u0E08\u0E14\u0E35" },
        { "Han", "\u5F20\u4F1F\u660E\u534E" },
        { "Han, beyond the first plane", "\U00020BB7\u7530 \u5065\u592A\u90CE" },
        { "Japanese", "\u3084\u307E\u3060\u592A\u90CE" },
        { "Hangul", "\uAE40\uBBFC\uC900" },
        { "Adlam", "\U0001E900\U0001E923\U0001E922\U0001E925\U0001E922 \U0001E904\U0001E922\U0001E924\U0001E923\U0001E92B" },
    };

    [Theory]
    [MemberData(nameof(RealNames))]
    public void A_real_name_is_taken_as_it_is_written_and_shown_as_it_is(string script, string name)
    {
        using ServiceRig ann = shared.Player("ann").LogIn();

        // The script serves only to name the failing case in the message.
        Assert.True(Rename(ann, name) is null, $"The {script} name is refused.");
        Assert.Equal(name, PlayerNames.ForDisplay(name));
        // Each name fits within the limit, so cutting must change nothing. Length is counted in
        // UTF-16 code units, of which a letter beyond the first plane takes two: the Adlam name
        // has ten such letters and a blank, which makes 21.
        Assert.Equal(name, PlayerNames.Cut(name, PlayerNames.MaxLength));
    }

    [Fact]
    public void A_stored_name_that_cannot_be_a_name_matches_none_and_stops_no_other()
    {
        using ServiceRig bob = shared.Player("bob").LogIn();
        // A noncharacter, half a surrogate pair as SQLite would take it from a hand, bytes that are no UTF-8 at all, a number.
        shared.Sql("""
            INSERT INTO players (id, device_digest, display_name) VALUES
                ('a', 'a', 'Ann' || char(65534)), ('b', 'b', CAST(x'416E6EEDA080' AS TEXT)), ('c', 'c', x'416E6EFFFE'), ('d', 'd', 42),
                ('e', 'e', 'Eve Racer')
            """);

        // The renames run in this order, all by Bob. Ann is free, because the stored rows that
        // begin with those letters do not count as that name. Eve Racer is still found as taken,
        // although she stands after the unreadable rows and has no name_key.
        Assert.Equal([null, ServiceErrorKind.NameTaken, null], [Rename(bob, "Ann"), Rename(bob, "Eve Racer"), Rename(bob, "Bob Racer")]);
    }

    [Theory]
    [InlineData("\u0DC1\u0DCA\u200D\u0DBB\u0DD3 \u0DBD\u0D82\u0D9A\u0DCF", true)] // Sinhala: the touching form of ශ්‍රී
    [InlineData("\u0639\u0644\u06CC\u200C\u0627\u06A9\u0628\u0631", true)] // Persian: علی and اکبر kept apart in one word
    [InlineData("\u0915\u094D\u200D\u0937\u0924\u094D\u0930\u093F\u092F", true)] // Devanagari: the half form of क्ष
    [InlineData("\u0915\u094D\u200C\u0937\u092E\u093E", true)] // Devanagari: its virama kept in sight
    [InlineData("\u09B0\u200D\u09CD\u09AF\u09BE\u09AC", true)] // Bengali: র‍্য, ya under ra
    [InlineData("\u200D\u0905\u092E\u093F\u0924", false)] // first
    [InlineData("\u0905\u092E\u093F\u0924\u094D\u200D", false)] // last
    [InlineData("\u0936\u094D\u200D\u200D\u0930\u0940", false)] // doubled
    [InlineData("\u0936\u094D\u200D\u200C\u0930\u0940", false)] // doubled
    [InlineData("\u0905\u092E\u093F\u0924 \u200D\u0936\u0930\u094D\u092E\u093E", false)] // after a blank
    [InlineData("Ann\u200DBob", false)] // in Latin
    [InlineData("Ann\u200C\u0639\u0644\u06CC", false)] // between Latin and Arabic
    [InlineData("\u0915\u094D\u200D\u0995\u09BE\u09B0", false)] // between Devanagari and Bengali
    [InlineData("\u0639\u0644\u06CC\u200C\u0663\u0664", false)] // before digits
    public void A_joiner_is_kept_only_between_letters_of_a_script_that_spells_with_it(string name, bool isKept)
    {
        using ServiceRig ann = shared.Player("ann").LogIn();

        // Both ways in have to agree: a name that the backend accepts is displayed unchanged, and
        // one that it refuses is altered for display.
        Assert.Equal(isKept ? null : ServiceErrorKind.InvalidRequest, Rename(ann, name));
        Assert.Equal(isKept, PlayerNames.ForDisplay(name) == name);
    }

    [Theory]
    // The 25th code unit is a letter whose vowel sign or accent is the 26th.
    [InlineData("\u09B8\u09CC\u09AE\u09BF\u09A4\u09CD\u09B0 \u099A\u099F\u09CD\u099F\u09CB\u09AA\u09BE\u09A7\u09CD\u09AF\u09BE\u09AF\u09BC \u0995\u09B2\u0995\u09BE\u09A4\u09BE",
        "\u09B8\u09CC\u09AE\u09BF\u09A4\u09CD\u09B0 \u099A\u099F\u09CD\u099F\u09CB\u09AA\u09BE\u09A7\u09CD\u09AF\u09BE\u09AF\u09BC \u0995\u09B2")]
    [InlineData("Anne-Sophie Beaumont-Rene\u0301e", "Anne-Sophie Beaumont-Ren")]
    // Cut where a letter ends: nothing is lost.
    [InlineData("Anne-Sophie Beaumont-Ren\u00E9e", "Anne-Sophie Beaumont-Ren\u00E9")]
    // A conjunct with a joiner or without one at the 23rd to 26th code units, and letters that a non-joiner keeps apart.
    [InlineData("\u0905\u092E\u093F\u0924 \u0915\u0941\u092E\u093E\u0930 \u0936\u0930\u094D\u092E\u093E \u0930\u093E\u091C\u093E \u0915\u094D\u200D\u0937\u093E",
        "\u0905\u092E\u093F\u0924 \u0915\u0941\u092E\u093E\u0930 \u0936\u0930\u094D\u092E\u093E \u0930\u093E\u091C\u093E")]
    [InlineData("\u0905\u092E\u093F\u0924 \u0915\u0941\u092E\u093E\u0930 \u0936\u0930\u094D\u092E\u093E \u0930\u093E\u091C\u093E \u0915\u094D\u0937\u093E",
        "\u0905\u092E\u093F\u0924 \u0915\u0941\u092E\u093E\u0930 \u0936\u0930\u094D\u092E\u093E \u0930\u093E\u091C\u093E")]
    [InlineData("\u0645\u06CC\u0631 \u0645\u062D\u0645\u062F \u0639\u0644\u06CC \u0631\u0636\u0627\u06CC\u06CC \u0633\u0639\u06CC\u062F\u06CC\u200C\u0647\u0627",
        "\u0645\u06CC\u0631 \u0645\u062D\u0645\u062F \u0639\u0644\u06CC \u0631\u0636\u0627\u06CC\u06CC \u0633\u0639\u06CC\u062F")]
    public void A_long_name_is_cut_between_whole_letters_as_a_reader_sees_them(string name, string shown)
    {
        // With the accent as a code point of its own, the e is the 25th unit and the accent the
        // 26th, so both go and "Ren" ends the name. As a single code point the same letter is the
        // 25th unit and stays.
        Assert.Equal(shown, PlayerNames.ForDisplay(name));
        // Cut alone may leave a blank at the end, which Tidy removes. In the conjunct cases the
        // blank is the 22nd unit and the letter that does not fit begins at the 23rd, so 21 units
        // remain.
        Assert.Equal(shown, PlayerNames.Tidy(PlayerNames.Cut(name, PlayerNames.MaxLength)));
        using ServiceRig ann = shared.Player("ann").LogIn();
        // The shortened name must itself be a valid one that the backend stores without changing
        // it further.
        Assert.Equal(shown, ann.Ask<string>((ok, fail) => ann.Backend.UpdateDisplayName(shown, ok, fail)));
    }

    [Fact]
    public void A_locked_file_holds_up_no_call_and_a_request_waits_for_it_only_as_long_as_allowed()
    {
        using ServiceRig ann = shared.Player("ann").LogIn();
        bool isWritten = false;
        using (shared.Lock())
        {
            // With no time to wait, the request has to fail while the lock is held.
            ann.Backend.RequestTimeout = TimeSpan.Zero;
            Assert.Equal(ServiceErrorKind.Unavailable, ann.ErrorOf((ok, fail) => ann.Backend.UpdateStatistics([new("TotalEarth", 9)], ok, fail)));

            // This one can only succeed if the call returns while the lock is still held.
            ann.Backend.RequestTimeout = ServiceRig.Patience;
            // The callback only sets a flag. It is awaited after the lock is released, since
            // waiting inside the block would hold up the very write it waits for.
            ann.Backend.UpdateStatistics([new("TotalEarth", 7)], () => isWritten = true, error => Assert.Fail(error.Message));
        }

        ann.RunUntil(() => isWritten);
        // The board keeps the best value, so a 7 also shows that the 9 reported as failed was not
        // written later on.
        Assert.Equal(7, Assert.Single(Top(ann, "TotalEarth")).Value);
    }

    [Theory]
    [InlineData("shared.db")]
    [InlineData("shared.db/inside-a-file.db")]
    [InlineData(".")]
    public void A_damaged_or_unwritable_file_fails_the_login_and_is_left_as_it_is(string backendFile)
    {
        // The three cases point the backend at the rubbish itself, at a path below a file and at a
        // folder. None can be opened as a database, and each must end in the same error, one log
        // entry and an untouched file.
        string rubbish = new('x', 5000);
        File.WriteAllText(shared.File, rubbish);
        using var ann = new ServiceRig(shared.PathOf("ann"), options => options with { BackendFile = shared.PathOf(backendFile) });

        Assert.Equal(ServiceErrorKind.Unavailable, ann.ErrorOf<PlayerProfile>((ok, fail) => ann.Backend.LogInWithDevice(ann.Services.Device.Id, true, ok, fail)));
        Assert.False(ann.Backend.IsLoggedIn);
        Assert.Single(ann.Logged);
        Assert.Equal(rubbish, File.ReadAllText(shared.File));
    }

    [Fact]
    public void The_oldest_player_events_make_way()
    {
        // WriteEvent is given a callback for errors but none for success, so the rig is closed
        // before the table is read.
        using (ServiceRig ann = shared.Player("ann").LogIn())
        {
            // Two rows numbered 1 and 10000 stand in for a long history. The last column is 0 in
            // both, so what makes way is decided by the number and not by that column or by how
            // many rows there are.
            shared.Sql("INSERT INTO player_events SELECT 1, id, 'Oldest', NULL, 0 FROM players UNION SELECT 10000, id, 'Recent', NULL, 0 FROM players");
            ann.Backend.WriteEvent("Flip", new Dictionary<string, string> { ["Count"] = "2" }, error => Assert.Fail(error.Message));
        }

        // Joining a text with NULL gives NULL in SQL, and group_concat skips those. Without ifnull
        // the Recent row, which has no body, would be missing from the result.
        Assert.Equal("""Recent,Flip{"Count":"2"}""", shared.Sql("SELECT group_concat(name || ifnull(body, '')) FROM player_events"));
    }

    /// <summary>
    /// Gives null when the name was accepted, otherwise the kind of error.
    /// </summary>
    private static ServiceErrorKind? Rename(ServiceRig player, string name) =>
        player.ErrorOf<string>((ok, fail) => player.Backend.UpdateDisplayName(name, ok, fail));

    /// <summary>
    /// Sends the same distance to both boards in one request.
    /// </summary>
    private static void Send(ServiceRig player, int distance) =>
        player.Do((ok, fail) => player.Backend.UpdateStatistics([new("TotalEarth", distance), new("DailyEarth", distance)], ok, fail));

    /// <summary>
    /// The first 25 rows, starting at position 0.
    /// </summary>
    private static Board Top(ServiceRig player, string board) => player.Ask<Board>((ok, fail) => player.Backend.GetLeaderboard(board, 0, 25, ok, fail));

    private static Board Around(ServiceRig player, int count) =>
        player.Ask<Board>((ok, fail) => player.Backend.GetLeaderboardAroundPlayer("TotalEarth", count, ok, fail));
}
