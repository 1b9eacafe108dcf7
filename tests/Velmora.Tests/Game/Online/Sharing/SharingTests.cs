/*
 * Follows the offer that unlocks a car in return for a share and an invite, and the sign-in dialog
 * that sharing needs. The offer comes from remote settings, progress is read from the car manager,
 * and links or texts leaving the game are caught by the driver's shell.
 */
namespace Velmora.Tests;

public sealed class SharingTests
{
    /// <summary>
    /// Must equal the CarId in the settings below.
    /// </summary>
    private const int ShareCar = 3;

    private static readonly DriverOptions Offer =
        new DriverOptions().WithRemoteSettings("""{ "ShareInfo": { "ShareType": 1, "Enable": true, "CarId": 3 }, "DailyBonusList": [] }""");

    [Fact]
    public void A_share_and_an_invite_in_a_later_run_unlock_the_car_that_the_settings_name()
    {
        using var game = GameDriver.InGarage(Offer);
        OpenOffer(game);
        // Without a session this tap only brings up the sign-in, so Share has to be tapped again
        // afterwards.
        game.Tap("Share");
        game.SignInAs("Ann");
        game.Tap("Share");
        game.Step(2);
        Assert.True(game.Find<UnlockWithSharePopUp>().shareTick.Active);
        // Half of the bargain earns the tick but not yet the car.
        Assert.False(CarManager.Instance.IsCarUnlocked(ShareCar));

        // The new run makes only the invite, so the share must have been stored for the car to
        // unlock.
        game.Relaunch();
        game.WaitFor<CarSelectionController>();
        OpenOffer(game);
        game.Tap("Invite");
        game.Step(2);

        Assert.True(CarManager.Instance.IsCarUnlocked(ShareCar));
        Assert.Equal(0, game.Count<UnlockWithSharePopUp>());
        Assert.EndsWith(FirebaseManager.Tuning.InviteInfo.DeepLinkUrl, game.Shell.Clipboard, StringComparison.Ordinal);
        Assert.True(game.Shows("Copied"));
    }

    [Fact]
    public void Visits_to_the_web_pages_count_even_after_the_pop_up_has_closed()
    {
        using var game = GameDriver.InGarage(Offer.WithLinks());
        OpenOffer(game);
        game.Tap("SecondNetwork");
        game.Tap("Like");
        // The pop-up puts effects under a separate camera, outside its own object, so they have to
        // be removed when it closes.
        Assert.NotEmpty(Scene.FindTagged(VelmoraConstants.TAG_FX_CAMERA)!.Children);
        game.Tap("Close");
        Assert.Empty(Scene.FindTagged(VelmoraConstants.TAG_FX_CAMERA)!.Children);
        // The visits are credited only after a delay, when the pop-up that started them is already
        // gone.
        game.Wait(3);

        // The address to share is percent-encoded, or its own question mark and ampersand would be
        // read as part of the outer link.
        Assert.Equal(["https://second.example/share?url=https%3A%2F%2Fget.example%2F%3Fa%3D1%26b%3D2", "https://social.example/game"], game.Shell.OpenedAddresses);
        Assert.True(CarManager.Instance.IsCarUnlocked(ShareCar));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void The_sign_in_dialog_stops_the_game_and_gives_back_the_speed_it_found(float speed)
    {
        using var game = GameDriver.InGarage();
        bool? isLoggedIn = null;
        // Set before the dialog opens. The dialog must return to this value, even if it was zero,
        // and not to normal speed.
        GameTime.Scale = speed;
        SocialManager.Instance.LogInFacebook(result => isLoggedIn = result);

        game.EnterName("x");
        Assert.True(game.Shows("3 to 25"));
        Assert.Equal(0, GameTime.Scale);
        game.Press(Key.Back);
        game.Step(2);

        // False instead of null shows that the callback did run after cancelling.
        Assert.Equal((false, speed, 1), (isLoggedIn, GameTime.Scale, game.CountEvents("LogInFacebookCancel")));
    }

    private static void OpenOffer(GameDriver game)
    {
        game.Tap("ShareOffer");
        game.Wait(0.7f);
    }
}
