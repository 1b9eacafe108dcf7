/*
 * Follows the game from launch to the garage under different conditions: first and later starts, a
 * cookie from a trial version, a cloud service that does not answer, and machines with other
 * cultures. The conditions go in through `DriverOptions` before the start, and the outcome is read
 * from stored data, logged events and the loading screen. `SilentCloud` plays the unresponsive
 * service, and `Play` boils a whole session down to one text that can be compared between
 * cultures.
 */
using System.Globalization;
using Velmora.Services;

namespace Velmora.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void The_first_start_welcomes_the_player_and_later_ones_only_note_the_version()
    {
        using var game = GameDriver.InGarage();
        int welcome = FirebaseManager.Tuning.InitialCoin;
        // The stored version is still null during the first session. It is filled in by the second
        // start, which must not pay the welcome coins again.
        Assert.Equal((welcome, 1, null), (game.Coins, DataManager.Common.sessionCount, DataManager.Common.Version));
        Assert.Equal("null", game.Events.Single(logged => logged.Name == "AppDownloadSource").Parameters["InstallSource"]);

        game.Relaunch();
        game.WaitForScene("CarSelection");

        Assert.Equal((welcome, 2, App.Version), (game.Coins, DataManager.Common.sessionCount, DataManager.Common.Version));
        // Events are counted across both launches: loading completes twice, but the download
        // source is reported only on the first.
        Assert.Equal((1, 2), (game.CountEvents("AppDownloadSource"), game.CountEvents("LoadingCompleted")));
    }

    [Fact]
    public void Garbage_is_collected_once_a_scene_has_gone_and_when_memory_runs_low()
    {
        using var game = GameDriver.InGarage();
        game.Step(2);
        Assert.Equal(1, game.Collections);

        game.App.ReportLowMemory();
        game.Step();
        Assert.Equal((2, 1), (game.Collections, game.CountEvents("LowMemory")));
    }

    /// <summary>
    /// Only a positive whole number is accepted as a level, and it also marks the starter tutorial
    /// as completed. Any other cookie gives an ordinary start at level 1 with the tutorial still to
    /// do.
    /// </summary>
    [Theory]
    [InlineData("12", 12, true)]
    [InlineData("0", 1, false)]
    [InlineData("-3", 1, false)]
    [InlineData("twelve", 1, false)]
    public void A_trial_version_hands_over_its_level(string cookie, int level, bool knowsHowToDraw)
    {
        using var game = GameDriver.InGarage(new DriverOptions().WithServices(services => services with { Device = services.Device with { InstantAppCookie = cookie } }));

        Assert.Equal((level, knowsHowToDraw), (LevelManager.Instance.GetCurrentLevel(), DataManager.Common.IsTutorialCompleted(TutorialType.Starter)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_silent_cloud_platform_costs_a_few_seconds_behind_a_full_bar(bool answersFirstQuestion)
    {
        using var game = new GameDriver(new DriverOptions().WithServices(services => services with { Cloud = new SilentCloud(answersFirstQuestion) }));
        game.Wait(1.5f);
        // After 1.5 seconds without an answer the bar is close to half full. Two seconds later it
        // must show 100%, and the garage must follow within another two.
        Assert.InRange(game.Find<LoadingUI>().progessImage.Fill, 0.45f, 0.5f);
        Assert.True(game.Shows("Version: " + App.Version) && game.Shows("PlayerId : " + PlayFabManager.Instance.PlayFabId));

        game.Wait(2);
        Assert.True(game.Shows("100%"));

        game.WaitUntil(() => Scene.Name == "CarSelection", seconds: 2);
        // The cloud delivered no values, so the cars here come from settings the game has without
        // it.
        Assert.NotEmpty(FirebaseManager.Tuning.CarInfoList);
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void The_culture_of_the_machine_changes_nothing(string culture)
    {
        // Without the system's globalization data, as the game is shipped, no culture but the invariant one can be made:
        // this is checked where the data is.
        if (!FullGlobalization.IsHere)
        {
            // Runs this same test by name in a place that has the culture data, then returns,
            // because the cultures below could not be created here.
            FullGlobalization.Run(typeof(StartUpTests), nameof(The_culture_of_the_machine_changes_nothing));
            return;
        }

        Assert.Equal(Play(CultureInfo.InvariantCulture), Play(new CultureInfo(culture)));

        static string Play(CultureInfo culture)
        {
            CultureInfo before = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                // 1.25 and 12345 are chosen because cultures write them differently: German has
                // 1,25 and 12.345. A number formatted or parsed with the machine's culture would
                // make the two texts differ.
                using var game = GameDriver.InGarage(new DriverOptions().WithRemoteSettings("""{ "ScoreBonusFactor": 1.25, "InitialCoin": 12345 }"""));
                // Pausing makes the managers save, so the stored values read next are up to date.
                game.App.SetPaused(true);
                return string.Join('\n', [
                    FirebaseManager.Tuning.ScoreBonusFactor.ToString(CultureInfo.InvariantCulture),
                    game.Stored("CommonData"), game.Stored("ActiveCarInfo"), game.Stored("CharacterData"),
                    .. game.Texts, .. game.Events.Select(logged => logged.Name)]);
            }
            finally
            {
                // Restored even after a failure, so that the changed culture does not leak into
                // whatever runs next on this thread.
                CultureInfo.CurrentCulture = before;
            }
        }
    }

    /// <summary>
    /// Answers at most the dependency question and drops the callbacks of everything else. With
    /// `false` the repair that would follow never reports back; with `true` sign-in and fetching do
    /// not. Both rows therefore leave the game waiting, but at different steps.
    /// </summary>
    private sealed class SilentCloud(bool answersFirstQuestion) : ICloudPlatform
    {
        public event Action<Uri>? DynamicLinkReceived { add { } remove { } }

        /// <summary>
        /// The answer is posted to the app instead of being given inside the call, so the caller
        /// has returned before it arrives.
        /// </summary>
        public void CheckDependencies(Action<bool> onAnswered) => App.Current.Post(() => onAnswered(answersFirstQuestion));

        public void FixDependencies(Action<bool> onAnswered) { }

        public void SignInAnonymously(Action<string> onSuccess, Action<ServiceError> onError) { }

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults) { }

        public void Fetch(Action onSuccess, Action<ServiceError> onError) { }

        public void Activate() { }

        public string? GetValue(string key) => null;
    }
}
