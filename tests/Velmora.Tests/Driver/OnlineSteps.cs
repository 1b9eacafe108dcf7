namespace Velmora.Tests;

/// <summary>Steps that the tests of the online features share.</summary>
public static class OnlineSteps
{
    public const string EndlessBoard = "TotalHighscoresDistancesEndless";

    public static DriverOptions On(this DriverOptions options, SharedBackend backend) =>
        options with { Services = services => options.Services(services with { BackendFile = backend.File }) };

    /// <summary>Gives every link an address.</summary>
    public static DriverOptions WithLinks(this DriverOptions options) => options.WithServices(services => services with
    {
        Configuration = services.Configuration with
        {
            StorePage = "https://store.example/game",
            InstallLink = "https://get.example/?a=1&b=2",
            SocialPage = "https://social.example/game",
            SecondNetworkSharer = "https://second.example/share?url=",
            FeedbackEmail = "us@mail.example",
        },
    });

    /// <summary>Replaces the text of the open name field and presses Enter.</summary>
    public static void EnterName(this GameDriver game, string name)
    {
        TextField field = game.WaitFor<TextField>(1);
        game.Step();
        while (field.Text.Length > 0)
            game.Press(Key.Backspace);
        game.Type(name);
        game.Press(Key.Enter);
        game.Step(3);
    }

    /// <summary>Accepts the open offer to sign in, and does so.</summary>
    public static void SignInAs(this GameDriver game, string name)
    {
        game.Tap("SignIn");
        game.EnterName(name);
        game.Wait(0.2f);
    }

    /// <summary>Sits through the advert that is about to be shown.</summary>
    public static void WatchAdvert(this GameDriver game)
    {
        AdvertPopUp advert = game.WaitFor<AdvertPopUp>(1);
        game.WaitUntil(() => advert.IsGone, 6);
        game.Step(3);
    }

    public static void WaitForAdverts(this GameDriver game) => game.WaitUntil(() => AdmobManager.Instance.IsRewardedVideoAvailable());

    public static void ReportDistance(this GameDriver game, float metres)
    {
        game.Step();
        PlayFabManager.Instance.SendScoreToLeaderboard(nameof(MapType.Endless), metres, VelmoraUtilities.GetLeaderboardName);
    }

    /// <summary>The rows of the tab that is showing, each as rank, name and distance.</summary>
    public static IEnumerable<string> BoardRows(this GameDriver game) => game.Find<LeaderboardPanel>().rows.Children.Select(row =>
        row.Get<LeaderboardItemUI>() is { } item ? $"{item.rankLabel.Text} {item.friendNameLabel.Text} {item.scoreLabel.Text}" : "...");
}
