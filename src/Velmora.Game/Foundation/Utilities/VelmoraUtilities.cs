namespace Velmora.Game;

/// <summary>Helpers particular to this game.</summary>
public static class VelmoraUtilities
{
    /// <summary>The length of the line through <paramref name="points"/>.</summary>
    public static float CalculateDistance(IReadOnlyList<Vector2>? points)
    {
        float length = 0;
        for (int i = 1; i < points?.Count; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    public static string? GetTutorialPath(TutorialType tutorialType) => tutorialType switch
    {
        TutorialType.Starter => VelmoraPrefabConstants.PREFAB_TUTORIAL_STARTER,
        TutorialType.Booster => VelmoraPrefabConstants.PREFAB_TUTORIAL_BOOSTER,
        TutorialType.Leaderboard => VelmoraPrefabConstants.PREFAB_TUTORIAL_LEADERBOARD,
        TutorialType.DrawBlocker => VelmoraPrefabConstants.PREFAB_TUTORIAL_DRAW_BLOCKER,
        TutorialType.ClearLines => VelmoraPrefabConstants.PREFAB_TUTORIAL_CLEAR_LINES,
        _ => null,
    };
}
