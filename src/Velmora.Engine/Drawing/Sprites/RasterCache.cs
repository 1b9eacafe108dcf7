using SkiaSharp;

namespace Velmora.Engine;

/// <summary>One game's sprites as pixels, made once for each scale they are drawn at.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxPixels = 4096;
    private const int MinPixels = 16;
    private const int LargePixels = 400;

    private readonly Dictionary<(Sprite Sprite, float Scale, ColourChange? Change), Raster> rasters = [];
    private long frame;

    public void BeginFrame() => frame++;

    /// <summary>The sprite with at least this many pixels for each SVG unit.</summary>
    public SKImage Image(Sprite sprite, float scale, ColourChange? change = null) => Find(sprite, scale, change).Image;

    /// <summary>The sprite repeating once for each unit, bottom side down.</summary>
    public SKShader Tiles(Sprite sprite, float scale)
    {
        Raster raster = Find(sprite, scale, null);
        return raster.Tiles ??= raster.Image.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth, SKMatrix.CreateScale(1f / raster.Image.Width, -1f / raster.Image.Height));
    }

    public void ReleaseUnused()
    {
        foreach ((var key, Raster raster) in rasters)
        {
            if (raster.LastUsed == frame)
                continue;

            raster.Tiles?.Dispose();
            raster.Image.Dispose();
            rasters.Remove(key);
        }
    }

    public void Dispose()
    {
        BeginFrame();
        ReleaseUnused();
    }

    private Raster Find(Sprite sprite, float scale, ColourChange? change)
    {
        // Scales are rounded up to steps, so that a sprite that grows is not redrawn in every frame; finer steps where pixels are dear.
        float longest = Math.Max(sprite.Size.X, sprite.Size.Y);
        float stepsPerDoubling = longest * scale > LargePixels ? 4 : 2;
        float stepped = float.Exp2(MathF.Ceiling(MathF.Log2(scale) * stepsPerDoubling - 0.01f) / stepsPerDoubling);
        stepped = Math.Clamp(stepped, MinPixels / longest, MaxPixels / longest);

        if (!rasters.TryGetValue((sprite, stepped, change), out Raster? raster))
            rasters[(sprite, stepped, change)] = raster = new Raster(sprite.Render(stepped, change));
        raster.LastUsed = frame;
        return raster;
    }

    private sealed class Raster(SKImage image)
    {
        public SKImage Image => image;

        public SKShader? Tiles { get; set; }

        public long LastUsed { get; set; }
    }
}
