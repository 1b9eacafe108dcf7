/*
 * Damages one packaged file at a time and checks that the game stops with a message naming it.
 * AssetCopy holds the damage and FailureWith plays a tour on top of it, turning either an
 * AssetException or a failure recorded by the app into a message. A further test covers a scene
 * whose builder throws.
 */
namespace Velmora.Tests;

/// <summary>A packaged file that is missing or malformed ends the game with its name, and not with a screen that never changes.</summary>
public sealed class BrokenResourceTests
{
    private const string Missing = "missing";

    /// <summary>
    /// The second value is a marker for a missing or halved file, or else the whole new content.
    /// </summary>
    [Theory]
    [InlineData("Json/Settings.json", Missing)]
    [InlineData("Json/Settings.json", Damage.Truncated)]
    [InlineData("Json/Settings.json", """{ "InitialCoin": 1 }""")]
    [InlineData("Json/Services.json", Damage.Truncated)]
    [InlineData("Json/Levels.json", "[null]")]
    [InlineData("Json/CharacterParts.json", "{}")]
    [InlineData("Json/RoadMap.json", "{}")]
    [InlineData("Json/RoadMap.json", """{ "stops": [{ "level": 1, "button": [250, 450] }] }""")]
    [InlineData("Json/RoadMap.json", """{ "worlds": [{ "map": "Earth" }], "stops": [] }""")]
    [InlineData("Localization/Languages.json", "")]
    [InlineData("Localization/Translation-English.json", """{ "KeyList": null }""")]
    [InlineData("Levels/Level1.json", Damage.Truncated)]
    [InlineData("Sprites/Logo.svg", Missing)]
    [InlineData("Sprites/Coin.svg", Damage.Truncated)]
    [InlineData("Audio/Go.wav", "")]
    public void The_game_ends_with_the_name_of_the_file(string name, string damage)
    {
        string sound = File.ReadAllText(Path.Combine(AssetCopy.Packaged, name));
        using var assets = new AssetCopy(name, damage switch
        {
            Missing => null,
            Damage.Truncated => sound[..(sound.Length / 2)],
            _ => damage,
        });

        // A tour that survives the damage yields null, which fails here too.
        Assert.Contains("assets/" + name, FailureWith(assets), StringComparison.Ordinal);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_is_a_crash_and_not_an_empty_screen()
    {
        using var game = GameDriver.Empty();
        game.App.Catalog.AddScene("Broken", () => throw new InvalidOperationException());

        // Load itself must return normally; the exception is expected from the next step.
        Scene.Load("Broken");

        Assert.Throws<InvalidOperationException>(() => game.Step());
    }

    internal static string? FailureWith(AssetCopy assets)
    {
        try
        {
            using var game = GameDriver.InGarage(new DriverOptions { App = assets.Use, ExpectedErrors = [""], PlayFrame = StopAtFailure });
            Tour.Play(game);
            return null;
        }
        catch (Exception ending) when (ending is AssetException or OperationCanceledException)
        {
            // Other exception types are not caught, so a crash that is no proper report fails the
            // test.
            return ending.Message;
        }
    }

    private static void StopAtFailure(App app)
    {
        // The frame is played first, so a failure it records stops the tour at once instead of a
        // frame later.
        app.Step();
        if (app.Failure is { } failure)
            throw new OperationCanceledException(failure);
    }
}
