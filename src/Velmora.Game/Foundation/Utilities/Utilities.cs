/*
 * Takes pooled interface objects under a given parent, or else under the foreground canvas found
 * by its tag, and writes PNG screenshots into a folder named after the display size.
 */
namespace Velmora.Game;

/// <summary>Pooled interface objects for the foreground canvas, and screenshots.</summary>
public static class Utilities
{
    public static SceneObject? CreateUIPrefabWithPool(string poolName, SceneObject? parent = null) =>
        OrvennUtilities.CreateUIPrefabWithPool(poolName, parent ?? Scene.FindTagged(Constants.TAG_CANVAS_FG));

    public static IEnumerator<Wait> TakeScreenshotPNG(string imageName, float scaleFactor)
    {
        yield return Wait.EndOfFrame;
        string folder = Path.Join(App.DataFolder, $"Screenshots_{(int)Display.Size.X}x{(int)Display.Size.Y}");
        Directory.CreateDirectory(folder);
        // A picture of the same name is overwritten.
        File.WriteAllBytes(Path.Join(folder, imageName + ".png"), Display.CapturePng(scaleFactor));
    }
}
