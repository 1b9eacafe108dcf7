/*
 * Tests how tasks keep their progress and how reports move it on. AchievementManager loads and
 * saves the progress, but reports count only once it has an achievementHelper, which the last test
 * supplies itself.
 */
using static Velmora.Game.TaskTypes;

namespace Velmora.Tests;

public sealed class TaskTests
{
    [Fact]
    public void Without_a_helper_tasks_are_stored_but_stand_still()
    {
        // Progress for an id that the tests expect to have no current task. It must survive
        // loading and saving unchanged, ahead of the current tasks.
        const string Retired = """{"taskId":900,"currentValue":7,"isCompleted":false}""";
        using var game = new GameDriver(new DriverOptions().WithPreferences(("AchievementData", $"[{Retired}]")));
        AchievementManager.Instance.SaveData();
        game.WaitForScene("CarSelection");

        // Far more than a task would need, yet task 1 must still be stored with 0, as there is no
        // helper.
        AchievementManager.Instance.DataInputForTask(DriveXMeters, 100_000);
        game.Relaunch();

        Assert.StartsWith($$"""[{{Retired}},{"taskId":1,"currentValue":0,"isCompleted":false},""", game.Stored("AchievementData"));
    }

    [Fact]
    public void Unreadable_progress_is_set_aside()
    {
        // The text is broken JSON. The game logs the expected error, starts with fresh tasks and
        // keeps the old text under a key of its own.
        using var game = GameDriver.InGarage(new DriverOptions { ExpectedErrors = ["AchievementData :: LoadData"] }.WithPreferences(("AchievementData", "[{oops")));

        Assert.True(AchievementManager.Instance.HasActiveTask(1));
        Assert.Equal("[{oops", game.Stored("AchievementData_Unreadable"));
    }

    [Theory]
    [InlineData(DriveXMeters, null, 300)]
    [InlineData(DrawXMeters, null, 500)]
    [InlineData(DriveXMetersWithYCar, "Buggy", 500)]
    [InlineData(DriveXMetersWithYCar, "Tank", 0)]
    public void With_a_helper_matching_reports_count_until_the_target_is_reached(TaskTypes type, string? car, int expected)
    {
        using var game = GameDriver.InGarage();
        AchievementManager tasks = AchievementManager.Instance;
        tasks.achievementHelper = new AchievementHelper();
        ActiveTask task = tasks.GetActiveTask(1)!;
        task.taskInfo = new TaskInfo { taskType = type, target = 500, taskParameters = car is null ? [] : [new() { Name = "CarName", Value = car }] };

        foreach (int metres in new[] { 300, 200, 100 })
            tasks.DataInputForTask(type, metres, "CarName", "Buggy");

        // Progress is a percentage of the target of 500, so 300 gives 60.
        Assert.Equal((expected, expected == 500, expected / 5f), (task.currentValue, task.isCompleted, task.progress));
    }
}
