namespace Velmora.Content;

/// <summary>The loading scene and the dialogs that belong to the application as a whole.</summary>
internal static class FoundationContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(GameContent.FirstScene, LoadingScene.Build);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_SETTINGS, AppDialogs.Settings);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_QUIT, AppDialogs.Quit);
        catalog.AddTemplate(VelmoraPrefabConstants.POPUP_UPDATE_REQUIRED, AppDialogs.UpdateRequired);
    }
}
