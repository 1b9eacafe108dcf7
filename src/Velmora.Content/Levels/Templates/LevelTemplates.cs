namespace Velmora.Content;

/// <summary>Registers a terrain template for each file under assets/Levels, and the pools of the things in them.</summary>
public static class LevelTemplates
{
    public const string Art = "Sprites/Level/";

    public static void Register(Catalog catalog)
    {
        PickUpTemplates.Register(catalog);
        ObstacleTemplates.Register();
    }
}
