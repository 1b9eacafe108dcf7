using SkiaSharp;

namespace Velmora.Engine;

/// <summary>One game's sprites as pixels, made once for each scale they are drawn at, and kept on the graphics card where there is one.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxPixels = 4096;
    private const int MinPixels = 16;
    private const int LargePixels = 400;

    private readonly Dictionary<Request, Raster> rasters = [];
    private HashSet<Request>? wanted;
    private long frame;

    private static Raster StandIn { get; } = new(SKImage.Create(new SKImageInfo(MinPixels, MinPixels)));

    /// <summary>The graphics card that the frames are drawn on, if any.</summary>
    public GRContext? Card { get; set; }

    public void BeginFrame() => frame++;

    /// <summary>Lets go of the rasters that a drawing does not need, and makes those it lacks on all cores at once instead of one by one.</summary>
    public void Rehearse(Action draw)
    {
        wanted = [];
        draw();
        (Request[] requests, wanted) = ([.. wanted], null);
        ReleaseUnused();

        var images = new SKImage?[requests.Length];
        Parallel.For(0, requests.Length, i =>
        {
            try
            {
                images[i] = requests[i].Render();
            }
            catch (AssetException)
            {
                // The real drawing meets the broken file again, where it can be reported.
            }
        });

        foreach ((Request request, SKImage? image) in requests.Zip(images))
        {
            if (image is not null)
                rasters[request] = new Raster(OnCard(image));
        }
    }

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
        foreach ((Request request, Raster raster) in rasters)
        {
            if (raster.LastUsed == frame)
                continue;

            raster.Tiles?.Dispose();
            raster.Image.Dispose();
            rasters.Remove(request);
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

        var request = new Request(sprite, stepped, change);
        if (!rasters.TryGetValue(request, out Raster? raster))
        {
            if (wanted is not null)
            {
                wanted.Add(request);
                return StandIn;
            }

            rasters[request] = raster = new Raster(OnCard(request.Render()));
        }

        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>
    /// The same pixels as a texture, so that they are not held twice: once in memory and once again by the card.
    /// Outside the budget of Skia's cache, which could not let go of them anyway while they are shown.
    /// </summary>
    private SKImage OnCard(SKImage image)
    {
        if (Card is null || image.ToTextureImage(Card, mipmapped: false, budgeted: false) is not { } texture)
            return image;

        image.Dispose();
        return texture;
    }

    private readonly record struct Request(Sprite Sprite, float Scale, ColourChange? Change)
    {
        public SKImage Render() => Sprite.Render(Scale, Change);
    }

    private sealed class Raster(SKImage image)
    {
        public SKImage Image => image;

        public SKShader? Tiles { get; set; }

        public long LastUsed { get; set; }
    }
}
