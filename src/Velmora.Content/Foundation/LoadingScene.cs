/*
 * Builds the start-up object and the loading canvas, joined by one LoadingUI that holds the
 * initializer and the views it is to update. Those views are made first and then placed in the
 * canvas, so field and screen share the same instances.
 */
namespace Velmora.Content;

/// <summary>The first scene. Its progress bar is a road being drawn across a gap.</summary>
internal static class LoadingScene
{
    private const float RoadLength = 800;
    private const float RoadY = -190;

    public static void Register(Catalog catalog) => catalog.AddScene(GameContent.FirstScene, Build);

    private static IEnumerable<SceneObject> Build()
    {
        var initializer = new InitializeGame();
        var loading = new LoadingUI
        {
            initializer = initializer,
            loadingDuration = 3,
            appVersion = SmallPrint(TextAlign.Left).At(Anchor.BottomLeft, 20, 14),
            playerId = SmallPrint(TextAlign.Right).At(Anchor.BottomRight, -20, 14),
            progressText = Ui.Caption("", 32).At(0, RoadY + 56).Translated("ui.loading.progress", "Percentage", "0"),
            progessImage = Ui.Picture("Sprites/Loading/Road", RoadLength, 28).At(0, RoadY),
        };
        // Starts the road undrawn. It has the size and position of the route picture and is listed
        // after it, so the two must be moved or resized together.
        loading.progessImage.Fill = 0;

        // The buggy's right edge, -510 + 110 = -400, meets the left end of the 800-wide road, so a
        // new RoadLength needs a new x here.
        return
        [
            new SceneObject("StartUp").With(initializer),
            Ui.Canvas(
                Ui.Picture("Sprites/Loading/Backdrop", 1680, 960),
                Ui.Picture("Sprites/Logo", 656, 288).At(0, 150),
                Ui.Picture("Sprites/Loading/Route", RoadLength, 28).At(0, RoadY),
                loading.progessImage,
                Ui.Picture("Sprites/Cars/Buggy/Thumbnail", 220, 170).At(-510, RoadY + 88),
                loading.progressText,
                loading.appVersion,
                loading.playerId).With(loading),
        ];
    }

    private static Label SmallPrint(TextAlign align) => Ui.Caption("", 20).Aligned(align);
}
