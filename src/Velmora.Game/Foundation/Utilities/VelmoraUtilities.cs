/*
 * Gathers stateless helpers that are called one at a time: path length, tutorials, effects, links,
 * leaderboard names and the rating check. AddParticle and AddParticleToWorld build a new effect
 * through SpawnParticle, while AddParticleToWorldPool takes one from a pool and starts it.
 * CheckRateUsPeriod also changes shared data: a yes moves the play count kept in the common data.
 */
namespace Velmora.Game;

/// <summary>Helpers particular to this game.</summary>
public static class VelmoraUtilities
{
    /// <summary>The length of the line through <paramref name="points"/>.</summary>
    public static float CalculateDistance(IReadOnlyList<Vector2>? points)
    {
        float length = 0;
        // A null list makes the comparison false, so it gives 0, as do fewer than two points. The
        // points (0,0), (3,4) and (3,10) give 5 + 6 = 11.
        for (int i = 1; i < points?.Count; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }

    public static SceneObject CreateTutorial(TutorialType tutorialType, SceneObject? parent = null)
    {
        // A type without a path throws here, before anything is created.
        SceneObject tutorial = OrvennUtilities.CreateUIPrefab(GetTutorialPath(tutorialType) ?? throw new ArgumentOutOfRangeException(nameof(tutorialType)), parent);
        tutorial.Require<TutorialUI>().tutorialType = tutorialType;
        return tutorial;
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

    /// <summary>Creates an effect on the layer that lies over the user interface, or gives null when the scene has none.</summary>
    public static SceneObject? AddParticle(string particle, Vector2 position)
    {
        if (Scene.FindTagged(VelmoraConstants.TAG_FX_CAMERA) is { } layer)
            return SpawnParticle(particle, position, layer);

        Log.Error("FxCamera is null");
        return null;
    }

    public static SceneObject AddParticleToWorld(string particle, Vector2 position) => SpawnParticle(particle, position, null);

    /// <summary>Null when the pool is exhausted.</summary>
    public static SceneObject? AddParticleToWorldPool(string poolName, Vector2 position)
    {
        // A pooled effect can still carry the scale and place of its last use, so both are set
        // again before it plays.
        if (Pool.Take(poolName) is not { } effect)
            return null;

        (effect.LocalScale, effect.LocalPosition) = (Vector2.One, position);
        effect.Get<Particles>()?.Play();
        return effect;
    }

    public static void OpenAppDownloadPage() => OrvennUtilities.OpenURL(GetAppDownloadLink());

    public static string GetAppDownloadLink() => Constants.APP_DOWNLOAD_LINK;

    public static string GetSocialShareLink() => Constants.APP_SHARE_LINK;

    public static string GetLeaderboardName(LeaderboardType type, MapType mapType) => GetLeaderboardName(type, mapType.ToString());

    /// <summary>
    /// Each type other than Daily gets the prefix of the total scores.
    /// </summary>
    public static string GetLeaderboardName(LeaderboardType type, string suffix) => type == LeaderboardType.Daily
        ? VelmoraConstants.PLAYFAB_LEADERBOARD_DAILY_HIGH_SCORES_DISTANCES_PREFIX + suffix
        : VelmoraConstants.PLAYFAB_LEADERBOARD_TOTAL_HIGH_SCORES_DISTANCES_PREFIX + suffix;

    /// <summary>Whether to ask for a rating now. A yes starts the next period.</summary>
    public static bool CheckRateUsPeriod(bool isHighScore)
    {
        CommonData common = DataManager.Common;
        RateUsInfo rule = FirebaseManager.Tuning.RateUsInfo;
        int plays = LevelManager.Instance.GetTotalPlayCount();
        // The period must be exceeded, not just reached: with rateUsValue 10 and AskPeriod 5, 15
        // plays give no and 16 are enough. A no leaves the stored count alone, so a question held
        // back for want of a high score stays due.
        if (Rating.IsGiven || plays - common.rateUsValue <= rule.AskPeriod || (rule.OnlyAskAfterHighscore && !isHighScore))
            return false;

        common.rateUsValue = plays;
        return true;
    }

    private static SceneObject SpawnParticle(string particle, Vector2 position, SceneObject? parent)
    {
        // Scale and position are set on the draft, so that the effect is already in place when it
        // is spawned. The position is local to the parent.
        SceneObject effect = Assets.Draft(VelmoraPrefabConstants.PREFAB_PARTICLE_BASE + particle);
        (effect.LocalScale, effect.LocalPosition) = (Vector2.One, position);
        return effect.Spawn(parent);
    }
}
