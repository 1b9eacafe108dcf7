/*
 * Passes one catalog to each online template class in turn, then adds the notice itself. That
 * entry hands over the private builder method rather than a finished object, and the builder gives
 * NoticeUI the label it places on the plate.
 */
namespace Velmora.Content;

/// <summary>Registers the templates of the online features.</summary>
internal static class OnlineTemplates
{
    public static void Register(Catalog catalog)
    {
        LeaderboardTemplates.Register(catalog);
        SocialTemplates.Register(catalog);
        PromptTemplates.Register(catalog);
        AdvertTemplates.Register(catalog);
        catalog.AddTemplate(ServiceScreens.NoticeTemplate, Notice);
    }

    private static SceneObject Notice()
    {
        LocalizedUI text = Ui.Text("", 28).Filling(24, 10).Translated("");
        return Ui.Plate(Palette.Gold, 620, 62, 31, outlined: true).Named("Notice").At(Anchor.Top, 0, -14).Holding(text).With(new NoticeUI { text = text });
    }
}
