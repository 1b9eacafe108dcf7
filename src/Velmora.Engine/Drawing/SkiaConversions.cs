/*
 * Converts colours, points, areas and matrices to Skia's types without flipping the y axis, so an
 * area's Min.Y becomes the rectangle's Top.
 */
using SkiaSharp;

namespace Velmora.Engine;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Rgba colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Area area) => new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y);

    /// <summary>
    /// Skia takes rows for column vectors, so the matrix goes in transposed, with the translation
    /// M31, M32 ending each row.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 matrix) => new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);
}
