/*
 * Checks the limit on simultaneous effects, the stored sound switch and a voice without any clips.
 * The tests act through AudioManager or the menu buttons and then look at the speakers in the
 * scene. Playing picks out those sounding a given clip.
 */
namespace Velmora.Tests;

public sealed class AudioTests
{
    [Fact]
    public void Effects_beyond_the_channels_are_dropped_until_game_time_frees_one()
    {
        using GameDriver game = GameDriver.InGarage().OpenRoadMap();
        game.Wait(3);
        // Stopping game time keeps the channels occupied, because effects end by game time.
        GameTime.Scale = 0;
        game.Step();

        AudioManager.Instance.PlayAudioEffect("NoSuchSound");
        for (int i = 0; i < 20; i++)
            AudioManager.Instance.PlayAudioEffect("CoinCollect", 2.5f);
        // Of 20 requests 15 get a channel and 5 are dropped. The unknown sound before them took
        // none, and the volume of 2.5 is limited to 1.
        Assert.Equal(Enumerable.Repeat(1f, 15), Playing(game, "CoinCollect").Select(channel => channel.Volume));

        game.Wait(3);
        AudioManager.Instance.PlayAudioEffect("Go");
        // Three seconds at scale 0 have freed nothing, so the new effect is dropped and does not
        // wait its turn.
        Assert.Empty(Playing(game, "Go"));

        GameTime.Scale = 1;
        game.Wait(3);
        AudioManager.Instance.PlayAudioEffect("Go");
        Assert.Single(Playing(game, "Go"));
    }

    [Fact]
    public void The_sound_switch_silences_everything_and_is_remembered()
    {
        using GameDriver game = GameDriver.InGarage().OpenRoadMap();
        game.Wait(3);
        Assert.Equal(0.4f, Assert.Single(Playing(game, "MainMenuBackground")).Volume);

        game.Tap("Sound");
        game.Tap("Maps");
        AudioManager.Instance.PlayAudioEffect("Go");
        Assert.DoesNotContain(game.All<Speaker>(), speaker => speaker.IsPlaying);
        Assert.Equal(1, game.CountEvents("ToggleAudio_False"));

        // Starts again from what was stored; volume 0 then shows that the switch was saved.
        game.Relaunch();
        game.WaitForScene("CarSelection");
        Assert.Equal(0, game.App.Mixer.Volume);
        Assert.True(game.OpenRoadMap().Find<AudioControllerUI>().offImage!.IsRunning);

        game.Tap("Sound");
        game.Tap("Maps");
        Assert.Equal(1, game.App.Mixer.Volume);
        Assert.Single(Playing(game, "MainMenuBackground"));
        Assert.Single(Playing(game, "ButtonClick"));
    }

    [Fact]
    public void A_driver_without_cries_stays_silent_when_he_is_hurt()
    {
        using var game = GameDriver.Empty();
        // The sound sits on a child object, and its empty clip list leaves nothing to choose from.
        HurtSound voice = new SceneObject("Driver").Holding(new SceneObject("Head").With(new HurtSound { hurtSounds = [] })).Spawn().FindInChildren<HurtSound>()!;
        game.Step();

        voice.PlaySound();

        Assert.DoesNotContain(game.All<Speaker>(), speaker => speaker.IsPlaying);
    }

    /// <summary>
    /// IsPlaying is tested first, so Clip is read just for speakers that are sounding.
    /// </summary>
    private static List<Speaker> Playing(GameDriver game, string clip) => game.All<Speaker>().FindAll(speaker => speaker.IsPlaying && speaker.Clip!.Name == clip);
}
