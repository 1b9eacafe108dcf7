/*
 * Runs the trials for stored keys and for remote settings, each of which starts a game with one
 * wrong value and plays it. The two theories try a fixed choice of damages in every test run. The
 * sweep takes the full lists from both trials, narrows them by VELMORA_SWEEP and plays them on
 * several threads. It gathers the faults and fails only at the end, so one run reports them all.
 */
using System.Collections.Concurrent;

namespace Velmora.Tests;


/// <summary>
/// Whatever a stored key or a remote setting holds, the game starts, can be played, logs what it set aside and keeps the rest.
/// <c>VELMORA_SWEEP=all</c> tries every wrong value at every place, in a release build; a key's name tries just that key.
/// </summary>
public sealed class WrongContentTests(ITestOutputHelper output)
{
    private const int SweepThreads = 3;

    private static readonly string? Sweep = Environment.GetEnvironmentVariable("VELMORA_SWEEP");

    /// <summary>
    /// The value is JSON text, so a string carries its own quotes. A number in the path is a list
    /// position below a list, as in partList/0, but a member name below an object, as in
    /// levelDict/1.
    /// </summary>
    [Theory]
    [InlineData("CommonData", "", Damage.Truncated)]
    [InlineData("CommonData", "tutorialInfoList/0", "null")]
    [InlineData("LevelData", "", "7")]
    [InlineData("LevelData", "levelDict/1/starCount", "-2147483648")]
    [InlineData("LevelData", "levelDict/1/playCount", "2147483647")]
    [InlineData("ScoreData", "scoreDict/Endless/maxDistance", "1e300")]
    [InlineData("CharacterData", "partList/0", "-5")]
    [InlineData("ActiveCarInfo", "activeCarId", "-5")]
    [InlineData("ActiveCarInfo", "colorInfo/ci/h", "1e300")]
    [InlineData("PlayerName", "", "\"-5\"")]
    [InlineData("AchievementData", "0", "null")]
    [InlineData("Inventory_Coin", "", "\"nonsense\"")]
    [InlineData("SelectedMap", "", "\"nonsense\"")]
    [InlineData("MaxScore_Endless", "", Damage.Truncated)]
    public void A_wrong_stored_value_costs_only_itself(string key, string path, string value) => StoredKeyTrial.Play(new Damage(key, path, value));

    [Theory]
    [InlineData("CarInfoList", "", Damage.Truncated)]
    [InlineData("CarInfoList", "0/m", "-5")]
    [InlineData("CarInfoList", "0/w/0/mi/ms", "0")]
    [InlineData("MapInfoList", "0/gravity", "1e30")]
    [InlineData("DifficultyLevels", "1/gd", "1e300")]
    [InlineData("ABTestParameters", "0/Value", "\"2147483647\"")]
    [InlineData("ABTestParameters", "0/Key", "null")]
    public void A_wrong_remote_value_costs_only_itself(string key, string path, string value) => RemoteSettingTrial.Play(new Damage(key, path, value));

    [Fact]
    public void No_wrong_value_anywhere_costs_more()
    {
        Assert.SkipWhen(Sweep is null, "Set VELMORA_SWEEP to try them all.");
        // Filled from several threads at once, hence the concurrent bag.
        ConcurrentBag<string> faults = [];
        TryAll("stored", StoredKeyTrial.Everything, StoredKeyTrial.Play);
        TryAll("remote", RemoteSettingTrial.Everything, RemoteSettingTrial.Play);
        Assert.Empty(faults);

        void TryAll(string kind, IEnumerable<Damage> everything, Action<Damage> play)
        {
            // Several keys may be given with commas between them. A name found in neither list
            // chooses nothing, which shows as a count of 0 in the output.
            Damage[] chosen = [.. everything.Where(damage => Sweep == "all" || Sweep!.Split(',').Contains(damage.Key))];
            Parallel.ForEach(chosen, new ParallelOptions { MaxDegreeOfParallelism = SweepThreads }, damage =>
            {
                // Failed assertions are exceptions too. Catching them here keeps the parallel loop
                // going, where an escaping one would end it early.
                if (Record.Exception(() => play(damage)) is not { } fault)
                    return;

                faults.Add($"{damage}");
                output.WriteLine($"FAULT {damage}: {fault.Message}");
            });
            output.WriteLine($"{chosen.Length} wrong {kind} values tried.");
        }
    }
}
