/*
 * Checks that saved preferences survive a damaged file, a file that cannot be read and a write
 * that fails. The tests share Save, which sets coins, flushes and steps one frame, and then
 * relaunch the game to see what is read back from its data folder.
 */
namespace Velmora.Tests;

public sealed class PreferencesTests
{
    [Theory]
    [InlineData("{\"coins\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        using var game = GameDriver.Empty();
        // Two saves are needed: the second turns the first into the previous good copy. That is
        // why 1 is expected after the damage, not 2.
        Save(game, 1);
        Save(game, 2);

        game.Relaunch(folder => File.WriteAllText(Path.Combine(folder, "preferences.json"), damage));
        Assert.Equal(1, Preferences.GetInt("coins"));

        // Saving once more shows that the store works normally after a recovery and leaves the
        // set-aside text untouched.
        Save(game, 5);
        game.Relaunch();
        Assert.Equal(5, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(game.DataFolder, "preferences.damaged-1.json")));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_like_a_damaged_one()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A locked file cannot be renamed there.");
        using var game = GameDriver.Empty();
        Save(game, 1);
        Save(game, 2);

        // The exclusive handle stays open through the relaunch, so reading fails although the
        // content is sound. It is closed before the renamed file is read below.
        using (File.Open(Path.Combine(game.DataFolder, "preferences.json"), FileMode.Open, FileAccess.Write, FileShare.None))
            game.Relaunch();

        Assert.Equal(1, Preferences.GetInt("coins"));
        Assert.Contains("\"coins\": 2", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.damaged-1.json")), StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_is_tried_again()
    {
        using var game = GameDriver.Empty();
        string file = Path.Combine(game.DataFolder, "preferences.json");
        Save(game, 1);
        string before = File.ReadAllText(file);

        game.ExpectError("could not be written");
        // A directory with the temporary file's name blocks the write before the real file is
        // touched.
        DirectoryInfo obstacle = Directory.CreateDirectory(file + ".tmp");
        Save(game, 2);
        Assert.Equal(before, File.ReadAllText(file));
        Assert.Single(game.Log);

        obstacle.Delete();
        // Coins is not set again, so this flush must write the value that the failed one left
        // pending.
        Preferences.Flush();
        game.Relaunch();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    private static void Save(GameDriver game, int coins)
    {
        Preferences.Set("coins", coins);
        Preferences.Flush();
        game.Step();
    }
}
