using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Engine;

/// <summary>An SVG picture. Sprites never change, so all games share them.</summary>
public sealed class Sprite
{
    /// <summary>How many units of a sprite's SVG make one unit of the world.</summary>
    public const float UnitsPerWorldUnit = 40;

    private const int PixelsPerBand = 200_000;

    /// <summary>On a bend of radius 15, a line held in pieces this long strays less than a hundredth from the true one.</summary>
    private const float PathPieceLength = 1;

    // Skia measures a curve in more pieces the larger this scale.
    private const float MeasuringScale = 8;

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    private readonly string file;
    private readonly Lazy<SKPicture> drawing;
    private bool? isOpaque;

    private Sprite(string path, string file)
    {
        this.file = file;
        Path = path;
        float[] box = ReadViewBox();
        Size = new Vector2(box[2], box[3]);
        WorldArea = new Area(new Vector2(box[0], -box[1] - box[3]) / UnitsPerWorldUnit, new Vector2(box[0] + box[2], -box[1]) / UnitsPerWorldUnit);
        drawing = new Lazy<SKPicture>(Parse);
    }

    public string Path { get; }

    /// <summary>The size of the SVG's view box.</summary>
    public Vector2 Size { get; }

    /// <summary>What it covers in the world, with the SVG's origin at the origin.</summary>
    public Area WorldArea { get; }

    internal Silhouette Silhouette => field ??= new Silhouette(this);

    /// <summary>Whether every pixel of it is fully opaque, so that it hides whatever lies behind it.</summary>
    internal bool IsOpaqueEverywhere => isOpaque ??= IsOpaque(ToPixels((int)Math.Max(Size.X, 1)).Pixels);

    /// <summary>Lets a template name a sprite by its resource path.</summary>
    public static implicit operator Sprite(string path) => Load(path);

    /// <exception cref="AssetException">There is no such sprite.</exception>
    public static Sprite Load(string path) => Find(path) ?? throw new AssetException(path + ".svg", "it is missing");

    public static Sprite? Find(string path) => Assets.FindFile(path + ".svg") is { } file ? Loaded.GetOrAdd(file, _ => new Sprite(path, file)) : null;

    /// <summary>Lets go of the pixels of every sprite that the last frame did not show.</summary>
    public static void ReleaseUnused() => App.Current.Renderer.Rasters.ReleaseUnused();

    /// <summary>Has the SVG library set itself up on another thread, which takes it longer than drawing a whole scene.</summary>
    public static void WarmUp() => Task.Run(() => SKSvg.CreateFromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><defs><linearGradient id="a"><stop stop-color="#fff"/></linearGradient></defs>
        <g transform="scale(1)" stroke="#000"><path d="M0 0q1 1 2 0z" fill="url(#a)"/><circle r="1"/><rect width="1" height="1" rx="1"/></g></svg>
        """).Dispose());

    /// <summary>The line of the path element with this id, in the SVG's own units and as points about a unit apart, so that code can follow a line of the art.</summary>
    /// <exception cref="AssetException">The SVG has no such path.</exception>
    public Vector2[] ReadPath(string id)
    {
        try
        {
            using var xml = XmlReader.Create(file);
            while (xml.Read())
            {
                if (xml.NodeType == XmlNodeType.Element && xml.GetAttribute("id") == id)
                    return xml.GetAttribute("d") is { } data ? Flatten(data) : throw new FormatException($"its \"{id}\" is not a path");
            }

            throw new FormatException($"it has no path with the id \"{id}\"");
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw new AssetException(Path + ".svg", exception.Message);
        }
    }

    /// <summary>The picture as straight RGBA bytes, top row first, this many pixels wide.</summary>
    public (byte[] Pixels, int Width, int Height) ToPixels(int width)
    {
        using SKImage image = Render(width / Size.X, null);
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return (bitmap.Bytes, bitmap.Width, bitmap.Height);
    }

    /// <summary>The picture with this many pixels for each SVG unit.</summary>
    internal SKImage Render(float scale, ColourChange? change)
    {
        SKPicture picture = drawing.Value;
        Vector2 size = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        var format = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKData pixels = SKData.Create(format.BytesSize);

        // A backdrop takes long enough to be worth sharing out among the cores; a small sprite is a single band.
        int bandRows = Math.Max(PixelsPerBand / format.Width, 1);
        Parallel.For(0, (format.Height + bandRows - 1) / bandRows, band =>
        {
            int top = band * bandRows;
            using SKSurface surface = SKSurface.Create(format.WithSize(format.Width, Math.Min(bandRows, format.Height - top)), pixels.Data + top * format.RowBytes);
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            surface.Canvas.DrawPicture(picture);
        });

        change?.ApplyTo(pixels.Span);

        // A picture known to be opaque is drawn without blending, which is much cheaper in software.
        return SKImage.FromPixels(IsOpaque(pixels.Span) ? format.WithAlphaType(SKAlphaType.Opaque) : format, pixels);
    }

    private static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] < byte.MaxValue)
                return false;
        }

        return true;
    }

    /// <summary>A second subpath carries on from the end of the first.</summary>
    private static Vector2[] Flatten(string pathData)
    {
        using SKPath path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException("its path data cannot be read");
        using var measure = new SKPathMeasure(path, false, MeasuringScale);
        List<Vector2> points = [];
        do
        {
            int pieces = (int)MathF.Ceiling(measure.Length / PathPieceLength);
            for (int i = 0; i <= pieces; i++)
            {
                SKPoint point = measure.GetPosition(measure.Length * i / pieces);
                if (points.Count == 0 || points[^1] != new Vector2(point.X, point.Y))
                    points.Add(new Vector2(point.X, point.Y));
            }
        }
        while (measure.NextContour());

        return points.Count > 1 ? [.. points] : throw new FormatException("its path draws no line");
    }

    // Only the picture is kept, and not the document it was made from. Disposing the document would take the picture with it.
    private SKPicture Parse()
    {
        try
        {
            return SKSvg.CreateFromFile(file).Picture ?? throw new AssetException(Path + ".svg", "it holds no picture");
        }
        catch (XmlException exception)
        {
            throw new AssetException(Path + ".svg", exception.Message);
        }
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
