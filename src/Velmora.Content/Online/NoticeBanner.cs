namespace Velmora.Content;

/// <summary>The banner on which a service tells the player what came of a request.</summary>
internal static class NoticeBanner
{
    public static void Register(Catalog catalog) => catalog.AddTemplate(ServiceScreens.NoticeTemplate, Build);

    private static SceneObject Build()
    {
        LocalizedUI text = Ui.Text("", 28).Filling(24, 10).Translated("");
        return Ui.Plate(Palette.Gold, 620, 62, 31, outlined: true).Named("Notice").At(Anchor.Top, 0, -14).Holding(text).With(new NoticeUI { text = text });
    }
}
