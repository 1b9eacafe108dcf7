using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Shows a mesh. Its edges are not smoothed, so lay a <see cref="LineView"/> along those that show.</summary>
public sealed class MeshView : View
{
    private (SKShader? Texture, SKShader? Holes, SKShader? Shader) masked;

    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Cuts holes into a textured mesh.</summary>
    public Mask? Mask { get; set; }

    /// <summary>Upright rectangles in its own space that the mesh covers in full.</summary>
    public IReadOnlyList<Area> SolidParts { get; set; } = [];

    protected override Area LocalBounds => Mesh?.Bounds ?? default;

    internal override void AddSolidParts(List<Area> parts)
    {
        Matrix3x2 matrix = Object.Matrix;
        bool isOpaque = Tint.A == 1 && Material is { Colour.A: 1 } material && Mask is null && material.Texture is not { IsOpaqueEverywhere: false };
        if (!isOpaque || Mesh is null || matrix.M12 != 0 || matrix.M21 != 0)
            return;

        for (int i = 0; i < SolidParts.Count; i++)
            parts.Add(SolidParts[i].Transformed(matrix));
    }

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is not { Triangles.Count: > 0 } || Material is null)
            return;

        // A whole power of two, so that the blocks of one terrain all share one raster.
        float tilePixels = float.Exp2(MathF.Ceiling(MathF.Log2(Mesh.TileWidth * painter.PixelsPerUnit)));
        Rgba colour = Material.Colour * Tint;
        SKShader? texture = Material.Texture is { } sprite ? painter.Rasters.Tiles(sprite, tilePixels / sprite.Size.X) : null;
        SKPaint paint = texture is null ? painter.Fill(colour) : painter.Shade(Masked(texture), colour);
        painter.DrawVertices(Mesh.Native, paint);
    }

    protected internal override void Destroyed() => masked.Shader?.Dispose();

    /// <summary>The texture with the mask's holes cut out, made again only when either changes.</summary>
    private SKShader Masked(SKShader texture)
    {
        if (Mask is null)
            return texture;

        SKShader holes = Mask.Shader;
        if (!ReferenceEquals(masked.Texture, texture) || !ReferenceEquals(masked.Holes, holes))
        {
            masked.Shader?.Dispose();
            masked = (texture, holes, SKShader.CreateCompose(texture, holes, SKBlendMode.DstIn));
        }

        return masked.Shader!;
    }
}
