namespace Velmora.Tests;

/// <summary>Ways to the road map and the map carousel.</summary>
public static class MapSteps
{
    /// <summary>Loads the scene directly, and lets the road map scroll to its place.</summary>
    public static GameDriver OpenRoadMap(this GameDriver game)
    {
        game.App.MakeCurrent();
        GameManager.LoadScene(VelmoraConstants.SCENE_MAP_SELECTION);
        game.Wait(1.2f);
        return game;
    }

    public static LevelButtonUI LevelButton(this GameDriver game, int level) =>
        game.All<LevelButtonUI>().SingleOrDefault(button => button.levelId == level)
        ?? throw new InvalidOperationException($"Level {level} has no button on the road map: give it a stop in assets/Json/RoadMap.json.");
}
