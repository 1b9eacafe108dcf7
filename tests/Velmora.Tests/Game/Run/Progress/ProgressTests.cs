/*
 * Checks what is kept of a player's results: level records, star bonuses, distances per map and
 * their repair from damaged data. Tests report results to LevelManager and ScoreManager, then look
 * at the stored JSON or at what the managers return. Some data reaches storage only after a scene
 * change or relaunch, so that step has to come before the stored text is read. The repair tests
 * work the other way round and plant bad preferences before the game starts.
 */
namespace Velmora.Tests;

public sealed class ProgressTests
{
    [Fact]
    public void A_level_keeps_its_best_results_and_only_its_first_win_opens_the_next()
    {
        using var game = GameDriver.InGarage();
        LevelManager levels = LevelManager.Instance;
        levels.SetLevel(5);

        // The two losses add to the play count and the best score, 450, but the three stars of a
        // lost run are not kept. The third attempt is the first win, hence firstSucceed 3 and two
        // stars; the later, poorer win lowers nothing.
        levels.ReportGameResult(5, 300, 3, isSucceed: false);
        levels.ReportGameResult(5, 450, 0, isSucceed: false);
        levels.ReportGameResult(5, 400, 2, isSucceed: true);
        levels.ReportGameResult(5, 100, 1, isSucceed: true);
        // Winning an earlier level must not move the current level, which the first win of level 5
        // has raised to 6.
        levels.ReportGameResult(2, 70, 1, isSucceed: true);
        game.Relaunch();

        // The whole text is compared, so renaming or reordering a saved field fails here, as does
        // a change in the order of the levels.
        Assert.Equal(
            """{"currentLevel":6,"levelDict":{"5":{"playCount":4,"maxScore":450,"starCount":2,"firstSucceed":3},"2":{"playCount":1,"maxScore":70,"starCount":1,"firstSucceed":1}}}""",
            game.Stored("LevelData"));
        Assert.Equal("3", Assert.Single(game.Events, logged => logged.Name == "LevelCompleted_5").Parameters["SucceedAt"]);
        game.WaitForScene("CarSelection");
        // Asking for level 0 gives the current level.
        Assert.Equal(6, LevelManager.Instance.GetLevelInfo(0)!.levelId);
    }

    [Fact]
    public void Only_new_stars_pay_a_bonus()
    {
        using var game = GameDriver.InGarage(new DriverOptions().WithRemoteSettings("""{"LevelScoreBonus":10}"""));
        // One star is already earned, so results of none or one pay nothing. The other sums fit
        // level 4 × bonus 10 × the star's number: 2 × 40 = 80 for the second, and 3 × 40 more, 200
        // in all, for the third.
        LevelManager.Instance.ReportGameResult(4, 0, 1, isSucceed: true);

        Assert.Equal([0, 0, 80, 200], Enumerable.Range(0, 4).Select(stars => LevelManager.Instance.CalculateLevelStarBonus(4, stars)));
    }

    [Fact]
    public void Distances_only_rise_and_reach_the_disk_with_the_next_scene()
    {
        using var game = GameDriver.InGarage();
        ScoreManager.Instance.IncreasePlayCount(MapType.Mars);
        // Only 150 and 431.7 may raise the record. The lower 120.4 is ignored, and so are infinity
        // and NaN, which would spoil the record for good.
        foreach (float distance in new[] { 150, 431.7f, 120.4f, float.PositiveInfinity, float.NaN })
            ScoreManager.Instance.UpdateMaxDistance(MapType.Mars, distance);
        LevelManager.Instance.ReportGameResult(1, 0, 0, isSucceed: false);

        game.OpenRoadMap();

        Assert.Contains("""
            "Mars":{"mapType":1,"maxDistance":431.7,"playCount":1}
            """, game.Stored("ScoreData"));
        // The total joins both kinds of play: one on the Mars map and one of level 1.
        Assert.Equal(2, LevelManager.Instance.GetTotalPlayCount());
    }

    [Fact]
    public void Unreadable_distances_are_rebuilt_from_the_older_keys()
    {
        using var game = GameDriver.InGarage(new DriverOptions { ExpectedErrors = ["DataManager :: LoadData"] }.WithPreferences(
            ("ScoreData", "{broken"),
            ("MaxScore_Mars", """{"mapType":1,"maxDistance":250.5,"playCount":7}"""),
            ("MaxScore_Earth", "{also broken")));

        // Mars comes back from its own older key. The Earth key is broken too, yet must neither
        // stop the rebuild nor add plays, so the total stays 7.
        Assert.Equal(250.5f, ScoreManager.Instance.GetPlayerScore(MapType.Mars).maxDistance);
        Assert.Equal(7, ScoreManager.Instance.GetTotalPlayCount());
    }

    [Fact]
    public void Records_full_of_nulls_are_repaired()
    {
        using var game = GameDriver.InGarage(new DriverOptions().WithPreferences(
            ("LevelData", """{"currentLevel":0,"levelDict":{"1":null}}"""),
            ("ScoreData", """{"scoreDict":null}"""),
            ("CharacterData", """{"partList":null,"unlockedPartList":null}"""),
            ("BonusData", """{"ActivatedBonusList":[null]}""")));

        // Level 0 is raised to 1 and the null record counts as no plays. The null part list still
        // yields three active parts, and the null bonus is passed over.
        Assert.Equal((1, 0), (LevelManager.Instance.GetCurrentLevel(), LevelManager.Instance.GetTotalPlayCount()));
        Assert.Equal(3, CharacterManager.Instance.GetActivePartList().Count);
        Assert.False(DataManager.Instance.GetData<BonusData>()!.IsBonusActivated(1));
    }
}
