/*
 * Exercises the pop-up stack: what Escape reaches, how game time is stopped and given back, and
 * how pooled pop-ups are reused. `Open` creates a pop-up directly through `PopUpManager`, while
 * other tests tap the buttons a player would use. The results are read from `PopUpBase.Topmost`,
 * `GameTime.Scale` and the scene name. Time is shared by all open pop-ups, so closing one of
 * several must not restart it.
 */
using static Velmora.Game.VelmoraPrefabConstants;

namespace Velmora.Tests;

public sealed class PopUpTests
{
    private static SceneObject Open(string path) => PopUpManager.Instance.CreatePoolablePopUp(path);

    [Fact]
    public void Escape_asks_and_then_quits_unless_the_player_stays()
    {
        using var game = GameDriver.InGarage();
        game.Press(Key.Back);
        game.Tap("Resume");
        game.Press(Key.Back);
        // Back opened the question again after Resume had closed it. One question is open and the
        // app does not want to quit yet; only a further Back, with the question showing, does
        // that.
        Assert.Equal((1, false), (game.Count<QuitPopUp>(), game.App.WantsToQuit));

        game.Press(Key.Back);
        Assert.True(game.App.WantsToQuit);
    }

    [Fact]
    public void Escape_in_a_run_works_from_the_top_down_and_only_the_last_pop_up_gives_time_back()
    {
        using var game = GameDriver.InLevel(1);
        game.WaitForGo();
        game.Press(Key.Back);
        Open(POPUP_SETTINGS);

        game.Press(Key.Back);
        Assert.IsType<PausePopUp>(PopUpBase.Topmost);
        // Closing the settings leaves the pause pop-up open, so time stays at 0 and drawing stays
        // held. Only the next Back, which closes the last pop-up, releases both and leaves for the
        // garage.
        Assert.Equal((0, true), (GameTime.Scale, Holds.IsDrawingHeld));

        game.Press(Key.Back);
        Assert.Equal(("CarSelection", 1, false), (Scene.Name, GameTime.Scale, Holds.IsDrawingHeld));
    }

    [Fact]
    public void Menu_from_the_pause_leaves_the_run_with_time_running_even_when_closing_fails()
    {
        using var game = GameDriver.InLevel(1);
        game.WaitForGo();
        game.Tap("Pause");

        // Closing returns it to the pool under this name, which can then not be done.
        game.Find<PausePopUp>().popUpName = null!;
        game.ExpectError("ArgumentNullException");
        game.Tap("Menu");
        game.Step(2);

        // The failed close is logged as an expected error, but the scene change and the return of
        // time to 1 must still happen.
        Assert.Equal(("CarSelection", 1f), (Scene.Name, GameTime.Scale));
    }

    [Theory]
    [InlineData(POPUP_SETTINGS, true)]
    [InlineData(POPUP_LEADERBOARD, true)]
    [InlineData(POPUP_LEADERBOARD_ACTIVATE, true)]
    [InlineData(POPUP_CROSS_PROMOTION, true)]
    [InlineData(POPUP_RATE, true)]
    [InlineData(POPUP_RATE_US, false)]
    [InlineData(POPUP_WATCH_AND_EARN_COINS, false)]
    [InlineData(POPUP_CHANGE_NAME, false)]
    [InlineData(POPUP_FB_LOGIN, false)]
    [InlineData(POPUP_SHARE_AND_UNLOCK_CAR, false)]
    [InlineData(POPUP_LANGUAGE_CHANGE, false)]
    public void Escape_closes_some_pop_ups_and_the_others_have_a_button_that_does(string path, bool closesOnEscape)
    {
        using var game = GameDriver.InGarage();
        Open(path);
        game.Wait(0.7f);

        game.Press(Key.Back);
        // When the pop-up ignores Back, the press brings up the quit question on top of it. Resume
        // removes that first, and then the pop-up's own button, Close or else Cancel, must work.
        if (!closesOnEscape)
        {
            game.Tap("Resume");
            game.Tap(game.FindButton("Close") is null ? "Cancel" : "Close");
        }

        Assert.Null(PopUpBase.Topmost);
    }

    /// <summary>
    /// The settings open after the advert, yet Back closes the advert first, so the order of
    /// opening alone does not decide what Escape reaches.
    /// </summary>
    [Fact]
    public void Escape_reaches_an_advert_before_a_pop_up_that_opened_beneath_it()
    {
        using var game = GameDriver.InGarage();
        game.WaitForAdverts();
        AdmobManager.Instance.ShowInterstitialAd();
        AdvertPopUp advert = game.WaitFor<AdvertPopUp>();
        Open(POPUP_SETTINGS);

        game.Press(Key.Back);

        Assert.True(advert.IsGone);
        Assert.IsType<SettingsPopUp>(PopUpBase.Topmost);
    }

    [Fact]
    public void Settings_stop_time_at_every_showing_and_give_back_the_speed_they_found()
    {
        using var game = GameDriver.InGarage();
        foreach (float speed in new[] { 1, 0.5f })
        {
            GameTime.Scale = speed;
            game.Tap("Settings");
            Assert.Equal(0, GameTime.Scale);
            Assert.True(game.Shows("PlayerId : " + PlayFabManager.Instance.PlayFabId) && game.Shows("v" + App.Version));

            // Spoils the text so that the second round passes only if showing the pop-up writes
            // the player id again. That round also runs at speed 0.5, which shows that closing
            // restores the speed found and not simply 1.
            game.Find<SettingsPopUp>().playerId.Text = "stale";
            game.Tap("Close");
            Assert.Equal(speed, GameTime.Scale);
        }
    }

    [Fact]
    public void The_pooled_copy_is_reused_and_a_stand_in_is_set_up_but_destroyed()
    {
        using var game = GameDriver.InGarage();
        SceneObject pooled = Open(POPUP_SETTINGS);
        // The pooled copy is already in use, so this second call returns another object. It is
        // filled in like the first, but closing destroys it instead of returning it to the pool.
        SceneObject standIn = Open(POPUP_SETTINGS);
        Assert.Equal("v" + App.Version, standIn.Require<SettingsPopUp>().appVersion.Text);

        PopUpManager.Instance.CloseAllPopUps();
        // Closes a pop-up that `CloseAllPopUps` has already closed. The second close must neither
        // destroy the pooled copy nor upset the time scale.
        pooled.Require<PopUpBase>().ClosePopUp();
        game.Step();

        Assert.Equal((false, true, 1), (pooled.IsGone, standIn.IsGone, GameTime.Scale));
        Assert.Same(pooled, Open(POPUP_SETTINGS));
    }

    [Fact]
    public void A_pop_up_left_open_in_mid_animation_survives_its_scene_and_comes_back_whole()
    {
        using var game = GameDriver.InLevel(1);
        SceneObject pause = Open(POPUP_PAUSE);
        game.Step(5);
        // Confirms that the opening animation is really cut off halfway; otherwise the later check
        // for full size would prove nothing.
        Assert.InRange(pause.LocalScale.X, 0.1f, 0.9f);

        GameManager.LoadScene("GameScene");
        game.Step(2);
        Assert.Equal((null, 1), (PopUpBase.Topmost, GameTime.Scale));

        Assert.Same(pause, Open(POPUP_PAUSE));
        game.Step();
        Assert.Equal((1, Content.Palette.Dim), (pause.LocalScale.X, pause.Require<PopUpBase>().transparentBG!.Tint));
    }

    /// <summary>
    /// Version parts are compared as numbers: 1.2.0 is older than 1.10.0 because 2 &lt; 10,
    /// although plain text order would say the opposite. An empty minimum asks for no update.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", true)]
    [InlineData("1.2.0", false)]
    [InlineData("", false)]
    public void An_outdated_game_leads_only_to_the_store(string minimum, bool isOutdated)
    {
        using var game = GameDriver.InGarage(new DriverOptions { App = options => options with { Version = "1.2.0" } }
            .WithRemoteSettings($$"""{ "MinVersionInfo": { "Android": "{{minimum}}" } }""")
            .WithServices(services => services with { Configuration = services.Configuration with { StorePage = "https://store.example/game" } }));
        Assert.Equal((1, isOutdated), (game.CountEvents($"UpdateRequired_{isOutdated}"), game.FindButton("Play") is null));
        if (!isOutdated)
            return;

        game.Tap("Update");
        game.Press(Key.Back);
        game.Tap("Resume");
        game.Tap("Update");
        // The address appears twice because the update pop-up stays after the first tap, and
        // backing out through the quit question returns to it.
        Assert.Equal(["https://store.example/game", "https://store.example/game"], game.Shell.OpenedAddresses);
    }
}
