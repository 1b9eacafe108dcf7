/*
 * Checks how LogManager passes one event to several analytics services, each with its own event
 * and parameter names. Listener stands in for the four services and writes what it receives into
 * one shared list, so the test compares content and order together. BrokenSink throws in between
 * to show that one failing logger does not silence the rest.
 */
using Velmora.Services;

namespace Velmora.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Each_service_hears_of_an_event_in_its_own_words()
    {
        List<string> heard = [];
        using var game = new GameDriver(new DriverOptions { Scene = null }.WithServices(services => services with
        {
            SocialAnalytics = new Listener("social", heard),
            CloudAnalytics = new Listener("cloud", heard),
            Attribution = new Listener("attribution", heard),
            GameAnalytics = new Listener("game", heard),
        }));
        // The broken logger is added first, so its exceptions come before the others have been
        // served.
        LogManager.AddLoggers(new BrokenSink(), new FacebookLogHelper(), new FirebaseLogHelper(), new AppsflyerLogHelper(), new GameAnalyticsLogHelper());
        // A second logger of a kind already present must not double the events: each "cloud" line
        // is expected once.
        LogManager.AddLogger(new FirebaseLogHelper());

        // An event without a name reaches no service, so the list starts with "Cleared".
        LogManager.LogCustom("");
        LogManager.LogCustom("Cleared", ("CallerId", "Menu"), ("Share", 0.5f));
        LogManager.LogAchieveLevel("Mars");
        LogManager.LogUnlockAchievement("5");
        // Of the four services, just attribution reports ratings and shares, and it does so
        // without the parameters.
        LogManager.LogRating("RateUs", "0", "1");
        LogManager.LogShare("Facebook", "FeedShare", "Link", "2");

        Assert.Equal(
        [
            "social Cleared CallerId=Menu Share=0.5", "cloud Cleared CallerId=Menu Share=0.5", "attribution Cleared", "game Cleared",
            "social fb_mobile_level_achieved Level=Mars", "cloud level_up level=Mars", "attribution af_level_achievedCopy af_level=Mars",
            "social fb_mobile_achievement_unlocked Description=5", "cloud achievement_unlocked achievement_id=5",
            "attribution af_achievement_unlocked af_description=5", "game Achievement_Unlocked",
            "attribution af_rate", "attribution af_share",
        ], heard);
    }

    private sealed class BrokenSink() : LoggerBase("Broken")
    {
        public override void LogCustom(string eventName, Dictionary<string, object?>? parameters) => throw new IOException();

        public override void LogAchieveLevel(string level, Dictionary<string, object?> logDict) => throw new IOException();
    }

    private sealed class Listener(string service, List<string> heard) : IAnalytics, IAttribution
    {
        public void StartSession() { }

        public void Initialize(string developerKey, string appId) { }

        /// <summary>
        /// Gives lines such as "social Cleared CallerId=Menu Share=0.5"; without parameters the
        /// line ends after the name.
        /// </summary>
        public void Log(string name, IReadOnlyDictionary<string, string>? parameters = null) =>
            heard.Add(string.Join(' ', [service, name, .. parameters?.Select(pair => $"{pair.Key}={pair.Value}") ?? []]));

        public void Track(string name, IReadOnlyDictionary<string, string>? values = null) => Log(name, values);
    }
}
