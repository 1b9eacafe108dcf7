using SkiaSharp;

namespace Velmora.Tests;

public sealed class OverdrawTests
{
    /// <summary>Software drawing pays for every pixel that is covered, even when something opaque covers it again.</summary>
    /// <param name="level">A level on each map, or none for an open run on Mars.</param>
    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    [InlineData(31)]
    [InlineData(0)]
    public void What_lies_behind_the_solid_ground_is_not_drawn(int level)
    {
        using GameDriver game = level > 0 ? GameDriver.InLevel(level) : GameDriver.OnMap(MapType.Mars);
        game.App.MakeCurrent();
        using var counts = SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Alpha8));
        counts.Canvas.Clear(SKColors.Transparent);
        using (var overdraw = new SKOverdrawCanvas(counts.Canvas))
            game.App.Draw(overdraw);

        using var pixels = new SKBitmap(1280, 720, SKColorType.Alpha8, SKAlphaType.Premul);
        counts.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);

        // Along the bottom row, between the buttons, only the clearing and the soil are drawn.
        int[] layers = [.. Enumerable.Range(300, 680).Select(x => (int)pixels.GetPixelSpan()[719 * 1280 + x])];
        Assert.All(layers, count => Assert.InRange(count, 1, 2));
    }
}
