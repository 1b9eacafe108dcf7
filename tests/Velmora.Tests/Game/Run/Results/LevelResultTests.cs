/*
 * Wins and loses levels through GameDriver and checks what the result popup pays, shows and leads
 * to. Tests set their tuning in the callback given to InLevel, end the run with Win, Lose or the
 * car's own game-over call, and then tap the popup's buttons. Coins are compared with a balance
 * read just before the step under test, because they carry over from run to run. The last test
 * reads the stored data instead, to show that a win is saved before its popup opens.
 */
namespace Velmora.Tests;

public sealed class LevelResultTests
{
    [Fact]
    public void Only_new_stars_pay_and_only_this_runs_stars_show()
    {
        using var game = GameDriver.InLevel(1, () => FirebaseManager.Tuning.LevelScoreBonus = 10);
        // A star pays its number times the bonus of 10, once. The first win pays 10, the second
        // adds stars two and three for 20 + 30 = 50, and the third brings nothing new. The order
        // of the wins therefore matters.
        foreach ((int stars, int bonus) in new[] { (1, 10), (3, 50), (2, 0) })
        {
            int before = game.Coins;
            LevelCompletePopUp result = game.Win(stars);

            Assert.Equal(before + game.Car.coinCounter + bonus, game.Coins);
            Assert.Equal($"{bonus}", result.scoreBonusText.targetLabel.Text);
            // A star counts as shown when it is active and has grown to full size.
            Assert.Equal(stars, result.levelStarUI.starList.Count(star => star.IsActiveInScene && star.LocalScale == Vector2.One));
            Assert.NotEmpty(Scene.FindTagged("FxCamera")!.Children);

            game.Tap("Restart");
            // The effects of the win hang under this camera and must be gone after the restart, or
            // they would pile up from run to run.
            Assert.Empty(Scene.FindTagged("FxCamera")!.Children);
        }
    }

    [Fact]
    public void The_endless_mode_is_announced_at_the_first_win_of_its_level()
    {
        using var game = GameDriver.InLevel(1, () => GameManager.Instance.GetMapInfo(MapType.Endless).levelRequirement = 1);
        game.Win(0);
        game.Tap("Play");
        Assert.Equal((MapType.Endless, null, "GameScene"), (GameManager.Instance.mapType, GameManager.Instance.selectedLevel, Scene.Name));

        // Play left no level selected, so level 1 is chosen again by hand; its second win must
        // bring the normal result.
        GameManager.Instance.SelectLevel(LevelManager.Instance.GetLevelInfo(1)!);
        GameManager.LoadScene("GameScene");
        game.Step(2);
        game.Win(0);
        Assert.IsType<LevelCompletePopUp>(PopUpBase.Topmost);
    }

    [Fact]
    public void Next_offers_the_daily_bonus_and_a_rating_before_it_leads_on()
    {
        using var game = GameDriver.InLevel(1, () => FirebaseManager.Tuning.RateUsInfo = new RateUsInfo { AskPeriod = 1 });
        game.Win(0);

        // The same button is tapped three times: the bonus and then the rating step in, and only
        // the third tap changes the scene.
        game.Tap("Next");
        Assert.IsType<DailyBonusPopUp>(PopUpBase.Topmost).ClosePopUp();
        game.SkipDailyBonus();
        game.Tap("Next");
        Assert.IsType<RateUsPopUp>(PopUpBase.Topmost).ClosePopUp();
        game.Tap("Next");
        Assert.Equal("MapSelection", Scene.Name);
    }

    [Fact]
    public void A_share_pays_once_and_is_not_offered_again_within_its_period()
    {
        using var backend = new SharedBackend();
        using var game = GameDriver.InLevel(1, () => FirebaseManager.Tuning.LevelScoreBonus = 25, new DriverOptions().On(backend));
        game.DriveTo(4);
        LevelCompletePopUp result = game.Win(1);
        game.Tap("Share");
        game.SignInAs("Ada");

        int before = game.Coins;
        result.ShareButtonClicked();
        // The second click comes before any frame has passed and must add neither coins nor a
        // second bonus event.
        result.ShareButtonClicked();
        game.Wait(1);
        Assert.Equal((before + 12, 1, false), (game.Coins, game.CountEvents("FBShareFeed_GetBonus"), result.shareButton.Active));
        // DISTINCT leaves one row however many equal posts were stored, so this checks their words
        // and not their number.
        Assert.Equal($"My Score is {game.Car.Score}m", backend.Sql("SELECT DISTINCT description FROM social_posts"));

        // With this version marked as rated and the share just paid, Next is the one button of the
        // three that may remain.
        DataManager.Common.lastRatedVersion = App.Version;
        game.Tap("Restart");
        game.Win(0);
        Assert.Equal((false, false, true), (result.shareButton.Active, result.rateButton.Active, result.nextButton.Active));
    }

    [Fact]
    public void Each_way_to_lose_has_its_own_words_and_picture()
    {
        using var game = GameDriver.InLevel(1, () => FirebaseManager.Tuning.AdInfo.AdShowMinValue = int.MaxValue);
        game.Coins = 0;
        List<string> shown = [];
        // GetValues returns the reasons in the order of their numeric values, so the expected list
        // must follow that order, and a new reason fails the test until it is listed.
        foreach (LevelFailReason reason in Enum.GetValues<LevelFailReason>())
        {
            LevelFailedPopUp result = game.Lose(reason);
            shown.Add($"{result.failReasonIcon.Sprite!.Path} {result.failReasonText.text.Text}");
            game.Tap("Restart");
        }

        Assert.Equal(
        [
            "Sprites/CrashIcon You crashed!", "Sprites/FuelIcon Out of fuel!", "Sprites/TimeLimitIcon Out of time!",
            "Sprites/DrawLimitIcon Out of ink!", "Sprites/Coin Not enough coins!", "Sprites/FlipTargetIcon Not enough flips!",
        ], shown);
    }

    /// <summary>
    /// The rows vary one thing at a time: the suggestion comes 400 seconds after the last one but
    /// not after 200, and not after a crash.
    /// </summary>
    [Theory]
    [InlineData(LevelFailReason.Fuel, 400, "CarSelection")]
    [InlineData(LevelFailReason.Fuel, 200, "GameScene")]
    [InlineData(LevelFailReason.Crash, 400, "GameScene")]
    public void A_rich_player_who_ran_dry_is_shown_a_car_now_and_then(LevelFailReason reason, int secondsSinceLast, string scene)
    {
        using var game = GameDriver.InLevel(1, () => InventoryManager.Instance.IncreaseInventoryItem(InventoryItemType.Coin, 100_000));
        DataManager.Common.unlockNextCarSuggestionDate = game.Clock.GetUtcNow().ToUnixTimestamp() - secondsSinceLast;
        game.Lose(reason);
        game.Tap("Restart");

        Assert.Equal((scene, 0), (Scene.Name, game.Count<LevelFailedPopUp>()));
    }

    [Theory]
    [InlineData("Menu")]
    [InlineData("Back")]
    [InlineData("Quit")]
    public void A_level_won_in_the_slow_motion_stays_won_whatever_way_the_player_leaves(string way)
    {
        using var game = GameDriver.InLevel(1, () => FirebaseManager.Tuning.LevelScoreBonus = 10);
        game.WaitForGo();
        game.DriveTo(3);
        int coins = game.Coins;
        int score = game.Car.Score;
        game.Find<GameTargetController>().LevelStarCollected();
        game.Find<GameTargetController>().LevelStarCollected();
        game.Car.GameOverForTargetType(default, score, isSucceed: true);
        game.Wait(0.5f);
        // Half speed shows that the slow motion is still running, so the player leaves before the
        // result popup has opened.
        Assert.Equal(0.5f, GameTime.Scale);

        switch (way)
        {
            case "Menu":
                game.Tap("Pause");
                game.Tap("Menu");
                game.WaitForScene("CarSelection");
                break;
            case "Back":
                // The first Back opens the pause popup and the second leaves the run from there.
                game.Press(Key.Back);
                game.Press(Key.Back);
                game.WaitForScene("CarSelection");
                break;
            default:
                game.Relaunch();
                break;
        }

        Assert.Equal(0, game.Count<LevelCompletePopUp>());
        // Four dollar signs make four braces the mark of an inserted value, so the three closing
        // braces at the end of the JSON stay plain text.
        Assert.Equal(
            $$$$"""{"currentLevel":2,"levelDict":{"1":{"playCount":1,"maxScore":{{{{score}}}},"starCount":2,"firstSucceed":1}}}""",
            game.Stored("LevelData"));
        // Two new stars pay 10 + 20 = 30.
        Assert.Equal($"{coins + 30}", game.Stored("Inventory_Coin"));
    }
}
