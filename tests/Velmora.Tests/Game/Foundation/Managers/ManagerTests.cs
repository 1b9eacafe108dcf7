/*
 * Pins down the life of a `SingletonComponent` through `Counter`, a small manager that counts its
 * saves. Waiting for it must not create it, the first use of `Instance` does, and it then survives
 * a scene change until it is destroyed. Pausing the app and relaunching the game are the two
 * events that lead to a save.
 */
namespace Velmora.Tests;

public sealed class ManagerTests
{
    [Fact]
    public void Waiting_creates_no_manager_and_the_one_made_on_first_use_lasts_until_it_is_destroyed()
    {
        using var game = GameDriver.InGarage();
        bool isWaitOver = false;
        Counter.WhenReady(GameManager.Instance, () => isWaitOver = true);
        game.Step(2);
        Assert.False(Counter.IsManagerActive());

        Counter first = Counter.Instance;
        GameManager.LoadScene(VelmoraConstants.SCENE_MAP_SELECTION);
        game.Step(2);
        Assert.Equal((first, "_Counter", false), (Counter.Instance, first.Object.Name, isWaitOver));

        game.App.SetPaused(true);
        game.App.SetPaused(false);
        first.SetManagerReady();
        game.Step();
        // The pause came before the manager was ready, and one save is still counted by the end of
        // this step.
        Assert.Equal((1, true), (first.Saves, isWaitOver));

        // Asking for `Instance` after the destruction makes a fresh manager, which starts out not
        // ready.
        first.Object.DestroyNow();
        Assert.False(Counter.Instance.IsReady());
    }

    [Fact]
    public void A_ready_manager_saves_once_when_the_player_leaves_and_once_when_the_game_quits()
    {
        using var game = GameDriver.InGarage();
        Counter counter = Counter.Instance;
        counter.SetManagerReady();
        game.Step();

        game.App.SetPaused(true);
        game.App.SetPaused(false);
        Assert.Equal(1, counter.Saves);

        // `counter` still refers to the manager of the game that was quit, so its count can be
        // read after the relaunch.
        game.Relaunch();
        Assert.Equal(2, counter.Saves);
    }

    private sealed class Counter : SingletonComponent<Counter>
    {
        public int Saves { get; private set; }

        public override void SaveData() => Saves++;
    }
}
