namespace Velmora.Content;

/// <summary>The scenes that --scene opens. They are for developers, so their few words are not translated.</summary>
public static class DemoScenes
{
    public const string Generator = "GeneratorDemo";
    public const string Picture = "PictureDemo";
    public const string Terrain = "TerrainDemo";

    public static IReadOnlyList<string> Names { get; } = [Generator, Picture, Terrain];

    internal static void Register(Catalog catalog)
    {
        catalog.AddTemplate(HoleMaker.BallTemplate, DestructibleDemos.Ball);
        catalog.AddScene(Generator, DestructibleDemos.Generator);
        catalog.AddScene(Picture, DestructibleDemos.Picture);
        catalog.AddScene(Terrain, TerrainDemo.Build);
    }

    internal static SceneObject Hint(string text) => Ui.Caption(text, 24, 800).At(Anchor.TopRight, -24, -20).Aligned(TextAlign.Right);
}
