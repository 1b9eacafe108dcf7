/*
 * Plays scenes of the game through GameDriver to check the developer tools, along with what a
 * player without them gets. Each test starts its own game and disposes of it at the end. Most
 * commands are reached through Choose, which works the panel as a user would: key, scroll, tap,
 * key. The panel key is a toggle, so an opening press needs a closing one before the next command
 * is chosen.
 */
using System.Reflection;
using KelvaneGenerator;
using Velmora.Content;

namespace Velmora.Tests;

public sealed class DeveloperTests
{
    /// <summary>
    /// Tests derive their own options from this record by "with", which leaves the shared instance
    /// unchanged.
    /// </summary>
    private static readonly DriverOptions Developer = new() { App = options => options with { IsDeveloper = true } };

    [Fact]
    public void The_demo_car_drives_on_the_arrow_key_and_collects_coins()
    {
        using var game = new GameDriver(new DriverOptions { Scene = DemoScenes.Terrain });
        game.Wait(2);
        SceneObject car = game.Find<Car>().Object;
        // Listed before the drive, so that the coins collected on the way are still at hand to be
        // asked whether they are gone.
        List<Collectable> coins = game.All<Collectable>();

        game.App.Devices.Press(Key.Right);
        game.Wait(10);

        Assert.True(car.Position.X > 80, $"The car got to {car.Position.X}.");
        Assert.Contains(coins, coin => coin.IsGone);
    }

    [Fact]
    public void The_panel_switches_on_the_recording_hand_and_the_drag_tool()
    {
        using var game = new GameDriver(Developer with { Scene = DemoScenes.Terrain });
        game.Wait(2);
        SceneObject car = game.Find<Car>().Object;
        Camera camera = game.Find<Camera>();
        float ground = car.Position.Y;

        game.Press(Key.DeveloperPanel);
        game.Tap("Toggle Recording Hand");
        game.Tap("Toggle Drag Tool");
        game.Press(Key.DeveloperPanel);
        game.App.Devices.Press(0, camera.WorldToScreen(car.Position));
        game.App.Devices.Move(0, camera.WorldToScreen(car.Position + new Vector2(0, 2)));
        game.Wait(1);

        Assert.True(car.Position.Y > ground + 2);
        // The pointer is in screen coordinates and the hand in the world, so the pointer is
        // converted before the two are compared, to within 0.3 units.
        Assert.Equal(0, Vector2.Distance(camera.ScreenToWorld(Input.Pointer), Scene.FindNamed("Hand")!.Position), 0.3f);
    }

    [Fact]
    public void In_the_garage_the_drag_tool_lifts_the_car_and_drops_it_again()
    {
        using var game = GameDriver.InGarage(Developer);
        game.Wait(1);
        Vector2 rest = game.ShownCar.Position;
        Choose(game, "DeveloperTools", "Toggle Drag Tool");

        game.Draw(rest, rest + new Vector2(0, 4), frames: 90);
        Assert.True(game.ShownCar.Position.Y > rest.Y + 2);

        game.Wait(3);
        Assert.Equal(rest.Y, game.ShownCar.Position.Y, tolerance: 0.1f);
    }

    [Fact]
    public void Every_developer_command_can_be_run_from_the_panel()
    {
        // Commands answer in the error log.
        string[] answers = ["Generate --> ", "Active PopUp Count", "GetDayOfYear --> ", "Name : ", "rgBody.centerOfMass", "Screenshot 1"];
        using var game = GameDriver.OnMap(
            MapType.Endless,
            () => FirebaseManager.Tuning.EnableFeatureInfo.EnableAntiRollBar = true,
            Developer with { Size = (320, 180), ExpectedErrors = [.. answers, "Screenshot "] });
        game.Wait(1);
        // As false sorts before true, the commands of Restart come next to last and those of
        // ScreenshotController last. DeclaredOnly lists a command under the type that declares it
        // and not again under a subclass.
        IEnumerable<(Type type, string Title)> commands =
            from type in typeof(CarController).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            from command in method.GetCustomAttributes<DeveloperCommandAttribute>()
            orderby type == typeof(ScreenshotController), type == typeof(Restart)
            select (type, command.Title);

        foreach ((Type type, string title) in commands)
        {
            // The pop-up is created before its command is chosen, since Choose fails when no row
            // carries the type's name.
            if (type == typeof(ChangeNamePopUp))
                OrvennUtilities.CreatePopUp(VelmoraPrefabConstants.POPUP_CHANGE_NAME);
            Choose(game, type.Name, title);
        }

        Assert.All(answers, answer => Assert.Contains(game.Log, entry => entry.Message.Contains(answer, StringComparison.Ordinal)));
        Assert.True(File.Exists(Path.Join(game.DataFolder, "Screenshots_320x180", "Screenshot_0001.png")));
    }

    [Fact]
    public void A_car_reset_in_the_middle_of_a_run_drives_again_and_can_still_run_dry()
    {
        using var game = GameDriver.InLevel(2, options: Developer);
        game.WaitForGo();
        game.DriveTo(8);

        Choose(game, nameof(CarController), "ResetCar");
        game.WaitForGo();
        game.DriveTo(4);
        game.FuelLeft = 0;

        Assert.Equal(LevelFailReason.Fuel, game.DriveUntil<LevelFailedPopUp>().FailReason);
    }

    [Fact]
    public void In_a_run_the_screenshot_sequence_takes_each_frame_once()
    {
        using var game = GameDriver.OnMap(MapType.Earth, options: Developer with { Size = (320, 180), ExpectedErrors = ["Screenshot "] });
        game.WaitForGo();

        Choose(game, nameof(ScreenshotController), "Toggle Screenshots");
        game.Step(3);

        // The whole message is compared, so "Screenshot 20" would not count. The test fails if the
        // second picture is missing and also if it is reported twice.
        Assert.Single(game.Log, entry => entry.Message == "Screenshot 2");
    }

    [Fact]
    public void The_terrain_demo_shows_every_kind_of_marker()
    {
        using var game = new GameDriver(Developer with { Scene = DemoScenes.Terrain });
        game.Wait(2);
        Area view = game.Find<Camera>().Bounds;

        IEnumerable<Type> shown = game.All<Component>().Where(component => view.Contains(component.Object.Position)).Select(component => component.GetType());

        // GetType gives the exact class, so a marked base class does not count as shown when only
        // a subclass of it is in view. The types left over are the ones that the failure lists.
        Assert.Empty(typeof(CarController).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IMarked))).Except(shown));
    }

    [Fact]
    public void A_player_has_no_panel()
    {
        // Started without the Developer options, so the key press must leave no text at all.
        using var game = GameDriver.Empty();

        game.Press(Key.DeveloperPanel);
        game.Step();

        Assert.Empty(game.Texts);
    }

    /// <summary>Opens the panel, scrolls to the command, taps it and closes the panel.</summary>
    private static void Choose(GameDriver game, string owner, string title)
    {
        game.Press(Key.DeveloperPanel);
        // The title alone may not tell two commands apart, so the row must also have a label with
        // the owner's name. Single fails on no match as well as on two.
        Button row = Assert.Single(game.All<Button>(), button => button.Object.Name == title && button.FindAllInChildren<Label>().Exists(label => label.Text == owner));
        game.ScrollTo(row);
        game.Tap(row);
        game.Press(Key.DeveloperPanel);
    }
}
