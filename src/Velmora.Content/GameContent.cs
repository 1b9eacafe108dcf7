namespace Velmora.Content;

/// <summary>Tells a game about every scene, template and pool there is.</summary>
public static class GameContent
{
    public const string FirstScene = "Loading";

    public static void Install(Catalog catalog)
    {
        // The car does not meet its own wheels and driver, and the magnet meets nothing but pick-ups.
        Physics.Layers.Separate(VelmoraConstants.LAYER_CAR, VelmoraConstants.LAYER_CAR);
        Physics.Layers.Restrict(VelmoraConstants.LAYER_MAGNET, VelmoraConstants.LAYER_COIN);

        LoadingScene.Register(catalog);
        AppDialogs.Register(catalog);
        LanguageDialog.Register(catalog);
        FloatingTexts.Register(catalog);

        CarTemplates.Register(catalog);
        DriverTemplates.Register(catalog);
        LevelTemplates.Register(catalog);
        EndlessTemplates.Register(catalog);

        GarageScene.Register(catalog);
        GameModeDialog.Register(catalog);
        DailyBonusDialog.Register(catalog);
        MapSelectionScene.Register(catalog);
        GameScene.Register(catalog);
        Firework.Register(catalog);

        LeaderboardDialogs.Register(catalog);
        SocialDialogs.Register(catalog);
        PromptDialogs.Register(catalog);
        AdvertDialogs.Register(catalog);
        NoticeBanner.Register(catalog);

        DemoScenes.Register(catalog);
        DeveloperOverlay.Install(catalog);
    }
}
