/*
 * Tests what adverts pay and when they appear: free coins, continuing a run, doubling its coins,
 * and interstitials between runs. The tests wait until an advert is ready, watch it through or
 * break it off, and then compare coins and pop-ups. Tuning is changed in the callback given to
 * OnMap, so each test controls when offers come.
 */
namespace Velmora.Tests;

public sealed class AdvertTests
{
    [Fact]
    public void Free_coins_are_paid_for_each_advert_watched_to_its_end()
    {
        using var game = GameDriver.InGarage();
        int before = game.Coins;
        AskForFreeCoins(game);
        game.Tap("Watch");
        // The advert is broken off by the Back key before its end, so it pays nothing. The offer
        // stays open, with its button off until the next advert is ready.
        game.Wait(4.5f);
        game.Press(Key.Back);
        game.Wait(1);
        Assert.Equal((before, 0), (game.Coins, game.Count<AdvertPopUp>()));
        Assert.False(game.Find<WatchAndEarnCoinsPopUp>().watchButton.Interactable);

        game.WaitForAdverts();
        game.Step();
        game.Tap("Watch");
        game.WatchAdvert();
        // A finished advert closes the offer, so it must be opened again for the second one.
        AskForFreeCoins(game);
        game.Tap("Watch");
        game.WatchAdvert();

        Assert.Equal((before + 2 * FirebaseManager.Tuning.VideoAdReward, 0), (game.Coins, game.Count<WatchAndEarnCoinsPopUp>()));

        static void AskForFreeCoins(GameDriver game)
        {
            game.WaitForAdverts();
            game.Wait(1);
            game.Tap("FreeCoins");
        }
    }

    [Fact]
    public void A_run_is_continued_once_for_an_advert_and_its_coins_are_doubled_once()
    {
        // A distance of 0 lets the offer to continue appear however short the run is.
        using var game = GameDriver.OnMap(MapType.Endless, () => FirebaseManager.Tuning.WatchForReward.Distance = 0);
        int before = game.Coins;
        game.DriveUntil<WatchAndContinuePopUp>();
        game.Tap("Continue");
        game.WatchAdvert();
        game.WaitForGo();

        // The second end of the same run leads to the game over pop-up, as a run can be continued
        // once.
        game.DriveUntil<GameOverPopUp>();
        // The run's own coins are already paid by now, so doubling adds the same amount again.
        int earned = game.Coins - before;
        game.WaitForAdverts();
        game.Wait(1);
        game.Tap("DoubleCoins");
        game.Tap("Watch");
        game.WatchAdvert();
        game.Wait(7);

        // With nothing earned, the doubled sum would match even without a reward.
        Assert.True(earned > 0);
        Assert.Equal((before + 2 * earned, 1), (game.Coins, game.CountEvents("WatchAndEarnPopUp_Start")));
        Assert.False(game.FindButton("DoubleCoins")!.Interactable);
        Assert.Equal("1", game.Find<LeaderboardButtonUI>().rankLabel!.Text);

        // Even with another advert ready and the button refreshed, the coins can't be doubled
        // again.
        game.WaitForAdverts();
        game.Find<RewardedVideoButtonUI>().RefreshUI(coin: 0);
        Assert.False(game.FindButton("DoubleCoins")!.Interactable);
    }

    [Fact]
    public void An_interstitial_follows_every_few_runs_until_adverts_are_removed()
    {
        using var game = GameDriver.OnMap(MapType.Endless, () =>
        {
            FirebaseManager.Tuning.AdInfo = new AdInfo { AdShowMinValue = 3, AdShowPeriod = 3 };
            // With an empty list the daily bonus opens no pop-up that could get in the way.
            FirebaseManager.Tuning.DailyBonusList.Clear();
        });
        List<int> runsWithAdvert = [];
        for (int run = 1; run <= 8; run++)
        {
            // Adverts are removed before run 7. The last one came at run 6, two after run 4, so
            // the loop goes on to run 8 to show that no more follow.
            if (run == 7)
                AdmobManager.Instance.RemoveAds();
            game.WaitForGo();
            // Ends the run directly, so that the count of runs doesn't depend on driving.
            game.Car.GameOver(isFuelFinished: false);
            game.WaitFor<GameOverPopUp>();
            game.Wait(0.5f);
            if (game.Count<AdvertPopUp>() > 0)
            {
                runsWithAdvert.Add(run);
                game.WatchAdvert();
            }

            game.Tap("Restart");
        }

        Assert.Equal([4, 6], runsWithAdvert);
        // Removing adverts stops the interstitials, but rewarded videos stay available.
        Assert.True(AdmobManager.Instance.IsRewardedVideoAvailable());
    }
}
