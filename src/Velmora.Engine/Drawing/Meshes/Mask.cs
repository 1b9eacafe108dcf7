using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A picture of one byte for each pixel, bottom row first, that hides a mesh wherever it is 0.</summary>
public sealed class Mask(int width, int height)
{
    public const byte Solid = 255;
    public const byte Hole = 0;

    private readonly byte[] pixels = [.. Enumerable.Repeat(Solid, width * height)];
    private SKShader? shader;

    public int Width => width;

    public int Height => height;

    /// <summary>How many repeats of the mesh's texture the mask spans, from the texture's origin.</summary>
    public Vector2 Span { get; init; } = Vector2.One;

    /// <summary>A pixel outside the mask reads as a hole, and cannot be set.</summary>
    public byte this[int x, int y]
    {
        get => Contains(x, y) ? pixels[y * width + x] : Hole;
        set
        {
            if (!Contains(x, y) || pixels[y * width + x] == value)
                return;

            pixels[y * width + x] = value;
            shader?.Dispose();
            shader = null;
        }
    }

    internal SKShader Shader
    {
        get
        {
            if (shader is null)
            {
                using SKImage image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Alpha8), pixels);
                var toTexture = SKMatrix.CreateScale(Span.X / width, Span.Y / height);
                shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toTexture);
            }

            return shader;
        }
    }

    private bool Contains(int x, int y) => (uint)x < width && (uint)y < height;
}
