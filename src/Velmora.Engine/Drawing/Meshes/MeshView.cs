using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Shows a mesh. Its edges are not smoothed, so lay a <see cref="LineView"/> along those that show.</summary>
public sealed class MeshView : View
{
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Cuts holes into a textured mesh.</summary>
    public Mask? Mask { get; set; }

    protected override Area LocalBounds => Mesh?.Bounds ?? default;

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is not { Triangles.Count: > 0 } || Material is null)
            return;

        // A whole power of two, so that the blocks of one terrain all share one raster.
        float tilePixels = float.Exp2(MathF.Ceiling(MathF.Log2(Mesh.TileWidth * painter.PixelsPerUnit)));
        Rgba colour = Material.Colour * Tint;
        SKShader? texture = Material.Texture is { } sprite ? painter.Rasters.Tiles(sprite, tilePixels / sprite.Size.X) : null;
        using SKShader? masked = texture is null || Mask is null ? null : SKShader.CreateCompose(texture, Mask.Shader, SKBlendMode.DstIn);
        SKPaint paint = texture is null ? painter.Fill(colour) : painter.Shade(masked ?? texture, colour);
        painter.Canvas.DrawVertices(Mesh.Native, SKBlendMode.Modulate, paint);
    }
}
