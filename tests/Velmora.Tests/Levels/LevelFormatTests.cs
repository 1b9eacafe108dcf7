/*
 * Checks that faulty level text is refused with the place of the fault, and that sound text
 * becomes a plan with smooth ground and covered gaps. Most tests start from one small sound level,
 * and the fault cases change a single member of it, so nothing else can cause the error. The
 * broken file goes through an asset folder and LevelTemplates instead, because only that way has a
 * file name to report.
 */
using System.Text.Json.Nodes;
using Velmora.Content;

namespace Velmora.Tests;

public sealed class LevelFormatTests
{
    /// <summary>
    /// The first stretch climbs from 0 to 6 and ends at x 50, the second begins at x 60; the
    /// expected numbers further down rest on this.
    /// </summary>
    private const string Sound = """
        {"idea": "", "start": "0,~", "finish": "90,~", "ground": ["0,0 20,0 40,6 50,6", "60,2 90,2"], "stars": "1,1 2,2 45,~3"}
        """;

    [Theory]
    [InlineData("stars", "\"1,1 2,2\"", "stars: must be 3 points")]
    [InlineData("finish", "\"-5,0\"", "finish: must lie to the right of the start")]
    [InlineData("start", null, "start: is missing")]
    [InlineData("skuls", "\"1,1\"", "\"skuls\" is not one of idea")]
    [InlineData("fuel", "\"55,~1\"", "fuel: \"55,~1\" has no ground under it")]
    [InlineData("coins", "[\"1,1 5,1\", \"1;1 5,1\"]", "coins 2: \"1;1\" is not a point")]
    [InlineData("roads", "[\"1,1 1e9,1\"]", "roads 1: \"1e9,1\" is not a point")]
    [InlineData("roads", "[\"1,1 1,1\"]", "roads 1: has the same point twice")]
    [InlineData("ground", "[\"0,0 50,0\", \"40,0 90,0\"]", "ground: each stretch must begin to the right")]
    [InlineData("islands", "[\"9,9 5,9\"]", "islands 1: must run from left to right")]
    [InlineData("rocks", "[{\"at\": \"5,9\", \"count\": 4, \"most\": 2}]", "rocks 1 > most: must be between 4 and")]
    [InlineData("tutorials", "[{\"type\": \"7\", \"x\": 1}]", "tutorials 1 > type: \"7\" is not one of Starter")]
    [InlineData("props", "{\"Castle\": \"1,~\"}", "props > Castle: there is no such prop")]
    public void A_fault_is_reported_with_its_place(string member, string? json, string message)
    {
        JsonObject file = JsonNode.Parse(Sound)!.AsObject();
        // Removing first lets a null case stand for a missing member, while an unknown name such
        // as "skuls" is simply added.
        file.Remove(member);
        if (json is not null)
            file[member] = JsonNode.Parse(json);

        Assert.StartsWith(message, Assert.Throws<LevelFormatException>(() => Read(file.ToJsonString())).Message);
    }

    [Fact]
    public void A_broken_file_is_reported_by_name()
    {
        DirectoryInfo assets = Directory.CreateTempSubdirectory("velmora-");
        File.WriteAllText(Path.Combine(assets.CreateSubdirectory("Levels").FullName, "Level7.json"), "{\n\"idea\" \"\"}");
        using (new App(new AppOptions { DataFolder = assets.FullName, AssetFolder = assets.FullName }))
        {
            string message = Assert.Throws<AssetException>(() => LevelTemplates.Read(7, MapType.Earth)).Message;
            Assert.Matches(@"Levels/Level7\.json.*line 2", message);
        }

        assets.Delete(recursive: true);
    }

    [Fact]
    public void Ground_is_smooth_without_overshooting_and_every_gap_gets_a_deadly_floor()
    {
        LevelPlan plan = Read(Sound);
        Vector2[] hill = plan.Ground.Stretches[0];
        float[] slopes = [.. hill.Zip(hill.Skip(1), (a, b) => Angles.Of(b - a))];

        Assert.All(hill, point => Assert.InRange(point.Y, 0, 6));
        // Neighbouring segments may differ by at most 5 degrees.
        Assert.All(slopes.Zip(slopes.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -5, 5));
        // The third star is "45,~3": the ground at x 45 is 6 high, and 3 above it gives 9.
        Assert.Equal(new Vector2(45, 9), plan.Stars[2]);
        // The gap runs from 50 to 60, so the floor is placed at 50 with a width of 10.
        Assert.Equal(new LevelPlan.Hazard(HazardKind.Spikes, new Vector2(50, -2.5f), 10, IsPitFloor: true), Assert.Single(plan.Hazards));
    }

    private static LevelPlan Read(string json) => LevelReader.Read(json, _ => null);
}
