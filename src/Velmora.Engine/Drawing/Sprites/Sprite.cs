using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine;

/// <summary>An SVG picture, rasterised for each scale it is drawn at. Sprites never change, so all games share them.</summary>
public sealed class Sprite
{
    /// <summary>How many units of a sprite's SVG make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 40;

    private const int MaxPixels = 4096;
    private const int MinPixels = 16;
    private const int LargePixels = 400;

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    private readonly string file;
    private readonly Lock gate = new();
    private readonly Dictionary<(float Scale, ColourChange? Change), SKImage> rasters = [];
    private SKSvg? drawing;
    private bool wasDrawn;

    private Sprite(string path, string file)
    {
        this.file = file;
        Path = path;
        float[] box = ReadViewBox();
        Size = new Vector2(box[2], box[3]);
        WorldArea = new Area(new Vector2(box[0], -box[1] - box[3]) / UnitsPerWorldUnit, new Vector2(box[0] + box[2], -box[1]) / UnitsPerWorldUnit);
    }

    public string Path { get; }

    /// <summary>The size of the SVG's view box.</summary>
    public Vector2 Size { get; }

    /// <summary>What it covers in the world, with the SVG's origin at the origin.</summary>
    public Area WorldArea { get; }

    /// <summary>Lets a template name a sprite by its resource path.</summary>
    public static implicit operator Sprite(string path) => Load(path);

    /// <exception cref="AssetException">There is no such sprite.</exception>
    public static Sprite Load(string path) => Find(path) ?? throw new AssetException(path + ".svg", "it is missing");

    public static Sprite? Find(string path) => Assets.FindFile(path + ".svg") is { } file ? Loaded.GetOrAdd(file, _ => new Sprite(path, file)) : null;

    /// <summary>Lets go of the pixels of every sprite that has not been drawn since the last call.</summary>
    public static void ReleaseUnused()
    {
        foreach (Sprite sprite in Loaded.Values)
        {
            lock (sprite.gate)
            {
                if (!sprite.wasDrawn)
                    sprite.rasters.Clear();
                sprite.wasDrawn = false;
            }
        }
    }

    /// <summary>The picture as straight RGBA bytes, top row first, about this many pixels wide.</summary>
    public (byte[] Pixels, int Width, int Height) ToPixels(int width)
    {
        SKImage image;
        lock (gate)
            image = Render(width / Size.X, null);

        using (image)
        {
            using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            image.ReadPixels(bitmap.Info, bitmap.GetPixels());
            return (bitmap.Bytes, bitmap.Width, bitmap.Height);
        }
    }

    /// <summary>The picture with at least this many pixels for each SVG unit.</summary>
    internal SKImage Rasterise(float scale, ColourChange? change)
    {
        // Scales are rounded up to steps, so that a sprite that grows is not redrawn in every frame; finer steps where pixels are dear.
        float longest = Math.Max(Size.X, Size.Y);
        float stepsPerDoubling = longest * scale > LargePixels ? 4 : 2;
        float stepped = float.Exp2(MathF.Ceiling(MathF.Log2(scale) * stepsPerDoubling - 0.01f) / stepsPerDoubling);
        stepped = Math.Clamp(stepped, MinPixels / longest, MaxPixels / longest);

        lock (gate)
        {
            wasDrawn = true;
            if (!rasters.TryGetValue((stepped, change), out SKImage? image))
                rasters[(stepped, change)] = image = Render(stepped, change);
            return image;
        }
    }

    private SKImage Render(float scale, ColourChange? change)
    {
        SKPicture picture = (drawing ??= SKSvg.CreateFromFile(file)).Picture ?? throw new AssetException(Path + ".svg", "it holds no picture");
        using var bitmap = new SKBitmap(Math.Max((int)MathF.Round(Size.X * scale), 1), Math.Max((int)MathF.Round(Size.Y * scale), 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(bitmap.Width / picture.CullRect.Width, bitmap.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        change?.ApplyTo(bitmap.GetPixelSpan());
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Reads the size alone, so that a game without a window never pays for parsing the art.</summary>
    private float[] ReadViewBox()
    {
        try
        {
            using var xml = XmlReader.Create(file);
            xml.MoveToContent();
            string[] numbers = (xml.GetAttribute("viewBox") ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            return Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture)) is [_, _, > 0, > 0] box
                ? box
                : throw new FormatException("it has no view box");
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new AssetException(Path + ".svg", exception.Message);
        }
    }
}
