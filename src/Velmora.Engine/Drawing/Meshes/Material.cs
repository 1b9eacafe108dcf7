using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The look of a mesh or a line.</summary>
public sealed class Material
{
    private (SKImage Image, SKShader Shader)? tiling;

    /// <summary>The picture that a mesh repeats, once for each unit of its texture coordinates; v runs from the picture's bottom to its top.</summary>
    public Sprite? Texture { get; init; }

    /// <summary>A mesh's colour, or the tint of its texture.</summary>
    public Rgba Colour { get; init; } = Rgba.White;

    /// <summary>How a line is drawn, bottom stroke first.</summary>
    public IReadOnlyList<Stroke> Strokes { get; init; } = [];

    /// <summary>The repeating texture, sharp enough for a tile this many pixels wide.</summary>
    internal SKShader? ShaderFor(float tilePixels)
    {
        if (Texture is null)
            return null;

        SKImage image = Texture.Rasterise(tilePixels / Texture.Size.X, null);
        lock (Texture)
        {
            if (tiling?.Image != image)
            {
                var toTile = SKMatrix.CreateScale(1f / image.Width, -1f / image.Height);
                tiling = (image, image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), toTile));
            }

            return tiling.Value.Shader;
        }
    }
}
