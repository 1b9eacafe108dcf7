/*
 * Drives a started game with taps and waits through the garage, the road map, a level and an
 * endless run. Play selects the level or the map first, because Run loads the game scene for
 * whatever is selected and takes gravity from that map. The trials call it last, as proof that the
 * damaged content left a playable game.
 */
namespace Velmora.Tests;

/// <summary>The least that "it can be played" means: the garage, the road map, a level and an endless run, each to its end.</summary>
public static class Tour
{
    private const float LeastDistance = 8;

    public static void Play(GameDriver game)
    {
        ShowGarage(game);
        game.OpenRoadMap().Tap("Maps");
        game.DrawFrame();

        GameManager.Instance.SelectLevel(LevelManager.Instance.GetLevelInfo(1)!);
        Run(game);
        GameManager.Instance.SelectMap(MapType.Endless);
        Run(game);
        Assert.False(game.App.WantsToQuit);
    }

    private static void ShowGarage(GameDriver game)
    {
        game.Wait(1);
        game.DrawFrame();
        // Closes at most five greetings, so a pop-up that keeps coming back cannot hold the tour
        // here.
        for (int left = 5; left > 0 && PopUpBase.Topmost is { } greeting; left--)
        {
            if (game.FindButton("Claim") is { } claim)
                game.Tap(claim);
            greeting.ClosePopUp();
        }

        game.Tap("NextCar");
        game.Wait(0.5f);
    }

    private static void Run(GameDriver game)
    {
        // The setting is a positive strength, and the minus turns it downwards.
        Physics.Gravity = new Vector2(0, -FirebaseManager.Tuning.GetMapInfo()!.gravity);
        GameManager.LoadScene(VelmoraConstants.SCENE_GAME);
        game.Step(2);
        float start = game.CarPosition.X;
        // The limit on HalfHeight matters: a camera zoomed out without bounds would contain the
        // car wherever it was.
        Assert.True(game.Find<Camera>() is { HalfHeight: < 100 } camera && camera.Bounds.Contains(game.CarPosition), "The car must be in sight.");

        // Tutorials are tapped away first, 300 taps at most.
        for (int taps = 0; taps < 300 && game.Count<TutorialUI>() > 0; taps++)
            game.TapAt(Display.Size / 2);
        DriveUntil(game, () => game.CarPosition.X > start + LeastDistance, 15, "the car to get going");
        game.DrawFrame();
        DriveUntil(game, () => Scene.Find<RunResultPopUp>() is not null, 240, "the run to end");
        game.Wait(1);
        game.DrawFrame();
    }

    /// <summary>A photo finish may stand anywhere, and waits for its answer.</summary>
    private static void DriveUntil(GameDriver game, Func<bool> condition, float seconds, string description)
    {
        game.WaitUntil(() => condition() || PopUpBase.Topmost is CategoryCompletePopUp, seconds, description);
        Scene.Find<CategoryCompletePopUp>()?.ClosePopUp();
        game.WaitUntil(condition, seconds, description);
    }
}
