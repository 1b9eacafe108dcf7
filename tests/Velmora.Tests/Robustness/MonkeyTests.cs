using System.Globalization;
using Velmora.Content;

namespace Velmora.Tests;


/// <summary>
/// Lets the monkey loose. For the long run, in a release build: <c>VELMORA_MONKEY=all</c> plays an hour on each of
/// twenty seeds, and <c>VELMORA_MONKEY=7,12</c> replays those two. <c>VELMORA_PICTURES</c> names a folder for a frame of each fault.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int LongRunSeeds = 20;
    private const int LongRunThreads = 3;

    private static readonly string? LongRun = Environment.GetEnvironmentVariable("VELMORA_MONKEY");

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_few_minutes_of_nonsense_break_nothing(int seed)
    {
        Sightings seen = Monkey.Play(seed, TimeSpan.FromMinutes(3));

        Assert.True(seen.Faults.Count == 0, seen.ToString());
        Assert.Contains(VelmoraConstants.SCENE_GAME, seen.Visits.Keys);
    }

    [Fact]
    public void Hours_of_nonsense_reach_every_screen_and_break_nothing()
    {
        Assert.SkipWhen(LongRun is null, "Set VELMORA_MONKEY to play the long run.");
        bool isFull = LongRun == "all";
        int[] seeds = isFull ? [.. Enumerable.Range(1, LongRunSeeds)] : Array.ConvertAll(LongRun.Split(','), seed => int.Parse(seed, CultureInfo.InvariantCulture));

        var seen = new Sightings();
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = LongRunThreads }, seed => seen.Add(Monkey.Play(seed, TimeSpan.FromHours(1))));
        output.WriteLine(seen.ToString());

        Assert.Empty(seen.Faults.Keys);
        if (isFull)
            Assert.Empty(EveryScreen().Except(seen.Visits.Keys));
    }

    private static IEnumerable<string> EveryScreen() =>
    [
        GameContent.FirstScene, VelmoraConstants.SCENE_CAR_SELECTION, VelmoraConstants.SCENE_MAP_SELECTION, VelmoraConstants.SCENE_GAME,
        .. typeof(PopUpBase).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(PopUpBase)) && !type.IsAbstract).Select(type => type.Name),
    ];
}
