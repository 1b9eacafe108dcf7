/*
 * Covers the rating pop-up and the cross promotion, judging them by the addresses the game hands
 * to the shell, the events it logs and the flags it stores. Rating leads to a mail or to the store
 * depending on the stars, and a promotion opens only web addresses.
 */
namespace Velmora.Tests;

public sealed class PromptTests
{
    [Fact]
    public void Few_stars_write_a_mail_and_five_count_as_a_rating()
    {
        using var game = GameDriver.InGarage(new DriverOptions().WithLinks());
        Rate(game, "Star3");
        // A low rating must not be recorded as one, or the game would stop asking.
        Assert.Null(DataManager.Common.lastRatedVersion);

        Rate(game, "Star5");

        Assert.Equal(["mailto:us@mail.example?subject=Velmora%3A%20Brastel%20Feedback", "https://store.example/game"], game.Shell.OpenedAddresses);
        Assert.Equal(App.Version, DataManager.Common.lastRatedVersion);
        // Each rating logs two values, 2 and 3 for three stars, 4 and 5 for five: one counts the
        // stars from zero, the other from one.
        Assert.Equal(["2", "3", "4", "5"], game.Events.Where(logged => logged.Parameters.ContainsKey("Star")).Select(logged => logged.Parameters["Star"]));

        static void Rate(GameDriver game, string star)
        {
            RateUsPopUp.CreateRateUsPopUp();
            game.Wait(0.7f);
            // Submitting is possible only after a star has been chosen.
            Assert.False(game.Find<RateUsPopUp>().rateButton.Interactable);
            game.Tap(star);
            game.Tap("Submit");
        }
    }

    [Fact]
    public void The_rate_button_of_a_result_is_gone_once_the_game_has_been_rated_elsewhere()
    {
        using var game = GameDriver.InLevel(1, () => FirebaseManager.Tuning.DailyBonusList.Clear());
        // Shows that the button is there before the rating; without this, its absence at the end
        // would prove nothing.
        Assert.True(OffersRatingAfterCrash());

        RateUsPopUp.CreateRateUsPopUp();
        game.Tap("Star5");
        game.Tap("Submit");
        game.Tap("Restart");

        Assert.False(OffersRatingAfterCrash());

        // Expects a run that is about to start, which is why Restart is tapped before the second
        // call.
        bool OffersRatingAfterCrash()
        {
            game.WaitForGo();
            game.Car.GameOver(isFuelFinished: false);
            game.WaitFor<LevelFailedPopUp>();
            game.Wait(3);
            return game.FindButton("Rate") is not null;
        }
    }

    [Theory]
    [InlineData("https://store.example/other", true)]
    [InlineData("mailto:somebody@mail.example", false)]
    [InlineData("file:///etc/passwd", false)]
    public void The_last_car_leads_to_the_promotion_which_opens_only_a_web_page(string address, bool isOpened)
    {
        // With two dollar signs single braces stay JSON, and only the doubled ones insert the
        // address. The image path leads to nothing, yet the promotion must still appear.
        using var game = GameDriver.InGarage(new DriverOptions().WithRemoteSettings($$"""
            { "CrossPromotionInfo": { "title": "Sky Rally", "description": "Fly!", "promoImagePath": "../../nothing", "appStoreUrl": "{{address}}" } }
            """));
        game.Wait(0.5f);
        // From the first of n cars, n - 1 taps reach the last one and one more brings up the
        // promotion.
        foreach (CarInfo _ in CarManager.Instance.carList)
            game.Tap("NextCar");

        game.Tap("Download");
        game.Step(2);

        // The promotion counts as shown in each case, whether or not its address is opened.
        Assert.True(game.Shows("Sky Rally") && DataManager.Common.isCrossPromotionShowed);
        Assert.Equal(isOpened ? [address] : [], game.Shell.OpenedAddresses);
    }
}
