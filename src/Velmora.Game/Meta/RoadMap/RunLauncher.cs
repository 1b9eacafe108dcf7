namespace Velmora.Game;

/// <summary>The way from the menus into a run.</summary>
internal static class RunLauncher
{
    /// <summary>Tells the player that more is coming when the level has no record or no terrain.</summary>
    public static void StartLevel(LevelInfo? level)
    {
        if (level is null || !Assets.HasTemplate($"{VelmoraPrefabConstants.PREFAB_LEVEL_BACKGROUND_BASE}{level.levelId}"))
        {
            TweenHelper.CreateTween(LocalizationConstants.UI_TWEEN_LEVEL_COMING_SOON);
            return;
        }

        GameManager.Instance.SelectLevel(level);
        RoadMapSlotUI.ReturnAllToPools();
        Launch(level.mapType);
    }

    /// <summary>Starts an open-ended run.</summary>
    public static void StartMap(MapType map)
    {
        GameManager.Instance.SelectMap(map);
        Launch(map);
    }

    private static void Launch(MapType map)
    {
        Physics.Gravity = new Vector2(0, -GameManager.Instance.GetMapInfo(map).gravity);
        GameManager.LoadScene(VelmoraConstants.SCENE_GAME);
    }
}
