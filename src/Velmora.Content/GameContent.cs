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

        // Foundation
        FoundationContent.Register(catalog);
        FloatingTexts.Register(catalog);
        LanguageMenu.Register(catalog);

        // Cars and driver
        CarTemplates.Register(catalog);
        DriverTemplates.Register(catalog);

        // Worlds
        EndlessTemplates.Register(catalog);

        // Levels
        LevelTemplates.Register(catalog);

        // The run
        GameScene.Register(catalog);
        ResultContent.Register(catalog);

        // Menus
        MapSelectionScene.Register(catalog);
        GameModeDialog.Register(catalog);
        DailyBonusDialog.Register(catalog);
        GarageScene.Register(catalog);

        // For developers
        DemoScenes.Register(catalog);
        DeveloperOverlay.Install(catalog);

        // Online
        OnlineTemplates.Register(catalog);
    }
}
