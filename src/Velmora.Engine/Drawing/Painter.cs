using System.Diagnostics;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>What a <see cref="View"/> draws with, in its own space and with y pointing up.</summary>
public sealed class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MaxTintFilters = 512;
    private const float GreyLift = 0.18f;

    private static readonly Matrix3x2 UpsideDown = Matrix3x2.CreateScale(1, -1);
    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.22f, 0.42f, 0.08f, 0, GreyLift,
        0.22f, 0.42f, 0.08f, 0, GreyLift,
        0.22f, 0.42f, 0.08f, 0, GreyLift + 0.03f,
        0, 0, 0, 1, 0,
    ]);

    private readonly SKPaint paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    private readonly Dictionary<(Rgba, Rgba), SKShader> gradients = [];
    private readonly Dictionary<int, SKShader> discs = [];
    private Matrix3x2 toPixels;
    private Matrix3x2 placement;
    private SKMatrix matrix;
    private bool isDrawing;
    private Look look;
    private SKShader? shader;
    private SKColorFilter? filter;

    internal Painter(RasterCache rasters)
    {
        Rasters = rasters;
        look = Look.Of(paint);
    }

    /// <summary>The part of the world, or of the canvas, that is in the picture.</summary>
    public Area Picture { get; private set; }

    /// <summary>Pixels for one unit of the space being drawn in.</summary>
    public float PixelsPerUnit { get; private set; }

    internal RasterCache Rasters { get; }

    private SKCanvas Canvas { get; set; } = null!;

    /// <summary>A transformation for the looks alone, such as a pressed button's.</summary>
    internal Matrix3x2 Nudge { get; set; }

    internal bool IsGreyed { get; set; }

    /// <summary>Where the drawing calls are written down, when they are.</summary>
    internal FrameNotes? Notes { get; set; }

    public void FillBox(Area area, Rgba colour, float cornerRadius = 0) =>
        DrawRoundRect(area.ToSkia(), Round(area, cornerRadius), Fill(colour, isAntialias: cornerRadius > 0));

    public void FillBox(Area area, Rgba top, Rgba bottom, Rgba tint, float cornerRadius = 0)
    {
        if (top == bottom || area.Size.Y <= 0)
        {
            FillBox(area, top * tint, cornerRadius);
            return;
        }

        if (!gradients.TryGetValue((top, bottom), out SKShader? gradient))
            gradients[(top, bottom)] = gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, 1), [bottom.ToSkia(), top.ToSkia()], SKShaderTileMode.Clamp);

        // The gradient runs from 0 to 1 and is made once, so the box is drawn in a space where it is one unit high.
        float radius = Round(area, cornerRadius).Width;
        SetMatrix(Matrix3x2.CreateScale(1, area.Size.Y) * Matrix3x2.CreateTranslation(0, area.Min.Y));
        DrawRoundRect(new SKRect(area.Min.X, 0, area.Max.X, 1), new SKSize(radius, radius / area.Size.Y), Shade(gradient, tint, isAntialias: cornerRadius > 0));
        SetMatrix(Matrix3x2.Identity);
    }

    public void OutlineBox(Area area, Rgba colour, float width, float cornerRadius = 0) =>
        DrawRoundRect(area.ToSkia(), Round(area, cornerRadius), Stroke(colour, width));

    public void FillCircle(Vector2 centre, float radius, Rgba colour)
    {
        SKPaint fill = Fill(colour);
        if (Notes is { } notes)
        {
            Note("circle", fill);
            notes.Add(new SKRect(centre.X, centre.Y, radius, 0));
        }

        if (isDrawing)
            Canvas.DrawCircle(centre.X, centre.Y, radius, fill);
    }

    public void DrawLine(Vector2 from, Vector2 to, Rgba colour, float width)
    {
        SKPaint stroke = Stroke(colour, width);
        if (Notes is { } notes)
        {
            Note("line", stroke);
            notes.Add(new SKRect(from.X, from.Y, to.X, to.Y));
        }

        if (isDrawing)
            Canvas.DrawLine(from.ToSkia(), to.ToSkia(), stroke);
    }

    /// <summary>Draws the sprite stretched over the area.</summary>
    public void DrawSprite(Sprite sprite, Area area, Rgba tint, ColourChange? change = null) => DrawSprite(sprite, area, Matrix3x2.Identity, tint, change);

    /// <summary>Draws the sprite over the area after a further transformation, such as a particle's.</summary>
    public void DrawSprite(Sprite sprite, Area area, Matrix3x2 pose, Rgba tint, ColourChange? change = null)
    {
        Vector2 stretch = area.Size / sprite.Size;
        SKImage image = Rasters.Image(sprite, PixelsPerUnit * Math.Max(stretch.X, stretch.Y), change);
        SetMatrix(UpsideDown * pose);
        DrawImage(image, null, new SKRect(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y), Shade(null, tint));
        SetMatrix(Matrix3x2.Identity);
    }

    /// <summary>Draws the sprite over the area with a border, in the sprite's own units, that does not stretch.</summary>
    public void DrawSliced(Sprite sprite, Area area, float border, Rgba tint)
    {
        SKImage image = Rasters.Image(sprite, PixelsPerUnit);
        float scale = image.Width / sprite.Size.X;
        int inset = (int)(border * scale);
        SetMatrix(UpsideDown * Matrix3x2.CreateScale(1 / scale));
        var target = new SKRect(area.Min.X * scale, -area.Max.Y * scale, area.Max.X * scale, -area.Min.Y * scale);
        SKPaint shade = Shade(null, tint);
        if (Notes is { } notes)
        {
            Note("sliced", shade);
            notes.Add(image);
            notes.Add(inset);
            notes.Add(target);
        }

        if (isDrawing)
            Canvas.DrawImageNinePatch(image, new SKRectI(inset, inset, image.Width - inset, image.Height - inset), target, SKFilterMode.Linear, shade);
        SetMatrix(Matrix3x2.Identity);
    }

    /// <summary>Draws just the painted parts of a large sprite that lie in the picture.</summary>
    internal void DrawSilhouette(Sprite sprite, Area area, Rgba tint)
    {
        SKImage image = Rasters.Image(sprite, PixelsPerUnit * area.Size.X / sprite.Size.X);
        SKPaint shade = Shade(null, tint);
        SetMatrix(UpsideDown);

        // Which strips are drawn, and where, follows from these alone, so a frame that is only noted need not work them out.
        if (Notes is { } notes)
        {
            Note("silhouette", shade);
            notes.Add(image);
            notes.Add(sprite.Silhouette);
            notes.Add(area.ToSkia());
            notes.Add(Picture.ToSkia());
        }

        if (isDrawing)
        {
            (int width, int height) = (image.Width, image.Height);
            foreach (Area strip in sprite.Silhouette.Painted)
            {
                var target = new Area(area.Min + strip.Min * area.Size, area.Min + strip.Max * area.Size);
                if (target.Overlaps(Picture))
                {
                    var source = new SKRect(strip.Min.X * width, (1 - strip.Max.Y) * height, strip.Max.X * width, (1 - strip.Min.Y) * height);
                    Canvas.DrawImage(image, source, new SKRect(target.Min.X, -target.Max.Y, target.Max.X, -target.Min.Y), Smooth, shade);
                }
            }
        }

        SetMatrix(Matrix3x2.Identity);
    }

    internal void Begin(SKCanvas canvas, Area picture, float pixelsPerUnit, Vector2 centrePixel)
    {
        (Canvas, Picture, Nudge, IsGreyed) = (canvas, picture, Matrix3x2.Identity, false);
        matrix = canvas.TotalMatrix;

        // A canvas that draws nothing is there for the notes alone, and a drawing call on it would be wasted.
        isDrawing = canvas is not SKNoDrawCanvas;
        toPixels = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(centrePixel);
    }

    /// <summary>Makes an object's own space the one that is drawn in.</summary>
    internal void Place(Matrix3x2 objectMatrix)
    {
        // The camera is subtracted before scaling, which keeps the picture steady far along the course.
        placement = objectMatrix * Nudge;
        placement.Translation -= Picture.Centre;
        placement *= toPixels;
        PixelsPerUnit = Math.Max(new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());
        SetMatrix(Matrix3x2.Identity);
    }

    internal void Clip(Area area)
    {
        if (Notes is { } notes)
        {
            notes.Add("clip");
            notes.Add(matrix);
            notes.Add(area.ToSkia());
        }

        Canvas.ClipRect(area.ToSkia());
    }

    internal State Save()
    {
        Notes?.Add("save");
        return new State(Canvas.Save(), Nudge, IsGreyed, matrix);
    }

    internal void Restore(State state)
    {
        if (Notes is { } notes)
        {
            notes.Add("restore");
            notes.Add(state.SaveCount);
        }

        Canvas.RestoreToCount(state.SaveCount);
        (Nudge, IsGreyed, matrix) = (state.Nudge, state.IsGreyed, state.Matrix);
    }

    internal void DrawText(SKTextBlob text, Vector2 baseline, SKPaint style)
    {
        SetMatrix(UpsideDown);
        if (Notes is { } notes)
        {
            Note("text", style);
            notes.Add(text);
            notes.Add(baseline.X);
            notes.Add(baseline.Y);
        }

        if (isDrawing)
            Canvas.DrawText(text, baseline.X, -baseline.Y, style);
        SetMatrix(Matrix3x2.Identity);
    }

    /// <summary>Draws triangles, whose colours the paint's are multiplied by.</summary>
    internal void DrawVertices(SKVertices vertices, SKPaint paint)
    {
        if (Notes is { } notes)
        {
            Note("vertices", paint);
            notes.Add(vertices);
        }

        if (isDrawing)
            Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    /// <summary>A paint for one colour. What the painter hands out is its own paint, to be changed only by the painter.</summary>
    internal SKPaint Fill(Rgba colour, SKBlendMode blend = SKBlendMode.SrcOver, bool isAntialias = true) =>
        Paint(new Look(colour.ToSkia(), SKPaintStyle.Fill, look.StrokeWidth, isAntialias, blend), null, Greyed);

    internal SKPaint Stroke(Rgba colour, float width) =>
        Paint(new Look(colour.ToSkia(), SKPaintStyle.Stroke, width, true, SKBlendMode.SrcOver), null, Greyed);

    /// <summary>The paint for a <see cref="Ribbon"/> of this width: a disc with one pixel for each on the screen.</summary>
    internal SKPaint Disc(Rgba colour, float width)
    {
        int size = Math.Clamp((int)MathF.Round(width * PixelsPerUnit / Ribbon.DiscShare), 3, 256);
        if (!discs.TryGetValue(size, out SKShader? disc))
        {
            using SKSurface surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Alpha8));
            surface.Canvas.DrawCircle(size / 2f, size / 2f, size * Ribbon.DiscShare / 2, Fill(Rgba.White));
            using SKImage image = surface.Snapshot();
            discs[size] = disc = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, SKMatrix.CreateScale(1f / size, 1f / size));
        }

        return Paint(new Look(colour.ToSkia(), SKPaintStyle.Fill, look.StrokeWidth, true, SKBlendMode.SrcOver), disc, Greyed);
    }

    /// <summary>A paint for an image or a shader, multiplied by the tint.</summary>
    internal SKPaint Shade(SKShader? shader, Rgba tint, bool isAntialias = false)
    {
        SKColorFilter? filter = Greyed;
        SKColor opaque = (tint with { A = 1 }).ToSkia();
        if (opaque != SKColors.White && !IsGreyed)
        {
            if (tintFilters.Count > MaxTintFilters)
                tintFilters.Clear();
            if (!tintFilters.TryGetValue(opaque, out filter))
                tintFilters[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        return Paint(new Look((Rgba.White with { A = tint.A }).ToSkia(), SKPaintStyle.Fill, look.StrokeWidth, isAntialias, SKBlendMode.SrcOver), shader, filter);
    }

    private static SKSize Round(Area area, float cornerRadius)
    {
        float radius = Math.Min(cornerRadius, Math.Min(area.Size.X, area.Size.Y) / 2);
        return new SKSize(radius, radius);
    }

    /// <summary>Moves what follows in the space being drawn in, until the next placement.</summary>
    internal void Translate(float x, float y)
    {
        Canvas.Translate(x, y);
        matrix = Canvas.TotalMatrix;
    }

    /// <summary>Sets the canvas's matrix and keeps it, so that the notes need not ask the canvas for it.</summary>
    private void SetMatrix(Matrix3x2 inner)
    {
        matrix = (inner * placement).ToSkia();
        Canvas.SetMatrix(matrix);
    }

    private SKColorFilter? Greyed => IsGreyed ? Grey : null;

    /// <summary>Gives the paint a look, calling into the native paint only for what differs from the look it has.</summary>
    private SKPaint Paint(Look wanted, SKShader? shader, SKColorFilter? filter)
    {
        if (wanted.Colour != look.Colour)
            paint.Color = wanted.Colour;
        if (wanted.Style != look.Style)
            paint.Style = wanted.Style;
        if (wanted.StrokeWidth != look.StrokeWidth)
            paint.StrokeWidth = wanted.StrokeWidth;
        if (wanted.IsAntialias != look.IsAntialias)
            paint.IsAntialias = wanted.IsAntialias;
        if (wanted.Blend != look.Blend)
            paint.BlendMode = wanted.Blend;
        if (!ReferenceEquals(shader, this.shader))
            paint.Shader = shader;
        if (!ReferenceEquals(filter, this.filter))
            paint.ColorFilter = filter;

        (look, this.shader, this.filter) = (wanted, shader, filter);
        return paint;
    }

    private void Note(string call, SKPaint with)
    {
        if (Notes is not { } notes)
            return;

        CheckLook(with);
        notes.Add(call, matrix, look, shader, filter);
    }

    /// <summary>The notes take the paint's look from what the painter gave it, which holds only while nothing else changes the paint.</summary>
    [Conditional("DEBUG")]
    private void CheckLook(SKPaint with)
    {
        if (!ReferenceEquals(with, paint) || Look.Of(paint) != look)
            throw new InvalidOperationException("Something other than the painter changed its paint, and the frame notes would miss it.");
    }

    private void DrawRoundRect(SKRect rect, SKSize radii, SKPaint with)
    {
        if (Notes is { } notes)
        {
            Note("box", with);
            notes.Add(rect);
            notes.Add(radii.Width);
            notes.Add(radii.Height);
        }

        if (isDrawing)
            Canvas.DrawRoundRect(rect, radii, with);
    }

    private void DrawImage(SKImage image, SKRect? source, SKRect target, SKPaint with)
    {
        if (Notes is { } notes)
        {
            Note("image", with);
            notes.Add(image);
            notes.Add(source ?? SKRect.Empty);
            notes.Add(target);
        }

        if (!isDrawing)
            return;

        if (source is { } part)
            Canvas.DrawImage(image, part, target, Smooth, with);
        else
            Canvas.DrawImage(image, target, Smooth, with);
    }

    /// <summary>How the paint draws, besides its shader and colour filter.</summary>
    internal readonly record struct Look(SKColor Colour, SKPaintStyle Style, float StrokeWidth, bool IsAntialias, SKBlendMode Blend)
    {
        public static Look Of(SKPaint paint) => new(paint.Color, paint.Style, paint.StrokeWidth, paint.IsAntialias, paint.BlendMode);
    }

    internal readonly record struct State(int SaveCount, Matrix3x2 Nudge, bool IsGreyed, SKMatrix Matrix);
}
