/*
 * Wraps the on-device services so that they behave according to the current mood, and draws new
 * remote settings at each Open. Answers pass through Deliver, which hands them on, delays them or
 * drops them, while failures come from the Fickle wrappers and the offline state from the network
 * check. Step has to run once a frame, as it both counts time and releases delayed answers.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Services;

namespace Velmora.Tests;


/// <summary>The monkey's outside world: services that work, lag, fail or fall silent by turns, and remote settings that differ at every start.</summary>
public sealed class FickleWorld(Random dice)
{
    private const int LongestLagFrames = 12 * GameTime.FrameRate;

    private readonly Queue<(int DueFrame, Action Answer)> lagging = new();
    private int frame;

    public enum Mood
    {
        Working,
        Lagging,
        Offline,
        Failing,
        Silent,
    }

    public Mood Now { get; private set; }

    /// <summary>
    /// Working comes up 60 percent of the time, one half plus a fifth of the other half, and each
    /// other mood 10 percent.
    /// </summary>
    public void ChangeMood() => Now = dice.Next(2) == 0 ? Mood.Working : dice.GetItems(Enum.GetValues<Mood>(), 1)[0];

    public OutsideServices Open(ServiceOptions options)
    {
        // Answers still waiting from an earlier launch must not reach the new one.
        lagging.Clear();
        string served = Path.Combine(options.DataFolder, "served-settings.json");
        File.WriteAllText(served, DrawSettings().ToJsonString());

        // The mood is read at each call, so a change takes effect on services that are already
        // open.
        OutsideServices real = OnDeviceServices.Open(options with { RemoteConfig = served, IsNetworkAvailable = () => Now != Mood.Offline, Post = Deliver });
        return real with { Backend = Fickle(real.Backend), Cloud = Fickle(real.Cloud), Social = Fickle(real.Social), Push = Fickle(real.Push) };

        void Deliver(Action answer)
        {
            // While anything waits, newer answers queue behind it in any mood, which keeps their
            // order. If one is due at frame 500, another posted at frame 300 while Working also
            // waits until 500.
            if (Now == Mood.Lagging || lagging.Count > 0)
                lagging.Enqueue((Now == Mood.Lagging ? frame + dice.Next(LongestLagFrames) : frame, answer));
            else if (Now != Mood.Silent)
                options.Post(answer);
        }
    }

    /// <summary>Lets through the late answers that are due, in the order they were given.</summary>
    public void Step(App app)
    {
        frame++;
        while (lagging.TryPeek(out (int DueFrame, Action Answer) next) && next.DueFrame <= frame)
            app.Post(lagging.Dequeue().Answer);
    }

    private T Fickle<T>(T real)
        where T : class => BrokenService.Sometimes(real, () => Now == Mood.Failing);

    /// <summary>Brings within minutes what the packaged settings keep for hours of play.</summary>
    private JsonObject DrawSettings()
    {
        JsonNode packaged = JsonNode.Parse(Assets.FindText("Json/Settings")!)!;
        JsonNode nearFinishes = packaged["MapInfoList"]!.DeepClone();
        foreach (JsonNode? map in nearFinishes.AsArray())
            map!["photoFinishDistance"] = 120;

        JsonObject served = [];
        Serve(2, "MapInfoList", nearFinishes);
        Serve(2, "WatchForReward", new { Distance = 0, Percentage = 0 });
        Serve(3, "RateUsInfo", new { AskPeriod = 3, OnlyAskAfterHighscore = false });
        Serve(3, "AdInfo", new { AdShowMinValue = 0, AdShowPeriod = 2, ShowAdAfterSuccess = true, ShowAdAfterRevive = true });
        Serve(4, "EnableFeatureInfo", new { EnableClearLinesButton = Flip(), EnableLeaderboard = Flip(), EnableOneLinkUrl = Flip(), EnableAntiRollBar = Flip() });
        Serve(4, "ShareInfo", new { ShareType = dice.Next(3), Enable = Flip(), Period = 0, CarId = dice.Next(1, 16) });
        Serve(6, "BonusInfoList", new[] { new { Id = dice.Next(9), Segment = "normal", Type = 0, Value = "5000" } });
        Serve(25, "MinVersionInfo", new { Android = "99.0.0" });
        return served;

        bool Flip() => dice.Next(2) == 0;

        // Arguments are evaluated before the roll, so the dice inside a value are used up even
        // when the setting is not served.
        void Serve(int oneStartIn, string key, object value)
        {
            if (dice.Next(oneStartIn) == 0)
                served[key] = JsonSerializer.SerializeToNode(value);
        }
    }
}
