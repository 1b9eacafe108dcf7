/*
 * Tests the small helpers behind the game: version comparison, number and colour formats, random
 * picks, mail links, the timing of rating requests and the return of pooled objects. The pure
 * functions are called directly with fixed inputs. The others get an empty game or a garage,
 * because they need an app, stored data or a scene to work on.
 */
namespace Velmora.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Parts compare as numbers, so 1.9 is older than 1.10. A missing part counts as lower than 0,
    /// which makes 1.2 older than 1.2.0. If either text is no version, both answers are false.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10", true, true)]
    [InlineData("2.0", "1.99", false, false)]
    [InlineData("1.0", "1.0", false, true)]
    [InlineData("1.2", "1.2.0", true, true)]
    [InlineData("", "1.0", false, false)]
    [InlineData("1.0", "soon", false, false)]
    public void Versions_compare_as_numbers(string first, string second, bool isOlder, bool isOlderOrSame) =>
        Assert.Equal((isOlder, isOlderOrSame), (OrvennUtilities.IsVersionLessThan(first, second), OrvennUtilities.IsVersionLessThanOrEqual(first, second)));

    [Fact]
    public void Numbers_times_and_colours_have_their_forms()
    {
        Assert.Equal(["0", "999", "-1.500", "1.234.567"], new[] { 0, 999, -1500, 1234567 }.Select(OrvennUtilities.ToFormattedThousands));
        Assert.Equal(["59min", "1hr 0min", "2hr 5min"], new[] { 59, 60, 125 }.Select(OrvennUtilities.GetTimerText));
        // The prefix may be absent, # or 0x, and the case of the digits does not matter. A fourth
        // pair is the alpha: hexadecimal 80 is 128.
        Assert.Equal([Rgba.Bytes(255, 0, 0, 128), Rgba.Green, Rgba.Green], new[] { "FF000080", "#00FF00", "0x00ff00" }.Select(OrvennUtilities.HexToColor));
    }

    [Fact]
    public void Random_picks_keep_their_bounds()
    {
        using var game = GameDriver.Empty();
        for (int i = 0; i < 300; i++)
        {
            Assert.Matches("^[A-Z]{1,2}[aeiouy]{1,2}([a-z]{1,2}[aeiouy]{1,2}){1,2} [A-Z]{1,2}[a-z]+$", OrvennUtilities.GenerateNickName());
            Assert.Equal((false, true), (OrvennUtilities.CheckProbability(0), OrvennUtilities.CheckProbability(100)));
        }

        // Both bounds are included and no number repeats, so asking for 10 numbers from 3 to 5
        // yields just the three that exist.
        Assert.Equal([3, 4, 5], ShuffleListExtensions.GetRandomNumbers(3, 5, count: 10).Order());
        Assert.Throws<IndexOutOfRangeException>(() => new List<int>().RandomItem());
    }

    [Fact]
    public void A_mail_cannot_be_given_more_fields_through_its_subject()
    {
        using var game = GameDriver.Empty();
        OrvennUtilities.SendEMail("help@velmora.example", "Hi&bcc=x@y.z", "Grüße\n");
        game.Step();

        // Reserved characters in the subject are escaped: & becomes %26 and = becomes %3D, so the
        // text cannot start a new field. Other characters are escaped as UTF-8 bytes.
        Assert.Equal(["mailto:help@velmora.example?subject=Hi%26bcc%3Dx%40y.z&body=Gr%C3%BC%C3%9Fe%0A"], game.Shell.OpenedAddresses);
    }

    [Fact]
    public void A_rating_is_asked_for_once_a_period_until_one_is_given()
    {
        using var game = GameDriver.InGarage();
        FirebaseManager.Tuning.RateUsInfo = new RateUsInfo { AskPeriod = 5, OnlyAskAfterHighscore = true };
        List<int> askedAt = [];
        for (int plays = 1; plays <= 30; plays++)
        {
            ScoreManager.Instance.IncreasePlayCount(MapType.Earth);
            DataManager.Common.lastRatedVersion = plays > 20 ? "1.0.0" : null;
            if (VelmoraUtilities.CheckRateUsPeriod(isHighScore: plays != 12))
                askedAt.Add(plays);
        }

        // More than 5 plays must pass between requests. The first comes at 6; 12 would be next but
        // is no high score, so 13 asks instead, and 19 follows six plays later. From 21 on a
        // rating is stored, which rules out 25.
        Assert.Equal([6, 13, 19], askedAt);
    }

    [Fact]
    public void A_pooled_object_goes_back_once_it_is_far_behind_the_camera()
    {
        using var game = GameDriver.Empty();
        new SceneObject("Camera").With(new Camera()).Spawn();
        game.App.Catalog.AddTemplate("Crate", () => new SceneObject("Crate").With(new ObjectRemover()));
        new SceneObject("Stock").With(new CheckPool { PoolName = "Crates", Prefab = "Crate", MinPoolSize = 1, MaxPoolSize = 3 }).Spawn();
        game.Step();

        SceneObject[] crates = [.. new[] { -101, -99, 150 }.Select(x => VelmoraUtilities.AddParticleToWorldPool("Crates", new Vector2(x, 0))!)];
        // The pool may hold three crates and all are in use, so a fourth request gets null.
        Assert.Null(Pool.Take("Crates"));

        game.Wait(3);
        // The camera stands at 0. The crate at -101 has been taken back, the one at -99 is still
        // near enough, and 150 lies ahead, where distance does not matter.
        Assert.Equal([false, true, true], crates.Select(crate => crate.IsActiveInScene));
    }
}
