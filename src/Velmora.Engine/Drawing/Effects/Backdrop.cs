using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Fills the camera's whole picture with a gradient.</summary>
/// <param name="stops">The colours, each at its share of the way from the top down.</param>
public sealed class Backdrop(params (float At, Rgba Colour)[] stops) : View
{
    private readonly bool isOpaque = stops.All(stop => stop.Colour.A == 1);

    /// <summary>How much of its tint it takes on, from 0 to 1.</summary>
    public float TintStrength { get; set; } = 1;

    protected internal override bool DrawsInWorldSpace => true;

    protected override Area LocalBounds => Everywhere;

    /// <summary>Colours at the corners of bands are several times cheaper to draw in software than a gradient or a picture.</summary>
    private SKVertices Bands => field ??= SKVertices.CreateCopy(
        SKVertexMode.TriangleStrip,
        [.. stops.SelectMany(stop => (SKPoint[])[new(0, 1 - stop.At), new(1, 1 - stop.At)])],
        [.. stops.SelectMany(stop => Enumerable.Repeat(stop.Colour.ToSkia(), 2))]);

    protected internal override void Draw(Painter painter)
    {
        painter.Place(Matrix3x2.CreateScale(painter.Picture.Size) * Matrix3x2.CreateTranslation(painter.Picture.Min));
        SKBlendMode blend = isOpaque && Tint.A == 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
        painter.DrawVertices(Bands, painter.Fill(Rgba.Lerp(Rgba.White, Tint, TintStrength), blend));
    }
}
