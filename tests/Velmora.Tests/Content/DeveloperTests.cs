using KelvaneGenerator;
using Velmora.Content;

namespace Velmora.Tests;

public sealed class DeveloperTests
{
    [Fact]
    public void The_demo_car_drives_on_the_arrow_key_and_collects_coins()
    {
        using var game = new GameDriver(new DriverOptions { Scene = DemoScenes.Terrain });
        game.Wait(2);
        SceneObject car = game.Find<Car>().Object;
        List<Collectable> coins = game.All<Collectable>();

        game.App.Devices.Press(Key.Right);
        game.Wait(10);

        Assert.True(car.Position.X > 80, $"The car got to {car.Position.X}.");
        Assert.Contains(coins, coin => coin.IsGone);
    }

    [Fact]
    public void The_panel_switches_on_the_recording_hand_and_the_drag_tool()
    {
        using var game = new GameDriver(new DriverOptions { Scene = DemoScenes.Terrain, App = options => options with { IsDeveloper = true } });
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
        Assert.Equal(0, Vector2.Distance(camera.ScreenToWorld(Input.Pointer), Scene.FindNamed("Hand")!.Position), 0.3f);
    }

    [Fact]
    public void A_player_has_no_panel()
    {
        using var game = GameDriver.Empty();

        game.Press(Key.DeveloperPanel);
        game.Step();

        Assert.Empty(game.Texts);
    }
}
