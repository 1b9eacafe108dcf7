/*
 * Ends runs on open maps and checks the panel that follows, the news of a new map and the offer to
 * continue for an advert. Panel tests crash the car first and then feed or tap the GameOverPopUp;
 * offer tests begin with Offered, which returns a game whose offer is already open. Managers and
 * holds are static, so tests also check that flags and holds are released afterwards.
 */
namespace Velmora.Tests;

public sealed class OpenRunResultTests
{
    [Fact]
    public void The_panel_pays_for_the_distance_and_praises_it()
    {
        using var game = GameDriver.OnMap(MapType.Earth, () => FirebaseManager.Tuning.ScoreBonusFactor = 0.5f);
        GameOverPopUp panel = game.Crash();

        // The distances probe the bands of praise; 849 and 850 lie on either side of a border.
        foreach ((int distance, int praise) in new[] { (-3, 1), (199, 1), (301, 2), (849, 3), (850, 4), (9000, 5) })
        {
            int before = game.Coins;
            panel.SetGameResults(0, distance, false);
            game.Wait(1.1f);
            Assert.Equal($"ui.popup.gameover.motivation.level{praise}", panel.motivationLabel.localizationKey);
            // Integer division pays 99 for 199, and Max keeps a negative distance from costing
            // coins, though the label still reads -3 m.
            Assert.Equal((before + Math.Max(distance / 2, 0), $"{distance} m"), (game.Coins, panel.maxDistanceText.targetLabel.Text));
        }
    }

    [Fact]
    public void Retry_restarts_in_place_but_after_a_photo_finish_leads_to_the_new_map()
    {
        using var game = GameDriver.OnMap(MapType.Earth);
        game.SkipDailyBonus();
        game.Crash();
        game.Tap("Restart");
        Assert.Equal(("GameScene", 0), (Scene.Name, game.Count<GameOverPopUp>()));

        // Marks Mars as newly unlocked by hand in place of a photo finish. Restart must then
        // change the map and clear the flag, or the next retry would leave the run again.
        game.Crash();
        (GameManager.Instance.isNewCategoryUnlocked, GameManager.Instance.nextUnlockedMap) = (true, MapType.Mars);
        game.Tap("Restart");
        Assert.Equal(("MapSelection", MapType.Mars, false), (Scene.Name, GameManager.Instance.mapType, GameManager.Instance.isNewCategoryUnlocked));
    }

    [Fact]
    public void The_news_of_a_map_holds_the_run_where_it_is()
    {
        using var game = GameDriver.OnMap(MapType.Earth);
        game.DriveTo(5);
        OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_CATEGORY_COMPLETE);
        Vector2 heldAt = game.CarPosition;
        game.Wait(1);
        Assert.Equal(heldAt, game.CarPosition);

        game.Tap("Continue");
        game.DriveTo(10);
        Assert.False(Holds.IsDrawingHeld);
    }

    [Fact]
    public void An_ignored_offer_ends_the_run_after_its_countdown()
    {
        using GameDriver game = Offered(out WatchAndContinuePopUp offer);
        // The countdown runs out between 3.6 and 3.8 seconds, so these two waits close in on its
        // end.
        game.Wait(3.6f);
        Assert.Equal(("1", Rgba.Red, 0), (offer.counterText.Text, offer.counterText.Tint, game.Count<GameOverPopUp>()));

        game.Wait(0.2f);
        Assert.Equal((0, 1), (game.Count<WatchAndContinuePopUp>(), game.Count<GameOverPopUp>()));
    }

    [Fact]
    public void A_watched_advert_revives_the_car_with_its_pen()
    {
        using GameDriver game = Offered(out WatchAndContinuePopUp offer);
        game.Tap("Continue");
        // Answers a second time after the tap; the advert must still be shown once.
        offer.ContinueButtonClicked();
        game.WaitUntil(() => game.Car.IsInPlay);

        Assert.Equal((1, null, false), (game.CountEvents("RewardedVideoAd_Show"), PopUpBase.Topmost, Holds.IsDrawingHeld));
    }

    [Fact]
    public void The_offer_answers_once()
    {
        using GameDriver game = Offered(out WatchAndContinuePopUp offer);
        List<bool> answers = [];
        // Takes the place of the run's own callback, so answers are recorded here and do not reach
        // the car.
        offer.continueCallback = answers.Add;

        offer.CloseButtonClicked();
        offer.ReturnToGame(true);
        game.Wait(5);
        offer.ReturnToGame(true);

        Assert.Equal([false], answers);
    }

    private static GameDriver Offered(out WatchAndContinuePopUp offer)
    {
        var game = GameDriver.OnMap(MapType.Earth, () => FirebaseManager.Tuning.WatchForReward = new WatchForRewardInfo());
        game.WaitUntil(() => game.Car.IsInPlay && AdmobManager.Instance.IsRewardedVideoAvailable());
        game.Car.AskWatchAndContinue(isFuelFinished: false);
        // No frame passes after the question, so the offer has to open within that call.
        offer = game.Find<WatchAndContinuePopUp>();
        return game;
    }
}
