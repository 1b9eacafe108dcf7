/*
 * Checks what follows a lost run: the offer to watch an advert and continue, the failure pop-up
 * and the interstitial advert. Each test lays out a TestTrack whose obstacles end the run at a
 * known distance, drives until a pop-up appears and looks at its type. Tuning values and earlier
 * records are set in the callback given to Start, so the outcome does not hang on the packaged
 * settings there.
 */
using Velmora.Content;

namespace Velmora.Tests;

public sealed class ContinueTests
{
    [Fact]
    public void A_run_is_revived_once_at_the_next_revive_point_with_its_clock_stopped()
    {
        using GameDriver game = new TestTrack
        {
            Targets = [(GameTargetType.TimeLimit, 60)],
            Objects = () => [TestTrack.Beam(110), TestTrack.Beam(110), TestTrack.Beam(170), .. new[] { 105, 130, 150 }.Select(x => WorldPieces.RevivePoint(new(x, 3)))],
        }.Start();
        game.DriveUntil<WatchAndContinuePopUp>();
        // Two beams lie at the same spot, so a crash counted twice would open two offers.
        Assert.Equal(1, game.Count<WatchAndContinuePopUp>());
        // Nearly emptying the tank makes the refill to three quarters visible later on.
        game.FuelLeft = 1;
        float seconds = game.Find<TimeLimitController>().target;

        game.Tap("Continue");
        game.WaitForGo();

        // Of the points at 105, 130 and 150, the first beyond the crash at about 110 is chosen;
        // the one already passed is not.
        Assert.Equal(new Vector2(130, 3), game.CarPosition);
        Assert.Equal("ReviveLine", Assert.Single(game.Pen.Lines).Name);
        // The clock must not have lost any time to the pop-up or to the second countdown.
        Assert.Equal(seconds, game.Find<TimeLimitController>().target);
        Assert.Equal(game.Car.carInfo.FuelCapacity * 0.75f, game.FuelLeft, 1f);
        // The beam at 170 ends the run again, and this time without a second offer.
        game.DriveTo(165);
        game.LoseWith("You crashed!");
        Assert.Single(game.Events, logged => logged.Name == "WatchAndEarnPopUp_Start");
    }

    /// <summary>
    /// With a best of 200, half is 100 and a crash at 110 qualifies; with 240, half is 120 and it
    /// does not. At 95 the 100-metre minimum fails even without a record.
    /// </summary>
    [Theory]
    [InlineData(95, 0, false)]
    [InlineData(110, 0, true)]
    [InlineData(110, 200, true)]
    [InlineData(110, 240, false)]
    public void The_offer_needs_100_metres_and_half_of_the_best(float crashAt, int best, bool isOffered)
    {
        using GameDriver game = new TestTrack { Objects = () => [TestTrack.Beam(crashAt)] }.Start(() =>
        {
            FirebaseManager.Tuning.WatchForReward = new WatchForRewardInfo { Distance = 100, Percentage = 50 };
            LevelManager.Instance.GetLevelScoreData(TestTrack.LevelId).maxScore = best;
        });

        // Waiting for the base type catches whichever pop-up comes first, so a refused offer shows
        // up as another type instead of a timeout.
        Assert.Equal(isOffered, game.DriveUntil<PopUpBase>() is WatchAndContinuePopUp);

        // An offer that is left alone runs out.
        game.WaitFor<LevelFailedPopUp>(4);
    }

    /// <summary>
    /// The skull stands at 120, farther than the beam at 110 that does bring an offer, so distance
    /// is not what rules it out.
    /// </summary>
    [Fact]
    public void A_skull_gives_no_second_chance()
    {
        using GameDriver game = new TestTrack { Objects = () => [ObstacleTemplates.Skull().At(120, 1)] }.Start();

        Assert.IsType<LevelFailedPopUp>(game.DriveUntil<PopUpBase>());
    }

    /// <summary>
    /// Two and four earlier plays bring the advert but three do not, so this is no plain threshold.
    /// A win suppresses it at a count that shows it after a loss.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(4, false, true)]
    [InlineData(4, true, false)]
    public void An_interstitial_follows_a_lost_level_by_the_play_count(int earlierPlays, bool isWon, bool isShown)
    {
        using GameDriver game = new TestTrack { Finish = 15, Objects = () => isWon ? [] : [TestTrack.Beam(10)] }.Start(() =>
        {
            FirebaseManager.Tuning.AdInfo = new AdInfo { AdShowMinValue = 4, AdShowPeriod = 3 };
            ScoreManager.Instance.GetPlayerScore(MapType.Mars).playCount = earlierPlays;
        });

        game.DriveUntil<LevelResultPopUp>();
        // The advert comes after the result pop-up, so it is given half a second before it is
        // counted.
        game.Wait(0.5f);

        Assert.Equal(isShown, game.Count<AdvertPopUp>() > 0);
    }
}
