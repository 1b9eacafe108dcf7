/*
 * Holds the counts in the README against the JSON files in the checkout, so adding a level, world,
 * car or language also means editing the README.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.Tests;

/// <summary>What the README promises a player, against the content of the checkout.</summary>
public sealed class ReadmeTests
{
    /// <summary>
    /// The index is the number, so a count above twelve needs more words here.
    /// </summary>
    private static readonly string[] Words = ["no", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven", "twelve"];

    [Fact]
    public void The_readme_counts_the_levels_worlds_cars_and_languages_that_there_are()
    {
        // Runs of white space become one space, so that a phrase broken across two lines is still
        // found.
        string readme = Regex.Replace(File.ReadAllText(Path.Combine(Repository.Root, "README.md")), @"\s+", " ");
        int levels = Read("assets/Json/Levels.json").AsArray().Count;
        int worlds = Read("assets/Json/RoadMap.json")["worlds"]!.AsArray().Count;
        // Cars whose "ia" is false are not counted.
        int cars = Read("assets/Json/Settings.json")["CarInfoList"]!.AsArray().Count(car => (bool)car!["ia"]!);
        int languages = Read("assets/Localization/Languages.json").AsArray().Count(language => (bool)language!["IsActive"]!);

        Assert.All([$"{levels} levels on {Words[worlds]} worlds", $"{cars} cars", $"in {Words[languages]} languages"], count => Assert.Contains(count, readme, StringComparison.Ordinal));
    }

    private static JsonNode Read(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(Repository.Root, file)))!;
}
