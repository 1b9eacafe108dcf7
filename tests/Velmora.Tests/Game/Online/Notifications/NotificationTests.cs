/*
 * Pauses, resumes and relaunches the game and reads its pending reminders from the notifications
 * file each time: leaving must write one set and coming back must clear it.
 */
using System.Text.Json.Nodes;

namespace Velmora.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void One_set_of_reminders_is_pending_while_the_player_is_away_and_none_when_they_are_back()
    {
        using var game = GameDriver.InGarage();
        game.App.SetPaused(true);
        Assert.Equal([24, 72, 168], HoursToReminders(game));

        game.App.SetPaused(false);
        Assert.Empty(HoursToReminders(game));

        game.App.SetPaused(true);
        // The game was already paused when it closes, so a second set added on closing would show
        // up here as six entries.
        game.Relaunch(whileClosed: _ => Assert.Equal([24, 72, 168], HoursToReminders(game)));
        game.WaitForScene(VelmoraConstants.SCENE_CAR_SELECTION);
        Assert.Empty(HoursToReminders(game));
    }

    /// <summary>
    /// Measured against the game's own clock, which gives whole hours: one, three and seven days.
    /// </summary>
    private static IEnumerable<double> HoursToReminders(GameDriver game) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, "notifications.json")))!["Pending"]!.AsArray()
            .Select(reminder => ((DateTimeOffset)reminder!["FireTime"]! - game.Clock.GetUtcNow()).TotalHours);
}
